/*
 * Both fades share one iterator, which does nothing until a routine steps it.
 */
namespace Kestova.Connect.Core.Extensions;

/// <summary>Fades in unscaled time. A group takes no input until it has faded in completely.</summary>
public static class CanvasGroupExtensions
{
    public static IEnumerator<Wait> FadeInRoutine(this UiGroup group, float duration) =>
        Fade(group, duration, shows: true);

    public static IEnumerator<Wait> FadeOutRoutine(this UiGroup group, float duration) =>
        Fade(group, duration, shows: false);

    private static IEnumerator<Wait> Fade(UiGroup group, float duration, bool shows)
    {
        // Input goes off at the first step in either direction, so a group fading out cannot be
        // tapped.
        group.TakesInput = group.BlocksTaps = false;
        for (float elapsed = 0; elapsed < duration; elapsed += Time.UnscaledDelta)
        {
            group.Alpha = shows ? elapsed / duration : 1 - elapsed / duration;
            yield return Wait.Frame;
        }

        // The loop stops short of the end value, so it is set exactly here; a duration of 0 comes
        // straight here.
        group.Alpha = shows ? 1 : 0;
        group.TakesInput = group.BlocksTaps = shows;
    }
}
