namespace Velmo.Window.Probe;

/// <summary>One patch for each thing that the interface pass does, on black, at the reference size.</summary>
internal static class TestCard
{
    // Red above green, and a half-covered glyph.
    private static readonly Texture Picture = new(1, 2, TextureFormat.Rgba, [255, 0, 0, 255, 0, 255, 0, 255]);
    private static readonly Texture Coverage = new(1, 1, TextureFormat.Coverage, [128]);

    private static Node? _card;

    public static void Show() => _card = Scenes.Root.AddChild(Ui.Canvas(0,
        Ui.Solid(Color.Black),
        Patch(0, Ui.Solid(Color.White.WithAlpha(0.5f))),
        Patch(200, Ui.Overlay().Background(Sprite.Whole(Picture))),
        Patch(400, Ui.Overlay().Background(Sprite.Whole(Coverage), new Color(0, 0, 1))),
        Patch(600, Ui.Overlay(Ui.Solid(Color.White).Sized(180).Centered()).Clipped())).Node);

    public static void BringBack() => _card!.IsActive = true;

    public static void Repaint()
    {
        Picture.Pixels.AsSpan().Fill(255);
        Picture.Version++;
    }

    /// <summary>Puts the card aside for a picture so large that the renderer lets go of all the others.</summary>
    public static IEnumerator<Wait> Displace()
    {
        const int side = 3000;
        _card!.IsActive = false;
        for (int frame = 0; frame < 3; frame++)
            yield return Wait.Frame;

        var large = new Texture(side, side, TextureFormat.Rgba, new byte[side * side * 4]);
        Node stranger = Scenes.Root.AddChild(Ui.Canvas(0, Ui.Image(Sprite.Whole(large))).Node);
        yield return Wait.Frame;
        stranger.Destroy();
        Console.WriteLine("displaced");
    }

    /// <summary>
    /// Puts the card aside while a curtain hides a world, as in a change of scene, after which the renderer lets go of
    /// the pictures that were not drawn.
    /// </summary>
    public static IEnumerator<Wait> Curtain()
    {
        _card!.IsActive = false;
        Camera camera = Scenes.Root.AddChild(new Node("Camera")).Add(new Camera { Background = Color.Black });
        RenderScene.IsCovered = true;
        for (int frame = 0; frame < 3; frame++)
            yield return Wait.Frame;

        RenderScene.IsCovered = false;
        yield return Wait.Frame;
        yield return Wait.Frame;
        camera.Node.Destroy();
        Console.WriteLine("curtained");
    }

    private static UiNode Patch(float left, IUiElement content) =>
        Ui.Overlay(content).Sized(100).Anchored(Anchor.BottomLeft, new Insets(left, 100, 0, 0));
}
