namespace Velmo.Bake;

/// <summary>How a right flipper sits on the adult's trunk. The left one is its mirror image.</summary>
/// <param name="Root">Where it joins the trunk.</param>
/// <param name="Raise">Degrees above the horizontal.</param>
/// <param name="Sweep">Degrees back from pointing straight out.</param>
/// <param name="Twist">Degrees about its own length, front edge down.</param>
/// <param name="Wrist">How far along it bends.</param>
internal sealed record Flipper(Vector3 Root, float Raise, float Sweep, float Twist, float Wrist)
{
    public Quaternion Rest => Turned(0, 0, 0);

    /// <summary>The flipper's orientation with its three angles changed.</summary>
    public Quaternion Turned(float raise, float sweep, float twist) =>
        Rotations.Euler(0, Sweep + sweep, Raise + raise) * Rotations.Euler(Twist + twist, 0, 0);

    /// <summary>A point given along, above and ahead of the flipper, from the adult's origin.</summary>
    public Vector3 At(float along, float above = 0, float ahead = 0) =>
        Root + Rest.Rotate(new Vector3(along, above, ahead));

    /// <summary>How far along either flipper a point lies.</summary>
    public float Along(Vector3 point) =>
        Vector3.Dot(point with { X = MathF.Abs(point.X) } - Root, Rest.Rotate(Vector3.UnitX));
}
