namespace Velmo.Desktop;

/// <summary>Stops the sound while the game is paused, as a phone does for an application in the background.</summary>
internal sealed class AudioPause(SdlAudioDevice device) : Component, IPauseListener
{
    public void OnPause(bool paused) => device.SetPaused(paused);
}
