/*
 * Holds the counters of one reward and animates its payment. Initialize writes the starting
 * numbers, the view then counts up the catch, and an animator state drives Pay from 0 to 1. Pay
 * only moves, scales and fades what is there; the view changes the total itself. AddGain comes
 * last, when a video has paid more.
 */
namespace Velmo;

/// <summary>One reward of the result: the catch, what it comes to with the bonus, and what the player has.</summary>
public sealed class RewardRow : Component
{
    private const string GainFormat = "+{0}";
    private const int TokenCount = 5;
    private static readonly Vector2 TokenArc = new(0, 54);

    /// <summary>
    /// Grows with a video's bonus; Pay reads it to choose how many tokens hop and whether the store
    /// swells.
    /// </summary>
    private int _gain;

    /// <summary>The catch, before the bonus.</summary>
    public required TextCountAnimator Added { get; init; }

    public required TextCountAnimator Gained { get; init; }

    public required TextCountAnimator Total { get; init; }

    /// <summary>Small pieces that hop from the catch into the store.</summary>
    public required UiNode[] Tokens { private get; init; }

    public required UiNode Store { private get; init; }

    /// <param name="limit">Stands after the total.</param>
    public static RewardRow Create(string piece, string storeIcon, Text? limit = null)
    {
        TextCountAnimator added = Counter(38, Theme.Muted), gained = Counter(42, Theme.Coral);
        TextCountAnimator total = Counter(28, Theme.Ink);
        UiNode[] tokens = [.. Enumerable.Range(0, TokenCount).Select(_ =>
            Ui.Image($"pieces/{piece}").Sized(34).Floating().Anchored(Anchor.Left).Moved(10, 0).Hidden().UiNode)];
        // Hidden until Pay stamps it over the catch, though Initialize already writes its number.
        gained.UiNode.Alpha = 0;
        UiNode store = Ui.Image($"icons/{storeIcon}").Sized(44).UiNode;
        return Ui.Row(10,
                Ui.Image($"pieces/{piece}").Sized(54),
                Ui.Overlay(added, gained).Wide(120),
                Ui.Image("icons/next", Theme.CardEdge).Sized(28),
                Ui.Row(2, store, Ui.Spacer(), total, limit)
                    .Padded(12, 0).High(54).Grow().Rounded(Theme.Card, 16))
            .Containing(tokens).Padded(12, 0).High(74).Rounded(Theme.Well, 22)
            .Add(new RewardRow { Added = added, Gained = gained, Total = total, Tokens = tokens, Store = store });
    }

    public void Initialize(int owned, int gain)
    {
        _gain = gain;
        Added.UpdateFormat(GainFormat);
        Gained.UpdateFormat(GainFormat);
        Added.UpdateText(0, withAnimation: false);
        Gained.UpdateText(gain, withAnimation: false);
        Total.UpdateText(owned, withAnimation: false);
    }

    /// <summary>
    /// Adds to the stored gain before showing it: 8 and then 4 reads "+12"; a negative amount
    /// counts as 0.
    /// </summary>
    public void AddGain(int amount) => Gained.UpdateText(_gain += Math.Max(amount, 0), withAnimation: true);

    /// <summary>From 0 to 1: the reward is stamped over the catch, and then hops into the store.</summary>
    public void Pay(float t)
    {
        // The limits are reversed, so the catch fades out while the gain fades in over the same
        // stretch.
        Added.UiNode.Alpha = Maths.Progress(0.12f, 0, t);
        Gained.UiNode.Alpha = Maths.Progress(0, 0.12f, t);
        Gained.UiNode.Scale = new Vector2(float.Lerp(2, 1, Easing.Bounce.Out(Maths.Progress(0, 0.45f, t))));

        for (int i = 0; i < Math.Min(_gain, Tokens.Length); i++)
        {
            // The last of five tokens leaves at 0.58 and arrives at 0.98, so none is left in the
            // air at t = 1.
            float leavesAt = 0.3f + 0.07f * i;
            float flown = Maths.Progress(leavesAt, leavesAt + 0.4f, t);
            UiNode token = Tokens[i];
            (token.IsActive, token.Shift) = (flown is > 0 and < 1, Vector2.Zero);
            // Shift was just reset, so the way to the store is measured from the token's resting
            // place, not from where it was a frame ago.
            if (token.IsActive)
                token.Shift = token.ScreenToLocal(Store.ScreenPosition) * flown + TokenArc * Swing(flown);
        }
        // Starts just before the first token arrives at 0.7, peaks at 1.3 when t is 0.84 and
        // returns to 1.
        Store.Scale = new Vector2(1 + (_gain > 0 ? 0.3f * Swing(Maths.Progress(0.68f, 1, t)) : 0));
    }

    /// <summary>
    /// A parabola that is 0 at both ends and 1 halfway.
    /// </summary>
    private static float Swing(float t) => 4 * t * (1 - t);

    private static TextCountAnimator Counter(float size, Color color) =>
        new TextStyle(size, color).Plain().Node.Add(new TextCountAnimator { AnimationDuration = 0.6f });
}
