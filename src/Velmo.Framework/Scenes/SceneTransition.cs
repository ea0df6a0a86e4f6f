namespace Velmo;

/// <summary>Changes the scene behind a curtain. It outlives the scenes, and so does the curtain, its child.</summary>
public sealed class SceneTransition : SingletonComponent<SceneTransition>
{
    private Routine? _transitionRoutine;

    public required Template<SceneLoadingView> DefaultLoadTemplate { private get; init; }

    public float MinLoadDuration { get; init; } = 0.5f;

    /// <summary>From a request until the new scene has loaded.</summary>
    public bool IsTransitioning => _transitionRoutine is not null;

    public static SceneTransition Create() => new Node(nameof(SceneTransition)).Add(new SceneTransition
    {
        DefaultLoadTemplate = new(WaveCurtainTemplate.Build),
    });

    /// <summary>Ignored while <see cref="IsTransitioning"/>.</summary>
    /// <param name="onTransitionFinished">Runs when the curtain has gone.</param>
    public void TransitionScene(string sceneName, Action? onTransitionFinished = null) =>
        _transitionRoutine ??=
            StartRoutine(Transition(sceneName, DefaultLoadTemplate.Instantiate(Node), onTransitionFinished));

    private IEnumerator<Wait> Transition(string sceneName, SceneLoadingView curtain, Action? onTransitionFinished)
    {
        yield return Wait.For(curtain.PlayStartAnimation());
        CacheCleaner.ClearAll();

        SceneLoad load = Scenes.Load(sceneName, holdActivation: true);
        yield return Wait.Seconds(MinLoadDuration);
        while (load.Progress < SceneLoad.ReadyProgress)
            yield return Wait.Frame;
        load.IsHeld = false;
        while (!load.IsDone)
            yield return Wait.Frame;

        _transitionRoutine = null;
        CacheCleaner.ClearAll();
        yield return Wait.For(curtain.PlayLoadingAndDestroyRoutine());
        onTransitionFinished?.Invoke();
    }
}
