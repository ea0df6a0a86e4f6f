namespace Velmo.Window.Probe;

/// <summary>
/// A red plane over the upper half of a blue world, its lower edge a little askew, drawn at the default quality with
/// the picture at most so many rows high: at fewer rows than the window's, it is enlarged into the window.
/// </summary>
internal static class WorldEdge
{
    public static void Show(int mostRows)
    {
        RenderScene.Pipeline = PipelineSettings.Middle with { MostRows = mostRows };
        Node world = Scenes.Root.AddChild(new Node("Edge"));
        world.AddChild(new Node("Camera"))
            .Add(new Camera { IsOrthographic = true, OrthographicSize = 5, Background = new Color(0, 0, 1) });

        // Both windings, so that no culling can hide it.
        Node plane = world.AddChild(new Node("Plane"));
        plane.Position = new Vector3(0, 0, 5);
        Vector4 red = new(1, 0, 0, 1);
        var mesh = new Mesh
        {
            Positions = [new(-50, -0.5f, 0), new(50, 0.5f, 0), new(50, 50, 0), new(-50, 50, 0)],
            Normals = [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ],
            Colors = [red, red, red, red],
            Indices = [0, 1, 2, 0, 2, 3, 0, 2, 1, 0, 3, 2],
            Parts = [new MeshPart(new Material(Shading.Unlit, Color.White), 0, 12)],
        };
        plane.Add(new MeshRenderer(mesh) { IsScenery = true, CastsShadow = false });
        Console.WriteLine($"edge at {mostRows} rows");
    }
}
