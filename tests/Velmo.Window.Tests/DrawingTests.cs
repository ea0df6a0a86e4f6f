/*
 * Checks what reaches the screen by starting a program in a real window and judging screenshots of
 * it. The first test runs the game itself; the others send commands to the probe and look for
 * known colours at known places. Positions count from the lower left. Drawing goes on in another
 * process, so the tests poll with WaitUntil before they judge a single capture.
 */
namespace Velmo.Window.Tests;

public sealed class DrawingTests : WindowTest
{
    [Fact]
    public void TheGameFillsItsWindowAtAnySizeAlsoWithoutAnAudioDevice()
    {
        (ChildProcess game, GameWindow window) =
            Open(Programs.Game, ("SDL_AUDIO_DRIVER", "alsa"), ("ALSA_CONFIG_PATH", "/dev/null"));
        Assert.Equal("ポロメア", window.Title);
        Assert.Equal((1280, 720), window.Size);

        // Many colours and hardly any black mean that the picture fills the new size, without bars
        // or an unpainted rest.
        foreach ((int width, int height) in new[] { (1280, 720), (800, 450), (1600, 900) })
        {
            window.Resize(width, height);
            window.WaitUntil(shot => shot.Width == width && shot.CountColors() > 5000
                && shot.Share(Color.Black, new Rect(0, 0, width, height)) < 0.01f);
        }

        window.Close();
        Assert.Equal(0, game.WaitForExit());
        // Read only after the exit, when the error output is complete.
        Assert.Empty(ErrorsOf(game));
    }

    [Fact]
    public void TheInterfaceIsBlendedAndClippedAndItsTexturesStayCurrent()
    {
        (ChildProcess probe, GameWindow window) = OpenProbe();

        probe.WriteLine("show the test card");

        // Waits for the last patch and the backdrop, so that the capture holds the whole card.
        // Patches are 100 wide and begin at 0, 200, 400 and 600, all 100 above the bottom.
        window.WaitUntil(shot => shot.Shows(Color.White, 650, 150) && shot.Shows(Color.Black, 0, 0));
        Screenshot card = window.Capture();
        Assert.True(card.Shows(new Color(0.5f, 0.5f, 0.5f), 50, 150), "half-transparent white");
        Assert.True(card.Shows(new Color(1, 0, 0), 250, 190), "the picture's top");
        Assert.True(card.Shows(new Color(0, 1, 0), 250, 110), "the picture's bottom");
        // A coverage of 128 out of 255 lets through about half of the blue, over black.
        Assert.True(card.Shows(new Color(0, 0, 0.5f), 450, 150), "tinted coverage");
        Assert.Equal(1, card.Share(Color.White, new Rect(600, 100, 100, 100)));
        // The white square of 180 is clipped to 100 by 100, which is a quarter of this 200 by 200
        // area.
        Assert.Equal(0.25f, card.Share(Color.White, new Rect(550, 50, 200, 200)));

        probe.WriteLine("displace the test card");
        probe.WaitForLine("displaced");
        probe.WriteLine("bring back the test card");
        // The renderer let go of the picture meanwhile, so red here means that it was loaded
        // again.
        window.WaitUntil(shot => shot.Shows(new Color(1, 0, 0), 250, 190));

        probe.WriteLine("curtain the test card");
        probe.WaitForLine("curtained");
        probe.WriteLine("bring back the test card");
        window.WaitUntil(shot => shot.Shows(new Color(1, 0, 0), 250, 190) && shot.Shows(new Color(0, 1, 0), 250, 110));

        probe.WriteLine("repaint the test card");
        // The same texture object now holds only white, so the renderer has to notice its raised
        // version.
        window.WaitUntil(shot => shot.Shows(Color.White, 250, 190));
    }

    [Fact]
    public void APictureOfTheWorldShowsItWithoutTheInterfaceAsItWasWhenAskedFor()
    {
        (ChildProcess probe, GameWindow window) = OpenProbe();

        probe.WriteLine("take a picture of the world");
        probe.WaitForLine("taken");

        // A picture of 640 by 360 in the middle of 1280 by 720 begins at (320, 180); 20 are left
        // off on each side to keep clear of its border. Inside it is still red, while the world
        // around has turned blue.
        var picture = new Rect(320 + 20, 180 + 20, 600, 320);
        window.WaitUntil(shot =>
            shot.Shows(new Color(0, 0, 1), 100, 100) && shot.Share(new Color(1, 0, 0), picture) == 1);
    }

    [Theory]
    [InlineData(900)]
    [InlineData(360)]
    public void TheWorldsEdgesAreSmoothAndItsPictureStandsUprightAlsoWhenEnlarged(int mostRows)
    {
        (ChildProcess probe, GameWindow window) = OpenProbe();

        probe.WriteLine($"show an edge in the world at {mostRows} rows");
        probe.WaitForLine($"edge at {mostRows} rows");

        // Positions count from the lower left: red above the edge, blue below it, and the edge near the middle. The
        // world's air tints the red a little.
        static bool IsRed(Vector3 color) => color.X > 200 && color.Z < 130;
        static bool IsBlue(Vector3 color) => color.Z > 200 && color.X < 55;
        window.WaitUntil(shot =>
            shot.Share(new Rect(0, 420, 1280, 300), IsRed) == 1 && shot.Share(new Rect(0, 0, 1280, 300), IsBlue) == 1);

        // A pixel that the edge crosses holds some of each side, rather than all of one.
        Screenshot edge = window.Capture();
        // The edge rises 1 in 100, so about 13 rows over the full width, and stays within these
        // 40. One mixed pixel in each column would be a share of 0.025. Far less means a jagged
        // edge, and more than 0.2, or 8 rows, a blurred one.
        float between = edge.Share(new Rect(0, 340, 1280, 40), color => !IsRed(color) && !IsBlue(color));
        Assert.InRange(between, 0.01f, 0.2f);
    }
}
