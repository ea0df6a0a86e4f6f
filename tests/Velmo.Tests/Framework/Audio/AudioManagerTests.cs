/*
 * Tests music fades, pauses and sound effects by listening to the mix that reaches a fake device.
 * The clips hold constant levels, so a single sample tells how far a fade has come and which clips
 * are sounding. AssertLevelAfter runs the game first, which moves the fades on, and then listens.
 */
namespace Velmo.Tests;

public sealed class AudioManagerTests : IDisposable
{
    // Opposite signs tell the two tunes apart in the mix.
    private static readonly AudioClip Calm = TestClips.Steady(0.5f, "calm");
    private static readonly AudioClip Bouncy = TestClips.Steady(-0.25f, "bouncy");

    private readonly HeadlessGame _game = new();
    private readonly FakeAudioDevice _device = new();
    private readonly AudioManager _audio = new Template<AudioManager>(AudioManager.Create).Instantiate();

    public AudioManagerTests() => AudioMixer.Main.Connect(_device);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void MusicCrossFadesOverASecondAndTheCurrentTuneIsLeftAlone()
    {
        _audio.PlayBGM(Calm);
        AssertLevelAfter(0.5f, 0.25f);
        // This clip is silent but has the name of the playing one. The level still climbs to 0.5,
        // so a tune is recognised by name and the request is ignored.
        _audio.PlayBGM(TestClips.Steady(0, "calm"));
        AssertLevelAfter(0.6f, 0.5f);

        _audio.PlayBGM(Bouncy);
        // Halfway through, both tunes sound at half level and add up to 0.125.
        AssertLevelAfter(0.5f, (0.5f - 0.25f) / 2);
        AssertLevelAfter(0.6f, -0.25f);

        _audio.PauseBGM();
        AssertLevelAfter(0, 0);
        _audio.ResumeBGM();
        AssertLevelAfter(0, -0.25f);
    }

    [Fact]
    public void ATuneAskedForDuringAPauseFadesInOnlyAfterIt()
    {
        _audio.PlayBGM(Calm);
        _game.Run(1.1f);
        _audio.PauseBGM();
        _audio.PlayBGM(Bouncy);
        AssertLevelAfter(2, 0);

        _audio.ResumeBGM();
        // The fade begins only once the game steps after the resume, so the half second is counted
        // from here.
        _game.Step();
        AssertLevelAfter(0.5f, -0.125f);
        AssertLevelAfter(0.6f, -0.25f);
    }

    [Fact]
    public void AnInterruptedCrossFadeLeavesNoTuneBehind()
    {
        _audio.PlayBGM(Calm);
        _game.Run(1.1f);
        _audio.PlayBGM(Bouncy);
        _game.Run(0.5f);
        _audio.PlayBGM(Calm);
        // Had Bouncy stayed in the mix, the level would be 0.25.
        AssertLevelAfter(1.1f, 0.5f);

        _audio.PlayBGM(Bouncy);
        _game.Run(0.5f);
        _audio.FadeOutBGM();
        AssertLevelAfter(1.1f, 0);
        // Brings back Bouncy, the tune asked for last, although its cross-fade was cut short.
        _audio.FadeInBGM();
        AssertLevelAfter(0.5f, -0.125f);
        AssertLevelAfter(0.6f, -0.25f);
    }

    [Fact]
    public void TheSettingsApplyAtStartAndNoEffectStartsWhileMuted()
    {
        AudioSettingProvider.Register(new Settings(BgmVolume: 0.5f, SeVolume: 0));
        _game.Step();
        // Half volume is 20 · log10(0.5) = -6.02 dB; zero volume gives the floor of -80 dB.
        Assert.Equal(-6.02f, AudioMixer.Main.Music.Decibels, 0.01f);
        Assert.Equal(-80, AudioMixer.Main.Effects.Decibels, 0.01f);

        _audio.PlaySE(Bouncy);
        // A volume of 2 counts as 1, so Calm gives 0.5 · 1.5 = 0.75. Bouncy, had it started while
        // muted, would pull that down to 0.5.
        _audio.UpdateSeVolume(2);
        _audio.PlaySE(Calm, 1.5f);
        AssertLevelAfter(0, 0.75f);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("Audio/nothing")]
    public void APathThatNamesNoClipChangesNothing(string? path)
    {
        _audio.PlayBGM(Calm);

        _audio.PlayBGM(path);
        _audio.PlaySE(path);

        AssertLevelAfter(1.1f, 0.5f);
    }

    private void AssertLevelAfter(float gameSeconds, float expected)
    {
        _game.Run(gameSeconds);
        Assert.Equal(expected, _device.Listen(0.1)[^1].X, 0.002f);
    }

    private sealed record Settings(float BgmVolume, float SeVolume) : IAudioSettingProvider;
}
