namespace Velmo.Bake;

/// <summary>Every clip of the seal.</summary>
internal static class Repertoire
{
    public static IEnumerable<Act> All =>
        [.. IdleActs.All, .. TravelActs.All, .. CareActs.All, .. NapActs.All, .. SwimActs.All];
}
