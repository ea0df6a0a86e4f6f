namespace Velmo.Bake;

/// <summary>The water around an area, out to the horizon.</summary>
/// <param name="Level">The height of its surface.</param>
/// <param name="Shallow">Its colour at the shore.</param>
/// <param name="Deep">Its colour in the open.</param>
/// <param name="Shelf">How far from the shore it has become deep.</param>
internal sealed record Sea(float Level, Color Shallow, Color Deep, float Shelf)
{
    private const float HORIZON = 400;
    private const float FINEST_EDGE = 0.09f;

    /// <param name="shores">Whatever may stand in the water.</param>
    /// <param name="isCovered">Where the water could not be seen.</param>
    public MeshBuilder Mesh(IEnumerable<MeshBuilder> shores, Func<Vector3, bool> isCovered)
    {
        var waterline = new Waterline(shores, Level);
        bool IsTooCoarse(Vector3 a, Vector3 b)
        {
            Vector3 middle = (a + b) / 2;
            float length = Vector3.Distance(a, b), range = MathF.Max(middle.Length(), 6);
            return length > FINEST_EDGE * range && length > 1.2f * MathF.Abs(waterline.Distance(middle));
        }

        return Surveying.Web(3, HORIZON, 28, 20).Moved(0, Level, 0).Divided(IsTooCoarse).Without(isCovered)
            .Painted(vertex => Paint(MathF.Max(waterline.Distance(vertex.Position), 0)));
    }

    private Color Paint(float offshore) => Color.Lerp(Shallow, Deep, Maths.SmoothStep(0, Shelf, offshore));
}
