/*
 * Plays a move from another device from start to end. A backup is stored under a code and
 * password, the game launches with a different player, and the dialogs fetch the backup. The
 * arriving data must replace the player in the running game, from seals to sound, and in the save
 * as well.
 */
namespace Velmo.Tests;

public sealed class MovingInTests
{
    [Fact]
    public void AMigratedPlayerTakesOverTheRunningGameAndTheDisk()
    {
        using var game = new HeadlessGame();
        // Saved first, so there is an old player on the disk to be replaced.
        game.LoadPlayerWithSeals("Mochi").Save();
        long now = TimeProvider.UnixTimeNow;
        // Doubled braces insert a value and single ones are plain JSON. The seal's name and the
        // 777 are what the checks below look for.
        _ = DeviceMigrationHelper.SendBackupDataAsync("CODE", "PASS", ReferenceContainer.Pack($$"""
            {"v":"1.0.0","0":{"0":100},"1":{"0":100,"1":10,"2":2,"3":1},"2":{"5":{{now}} },"5":1,
            "4":[{},{"0":[{"0":1,"2":"ごま","3":{{now}},"4":{{now}} }]}],"6":{"0":{"0":777} } }
            """));
        game.Launch();
        HomeView oldHome = game.Find<HomeView>();

        game.Tap(oldHome.ConfigButton);
        game.WaitForLayer<SettingDialog>();
        game.Tap(TextProvider.Find("ui_setting_migration"));
        game.Tap(game.WaitForLayer<DeviceMigrationDialog>().InputCodeButton);
        DeviceMigrationCodeInputDialog dialog = game.WaitForLayer<DeviceMigrationCodeInputDialog>();
        (dialog.InputCode.Value, dialog.InputPassword.Value) = ("CODE", "PASS");
        game.Tap(dialog.SendButton);
        MessageBox arrived = game.WaitForLayer<MessageBox>();

        // The old home is still there, and saves as the window is minimised.
        GameLoop.SetPaused(true);
        GameLoop.SetPaused(false);
        game.Tap(arrived.OkButton);
        // Home is rebuilt after the OK, so the checks wait until the old view is gone.
        game.RunUntil(() => oldHome.IsDestroyed);
        game.Run(1);

        Assert.Equal(["ごま"], GameService.UnitManager.Units.Select(seal => seal.Data.Name));
        Assert.Contains("777", game.VisibleTexts());
        Assert.Equal("キャンセル", TextProvider.Find("ui_messagebox_cancel"));
        Assert.Equal(PipelineSettings.Low, RenderScene.Pipeline);
        Assert.Equal(-20, AudioMixer.Main.Music.Decibels, tolerance: 0.01);
        // Loads from the disk again, which shows that the old home's save did not win over the new
        // data.
        UserData.Reload();
        Assert.Equal(777, UserData.Instance.Item.Currency.Count);
    }
}
