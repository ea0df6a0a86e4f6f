/*
 * Opens the probe on a display that claims a higher density, and checks the size and the dpi that
 * it reports against the desktop and the frame round the window.
 */
using System.Globalization;

namespace Velmo.Window.Tests;

public sealed class WindowFitTests : WindowTest
{
    // The test desktop, which has no panel, and the frame that a usual desktop draws round a window, at its scale.
    private const int DesktopWidth = 1600;
    private const int DesktopHeight = 900;
    private const float FrameWidth = 16;
    private const float FrameHeight = 56;

    [Theory]
    [InlineData("1.5")]
    [InlineData("2")]
    public void ADenseDisplayGetsMorePixelsThanUsualAndRoomForTheWindowsFrame(string scale)
    {
        (ChildProcess probe, _) = OpenProbe(("SDL_VIDEO_X11_SCALING_FACTOR", scale));

        // The line is cut at spaces and at the x between width and height, so the dpi is the fifth
        // word.
        string[] words = probe.WaitForLine("screen").Split(' ', 'x');
        (int width, int height, int dpi) = (int.Parse(words[1]), int.Parse(words[2]), int.Parse(words[4]));
        float factor = float.Parse(scale, CultureInfo.InvariantCulture);
        Assert.Equal((int)(96 * factor), dpi);
        // More than the usual 1280 by 720, yet with room for the scaled frame: at 1.5 the width
        // may reach 1600 - 24 = 1576 and the height 900 - 84 = 816.
        Assert.InRange(width, 1281, DesktopWidth - FrameWidth * factor);
        Assert.InRange(height, 721, DesktopHeight - FrameHeight * factor);
        Assert.InRange(width / (float)height, 16 / 9f - 0.01f, 16 / 9f + 0.01f);
    }
}
