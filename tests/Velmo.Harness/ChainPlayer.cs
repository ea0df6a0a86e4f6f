using Kestova.Connect.Game;

namespace Velmo.Harness;

/// <summary>A simulated player of the mini game, who traces some chains by eye and plays the best of them.</summary>
/// <param name="glances">How many chains are traced for each move, each from a random piece.</param>
/// <param name="plans">
/// Whether the player winds through a patch instead of turning at random, and saves up the commonest kind for a long
/// chain.
/// </param>
public sealed class ChainPlayer(int glances, bool plans)
{
    /// <summary>A chain of coins or fish is as tempting as another that is this much longer.</summary>
    private const float RewardAppeal = 1.5f;

    /// <summary>The share of the board that a saved-up chain should cover.</summary>
    private const float WorthCashingIn = 0.4f;

    public static ChainPlayer Casual { get; } = new(glances: 6, plans: false);

    public static ChainPlayer Keen { get; } = new(glances: 60, plans: true);

    public IReadOnlyList<GameGridElement> Choose(GameGrid grid)
    {
        List<GameGridElement>[] chains = [.. Enumerable.Range(0, glances).Select(_ => Trace(grid))
            .OrderByDescending(chain => chain.Count + Appeal(chain[0].Info))];
        bool isLastMove = GameManager.Instance!.MovesAvailable == 1;
        if (!plans || isLastMove || chains[0].Count >= WorthCashingIn * grid.Elements.Count)
            return chains[0];

        GridElementInfo saved = grid.Elements.CountBy(piece => piece.Info).MaxBy(kind => kind.Value).Key;
        return Array.Find(chains, chain => chain[0].Info != saved) ?? chains[0];
    }

    private static float Appeal(GridElementInfo kind) =>
        kind.Element <= GridElementInfo.ElementType.Type_2 ? RewardAppeal : 0;

    private List<GameGridElement> Trace(GameGrid grid)
    {
        List<GameGridElement> chain = [grid.Elements[Rng.Range(0, grid.Elements.Count)]];
        List<GameGridElement> free = grid.Elements.FindAll(piece => piece.Info == chain[0].Info && piece != chain[0]);
        while (Around(chain[^1]) is { Count: > 0 } choices)
        {
            GameGridElement next = choices.MinBy(piece => (plans ? Reluctance(piece) : 0) + Rng.Range(0f, 1.5f))!;
            chain.Add(next);
            free.Remove(next);
        }
        return chain;

        List<GameGridElement> Around(GameGridElement piece) => free.FindAll(other =>
            other != piece && Vector3.Distance(other.Node.Position, piece.Node.Position) < 1.5f * grid.CellSize);

        // Narrow places first, before they are cut off; a dead end only when nothing else is left.
        int Reluctance(GameGridElement piece) => Around(piece).Count is > 0 and int ways ? ways : int.MaxValue;
    }
}
