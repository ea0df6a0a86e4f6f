namespace Velmo;

/// <summary>The native side of <see cref="PlatformUtil"/>.</summary>
public interface IPlatformPlugin
{
    /// <summary>An existing folder in which the game may write.</summary>
    string GetWritablePath();

    void GotoReview();

    void ShareText(string message);

    void ShareImage(string message, string imagePath);
}
