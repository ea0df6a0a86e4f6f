namespace Velmo;

/// <summary>Lets the title show for a moment, then goes home.</summary>
public sealed class Launcher : Component
{
    private const float WAIT_SEC = 0.25f;

    protected override void OnStart()
    {
        AppInitializer.OnInitializeAfterSceneLoad();
        HomeWorld.Prefetch(UserData.Instance);
        Resources.Prefetch<AudioClip>(HomePresenter.Music);
        this.After(WAIT_SEC, () => SceneTransition.Instance!.TransitionScene(SceneName.HOME));
    }
}
