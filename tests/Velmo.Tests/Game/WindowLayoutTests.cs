/*
 * Opens windows one after another in a single game and checks that their texts can be read and
 * their buttons reached. The player and the display are first set up to strain the layout; then
 * the local function Check pushes each template, fills it, waits for it, inspects it and takes it
 * away again. The cases vary language, letter and display size together.
 */
using static Velmo.ResourcePath.UI;

namespace Velmo.Tests;

public sealed class WindowLayoutTests
{
    [Theory]
    [InlineData("en", 'W', 800, 450)]
    [InlineData("ja", 'あ', 1280, 720)]
    [InlineData("en", 'm', 2560, 1080)]
    public void EveryWindowIsReadableAndWithinReach(string locale, char letter, int width, int height)
    {
        using var game = new HeadlessGame(locale: locale) { Display = { Width = width, Height = height } };
        UserData player = game.LoadPlayerWithSeals("Mochi");
        player.Item.Currency.Add(88888888);
        player.AddArea();
        // A name of full length in a wide letter is the hardest one to fit.
        player.GetCurrentArea().UpdateAreaName(new string(letter, AreaNameInputDialog.MAX_NAME_LENGTH));
        player.Accessory.AddAccessory(1);
        game.Launch();
        // Reserves a strip of a twentieth of the height, such as 36 of 720, so windows have less
        // than the whole display.
        Screen.Reserved = new Insets(0, 0, 0, height / 20f);
        UnitView seal = GameService.UnitManager.Units[0];

        Check<ShopWindow>(SHOP_DIALOG, shop => shop.Initialize());
        Check<AreaSelectDialog>(AREA_SELECT_DIALOG, areas => areas.Initialize());
        Check<AreaMoveDialog>(AREA_MOVE_DIALOG, areas => areas.Initialize(seal.Data));
        Check<NameInputDialog>(NAME_INPUT_DIALOG, name => name.Initialize(""));
        Check<AreaNameInputDialog>(AREA_NAME_INPUT_DIALOG, name => name.Initialize(""));
        Check<RewardDialog>(REWARD_DIALOG_POINT, reward => reward.Initialize(ItemType.Coin, 0, 88888888));
        Check<RewardDialog>(REWARD_DIALOG_FEED, reward => reward.Initialize(ItemType.Feed, 0, 15));
        Check<PointRewardDialog>(POINT_REWARD_DIALOG, reward => reward.Initialize(88888));
        Check<VideoRewardDialog>(VIDEO_REWARD_DIALOG);
        Check<SettingDialog>(SETTING_DIALOG, settings => settings.Initialize());
        Check<LanguageSelectDialog>(LANGUAGE_SELECT_DIALOG);
        Check<QualitySettingDialog>(QUALITY_SETTING_DIALOG, quality => quality.Initialize());
        Check<AccessorySelectWindow>(ACCESSORY_SELECT_DIALOG, wardrobe => wardrobe.Initialize(seal));

        void Check<T>(string template, Action<T>? initialize = null) where T : StackableCanvas
        {
            T window = CanvasHelper.PushCanvasTemplate<T>(game.Stack, template);
            // Filled before the wait, so that the texts are in place when they are inspected;
            // templates that need no data pass nothing.
            initialize?.Invoke(window);
            game.WaitForLayer<T>();

            Assert.All(window.Node.FindBelow<Text>(), text =>
            {
                // An empty text is a failure only where a LocalizedText should have filled it;
                // others may be blank, like a name not yet entered.
                bool isUnfilled = text.Node.Find<LocalizedText>() is not null && text.Value == "";
                // An underscore gives away a raw key, such as "tutorial_0_0_1", shown in place of
                // its words.
                Assert.False(
                    text.IsClipped || text.LacksGlyph || isUnfilled || text.Value.Contains('_'),
                    $"{template}: {text.Value}");
            });
            // Buttons in a ScrollView are left out, since scrolling can bring them into view. For
            // the others, two opposite corners inside the safe area prove the whole rectangle is.
            Assert.All(
                window.Node.FindBelow<SafeButton>().Where(button => button.Node.FindAbove<ScrollView>() is null),
                button => Assert.True(
                    Screen.SafeArea.Contains(button.UiNode.ScreenRect.Min)
                    && Screen.SafeArea.Contains(button.UiNode.ScreenRect.Max), template));
            window.RemoveFromStack();
        }
    }
}
