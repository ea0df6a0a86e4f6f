namespace Velmo.Window.Tests;

/// <summary>
/// With an empty shader cache, the driver compiles home's drawing on another context while the title and the curtain
/// show. That must change nothing that the player sees, and must not stand in the way of quitting.
/// </summary>
public sealed class WarmUpTests : WindowTest
{
    // Home moves: its waves, its seals and the light. Averaged over a quarter of the window, that is a few steps.
    private const float MostDifference = 12;

    private static readonly Rect[] Quarters =
        [new(0, 0, 640, 360), new(640, 0, 640, 360), new(0, 360, 640, 360), new(640, 360, 640, 360)];

    // Open sky in the upper right corner, above the sunshade: the sky's own colour, which little else there covers.
    private static readonly Rect Sky = new(1235, 690, 40, 25);

    private (string, string?)[] EmptyCache =>
        [("MESA_SHADER_CACHE_DISABLE", "false"), ("MESA_SHADER_CACHE_DIR", Home["shader cache"])];

    [Fact]
    public void HomeLooksAsItDoesWhenTheDriverCompilesEverythingInItsFirstFrame()
    {
        Screenshot warmedUp = Welcome("warmed up", EmptyCache);
        Screenshot unwarmed = Welcome("without a cache", ("MESA_SHADER_CACHE_DISABLE", "true"));

        foreach (Rect area in (Rect[])[.. Quarters, Sky])
            Assert.InRange(Vector3.Distance(warmedUp.Mean(area), unwarmed.Mean(area)), 0, MostDifference);
    }

    [Fact]
    public void ClosingTheWindowBeforeHomeShowsEndsTheGameWithZero()
    {
        (ChildProcess game, GameWindow window) =
            Open(Programs.Game, EmptyCache);
        window.WaitUntil(shot => shot.CountColors() > 1);

        window.Close();

        Assert.Equal(0, game.WaitForExit());
        Assert.Empty(ErrorsOf(game));
    }

    // Each start is a new player's, with a data folder of its own.
    private Screenshot Welcome(string start, params (string Name, string? Value)[] variables)
    {
        (ChildProcess game, GameWindow window) = Open(Programs.Game, [("XDG_DATA_HOME", Home[start]), .. variables]);
        Screenshot home = new NewPlayer(window).WaitForASentence();
        game.Send(Signal.Terminate);
        Assert.Equal(0, game.WaitForExit());
        Assert.Empty(ErrorsOf(game));
        return home;
    }
}
