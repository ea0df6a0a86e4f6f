/*
 * Recomputes score and reward from the board alone. Watch notices a spent move by the drop in
 * MovesAvailable, and Count then adds up the chain still selected.
 */
using Kestova.Connect.Game;

namespace Velmo.Harness;

/// <summary>Watches the board of one mini game, and keeps a score of its own.</summary>
internal sealed class Catch
{
    /// <summary>
    /// Starts at zero, so the first Watch only records the number of moves.
    /// </summary>
    private int _movesLeft;
    private int _score;
    private int _coins;
    private int _fish;

    /// <summary>
    /// Fractions are dropped: 5 coins at a score of 350 give 6.25, so 6.
    /// </summary>
    public (int Coins, int Fish) Reward => ((int)(_coins * Bonus), (int)(_fish * Bonus));

    private double Bonus => _score switch { >= 1200 => 2.5, >= 700 => 1.75, >= 350 => 1.25, _ => 1 };

    public void Watch(GameGrid board)
    {
        int movesLeft = GameManager.Instance!.MovesAvailable;
        if (movesLeft < _movesLeft)
            Count(board.SelectedElements);
        _movesLeft = movesLeft;
    }

    private void Count(IReadOnlyList<GameGridElement> chain)
    {
        GridElementInfo.ElementType kind = chain[0].Info.Element;
        int length = chain.Distinct().Count(piece => piece.Info.Element == kind);
        // Chains of 1, 2, 3 and 5 score 1, 2, 6 and 20.
        _score += length * Math.Max(length - 1, 1);
        _coins += kind == GridElementInfo.ElementType.Type_1 ? length : 0;
        _fish += kind == GridElementInfo.ElementType.Type_2 ? length : 0;
    }
}
