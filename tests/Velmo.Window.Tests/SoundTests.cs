namespace Velmo.Window.Tests;

public sealed class SoundTests : WindowTest
{
    private const int Moment = 16 * 1024;

    [Fact]
    public void MusicReachesTheDeviceAndRestsWhileMinimised()
    {
        (ChildProcess probe, GameWindow window) =
            OpenProbe(("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", Home["sound.raw"]));

        probe.WriteLine("play music");
        Poll.Until(IsSounding, probe.ToString);

        window.Minimise();
        Poll.Until(() => !IsSounding());

        window.Activate();
        Poll.Until(IsSounding);
    }

    private bool IsSounding() =>
        File.ReadAllBytes(Home["sound.raw"]) is { Length: > Moment } heard
        && heard.AsSpan(^Moment..).ContainsAnyExcept((byte)0);
}
