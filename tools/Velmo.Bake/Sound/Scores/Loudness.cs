namespace Velmo.Bake;

/// <summary>The balance in decibels: effects sit just above the music, the most frequent ones lowest.</summary>
internal static class Loudness
{
    public const float MUSIC = -26;
    public const float TOUCH = -22;
    public const float ACTION = -20;
    public const float JINGLE = -18;
}
