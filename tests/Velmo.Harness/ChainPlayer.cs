using Kestova.Connect.Game;

namespace Velmo.Harness;

/// <summary>A simulated player of the mini game, who traces some chains by eye and plays the best of them.</summary>
/// <param name="glances">How many chains are traced for each move, each from a random piece.</param>
/// <param name="plansRoute">Whether dead ends are visited before they are cut off, rather than turning at random.</param>
public sealed class ChainPlayer(int glances, bool plansRoute)
{
    /// <summary>A chain of coins or fish is as tempting as another that is this much longer.</summary>
    private const float RewardAppeal = 1.5f;

    public static ChainPlayer Casual { get; } = new(glances: 6, plansRoute: false);

    public static ChainPlayer Keen { get; } = new(glances: 60, plansRoute: true);

    public IReadOnlyList<GameGridElement> Choose(GameGrid grid) =>
        Enumerable.Range(0, glances).Select(_ => Trace(grid)).MaxBy(chain => chain.Count + Appeal(chain[0].Info))!;

    private static float Appeal(GridElementInfo kind) =>
        kind.Element <= GridElementInfo.ElementType.Type_2 ? RewardAppeal : 0;

    private List<GameGridElement> Trace(GameGrid grid)
    {
        List<GameGridElement> chain = [grid.Elements[Rng.Range(0, grid.Elements.Count)]];
        List<GameGridElement> free = grid.Elements.FindAll(piece => piece.Info == chain[0].Info && piece != chain[0]);
        while (Around(chain[^1]) is { Count: > 0 } choices)
        {
            GameGridElement next = choices.MinBy(piece => Reluctance(piece) + Rng.Range(0f, 1.5f))!;
            chain.Add(next);
            free.Remove(next);
        }
        return chain;

        List<GameGridElement> Around(GameGridElement piece) => free.FindAll(other =>
            other != piece && Vector3.Distance(other.Node.Position, piece.Node.Position) < 1.5f * grid.CellSize);

        int Reluctance(GameGridElement piece) => !plansRoute ? 0 : Around(piece).Count is > 0 and int ways ? ways : 8;
    }
}
