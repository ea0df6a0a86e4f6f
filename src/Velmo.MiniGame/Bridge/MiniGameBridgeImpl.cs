/*
 * Answers from the saved player data and the shared resources, and keeps no state of its own.
 * TutorialMiniGameBridgeImpl reuses it for all but the stage and the start.
 */
namespace Velmo;

/// <summary>The ordinary host: the stage of the player's level, and rewards at the end.</summary>
public sealed class MiniGameBridgeImpl : MiniGameBridge.IBridge
{
    public int StageId => UserData.Instance.MiniGame.Level;

    public string HomeSceneName => SceneName.HOME;

    public Template<MiniGameHelpWindow> MiniGameHelpWindowTemplate =>
        Resources.LoadTemplate<MiniGameHelpWindow>(ResourcePath.UI.MINI_GAME_HELP);

    /// <summary>
    /// Long chains pay more for each piece: 2 pieces give 2 * 1 = 2, and 5 give 5 * 4 = 20. Max
    /// keeps a single piece at 1 instead of 0.
    /// </summary>
    public int CalcScore(int pieceCount) => pieceCount * Math.Max(pieceCount - 1, 1);

    public void OnMiniGameStarted(MiniGamePresenter presenter) =>
        AudioManager.Instance?.PlayBGM(ResourcePath.Audio.MINI_GAME_BGM);

    public void OnMiniGameFinished(MiniGameScore result, StageSetting stageSetting, MiniGamePresenter presenter) =>
        presenter.PushCanvasTemplate<MiniGameResultWindow>(ResourcePath.UI.MINI_GAME_RESULT)
            .Initialize(result, stageSetting);
}
