using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Velmo.Desktop;

/// <summary>The system's default output, which SDL follows when headphones come and go.</summary>
internal sealed unsafe class SdlAudioDevice : IAudioDevice, IDisposable
{
    private const int Channels = 2;
    private const int BufferedSamples = 1024 * Channels;

    // Once a mix has failed, the device is left to starve rather than to fail again on every pull.
    private static volatile bool _hasFailed;

    private SDL_AudioStream* _stream;
    private GCHandle<AudioFill> _fill;
    private int _sampleRate;
    private bool _isStarted;

    public bool TryStart(int sampleRate, AudioFill fill)
    {
        AlsaMessages.Silence();
        (_sampleRate, _fill, _hasFailed) = (sampleRate, new GCHandle<AudioFill>(fill), false);
        return _isStarted = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) && TryOpen();
    }

    /// <summary>Holds every sound where it is. The device is closed, as SDL would go on feeding it silence.</summary>
    public void SetPaused(bool paused)
    {
        Close();
        if (_isStarted && !paused)
            TryOpen();
    }

    public void Dispose()
    {
        Close();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        _fill.Dispose();
    }

    private bool TryOpen()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = _sampleRate };
        _stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<AudioFill>.ToIntPtr(_fill));
        return _stream is not null && SDL_ResumeAudioStreamDevice(_stream);
    }

    private void Close()
    {
        SDL_DestroyAudioStream(_stream);
        _stream = null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint fillHandle, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        if (_hasFailed)
            return;

        // An exception that left this call, which comes from SDL's own thread, would end the process on the spot:
        // no saving, no word to the player. The main thread stops the game as for any other failure.
        try
        {
            AudioFill fill = GCHandle<AudioFill>.FromIntPtr(fillHandle).Target;
            float* buffer = stackalloc float[BufferedSamples];
            for (int left = neededBytes / (Channels * sizeof(float)) * Channels; left > 0; left -= BufferedSamples)
            {
                int count = Math.Min(left, BufferedSamples);
                fill(new Span<float>(buffer, count));
                SDL_PutAudioStreamData(stream, (nint)buffer, count * sizeof(float));
            }
        }
        catch (Exception failure)
        {
            _hasFailed = true;
            MainThread.Post(ExceptionDispatchInfo.Capture(failure).Throw);
        }
    }
}
