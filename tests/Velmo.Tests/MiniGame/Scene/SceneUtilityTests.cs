/*
 * Checks small scene helpers against a headless game: camera letterboxing, a mesh gradient, fading
 * and moving routines, and a scene singleton. A test sets up its components, advances the game
 * where time matters, and reads the result. xUnit builds a new instance for each test, so the game
 * and node are never carried over, and Dispose ends the game.
 */
using Kestova.Connect.Core;
using Kestova.Connect.Core.Extensions;
using Kestova.Connect.Core.UI;

namespace Velmo.Tests;

public sealed class SceneUtilityTests : IDisposable
{
    /// <summary>
    /// Declared before the node because field initializers run in textual order, so the game exists
    /// when Scenes.Root is used.
    /// </summary>
    private readonly HeadlessGame _game = new();
    private readonly Node _node = Scenes.Root.AddChild(new Node());

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ANarrowScreenIsLetterboxedUntilItIsTurned()
    {
        (_game.Display.Width, _game.Display.Height) = (900, 1600);
        Camera camera = _node.Add(new Camera { IsOrthographic = true, OrthographicSize = 5 });
        _node.Add(new CameraAspect());
        _game.Step();
        // The view is held to a width of 0.675 times its height: 900 / 0.675 = 1333 of 1600
        // pixels, or 0.83333, leaving bars of 0.08333. The visible width is 2 * 5 * 0.675 = 6.75.
        Assert.Equal(new Rect(0, 0.08333f, 1, 0.83333f), camera.Viewport);
        Assert.Equal(6.75f, camera.GetWidth(), 0.001f);

        (_game.Display.Width, _game.Display.Height) = (1600, 900);
        _game.Step();
        Assert.Equal(Rect.Unit, camera.Viewport);
    }

    [Fact]
    public void AGradientTintsTheFirstQuadOnly()
    {
        (Color grey, Color red) = (new Color(0.5f, 0.5f, 0.5f), new Color(0.5f, 0, 0));
        var mesh = new UiMesh();
        mesh.AddQuad(Rect.Unit, Rect.Unit, grey);
        mesh.AddVertex(default, default, grey);

        new VerticalGradient { TopColor = new Color(1, 0, 0) }.ModifyMesh(mesh);

        // The tint multiplies: 0.5 grey times (1, 0, 0) gives (0.5, 0, 0).
        Assert.Equal([grey, red, red, grey, grey], mesh.Vertices.ToArray().Select(vertex => vertex.Color));
    }

    [Fact]
    public void AGroupTakesInputOnlyOnceItHasFadedInWhateverTheTimeScale()
    {
        UiGroup group = Scenes.Root.AddChild(new UiNode()).Add(new UiGroup());
        Time.Scale = 0.1f;
        group.StartRoutine(group.FadeOutRoutine(1));
        _game.Run(0.25f);
        // Shows that fades use real time: at scale 0.1, scaled time would leave alpha near 0.975.
        Assert.Equal(0.75f, group.Alpha, 0.02f);
        _game.Run(1);
        Assert.Equal((0, false, false), (group.Alpha, group.TakesInput, group.BlocksTaps));

        group.StartRoutine(group.FadeInRoutine(0));
        Assert.Equal((1, true, true), (group.Alpha, group.TakesInput, group.BlocksTaps));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.5f)]
    public void MovesAndScalesEndOnTheirTargets(float seconds)
    {
        int finished = 0;
        // Serves only as a component that can own the routines.
        Component owner = _node.Add(new VerticalGradient());
        owner.StartRoutine(_node.MoveRoutine(new Vector2(4, 2), seconds, () => finished++));
        owner.StartRoutine(_node.ScaleRoutine(Vector2.Zero, new Vector2(3), seconds, () => finished++));
        // With zero seconds both routines finish inside StartRoutine, before any step.
        Assert.Equal(seconds == 0 ? 2 : 0, finished);
        _game.Run(0.6f);

        Assert.Equal((new Vector3(4, 2, 0), new Vector3(3, 3, 0), 2), (_node.Position, _node.LocalScale, finished));
    }

    [Fact]
    public void ASecondSceneSingletonRemovesItselfAndLeavesTheFirst()
    {
        (Only first, Only second) = (_node.Add(new Only()), _node.Add(new Only()));
        _game.Step();
        Assert.Equal((first, true), (Only.Instance, second.IsDestroyed));

        _node.Destroy();
        _game.Step();
        Assert.Null(Only.Instance);
    }

    private sealed class Only : SceneSingleton<Only>;
}
