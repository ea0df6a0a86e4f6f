/*
 * Registers the game's content under the paths and names by which it is later loaded. Define first
 * lets the layers below register theirs, then adds the game's own managers and scenes. It hands
 * over the building methods, not finished objects, and must run before anything is loaded by these
 * keys.
 */
namespace Velmo;

/// <summary>Every scene, template and data asset of the game, those of the layers below included.</summary>
public static class GameResources
{
    public static void Define()
    {
        ServicesResources.Define();
        MiniGameResources.Define();
        WorldResources.Define();
        FontSettings.Define();
        WindowResources.Define();
        TutorialResources.Define();

        Resources.Define(ResourcePath.UI.MESSAGE_BOX_PROVIDER, MessageBoxProvider.Create);
        Resources.Define(ResourcePath.UI.SCENE_TRANSITION, SceneTransition.Create);
        Resources.Define(ResourcePath.UI.AUDIO_MANAGER, AudioManager.Create);
        Resources.Define(ResourcePath.GRAPHIC_SETTING_MANAGER, GraphicSettingManager.Create);

        Scenes.Define(SceneName.LAUNCH, LaunchScene.Build);
        Scenes.Define(SceneName.HOME, HomeScene.Build);
        Scenes.Define(SceneName.OCEAN, SeaScene.Build);
    }
}
