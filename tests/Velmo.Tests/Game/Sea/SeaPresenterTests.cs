/*
 * Covers a visit to the ocean from the player's side: which seals swim and how they look, what the
 * visit saves, the ways home, the hint and the tutorial's lesson. Tests prepare the saved player
 * first, start the services and then dive, because the scene is built from that data. The lesson
 * tests share BeginLesson, which sets the tutorial flag and enters, and ReadText, which dismisses
 * one dialog.
 */
namespace Velmo.Tests;

public sealed class SeaPresenterTests : OceanTest
{
    [Fact]
    public void AVisitRefillsAndSavesEverySealButOnlyThoseOfTheAreaSwim()
    {
        UserData player = Game.LoadPlayerWithSeals("Mochi", "Kinako");
        long now = TimeProvider.UnixTimeNow;
        player.AddArea();
        player.GetArea(1)!.AddUnit(UnitType.Adult, now, "Away");
        Game.StartServices();

        // Three seals exist, but the one in area 1 stays out of the water.
        Assert.Equal(2, Dive().Distinct().Count());
        Game.Run(5);
        // Reading the save back shows that the refill reached the disk, for area 1 too.
        UserData.Reload();
        Assert.Equal(
            [100, 100, 100],
            UserData.Instance.GetArea(0)!.Units.Concat(UserData.Instance.GetArea(1)!.Units)
                .Select(seal => seal.CalcCurrentExercise(now)));
    }

    [Fact]
    public void EveryKindAndSkinSwimsAsItselfAndAnUnknownOneAsTheFirstAdult()
    {
        // The unknown pair fails in two ways: a type that does not exist, and a real type with a
        // skin that does not. They are added last, so the final two models belong to them.
        UserAreaData area = Game.LoadPlayerWithSeals().GetCurrentArea();
        (UnitType, int)[] known = [.. SealFigure.Variants], unknown = [((UnitType)77, 1), (UnitType.Baby, 99)];
        foreach ((UnitType type, int skinId) in known.Concat(unknown))
            area.AddUnit(type, TimeProvider.UnixTimeNow, "", skinId);
        Game.StartServices();

        Model[] models = [.. Dive().Select(seal => seal.Node.FindBelow<ModelInstance>().First().Model)];
        // The unknown seals are in this list too, so the count also shows that they bring no
        // further model.
        Assert.Equal(known.Length, models.Distinct().Count());
        Assert.Equal([models[0], models[0]], models[^2..]);
        Assert.Equal(unknown, area.Units.TakeLast(2).Select(seal => (seal.UnitType, seal.SkinId)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheButtonAndTheBackKeyLeadHomePastAnAdvert(bool byKey)
    {
        DiveWith(0);
        // Staying for the whole interval makes an advert due on the way out.
        Game.Run(GameParams.INTERSTITIAL_AD_INTERVAL_SEC);

        if (byKey)
            Game.Press(Key.Escape);
        else
            Game.Tap(Game.Find<SafeButton>());
        Game.WaitForScene(SceneName.HOME);
        Assert.Equal(1, Game.Ads.Interstitial.ShownCount);
    }

    /// <summary>
    /// With a seal present the caption goes, either by time or by a drag. In an empty sea the other
    /// text stays.
    /// </summary>
    [Theory]
    [InlineData(1, false, "ui_sea_caption", false)]
    [InlineData(1, true, "ui_sea_caption", false)]
    [InlineData(0, false, "ui_sea_empty", true)]
    public void TheHintMakesWayAfterAWhileOrAtTheFirstDrag(int seals, bool drags, string key, bool stays)
    {
        DiveWith(seals);
        string caption = TextProvider.Find(key);
        Game.Run(1);
        Assert.Contains(caption, Game.VisibleTexts());

        if (drags)
            Game.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(200, 0));
        else
            Game.Run(SeaHint.SHOWN_SECONDS);
        // The extra second leaves the hint time to vanish before the check.
        Game.Run(1);

        Assert.Equal(stays, Game.VisibleTexts().Contains(caption));
    }

    [Fact]
    public void TheLessonIgnoresTheBackKeyAndGoesHomeByItself()
    {
        BeginLesson();
        Assert.Empty(Scenes.Root.FindBelow<GuideTarget>());
        ReadText();

        // Six presses half a second apart cover three seconds, in which no press may start a
        // transition.
        for (int i = 0; i < 6; i++)
        {
            Game.Press(Key.Escape);
            Game.Run(0.5f);
            Assert.False(SceneTransition.Instance!.IsTransitioning);
        }
        // Between the two texts no canvas is open, and the next ReadText waits for the second one.
        Assert.Null(Game.Stack.TopCanvas);

        ReadText();
        Game.WaitForLayer<TutorialGuide>();
        Game.Run(1);
        Game.Tap(Game.Find<GuideTarget>().UiNode.ScreenRect.Center);
        Game.WaitForScene(SceneName.HOME);
        // BeginLesson set this same flag, so going home does not move the progress on.
        Assert.Equal(UserTutorialData.Flag.GotoExercise, UserData.Instance.Tutorial.CurrentProgress);
    }

    [Fact]
    public void TheLessonsPauseEndsWithTheScene()
    {
        BeginLesson();
        ReadText();
        Game.Run(1);
        // Taken before the scene changes, as the check is about this very stack.
        CanvasStack stack = Game.Stack;

        Scenes.Define("Elsewhere", _ => { });
        Scenes.Load("Elsewhere");
        Game.Run(5);
        Assert.Null(stack.TopCanvas);
    }

    /// <summary>
    /// Sets the flag before the services start, so the dive finds the lesson pending. The seal must
    /// be in view from the first moment.
    /// </summary>
    private void BeginLesson()
    {
        UserData player = Game.LoadPlayer();
        player.GetCurrentArea().AddUnit(UnitType.Adult, TimeProvider.UnixTimeNow, "Mochi");
        player.Tutorial.UpdateFlag(UserTutorialData.Flag.GotoExercise);
        Game.StartServices();
        Assert.True(IsInView(Dive()[0].Node.Position));
    }

    /// <summary>
    /// Taps only once the text has been shown in full, then waits until this dialog is no longer on
    /// top. Another canvas may take its place, so the comparison is with the dialog itself and not
    /// with null.
    /// </summary>
    private void ReadText()
    {
        TutorialDialog text = Game.WaitForLayer<TutorialDialog>();
        Game.RunUntil(() => text.View.IsFinishedToShowText);
        Game.Tap(Screen.Size / 2);
        Game.RunUntil(() => Game.Stack.TopCanvas != text);
    }
}
