/*
 * Listens to the game's events and turns the length of the chain into moods of the seal. Selection
 * changes store the length; when the pieces start to move, that length picks the number of hops
 * and the word in the balloon, and is then cleared.
 */
namespace Velmo;

/// <summary>The seal beside the board: it gets eager as a chain grows, and has a word for a long one.</summary>
internal sealed class Cheerleader(SealPuppet seal, StateAnimator balloon, Text word) : Component
{
    private const int EagerFrom = 3;
    private const int GreatestCheerFrom = 12;

    /// <summary>
    /// Must stay in ascending order, since the search takes the last entry that the chain reaches.
    /// </summary>
    private static readonly (int Pieces, string Key)[] Praise =
        [(6, "mgt_praise_nice"), (9, "mgt_praise_great"), (GreatestCheerFrom, "mgt_praise_wow")];

    private int _chainLength;

    public static Cheerleader Create()
    {
        UiNode balloon = Ui.Overlay(
                Ui.Image("icons/triangle", Theme.Card).Sized(40).Floating().Anchored(Anchor.Bottom).Moved(-14, -26),
                new TextStyle(28, Theme.Coral).Plain().Margin(left: 22, right: 22).As(out Text word))
            .High(58).Raised(Theme.Card, 28).Floating().Anchored(Anchor.Top).Moved(10, 96);
        (balloon.Alpha, balloon.Origin) = (0, new Vector2(0.4f, -0.3f));
        // Pops up within the first 0.24 s of 1.6 and fades out over the last 12 percent.
        var animator = new StateAnimator(new AnimatorState("Say", 1.6f, t =>
        {
            balloon.Scale = new Vector2(UiMotion.Overshoot(Maths.Progress(0, 0.15f, t)));
            balloon.Alpha = Maths.Progress(1, 0.88f, t);
        }));
        return Ui.Overlay(SealPuppet.Create().As(out SealPuppet seal).Centered(), balloon.With(animator))
            .Add(new Cheerleader(seal, animator, word));
    }

    protected override void OnEnable()
    {
        GameEvents.OnSelectionChanged += OnSelectionChanged;
        GameEvents.OnElementMoveStart += OnBurst;
    }

    /// <summary>
    /// The events are static, so a handler left on them would still be called while this component
    /// is disabled.
    /// </summary>
    protected override void OnDisable()
    {
        GameEvents.OnSelectionChanged -= OnSelectionChanged;
        GameEvents.OnElementMoveStart -= OnBurst;
    }

    private void OnSelectionChanged(int count) => (_chainLength, seal.IsEager) = (count, count >= EagerFrom);

    // Every piece of the chain reports; the first speaks for all.
    private void OnBurst(GridElementInfo info, Vector3 position)
    {
        // Chains of 3 to 5 give one hop, 6 to 11 two, and 12 or more three.
        if (_chainLength >= EagerFrom)
            seal.Cheer(hops: _chainLength >= GreatestCheerFrom ? 3 : _chainLength >= Praise[0].Pieces ? 2 : 1);
        // A chain of 10 finds "mgt_praise_great"; one of 5 finds the default tuple, whose key is
        // null, and stays without a word.
        if (Array.FindLast(Praise, praise => _chainLength >= praise.Pieces).Key is { } key)
        {
            word.Value = TextProvider.Find(key);
            balloon.Play("Say");
        }
        // With the length at 0, the reports of the other pieces pass both conditions without
        // effect.
        OnSelectionChanged(0);
    }
}
