namespace Velmo.Tests;

/// <summary>Gives each test a freshly started game, and ends it afterwards.</summary>
public abstract class GameTest(string locale = "en") : IDisposable
{
    protected HeadlessGame Game { get; set; } = new(locale: locale);

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>The player as the disk has them. It replaces the one in play, so it is the last thing to ask.</summary>
    protected static UserData Saved()
    {
        UserData.Reload();
        return UserData.Instance;
    }
}
