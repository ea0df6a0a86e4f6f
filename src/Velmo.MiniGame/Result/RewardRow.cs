namespace Velmo;

/// <summary>One reward of the result: what was caught, what that comes to with the bonus, and what the player has.</summary>
public sealed class RewardRow(TextCountAnimator added, TextCountAnimator gained, TextCountAnimator total) : Component
{
    private const string GainFormat = "+{0}";

    private int _gain;

    /// <summary>The catch, before the bonus.</summary>
    public TextCountAnimator Added => added;

    public TextCountAnimator Total => total;

    /// <param name="limit">Stands after the total.</param>
    public static RewardRow Create(string piece, string icon, Text? limit = null)
    {
        TextCountAnimator added = Counter(38, Theme.Muted), gained = Counter(42, Theme.Coral);
        TextCountAnimator total = Counter(28, Theme.Ink);
        gained.UiNode.Alpha = 0;
        return Ui.Row(10,
                Ui.Image($"pieces/{piece}").Sized(54),
                Ui.Overlay(added, gained).Wide(120),
                Ui.Image("icons/next", Theme.CardEdge).Sized(28),
                Ui.Row(2, Ui.Image($"icons/{icon}").Sized(40), Ui.Spacer(), total, limit)
                    .Padded(12, 0).High(52).Grow().Rounded(Theme.Card, 16))
            .Padded(12, 0).High(74).Rounded(Theme.Well, 22).Add(new RewardRow(added, gained, total));
    }

    public void Initialize(int owned, int gain)
    {
        _gain = gain;
        added.UpdateFormat(GainFormat);
        gained.UpdateFormat(GainFormat);
        added.UpdateText(0, withAnimation: false);
        gained.UpdateText(gain, withAnimation: false);
        total.UpdateText(owned, withAnimation: false);
    }

    public void AddGain(int amount) => gained.UpdateText(_gain += Math.Max(amount, 0), withAnimation: true);

    /// <summary>From 0, where the catch shows, to 1, where the reward has been stamped in its place.</summary>
    public void Stamp(float t)
    {
        added.UiNode.Alpha = Maths.Progress(0.3f, 0, t);
        gained.UiNode.Alpha = Maths.Progress(0, 0.3f, t);
        gained.UiNode.Scale = new Vector2(float.Lerp(2, 1, Easing.Bounce.Out(t)));
    }

    private static TextCountAnimator Counter(float size, Color color) =>
        new TextStyle(size, color).Plain().Node.Add(new TextCountAnimator { AnimationDuration = 0.6f });
}
