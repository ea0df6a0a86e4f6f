namespace Velmo.Desktop;

/// <summary>The four sides of a view. Nothing is culled by its depth: the sides already meet at the eye.</summary>
internal readonly struct Frustum
{
    // One lane for each side, so that a test takes all four at once.
    private readonly Vector4 _x;
    private readonly Vector4 _y;
    private readonly Vector4 _z;
    private readonly Vector4 _offset;

    /// <param name="toClip">From the space of the things to test to clip space.</param>
    /// <param name="slack">How far outside a thing may lie and still count.</param>
    public Frustum(in Matrix4x4 toClip, float slack = 0)
    {
        static Vector4 Sides(Vector4 row) => new Vector4(row.W) + new Vector4(row.X, -row.X, row.Y, -row.Y);

        (Vector4 x, Vector4 y, Vector4 z) = (Sides(toClip.X), Sides(toClip.Y), Sides(toClip.Z));
        Vector4 length = Vector4.SquareRoot(x * x + y * y + z * z);
        (_x, _y, _z, _offset) = (x / length, y / length, z / length, Sides(toClip.W) / length + new Vector4(slack));
    }

    public bool Touches(Sphere ball) => IsReached(ball.Center, new Vector4(ball.Radius));

    public bool Touches(in Bounds box)
    {
        Vector3 half = box.Size / 2;
        return IsReached(box.Center, Vector4.Abs(_x) * half.X + Vector4.Abs(_y) * half.Y + Vector4.Abs(_z) * half.Z);
    }

    private bool IsReached(Vector3 center, Vector4 reach) =>
        Vector4.GreaterThanOrEqualAll(_x * center.X + _y * center.Y + _z * center.Z + _offset + reach, Vector4.Zero);
}
