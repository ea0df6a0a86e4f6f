namespace Velmo.Engine;

/// <summary>A resource that the game cannot do without is missing or damaged. The message is fit to show.</summary>
public sealed class ResourceException(string path, string problem, Exception? cause = null)
    : Exception($"The resource \"{path}\" is {problem}.", cause)
{
    public static ResourceException Missing(string path) => new(path, "missing");

    public static ResourceException Damaged(string path, Exception? cause = null) => new(path, "damaged", cause);
}
