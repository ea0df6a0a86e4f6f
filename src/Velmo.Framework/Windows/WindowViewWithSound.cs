/*
 * Starts the inherited animation first and then asks for the matching sound, so without an
 * Animator onFinished has already run by then; with no AudioManager instance the window stays
 * silent.
 */
namespace Velmo;

/// <summary>A window view that is heard opening and closing.</summary>
public class WindowViewWithSound : WindowView
{
    public DialogSoundSetting SeSetting { get; init; } = Theme.DialogSound;

    public override void PlayOpenAnimation(Action? onFinished)
    {
        base.PlayOpenAnimation(onFinished);
        AudioManager.Instance?.PlaySE(SeSetting.OpenSE);
    }

    public override void PlayCloseAnimation(Action? onFinished)
    {
        base.PlayCloseAnimation(onFinished);
        AudioManager.Instance?.PlaySE(SeSetting.CloseSE);
    }
}
