namespace Velmo.Bake;

/// <summary>The soft oval of shade that seats a set piece on the ground.</summary>
internal readonly record struct ContactShade(Vector3 Centre, Quaternion Rotation, Vector3 Size)
{
    /// <summary>1 under the piece, fading to 0 a little way out.</summary>
    public float At(Vector3 point)
    {
        float spread = Math.Clamp(Size.Y * 0.7f, 0.2f, 0.7f);
        Vector3 offset = (point - Centre).Flat();
        if (offset.Length() > Size.X + Size.Z + spread)
            return 0;
        Vector3 reach = Size * 0.55f + new Vector3(spread);
        return Maths.SmoothStep(1, 0.4f, (Quaternion.Conjugate(Rotation).Rotate(offset) / reach).Length());
    }
}
