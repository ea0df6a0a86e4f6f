/*
 * Has SDL write its sound to a file instead of a device, and takes a byte other than zero in that
 * file as the sign that music plays, first before the window is minimised and again after it
 * returns.
 */
namespace Velmo.Window.Tests;

public sealed class SoundTests : WindowTest
{
    [Fact]
    public void MusicReachesTheDeviceWhichIsClosedWhileMinimised()
    {
        (ChildProcess probe, GameWindow window) =
            OpenProbe(("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", Home["sound.raw"]));

        probe.WriteLine("play music");
        Poll.Until(IsSounding, probe.ToString);

        window.Minimise();
        probe.WaitForLine("paused");

        // Only a device that was closed, and is opened anew, makes the file again.
        File.Delete(Home["sound.raw"]);
        window.Activate();
        Poll.Until(IsSounding);
    }

    /// <summary>
    /// A file that does not exist yet counts as silence, so polling may begin before SDL has made
    /// it.
    /// </summary>
    private bool IsSounding() =>
        File.Exists(Home["sound.raw"]) && File.ReadAllBytes(Home["sound.raw"]).ContainsAnyExcept((byte)0);
}
