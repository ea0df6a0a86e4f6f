/*
 * Runs music over two looping channels and sound effects over one further channel, with clips
 * fetched by path through a cache. Music requests become routines: CrossFade swaps the current
 * channel and moves the volume across, while ChangeVolume fades the current one alone. Only one
 * such routine is tracked at a time, and starting another stops it first. Pausing sets a flag that
 * a cross-fade polls before it begins to move the volumes. Player settings are read on start and
 * go to the mixer groups as decibels.
 */
namespace Velmo;

/// <summary>
/// Plays the music, cross-fading between two channels, and the sound effects. The channels' volumes carry only the
/// fades; the player's settings act on the mixer's groups, so the two multiply.
/// </summary>
public sealed class AudioManager(AudioMixer mixer) : SingletonComponent<AudioManager>
{
    private const float FADE_SECONDS = 1;
    /// <summary>
    /// Keeps the logarithm in ToDecibels finite: 20 * log10(0.0001) is -80 dB.
    /// </summary>
    private const float LOWEST_VOLUME = 0.0001f;

    private readonly AudioMixer _mixer = mixer;
    private readonly LoopChannel[] _audioSourceBgm = [new(mixer.Music), new(mixer.Music)];
    private readonly OneShotChannel _audioSourceSe = new(mixer.Effects);
    private readonly AudioCache _cache = new();
    /// <summary>
    /// Either 0 or 1; CrossFade flips it as it begins, so the incoming tune counts as current
    /// during the whole fade.
    /// </summary>
    private int _bgmSourceIndex;
    private Routine? _bgmRoutine;
    private bool _isBgmPaused;
    private bool _muteSe;

    public LoopChannel CurrentAudioSourceBGM => _audioSourceBgm[_bgmSourceIndex];

    public static AudioManager Create() => new Node(nameof(AudioManager)).Add(new AudioManager(AudioMixer.Main));

    public void PlaySE(string? path)
    {
        // Tested before the lookup as well, so a muted effect loads no clip.
        if (!_muteSe && !string.IsNullOrEmpty(path))
            PlaySE(_cache.GetOrLoadFromResources(path));
    }

    public void PlaySE(AudioClip? clip, float volumeFactor = 1)
    {
        if (!_muteSe && clip is not null)
            _audioSourceSe.Play(clip, volumeFactor);
    }

    public void PlayBGM(string? path)
    {
        if (!string.IsNullOrEmpty(path))
            PlayBGM(_cache.GetOrLoadFromResources(path));
    }

    /// <summary>Cross-fades to the clip. A tune that is already the current one plays on undisturbed.</summary>
    public void PlayBGM(AudioClip? clip)
    {
        if (clip is not null && clip.Name != CurrentAudioSourceBGM.Clip?.Name)
            StartBGMRoutine(CrossFade(clip, FADE_SECONDS));
    }

    /// <summary>
    /// Ends at volume 0 without stopping the channel, so FadeInBGM can raise the same tune again.
    /// </summary>
    public void FadeOutBGM() => StartBGMRoutine(ChangeVolume(0, FADE_SECONDS));

    public void FadeInBGM() => StartBGMRoutine(ChangeVolume(1, FADE_SECONDS));

    /// <summary>A tune that is asked for meanwhile waits too: scenes change behind an advert.</summary>
    public void PauseBGM()
    {
        _isBgmPaused = true;
        CurrentAudioSourceBGM.Pause();
    }

    public void ResumeBGM()
    {
        _isBgmPaused = false;
        CurrentAudioSourceBGM.Resume();
    }

    public void UpdateBgmVolume(float volume) => _mixer.Music.Decibels = ToDecibels(volume);

    public void UpdateSeVolume(float volume)
    {
        _mixer.Effects.Decibels = ToDecibels(volume);
        // Zero is still clamped to -80 dB on the mixer, so this flag is what keeps new effects
        // from being played at all.
        _muteSe = volume <= 0;
    }

    public void ApplySettings()
    {
        UpdateBgmVolume(AudioSettingProvider.BgmVolume);
        UpdateSeVolume(AudioSettingProvider.SeVolume);
    }

    public void StopBGMRoutine()
    {
        _bgmRoutine?.Stop();
        _bgmRoutine = null;
    }

    protected override void OnStart() => ApplySettings();

    protected override void OnDisable() => _bgmRoutine = null;

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Either channel may be sounding in the middle of a fade, so both are stopped.
        foreach (LoopChannel channel in _audioSourceBgm)
            channel.Stop();
        _audioSourceSe.Stop();
    }

    /// <summary>
    /// A volume of 1 gives 0 dB, 0.5 about -6 dB, and 0 is raised to the floor.
    /// </summary>
    private static float ToDecibels(float volume) => 20 * MathF.Log10(Math.Clamp(volume, LOWEST_VOLUME, 1));

    private void StartBGMRoutine(IEnumerator<Wait> steps)
    {
        // Two fades running together would write to the same channel volumes in turn.
        StopBGMRoutine();
        _bgmRoutine = StartRoutine(steps);
    }

    private IEnumerator<Wait> CrossFade(AudioClip clip, float duration)
    {
        // Must be read before the index flips, since the same property then yields the other
        // channel.
        LoopChannel outgoing = CurrentAudioSourceBGM;
        _bgmSourceIndex = 1 - _bgmSourceIndex;
        LoopChannel incoming = CurrentAudioSourceBGM;
        incoming.Volume = 0;
        incoming.Play(clip);
        if (_isBgmPaused)
        {
            // Started and paused at once, so that ResumeBGM, which acts on the current channel,
            // sets this tune going; the fade holds until then.
            incoming.Pause();
            while (_isBgmPaused)
                yield return Wait.Frame;
        }

        for (float elapsed = 0; elapsed < duration; elapsed += Time.Delta)
        {
            outgoing.Volume = 1 - elapsed / duration;
            incoming.Volume = elapsed / duration;
            yield return Wait.Frame;
        }
        // The loop ends without a pass at the full duration, so the end values are set here.
        outgoing.Volume = 0;
        outgoing.Stop();
        incoming.Volume = 1;
        _bgmRoutine = null;
    }

    private IEnumerator<Wait> ChangeVolume(float target, float duration)
    {
        LoopChannel channel = CurrentAudioSourceBGM;
        // A cross-fade that this cuts short would otherwise leave the old tune looping at part volume for good.
        _audioSourceBgm[1 - _bgmSourceIndex].Stop();

        // Starting from the present volume avoids a jump when another fade was cut short: from 0.4
        // towards 1, the halfway value is 0.7.
        float initial = channel.Volume;
        for (float elapsed = 0; elapsed < duration; elapsed += Time.Delta)
        {
            channel.Volume = float.Lerp(initial, target, elapsed / duration);
            yield return Wait.Frame;
        }
        channel.Volume = target;
        _bgmRoutine = null;
    }
}
