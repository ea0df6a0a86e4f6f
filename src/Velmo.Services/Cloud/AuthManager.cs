/*
 * Wraps the backend's anonymous sign-in so that callers test a bool or a null id and need no
 * exception handling.
 */
namespace Velmo;

/// <summary>The anonymous sign-in. Every failure shows only in the result.</summary>
public static class AuthManager
{
    /// <summary>
    /// Asks the backend anew on every read, and an empty id counts as not signed in.
    /// </summary>
    public static bool IsSignedIn => !string.IsNullOrEmpty(GetUserIdIfExists());

    public static string? GetUserIdIfExists()
    {
        try
        {
            return PlatformServices.Current.Cloud.UserId;
        }
        catch (Exception)
        {
            return null;
        }
    }

    public static async Task<bool> AuthenticateAsync()
    {
        try
        {
            await PlatformServices.Current.Cloud.SignInAnonymouslyAsync();
            return true;
        }
        catch (Exception)
        {
            return false;
        }
    }
}
