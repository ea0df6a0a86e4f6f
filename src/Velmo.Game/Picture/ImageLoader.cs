namespace Velmo;

/// <summary>Finds the game's pictures by id.</summary>
public static class ImageLoader
{
    private const string PREFIX = "Pictures/picture_";
    private const string DEFAULT_PATH = "Pictures/default";

    private static Texture? _default;

    static ImageLoader() => ProcessState.OnReset(() => _default = null);

    public static string GetResourcePath(int pictureId) => $"{PREFIX}{pictureId}";

    /// <returns>The default picture for an id that has none; null if that is missing too.</returns>
    public static Texture? Load(int pictureId) =>
        Resources.Find<Texture>(GetResourcePath(pictureId)) ?? (_default ??= Resources.Find<Texture>(DEFAULT_PATH));
}
