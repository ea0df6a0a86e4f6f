namespace Velmo.Harness;

// Life at home.
public sealed partial class HeadlessGame
{
    /// <summary>
    /// Before <see cref="Launch"/>: a player past the tutorial, with no daily coins due and these seals.
    /// </summary>
    public UserData LoadPlayerWithSeals(params string[] names)
    {
        UserData player = LoadPlayerAfterTutorial();
        long now = TimeProvider.UnixTimeNow;
        player.PlayData.UpdateReceivePointTime(now);
        foreach (string name in names)
            player.GetCurrentArea().AddUnit(UnitType.Adult, now, name);
        return player;
    }

    /// <summary>Puts a seal where the player has a clear view of it, and taps it.</summary>
    public void TapSeal(UnitView seal)
    {
        Run(TapInterval);
        Camera camera = GameService.CameraController.WorldCamera;
        seal.SetTransform(camera.Node.Position.Flat() + Vector3.Normalize(camera.Node.Forward.Flat()) * 2.6f);
        Tap(camera.WorldToScreen(seal.Position + Vector3.UnitY * 0.3f));
    }

    /// <summary>Opens the first seal's feeding window, and waits until the seal has turned round.</summary>
    public FeedingView VisitSeal()
    {
        UnitView seal = GameService.UnitManager.Units[0];
        seal.ChangeIdleState();
        TapSeal(seal);
        FeedingView view = WaitForLayer<FeedingWindow>().View;
        RunUntil(() => seal.CurrentState is UnitStatePetting);
        Run(1);
        return view;
    }

    /// <summary>Drags the fish in hand a little, well away from the mouth, and lets go.</summary>
    public void ThrowFish() => Drag(Screen.Size * new Vector2(0.7f, 0.3f), Screen.Size * new Vector2(0.68f, 0.35f));
}
