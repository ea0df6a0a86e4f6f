/*
 * Gives ocean tests a way into the scene and a test for what the camera sees. DiveWith fills the
 * current area before it starts the services, then Dive makes the transition and returns the
 * swimming units.
 */
namespace Velmo.Tests;

/// <summary>A player who is about to visit the ocean.</summary>
public abstract class OceanTest : GameTest
{
    protected Camera Camera => Game.Find<Camera>();

    /// <summary>Every fourth seal is a baby.</summary>
    protected IReadOnlyList<SeaUnit> DiveWith(int seals)
    {
        UserAreaData area = Game.LoadPlayerWithSeals().GetCurrentArea();
        // Of ten seals, those with index 3 and 7 are babies.
        for (int i = 0; i < seals; i++)
            area.AddUnit(i % 4 == 3 ? UnitType.Baby : UnitType.Adult, TimeProvider.UnixTimeNow, $"Seal {i}");
        Game.StartServices();
        return Dive();
    }

    /// <summary>
    /// Expects the services to be running, so a test that sets up its own player calls
    /// StartServices first.
    /// </summary>
    protected IReadOnlyList<SeaUnit> Dive()
    {
        SceneTransition.Instance!.TransitionScene(SceneName.OCEAN);
        Game.WaitForScene(SceneName.OCEAN);
        return Game.Find<SeaPresenter>().Units;
    }

    /// <summary>
    /// The depth is needed as well, since a point behind the camera can also project into the
    /// picture.
    /// </summary>
    protected bool IsInView(Vector3 point) =>
        Camera.DepthOf(point) > 0 && Camera.PixelRect.Contains(Camera.WorldToScreen(point));
}
