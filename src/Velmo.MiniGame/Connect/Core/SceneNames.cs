namespace Kestova.Connect.Core;

/// <summary>The connect game's own names for scenes.</summary>
public static class SceneNames
{
    public const string Game = "Game";
    public const string GameOver = "Game Over";
}
