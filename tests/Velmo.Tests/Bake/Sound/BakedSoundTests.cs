/*
 * Checks the baked audio by reading clips frame by frame, and plays the named sounds through the
 * audio manager. Music is judged at its loop seam; one-shot effects by their silent ends and their
 * power relative to the first background track. Frames supplies the samples for the level checks,
 * while the playback test listens to the mixer.
 */
using Velmo.Bake;

namespace Velmo.Tests;

public sealed class BakedSoundTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    public static TheoryData<string> Music => [.. ResourcePath.Audio.BGM_LIST, ResourcePath.Audio.MINI_GAME_BGM];

    public void Dispose() => _game.Dispose();

    [Theory]
    [MemberData(nameof(Music))]
    public void MusicRunsSmoothlyFromItsEndIntoItsBeginning(string path)
    {
        AudioClip clip = Resources.Load<AudioClip>(path);

        Assert.True(clip.Seconds >= 45);
        Vector2 last = clip[clip.FrameCount - 1];
        // Extends the line through the last two frames by one step. If they are 0.010 and 0.012,
        // the first frame has to lie within 0.001 of 0.014, or the loop would click.
        Vector2 continued = 2 * last - clip[clip.FrameCount - 2];
        Assert.NotEqual(Vector2.Zero, last);
        Assert.InRange(Vector2.Distance(continued, clip[0]), 0, 0.001f);
    }

    [Fact]
    public void EffectsStartAndEndInSilenceAndSitJustAboveTheMusic()
    {
        Vector2[] music = Frames(ResourcePath.Audio.BGM_LIST[0]);
        float musicPower = music.Average(frame => frame.LengthSquared());

        Assert.All(SoundStep.Scores.Where(score => !score.Loops), score =>
        {
            Vector2[] effect = Frames(score.Path);
            // Takes the loudest chunk, because an average over the whole effect would fall with
            // its fading tail.
            float power = effect.Chunk(Signal.Frames(0.1)).Max(moment => moment.Average(f => f.LengthSquared()));

            Assert.Equal((Vector2.Zero, Vector2.Zero), (effect[0], effect[^1]));
            // In decibels, so the effect's peak power may be 1 to 10 times the music's average.
            Assert.InRange(10 * MathF.Log10(power / musicPower), 0, 10);
        });
    }

    [Fact]
    public void EverySoundThatTheGameNamesPlays()
    {
        string[] paths = [.. typeof(ResourcePath.Audio).GetFields().Select(f => f.GetValue(null)).OfType<string>()];
        List<string> played = [];
        AudioMixer.Main.Started += (clip, _) => played.Add(clip.Name);
        AudioManager audio = new Template<AudioManager>(AudioManager.Create).Instantiate();

        Array.ForEach(paths, audio.PlaySE);

        Assert.NotEmpty(played);
        Assert.Equal(paths, played);
    }

    [Fact]
    public void TheSelectSoundHasRoomForTheLongestChain() =>
        Assert.InRange(3 * Frames("Audio/SE/MiniGame/select").Max(frame => MathF.Abs(frame.X)), 0, 0.9f);

    private static Vector2[] Frames(string path)
    {
        AudioClip clip = Resources.Load<AudioClip>(path);
        return [.. Enumerable.Range(0, clip.FrameCount).Select(frame => clip[frame])];
    }
}
