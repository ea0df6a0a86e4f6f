/*
 * Registers the mini game's stages, burst, windows and scene under their keys, so Define has to
 * run before any of them is asked for.
 */
namespace Velmo;

/// <summary>The mini game's scene, templates and stages.</summary>
public static class MiniGameResources
{
    public static void Define()
    {
        MiniGameStages.Define();
        Resources.Define(MiniGameResourcePath.DISAPPEAR_PARTICLE, PieceTemplates.Burst);
        Resources.Define(ResourcePath.UI.MINI_GAME_HELP, MiniGameHelpTemplate.Build);
        Resources.Define(ResourcePath.UI.MINI_GAME_RESULT, MiniGameResultTemplate.Build);
        Scenes.Define(SceneName.MINI_GAME, MiniGameScene.Build);
    }
}
