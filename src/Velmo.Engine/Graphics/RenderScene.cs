namespace Velmo.Engine;

/// <summary>
/// Everything that the world's renderer draws. Components enter themselves here while they are running.
/// </summary>
public static class RenderScene
{
    static RenderScene() => ProcessState.OnReset(() =>
    {
        Cameras.Clear();
        Meshes.Clear();
        Flats.Clear();
        Released.Clear();
        (ExpectedTextures, IsCovered) = ([], false);
        (Sun, Atmosphere, Capturer, Pipeline) = (null, null, null, PipelineSettings.Middle);
        MeshDecoded = null;
    });

    public static List<Camera> Cameras { get; } = [];

    public static List<MeshRenderer> Meshes { get; } = [];

    public static List<FlatRenderer> Flats { get; } = [];

    public static Sun? Sun { get; internal set; }

    public static Atmosphere? Atmosphere { get; internal set; }

    public static PipelineSettings Pipeline { get; set; } = PipelineSettings.Middle;

    /// <summary>
    /// Pictures that will be shown before long. Given a new list, the renderer takes them up one a frame, so that
    /// nothing stumbles over unpacking them later.
    /// </summary>
    public static IReadOnlyList<Texture> ExpectedTextures { get; set; } = [];

    /// <summary>While something hides the whole world, it is not drawn.</summary>
    public static bool IsCovered { get; set; }

    /// <summary>Pictures whose owner has gone: the renderer lets go of its copies before the next frame.</summary>
    public static List<Texture> Released { get; } = [];

    /// <summary>
    /// Frees the renderer's copy of a picture now, rather than whenever the garbage collector takes the picture.
    /// Drawing it again makes a new copy.
    /// </summary>
    public static void Release(Texture texture)
    {
        // Without a renderer there is no copy, and nobody to take the picture off the list.
        if (Capturer is not null)
            Released.Add(texture);
    }

    /// <summary>Set by a host that can draw.</summary>
    public static ICameraCapturer? Capturer { get; set; }

    /// <summary>
    /// Set by a host that can draw, to ready its copy of each mesh, and of each of its coarser levels, as a model is
    /// read: often on another thread, long before the first frame that shows it. Told whether a skin or a morph bends
    /// the mesh. It must only read the mesh, and may be called on any thread.
    /// </summary>
    public static Action<Mesh, bool>? MeshDecoded { get; set; }
}
