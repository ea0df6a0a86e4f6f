/*
 * Passes Initialize on to the presenter, which fills and wires the view.
 */
namespace Velmo;

/// <summary>The settings window.</summary>
public sealed class SettingDialog : BaseWindow<SettingPresenter, SettingView>
{
    public void Initialize() => Presenter.Initialize();
}
