/*
 * Checks that a failed save shows a notice giving the cause in the player's language, and that the
 * notice goes once a retry succeeds. The scene's file hook throws on file creation, a direct save
 * fails, and SaveAgent then retries as game time runs. The notice and the agent are put in place
 * before that first save, so both are there when it fails.
 */
using Velmo.Desktop;

namespace Velmo.Tests;

public sealed class SaveTroubleNoticeTests
{
    private const string DataFolder = "/home/player/.local/share/velmo";

    public static TheoryData<string, Exception, string> Failures => new()
    {
        { "en", new IOException("No space left on device", 28), "The disk is full" },
        { "ja", new IOException("No space left on device", 28), "ディスクがいっぱい" },
        { "en", new UnauthorizedAccessException("Access denied"), $"write to {DataFolder}" },
        { "ja", new UnauthorizedAccessException("Access denied"), $"{DataFolder} に書きこめない" },
        { "en", new IOException("Input/output error", 5), "can't be saved just now" },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void TheNoticeSaysWhySavingFailsUntilASaveWorksAndTheGameKeepsTrying(
        string locale, Exception failure, string reason)
    {
        using var scene = new ServicesScene(locale);
        SaveTroubleNotice.Install(DataFolder);
        new Template<SaveAgent>(() => new Node("SaveAgent").Add(new SaveAgent())).Instantiate(Scenes.Kept);
        int attempts = 0;
        scene.Game.Files.BeforeOperation = operation =>
        {
            // Other file operations still work, so attempts counts only tries at creating a file.
            if (!operation.StartsWith("Create", StringComparison.Ordinal))
                return;
            attempts++;
            throw failure;
        };

        // A screen that saves straight away, not through the agent.
        UserData.Instance.Item.Currency.Add(5);
        Assert.False(UserData.Instance.Save());
        scene.Settle();
        Assert.Contains(reason, Assert.Single(scene.Game.VisibleTexts()));

        scene.Game.Run(SaveAgent.RETRY_SECONDS * 3 + 1);
        // One direct save plus three retries make 4; the extra second keeps the third retry clear
        // of the boundary.
        Assert.Equal(4, attempts);
        Assert.Contains(reason, Assert.Single(scene.Game.VisibleTexts()));

        scene.Game.Files.BeforeOperation = null;
        scene.Game.Run(SaveAgent.RETRY_SECONDS);
        Assert.Empty(scene.Game.VisibleTexts());
        Assert.Null(SaveHealth.Problem);
        // Reading the data back proves that the retry stored the 5, which the copy in memory could
        // not show.
        UserData.Reload();
        Assert.Equal(5, UserData.Instance.Item.Currency.Count);
    }
}
