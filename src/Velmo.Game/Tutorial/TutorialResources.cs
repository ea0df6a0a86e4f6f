/*
 * Registers the tutorial's windows, seal locators and guides under the paths by which they are
 * later opened. Factories are passed, not finished objects, so nothing is built while Define runs.
 */
using Flag = Velmo.UserTutorialData.Flag;

namespace Velmo;

/// <summary>The templates of the tutorial.</summary>
internal static class TutorialResources
{
    public static void Define()
    {
        Resources.Define(ResourcePath.UI.TUTORIAL_DIALOG, TutorialDialogTemplate.Build);
        Resources.Define(ResourcePath.UI.TUTORIAL_SHOP_DIALOG, TutorialShopDialog.Create);
        Resources.Define(ResourcePath.UI.TUTORIAL_FEEDING_DIALOG, TutorialFeedingWindow.Create);
        Resources.Define(
            ResourcePath.TUTORIAL_UNIT_LOCATOR, () => TutorialUnitLocator.Create(new(0, 0, -1.5f), yaw: 165));
        Resources.Define(
            ResourcePath.TUTORIAL_SEA_UNIT_LOCATOR,
            () => TutorialUnitLocator.Create(new(-0.8f, -3.3f, 4.4f), yaw: 140));

        // A guide is found by flag and number together, so both must match the caller's:
        // TutorialShopPresenter opens OpenShop with 0. The numbers need not be consecutive, as
        // Feed has 0 and 3.
        DefineGuide(Flag.Begin, 0, GuideSpot.Shop);
        DefineGuide(Flag.OpenShop, 0, GuideSpot.NewSeal);
        DefineGuide(Flag.Feed, 0, GuideSpot.Food);
        DefineGuide(Flag.Feed, 3, GuideSpot.SealLevels, asksForTap: false);
        DefineGuide(Flag.GotoMiniGame, 0, GuideSpot.MiniGame);
        DefineGuide(Flag.GotoExercise, 0, GuideSpot.Exercise);
        DefineGuide(Flag.GotoExercise, 3, GuideSpot.SeaBack);
    }

    /// <summary>
    /// Takes the key from the same GuidePath that CreateTutorialGuide uses, which keeps definition
    /// and lookup in step.
    /// </summary>
    private static void DefineGuide(Flag flag, int id, GuideSpot spot, bool asksForTap = true) =>
        Resources.Define(TutorialHelper.GuidePath(flag, id), () => TutorialGuideTemplate.Build(spot, asksForTap));
}
