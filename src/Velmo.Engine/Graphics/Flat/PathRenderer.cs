namespace Velmo.Engine;

/// <summary>
/// A smooth line through points of the world, facing the camera, with round ends and joints. Its pieces overlap at the
/// joints, which shows when the colour is not opaque.
/// </summary>
public sealed class PathRenderer : FlatRenderer
{
    // A straight piece is the disc's middle column drawn out, so that its edges are as smooth as the joints'.
    private static readonly Rect MiddleColumn = new(0.5f, 0, 0, 1);

    public List<Vector3> Points { get; } = [];

    public float Width { get; set; } = 0.2f;

    public Color Color { get; set; } = Color.White;

    public override void Build(QuadList quads, Camera camera)
    {
        Texture disc = RoundSprites.Disc.Texture;
        float reach = Width / 2 / RoundSprites.DiscFill;
        for (int i = 0; i < Points.Count; i++)
        {
            quads.Add(disc, Rect.Unit, Points[i], camera.Node.Right * reach, camera.Node.Up * reach, Color);
            if (i == 0)
                continue;
            Vector3 along = (Points[i] - Points[i - 1]) / 2;
            Vector3 across = Vector3.Cross(camera.Node.Forward, along).Normalized() * reach;
            quads.Add(disc, MiddleColumn, Points[i] - along, along, across, Color);
        }
    }
}
