namespace Velmo;

/// <summary>Rays that turn slowly about the middle of their node, and fade towards its edge.</summary>
internal sealed class Sunburst : Graphic
{
    private const int RayCount = 12;
    private const float RadiansPerSecond = 0.2f;

    protected override void BuildMesh(UiMesh mesh, Rect rect)
    {
        for (int ray = 0; ray < RayCount; ray++)
        {
            float angle = MathF.Tau * ray / RayCount - RadiansPerSecond * (float)Time.Now;
            int first = mesh.Vertices.Length;

            // Only the middle of the tip is bright, so that the sides are soft without anti-aliasing.
            mesh.AddVertex(rect.Center, Vector2.Zero, Color);
            mesh.AddVertex(Along(angle, 0.68f), Vector2.Zero, Color.WithAlpha(0.75f));
            mesh.AddVertex(Along(angle - MathF.PI / RayCount, 0.68f), Vector2.Zero, Color.WithAlpha(0));
            mesh.AddVertex(Along(angle, 1), Vector2.Zero, Color.WithAlpha(0));
            mesh.AddVertex(Along(angle + MathF.PI / RayCount, 0.68f), Vector2.Zero, Color.WithAlpha(0));
            mesh.AddTriangle(first, first + 1, first + 2);
            mesh.AddTriangle(first + 1, first + 3, first + 2);
            mesh.AddTriangle(first + 1, first + 4, first + 3);
            mesh.AddTriangle(first, first + 4, first + 1);
        }

        Vector2 Along(float angle, float share) =>
            rect.Center + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * share * rect.Size / 2;
    }
}
