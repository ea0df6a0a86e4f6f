/*
 * Checks the mixer through a fake device, which pulls sound only when a test listens. The music
 * loop and the one-shot effects feed separate groups of one mixer, and their sum passes a limiter
 * that delays it slightly. Time moves only through Listen, so successive calls continue where the
 * last one stopped. Clips of constant level make the expected output a simple sum of gains.
 */
namespace Velmo.Tests;

public sealed class AudioMixerTests
{
    private const int RATE = AudioMixer.SAMPLE_RATE;

    private readonly AudioMixer _mixer = new();
    private readonly FakeAudioDevice _device = new();
    private readonly LoopChannel _music;
    private readonly OneShotChannel _effects;

    public AudioMixerTests()
    {
        _mixer.Connect(_device);
        _music = new LoopChannel(_mixer.Music);
        _effects = new OneShotChannel(_mixer.Effects);
    }

    [Fact]
    public void OneShotsOverlapAtTheirOwnLevelsAndEnd()
    {
        // This is a gain of one half, so a clip at 0.25 is heard at 0.125.
        _mixer.Effects.Decibels = -6.0206f;
        _mixer.Music.Decibels = -80;

        _effects.Play(TestClips.Steady(0.25f));
        Assert.Equal(0.125f, LevelAfter(0.5), 0.001f);
        _effects.Play(TestClips.Steady(0.25f), 3);
        // At 0.75 seconds both sound: 0.125 plus 0.25 * 3 * 0.5 gives 0.5. At 1.25 the first has
        // ended and 0.375 remains; at 1.75 both are over.
        Assert.Equal(0.5f, LevelAfter(0.25), 0.001f);
        Assert.Equal(0.375f, LevelAfter(0.5), 0.001f);
        Assert.Equal(0, LevelAfter(0.5));
    }

    [Theory]
    [InlineData(RATE)]
    [InlineData(22050)]
    [InlineData(48000)]
    public void ALoopKeepsItsPitchAndPhaseAcrossItsSeam(int rate)
    {
        static float Tone(int frame, int rate) => 0.5f * (float)Math.Cos(Math.Tau * 100 * frame / rate);
        // A tenth of a second holds ten whole periods of 100 Hz, so the end joins the start
        // without a break and the ideal result is one endless cosine.
        _music.Play(TestClips.Of(Enumerable.Range(0, rate / 10).Select(frame => Tone(frame, rate)), rate));

        Vector2[] heard = _device.Listen(0.5);

        // The opening is skipped because the loop fades in. The remainder must match the tone at
        // the mixer's rate, shifted by the limiter's delay.
        for (int frame = RATE / 15; frame < heard.Length; frame++)
            Assert.Equal(Tone(frame - Limiter.DELAY_FRAMES, RATE), heard[frame].Y, 0.001f);
    }

    [Fact]
    public void APausedLoopIsSilentAndResumesWhereItWas()
    {
        // The level rises by a quarter per second, so four times the level tells the position in
        // the clip.
        _music.Play(TestClips.Of(Enumerable.Range(0, 2 * RATE).Select(frame => frame / (4f * RATE))));
        _device.Listen(0.5);

        _music.Pause();
        Assert.Equal(0, LevelAfter(1));
        _music.Resume();

        float secondsIn = LevelAfter(0.5) * 4;
        // Half a second before and half a second after the pause make 1. The small surplus allows
        // for fades; the silent second must not count.
        Assert.InRange(secondsIn, 1, 1.06f);
    }

    [Fact]
    public void NoChangeClicks()
    {
        Action[] changes =
        [
            () => _music.Play(TestClips.Steady(0.8f)),
            () => _music.Volume = 0,
            () => _music.Volume = 1,
            () => _mixer.Music.Decibels = -80,
            () => _mixer.Music.Decibels = 0,
            _music.Pause,
            _music.Resume,
            () => _music.Play(TestClips.Steady(-0.8f)),
            _music.Stop,
        ];
        // The leading zero makes the very first sample count as a step from silence.
        List<float> heard = [0];

        foreach (Action change in changes)
        {
            change();
            heard.AddRange(_device.Listen(0.1).Select(frame => frame.X));
        }

        // A hard cut from 0.8 would be a step of 0.8, far above the limit. The lower bound proves
        // that something was heard at all.
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0.001f, 0.02f);
        Assert.Equal(0, heard[^1]);
    }

    [Fact]
    public void ADinIsTurnedDownInsteadOfClippingAndTheMusicOutlastsIt()
    {
        var random = new Random(1);
        AudioClip noise = TestClips.Of(Enumerable.Range(0, RATE).Select(_ => random.NextSingle() * 1.8f - 0.9f));
        _music.Play(TestClips.Steady(0.25f));
        for (int i = 0; i < 100; i++)
            _effects.Play(noise, 3);

        // A hundred loud one-shots would go far past full scale; the peak must stay near 1 without
        // exceeding it.
        Assert.InRange(_device.Listen(1).Max(frame => MathF.Abs(frame.X)), 0.8f, 1);
        // The noise lasts one second, so only the music is left, back at its full level once the
        // limiter has let go.
        Assert.Equal(0.25f, LevelAfter(1.5), 0.001f);
    }

    [Fact]
    public void TheOldestOneShotMakesWayForTheNewest()
    {
        _effects.Play(TestClips.Steady(0.5f));
        for (int i = 0; i < AudioMixer.MAX_ONE_SHOTS; i++)
            _effects.Play(TestClips.Steady(1 / 128f));

        // Had the oldest clip kept its place, its 0.5 would still be in the sum.
        Assert.Equal(AudioMixer.MAX_ONE_SHOTS / 128f, LevelAfter(0.5), 0.001f);
    }

    [Fact]
    public void NothingPilesUpWithoutADevice()
    {
        _mixer.Connect(new FakeAudioDevice { IsPresent = false });
        AudioClip clip = TestClips.Steady(0.25f);
        for (int i = 0; i < 100; i++)
        {
            _effects.Play(clip);
            _music.Play(clip);
        }

        // 0.25 is one music loop alone. A single one-shot left over from the hundred calls would
        // raise it to 0.5.
        Assert.Equal(0.25f, LevelAfter(0.1), 0.001f);
    }

    [Fact]
    public void StartingAndMixingAllocateNothing()
    {
        AudioClip clip = TestClips.Steady(0.25f);
        var frames = new Vector2[512];
        // The counter covers the current thread only, so playing and mixing both have to happen
        // here. The buffer is created outside the measured stretch.
        long Allocated()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            _music.Play(clip);
            _effects.Play(clip);
            _device.Listen(frames);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first round may allocate for one-time set-up; only the second is held to zero.
        Allocated();
        Assert.Equal(0, Allocated());
    }

    /// <summary>
    /// Returns the last frame heard, after fades and the limiter's delay have passed, and moves the
    /// mixer on by that time.
    /// </summary>
    private float LevelAfter(double seconds) => _device.Listen(seconds)[^1].X;
}
