namespace Velmo.Window.Probe;

/// <summary>A world of nothing but a camera's background, and a picture of it taken before it changes colour.</summary>
internal static class WorldPicture
{
    public static IEnumerator<Wait> Take()
    {
        Camera camera = Scenes.Root.AddChild(new Node("Camera")).Add(new Camera { Background = new Color(1, 0, 0) });
        yield return Wait.Frame;

        Texture picture = Camera.Capture(camera);
        Scenes.Root.AddChild(Ui.Canvas(0, Ui.Image(Sprite.Whole(picture)).Sized(640, 360).Centered()).Node);
        yield return Wait.Frame;
        camera.Background = new Color(0, 0, 1);
        Console.WriteLine("taken");
    }
}
