namespace Velmo.Bake;

/// <summary>
/// The controls of a <see cref="Pose"/>. Each holds up to four numbers, named by <see cref="Posing"/>.
/// </summary>
internal enum Dial
{
    Travel,
    Place,
    Body,
    Chest,
    Neck,
    Reach,
    Head,
    Hips,
    Tail,
    ForeL,
    ForeR,
    HindL,
    HindR,
    Curl,
    Flesh,
    Face,
    Fish,
}
