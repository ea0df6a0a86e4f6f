namespace Velmo;

/// <summary>The scene of the mini game: plays it to its end, and hands the result to the host.</summary>
public sealed class MiniGamePresenter : ScenePresenter
{
    private bool _isPausedByHost;
    private int _pausingLayers;

    public required SafeButton ReturnButton { get; init; }

    public required SafeButton HelpButton { get; init; }

    public required GameManager GameManager { private get; init; }

    /// <summary>The board also stays paused while the help or a confirmation is open.</summary>
    public bool Pause
    {
        set
        {
            _isPausedByHost = value;
            UpdatePause();
        }
    }

    /// <summary>Takes away both ways out: the button and the back key.</summary>
    public void HideBackButton() => ReturnButton.Node.IsActive = false;

    protected override void OnWake()
    {
        base.OnWake();
        (ReturnButton.OnClicked, HelpButton.OnClicked) = (OnBack, OnHelp);
    }

    protected override void OnStart() => StartRoutine(Play());

    protected override void OnBack()
    {
        // The key also arrives while a layer opens or closes, be that this very question or the result.
        bool isMoot = CanvasStack.Node.FindBelow<StackableCanvas>().Any(layer => layer is not MiniGameHelpWindow);
        if (ReturnButton.Node.IsActive && !isMoot)
        {
            PauseWhileOpen(OpenMessageBoxOkCancelWithKey(
                MiniGameTextKey.MSG_BACK_KEY,
                () => SceneTransition.Instance?.TransitionScene(MiniGameBridge.HomeSceneName)));
        }
    }

    private void OnHelp()
    {
        if (MiniGameBridge.MiniGameHelpWindowTemplate is { } help)
            PauseWhileOpen(PushCanvasTemplate(help));
    }

    private IEnumerator<Wait> Play()
    {
        GameManager.InitializeGame();
        MiniGameBridge.OnMiniGameStarted(this);
        yield return Wait.For(GameManager.GameRoutine());

        // Someone who left during the last turn was told that the game would not count.
        if (SceneTransition.Instance is not { IsTransitioning: true })
            OpenResult();
    }

    private void OpenResult() => MiniGameBridge.OnMiniGameFinished(GameManager.Score, GameManager.StageSetting, this);

    private void PauseWhileOpen(StackableCanvas layer)
    {
        _pausingLayers++;
        UpdatePause();
        layer.WhenClosed(() =>
        {
            _pausingLayers--;
            UpdatePause();
        });
    }

    private void UpdatePause() => GameManager.Pause = _isPausedByHost || _pausingLayers > 0;
}
