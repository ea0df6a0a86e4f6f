/*
 * Redraws the moves at the start and after each clearing, when it also plays the jolt if there is
 * one.
 */
namespace Kestova.Connect.Game;

/// <summary>Shows the moves that are left, in the text beside it.</summary>
public sealed class MoveCounter : Component
{
    private const int FewMoves = 3;

    protected override void OnStart() => Show();

    protected override void OnEnable() => GameEvents.OnElementsDespawned += OnElementsDespawned;

    protected override void OnDisable() => GameEvents.OnElementsDespawned -= OnElementsDespawned;

    private void OnElementsDespawned(int count, GridElementInfo.ElementType type)
    {
        // The event's count is not the number of moves. Show reads that from the GameManager,
        // which must have updated it before raising the event.
        Show();
        Node.Find<Jolt>()?.Play();
    }

    private void Show()
    {
        // Without a manager this shows 0, in the colour for few moves.
        int moves = GameManager.Instance?.MovesAvailable ?? 0;
        Text counterText = Node.Get<Text>();
        (counterText.Value, counterText.Color) = ($"{moves}", moves <= FewMoves ? Theme.Coral : Theme.DeepTeal);
    }
}
