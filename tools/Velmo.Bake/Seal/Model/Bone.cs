namespace Velmo.Bake;

/// <summary>
/// The seal's joints, parents first. A joint's node is its name in snake case. Belly, ribs, cheeks and throat have no
/// children, so they can swell and squash without distorting anything else.
/// </summary>
internal enum Bone
{
    Root,
    Body,
    Belly,
    Paunch,
    Chest,
    Ribs,
    Neck,
    Throat,
    Head,
    Jaw,
    Lip,
    Cheeks,
    Hips,
    Tail,
    ForeL,
    ForeTipL,
    ForeR,
    ForeTipR,
    HindL,
    HindTipL,
    HindR,
    HindTipR,
}
