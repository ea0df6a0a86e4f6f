/*
 * Renders the scores in parallel: each is recorded, mastered and then encoded as a WAV file under
 * the score's own path.
 */
namespace Velmo.Bake;

/// <summary>Synthesises the music and the sound effects from their scores.</summary>
internal sealed class SoundStep : IBakeStep
{
    public static IReadOnlyList<Score> Scores =>
        [HomeMusic.Score, MiniGameMusic.Score, .. Jingles.All, .. InterfaceSounds.All, .. PlaySounds.All];

    public string Name => "sound";

    public IReadOnlyList<string> Inputs => ["tools/Velmo.Bake/Sound"];

    /// <summary>
    /// Changes with the sample rate and whenever a score is added, removed, renamed or moved in the
    /// list.
    /// </summary>
    public string Variant(string repositoryRoot) =>
        $"{Signal.RATE} {string.Join(' ', Scores.Select(score => score.Path))}";

    public void Run(BakeContext context) => Parallel.ForEach(Scores, score =>
        context.Write($"{score.Path}.wav", WavWriter.Encode(Mastering.Finish(Performance.Record(score), score))));
}
