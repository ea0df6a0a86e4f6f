namespace Velmo.Harness;

// The player's side of the machine: a disk in memory, the plug-in and the analytics.
public sealed partial class HeadlessGame
{
    public MemoryFileSystem Files { get; }

    public FakePlatformPlugin Plugin { get; } = new();

    public FakeAnalytics Analytics { get; } = new();

    /// <summary>Loads the player as start-up does, which gives every label its real text.</summary>
    public UserData LoadPlayer()
    {
        UserData.Restore();
        LanguageProvider.Register(new LanguageProviderImpl());
        TextProvider.Register(new TextProviderImpl());
        return UserData.Instance;
    }

    /// <summary>The same, for a player who is past the tutorial and whose saves therefore reach the disk.</summary>
    public UserData LoadPlayerAfterTutorial()
    {
        UserData player = LoadPlayer();
        player.Tutorial.UpdateFlag(UserTutorialData.Flag.End);
        return player;
    }

    private void ConnectStorage()
    {
        FileUtility.FileSystem = Files;
        PlatformUtil.Register(Plugin);
        AnalyticsManager.Register(Analytics);
    }
}
