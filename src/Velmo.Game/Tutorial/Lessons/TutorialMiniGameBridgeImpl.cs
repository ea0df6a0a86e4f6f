/*
 * Wraps the ordinary bridge for the tutorial: scoring, scene name, help window and result are
 * passed on to it, while the stage and the start are replaced. The start chains two windows over a
 * paused game, first the tutorial dialog and then the help window, and play begins when the second
 * closes.
 */
using Kestova.Connect.Game;

namespace Velmo;

/// <summary>Hosts the first mini game: a short stage, explained before it starts, with the usual rewards.</summary>
public sealed class TutorialMiniGameBridgeImpl : MiniGameBridge.IBridge
{
    private readonly MiniGameBridgeImpl _originalImpl = new();

    public int StageId => MiniGameStages.TUTORIAL_STAGE_ID;

    public string HomeSceneName => _originalImpl.HomeSceneName;

    public Template<MiniGameHelpWindow> MiniGameHelpWindowTemplate => _originalImpl.MiniGameHelpWindowTemplate;

    public int CalcScore(int pieceCount) => _originalImpl.CalcScore(pieceCount);

    public void OnMiniGameStarted(MiniGamePresenter presenter)
    {
        AudioManager.Instance?.PlayBGM(ResourcePath.Audio.MINI_GAME_BGM);
        presenter.HideBackButton();
        // Paused before the dialog is pushed; the only release here is the help window's close
        // callback, so breaking that chain leaves the game paused.
        presenter.Pause = true;
        TutorialDialog dialog =
            TutorialHelper.CreateTutorialDialog(presenter.CanvasStack, UserTutorialData.Flag.GotoMiniGame, 0);
        dialog.View.FitBoard();
        presenter.KeepBoardClearOf(dialog.View.Card);
        // Passing null gives the board its room back once the card is gone.
        dialog.WhenGone(() => presenter.KeepBoardClearOf(null));
        dialog.WhenClosed(() => presenter.PushCanvasTemplate(MiniGameHelpWindowTemplate)
            .WhenClosed(() => presenter.Pause = false));
    }

    public void OnMiniGameFinished(MiniGameScore result, StageSetting stageSetting, MiniGamePresenter presenter) =>
        _originalImpl.OnMiniGameFinished(result, stageSetting, presenter);
}
