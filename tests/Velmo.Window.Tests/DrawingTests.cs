namespace Velmo.Window.Tests;

public sealed class DrawingTests : WindowTest
{
    private static readonly Color Sky = Color.Hex(0x5DB4E6);

    [Fact]
    public void TheGameShowsItsSealInTheMiddleAtAnySize()
    {
        (ChildProcess game, GameWindow window) = Open(Programs.Game);
        Assert.Equal("ポロメア", window.Title);
        Assert.Equal((1280, 720), window.Size);

        foreach ((int width, int height) in new[] { (1280, 720), (800, 450), (1600, 900) })
        {
            window.Resize(width, height);
            var middle = new Rect(width * 0.45f, height * 0.45f, width * 0.1f, height * 0.1f);
            window.WaitUntil(shot => shot.Width == width && shot.Shows(Sky, width - 1, 0)
                && shot.Share(Color.White, middle, tolerance: 25) > 0.5f);
        }

        window.Close();
        Assert.Equal(0, game.WaitForExit());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void WithoutAnAudioDeviceTheGamePlaysOnInSilence()
    {
        (ChildProcess game, GameWindow window) =
            Open(Programs.Game, ("SDL_AUDIO_DRIVER", "alsa"), ("ALSA_CONFIG_PATH", "/dev/null"));

        window.WaitUntil(shot => shot.Share(Sky, new Rect(0, 0, 1280, 720)) is > 0.5f and < 0.99f);

        game.Send(Signal.Terminate);
        Assert.Equal(0, game.WaitForExit());
        Assert.Empty(game.Errors);
    }
}
