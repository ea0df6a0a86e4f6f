namespace Velmo.Bake;

/// <summary>
/// One valve of a ribbed shell, about 1 long. It fans out from the origin towards +z and bulges towards +y.
/// </summary>
/// <param name="Depth">How far it bulges.</param>
/// <param name="SmoothShare">The share of the fan, in its middle, that has no grooves.</param>
internal sealed record Scallop(int Ribs, float Depth, float SmoothShare = 0)
{
    private const float HALF_FAN_DEGREES = 78;

    /// <param name="across">From -1 to 1, over the ribs.</param>
    /// <param name="along">From 0 at the hinge to 1 at the lip.</param>
    public Vector3 At(float across, float along)
    {
        float groove = Groove(across);
        float reach = (0.56f + 0.44f * float.CosPi(across / 2)) * (1 - 0.085f * groove);
        float dome = MathF.Sqrt(MathF.Max(0, (1 - MathF.Pow(across, 4)) * (1 - MathF.Pow(along, 5)) * along));
        return Rotations.Yaw(across * HALF_FAN_DEGREES).Rotate(Vector3.UnitZ) * reach * along
            + Vector3.UnitY * 1.3f * Depth * dome * (1 - 0.1f * groove);
    }

    /// <summary>The bulging side.</summary>
    public MeshBuilder Mesh(Color rib, Color groove, int columnsPerRib, int rows) =>
        Primitives.Sheet(Ribs * columnsPerRib, rows, (u, v) => At(1 - 2 * u, float.SinPi(v / 2))).Painted(vertex =>
            Color.Lerp(rib, groove, Groove(vertex.Position.Bearing() / HALF_FAN_DEGREES)));

    private float Groove(float across) => MathF.Pow(1 - MathF.Abs(float.CosPi(across * Ribs / 2)), 1.4f)
        * (MathF.Abs(across) < SmoothShare ? 0 : 1);
}
