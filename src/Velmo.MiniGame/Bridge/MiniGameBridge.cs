/*
 * Forwards the connect game's questions and events to one registered host, held in a static field.
 * With no host, numbers are 0, the template is null and events are dropped. The host therefore has
 * to be registered before the game asks for its stage or reports its start.
 */
namespace Velmo;

/// <summary>All that the connect game knows of its host. Without a host it gets neutral answers.</summary>
public static class MiniGameBridge
{
    private static IBridge? _bridge;

    /// <summary>
    /// Static state outlives a scene, so the host is dropped when the process state is reset.
    /// </summary>
    static MiniGameBridge() => ProcessState.OnReset(() => _bridge = null);

    /// <summary>The host's side.</summary>
    public interface IBridge
    {
        int StageId { get; }

        string? HomeSceneName { get; }

        Template<MiniGameHelpWindow>? MiniGameHelpWindowTemplate { get; }

        /// <summary>The points for one cleared chain.</summary>
        int CalcScore(int pieceCount);

        void OnMiniGameStarted(MiniGamePresenter presenter);

        void OnMiniGameFinished(MiniGameScore result, StageSetting stageSetting, MiniGamePresenter presenter);
    }

    public static int StageId => _bridge?.StageId ?? 0;

    /// <summary>
    /// A host that returns null for the name gets the same fallback as no host, so callers never
    /// see null.
    /// </summary>
    public static string HomeSceneName => _bridge?.HomeSceneName ?? "";

    public static Template<MiniGameHelpWindow>? MiniGameHelpWindowTemplate => _bridge?.MiniGameHelpWindowTemplate;

    /// <summary>
    /// Replaces the earlier host; null removes it.
    /// </summary>
    public static void RegisterBridge(IBridge? bridge) => _bridge = bridge;

    public static int CalcScore(int pieceCount) => _bridge?.CalcScore(pieceCount) ?? 0;

    public static void OnMiniGameStarted(MiniGamePresenter presenter) => _bridge?.OnMiniGameStarted(presenter);

    public static void OnMiniGameFinished(
        MiniGameScore result, StageSetting stageSetting, MiniGamePresenter presenter) =>
        _bridge?.OnMiniGameFinished(result, stageSetting, presenter);
}
