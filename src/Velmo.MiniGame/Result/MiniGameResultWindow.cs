namespace Velmo;

/// <summary>The stars and rewards at the end of a game.</summary>
public sealed class MiniGameResultWindow : BaseWindow<MiniGameResultPresenter, MiniGameResultView>
{
    public void Initialize(MiniGameScore result, StageSetting stageSetting) =>
        Presenter.Initialize(result, stageSetting);
}
