namespace Velmo;

/// <summary>The scene of the mini game: plays it to its end, and hands the result to the host.</summary>
public sealed class MiniGamePresenter : ScenePresenter
{
    private const float BoardEaseRate = 14;

    private bool _isPausedByHost;
    private int _pausingLayers;
    private float _roomAbove;
    private Vector2 _boardSize;
    private Routine? _boardMove;
    private UiNode? _cardAbove;

    /// <summary>The board's card, which can give up room to something shown above it.</summary>
    public required UiNode Board { get; init; }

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

    /// <summary>
    /// Shrinks the board towards the bottom while the card is shown across the top, so that it hides none of the
    /// pieces; the columns beside it stay where they are. Null gives the board its whole place again.
    /// </summary>
    public void KeepBoardClearOf(UiNode? card)
    {
        _cardAbove = card;
        _boardMove ??= StartRoutine(FollowCard());
    }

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

    private IEnumerator<Wait> FollowCard()
    {
        _boardSize = new Vector2(Board.Width ?? 0, Board.Height ?? 0);
        do
        {
            yield return Wait.Frame;
            SetRoomAbove(_roomAbove + (RoomWanted() - _roomAbove) * Maths.Damping(BoardEaseRate, Time.Delta));
        }
        while (_cardAbove is not null || _roomAbove > 0.5f);
        SetRoomAbove(0);
        _boardMove = null;
    }

    /// <summary>How far, in the layout's units, the board's place reaches up behind the card.</summary>
    private float RoomWanted()
    {
        Rect board = Board.ScreenRect;
        if (_cardAbove is not { IsActive: true } card || board.Height <= 0 || Board.Height is not > 0)
            return 0;
        float pixelsPerUnit = board.Height / Board.Height.Value;
        float placeTop = board.Max.Y + _roomAbove * pixelsPerUnit;
        return MathF.Max(0, (placeTop - card.ScreenRect.Min.Y) / pixelsPerUnit + Theme.Gap);
    }

    // The margins keep the board's outer size, so the row around it neither shrinks nor moves.
    private void SetRoomAbove(float room)
    {
        _roomAbove = room;
        Board.Margin = new Insets(room / 2, 0, room / 2, room);
        (Board.Width, Board.Height) = (_boardSize.X - room, _boardSize.Y - room);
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
