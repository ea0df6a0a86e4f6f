/*
 * Lets the game run for two and a half seconds, then compares what home shows with the player's
 * record and stops at the first thing that differs. The seals come first, then the buttons, the
 * keyboard and the fish, and last the camera, since that check moves the view.
 */
namespace Velmo.Harness;

/// <summary>With nothing open, home shows what the player's record says, and answers to the player again.</summary>
internal static class HomeCheck
{
    public static void Run(HeadlessGame game)
    {
        game.Step(25, 0.1f);
        CheckSeals();
        HomeView view = game.Find<HomeView>();
        SafeButton[] buttons = [view.ConfigButton, view.ShopButton, view.ExerciseButton];
        PlayFault.Unless(buttons.All(button => Sight.IsWithinReach(button.Button)), "Home's buttons cannot be tapped.");
        PlayFault.Unless(!game.TextEntry.IsTyping, "The keyboard is still taken.");
        PlayFault.Unless(!GameService.FeedManager.ExistActiveFood(), "A fish is still in hand.");
        CheckView(game);
    }

    private static void CheckSeals()
    {
        IReadOnlyList<UnitView> seals = GameService.UnitManager.Units;
        // Compared as sets, so the order of the seals does not matter, but one too many fails as
        // well as one too few.
        PlayFault.Unless(
            seals.Select(seal => seal.Data).ToHashSet().SetEquals(UserData.Instance.GetCurrentArea().Units),
            "The seals at home are not those of the area.");
        foreach (UnitView seal in seals)
        {
            PlayFault.Unless(MathF.Abs(seal.Position.Y) < 0.5f && seal.Position.Length() < 10, "A seal is astray.");
            PlayFault.Unless(seal.CurrentState is not (UnitStateFeed or UnitStatePetting), "A seal is still begging.");
            // Equality works both ways: an accessory worn without being in the record fails just
            // like one that is missing.
            PlayFault.Unless(
                MasterData.AccessoryMaster.All.All(row => seal.AccessoryController.IsEquipped(row.Attachment, row.Id)
                    == seal.Data.IsEquipped(row.Attachment, row.Id)),
                "A seal does not wear what its record says.");
        }
    }

    private static void CheckView(HeadlessGame game)
    {
        // The node is live, while position and forward are values taken before the steps. The drag
        // runs level, from the middle to 70% of the width, so it has to change forward.
        Node eye = GameService.CameraController.WorldCamera.Node;
        (Vector3 position, Vector3 forward) = (eye.Position, eye.Forward);
        game.Step(3, 0.1f);
        PlayFault.Unless(Vector3.Distance(eye.Position, position) < 0.1f, "The player walks on untouched.");
        PlayFault.Unless(position.Y > 0 && position.Length() < 10, "The player has left the area.");
        game.Drag(Screen.Size / 2, Screen.Size * new Vector2(0.7f, 0.5f));
        PlayFault.Unless(Vector3.Distance(eye.Forward, forward) > 0.01f, "The player cannot look about.");
    }
}
