namespace Velmo.Bake;

/// <summary>
/// Writes a sound effect as a single bar of a given length. Effects keep to the notes that F major and C major share,
/// so that they fit over either piece of music.
/// </summary>
internal static class Effect
{
    public static Score Of(string path, double seconds, float loudness, Section section) =>
        new(path, section) { Tempo = 60 / seconds, BeatsPerBar = 1, Loudness = loudness };
}
