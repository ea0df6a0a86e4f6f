namespace Velmo.Engine;

/// <summary>What one clip does to one joint. Whatever it leaves out stays at rest.</summary>
internal sealed class JointTrack
{
    public Keyframes<Vector3>? Position { get; set; }

    public Keyframes<Quaternion>? Rotation { get; set; }

    public Keyframes<Vector3>? Scale { get; set; }

    public JointPose At(float time, in JointPose rest)
    {
        // Channels keyed at the same times share them, and then the time is looked up once for all of them.
        (float[]? times, KeyPlace place) = (null, default);
        return new(
            Position is { } position ? position.At(Place(position.Times, time, ref times, ref place)) : rest.Position,
            Rotation is { } rotation ? rotation.At(Place(rotation.Times, time, ref times, ref place)) : rest.Rotation,
            Scale is { } scale ? scale.At(Place(scale.Times, time, ref times, ref place)) : rest.Scale);
    }

    private static KeyPlace Place(float[] times, float time, ref float[]? found, ref KeyPlace place)
    {
        if (times != found)
            (found, place) = (times, KeyPlace.Find(times, time));
        return place;
    }
}
