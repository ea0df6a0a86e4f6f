namespace Velmo;

/// <summary>The names under which the scenes are loaded.</summary>
public static class SceneName
{
    public const string LAUNCH = "Launch";
    public const string HOME = "Home";
    public const string OCEAN = "Ocean";
    public const string MINI_GAME = "Game";
}
