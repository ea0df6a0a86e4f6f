namespace Velmo.Bake;

/// <summary>How far each dial is from rest. Poses add up, so a pose is written as a sum of named parts.</summary>
internal sealed class Pose
{
    public static readonly Dial[] Dials = Enum.GetValues<Dial>();

    private readonly Vector4[] _values;

    public Pose(Func<Dial, Vector4> value) => _values = Array.ConvertAll(Dials, dial => value(dial));

    public Vector4 this[Dial dial] => _values[(int)dial];

    public static Pose Of(Dial dial, float x, float y = 0, float z = 0, float w = 0) =>
        new(other => other == dial ? new Vector4(x, y, z, w) : default);

    public static Pose operator +(Pose a, Pose b) => new(dial => a[dial] + b[dial]);

    public static Pose operator -(Pose a, Pose b) => new(dial => a[dial] - b[dial]);

    public static Pose operator *(Pose pose, float amount) => new(dial => pose[dial] * amount);

    /// <summary>The same with left and right exchanged.</summary>
    public Pose Mirrored() => new(dial => dial switch
    {
        Dial.Travel => this[dial] * new Vector4(1, -1, 1, 1),
        Dial.Place or Dial.Reach => this[dial] * new Vector4(-1, 1, 1, 1),
        Dial.Body or Dial.Chest or Dial.Neck or Dial.Head or Dial.Hips or Dial.Tail =>
            this[dial] * new Vector4(1, -1, -1, 1),
        Dial.ForeL => this[Dial.ForeR],
        Dial.ForeR => this[Dial.ForeL],
        Dial.HindL => this[Dial.HindR],
        Dial.HindR => this[Dial.HindL],
        Dial.Curl => Vector4.Shuffle(this[dial], 1, 0, 3, 2),
        _ => this[dial],
    });
}
