namespace Velmo.Bake;

/// <summary>The summed squared distances to a set of planes, each weighed by an area.</summary>
internal readonly record struct Quadric(
    double Xx, double Xy, double Xz, double Yy, double Yz, double Zz, double X, double Y, double Z, double Constant)
{
    /// <summary>The total area, since every plane's normal has unit length.</summary>
    public double Area => Xx + Yy + Zz;

    public static Quadric OfPlane(Vector3 point, Vector3 normal, double area)
    {
        double x = normal.X, y = normal.Y, z = normal.Z, d = -(x * point.X + y * point.Y + z * point.Z);
        return new Quadric(
            area * x * x, area * x * y, area * x * z, area * y * y, area * y * z, area * z * z,
            area * x * d, area * y * d, area * z * d, area * d * d);
    }

    public static Quadric operator +(Quadric a, Quadric b) => new(
        a.Xx + b.Xx, a.Xy + b.Xy, a.Xz + b.Xz, a.Yy + b.Yy, a.Yz + b.Yz, a.Zz + b.Zz,
        a.X + b.X, a.Y + b.Y, a.Z + b.Z, a.Constant + b.Constant);

    public double ErrorAt(Vector3 point)
    {
        double x = point.X, y = point.Y, z = point.Z;
        return x * (Xx * x + 2 * (Xy * y + Xz * z + X)) + y * (Yy * y + 2 * (Yz * z + Y)) + z * (Zz * z + 2 * Z)
            + Constant;
    }
}
