/*
 * Checks that texts on the home screen, the feeding view and its two explanation boxes fit with
 * extreme content, in English and Japanese on two display sizes. The data is made extreme before
 * launching, and AssertReadable runs on the home screen and on both boxes.
 */
namespace Velmo.Tests;

public sealed class HomeLayoutTests
{
    [Theory]
    [InlineData("en", 'W', 800, 450)]
    [InlineData("ja", 'あ', 1280, 720)]
    public void TheLongestNameAndTheLargestNumbersFit(string locale, char letter, int width, int height)
    {
        using var game = new HeadlessGame(locale: locale) { Display = { Width = width, Height = height } };
        UserData player = game.LoadPlayerWithSeals(new string(letter, NameInputDialog.MAX_NAME_LENGTH));
        player.Item.Currency.Add(88888888);
        while (player.MiniGame.CurrentStamina(TimeProvider.UnixTimeNow) > 0)
            player.MiniGame.ConsumeStamina(TimeProvider.UnixTimeNow);

        game.Launch();
        game.Run(1);
        AssertReadable();
        FeedingView view = game.VisitSeal();
        foreach (SafeButton level in new[] { view.FoodBarButton, view.ExerciseBarButton })
        {
            game.Tap(level);
            MessageBox explanation = game.WaitForLayer<MessageBox>();
            AssertReadable();
            game.Tap(explanation.OkButton);
        }

        // An underscore would betray a text key such as ui_name_input_button shown in place of its
        // text.
        void AssertReadable() => Assert.DoesNotContain(
            game.VisibleTextComponents(), text => text.IsClipped || text.LacksGlyph || text.Value.Contains('_'));
    }
}
