namespace Velmo.Harness;

/// <summary>Something that must never happen to a player has happened.</summary>
public sealed class PlayFault(string message, Exception? cause = null) : Exception(message, cause)
{
    public static void Unless(bool holds, string otherwise)
    {
        if (!holds)
            throw new PlayFault(otherwise);
    }
}
