using Kestova.Connect.Game;

namespace Velmo.Harness;

// Playing the mini game with the pointer.
public sealed partial class HeadlessGame
{
    /// <summary>Plays the moves that are left, until the result has opened. Nothing may cover the board.</summary>
    /// <param name="player">A keen one, unless given.</param>
    public MiniGameResultWindow PlayMiniGame(ChainPlayer? player = null)
    {
        player ??= ChainPlayer.Keen;
        while (GameManager.Instance!.MovesAvailable > 0)
            PlayChain(player.Choose(WaitForTurn()));
        return WaitForLayer<MiniGameResultWindow>();
    }

    /// <summary>Lets the summary run to its end, and taps the button that leads home.</summary>
    public void LeaveMiniGameResult()
    {
        SafeButton finish = WaitForLayer<MiniGameResultWindow>().View.FinishButton;
        RunUntil(() => finish.Node.IsActive, what: "the summary has ended");
        Tap(finish);
    }

    public GameGrid WaitForTurn()
    {
        GameGrid grid = Find<GameGrid>();
        RunUntil(() => grid.TakesSelection, what: "it is the player's turn");
        return grid;
    }

    /// <summary>Strokes through some pieces, lets go, and waits until the move is spent.</summary>
    public void PlayChain(IReadOnlyList<GameGridElement> chain)
    {
        int moves = GameManager.Instance!.MovesAvailable;
        DrawChain(chain);
        PointerUp(ScreenPointOf(chain[^1]));
        RunUntil(() => GameManager.Instance.MovesAvailable < moves, what: "the chain has been cleared");
    }

    /// <summary>Strokes through some pieces, and keeps the pointer down.</summary>
    public void DrawChain(IReadOnlyList<GameGridElement> chain)
    {
        PointerDown(ScreenPointOf(chain[0]));
        foreach (GameGridElement piece in chain.Skip(1))
            PointerMove(ScreenPointOf(piece));
    }

    public static Vector2 ScreenPointOf(GameGridElement piece) => Camera.Main!.WorldToScreen(piece.Node.Position);
}
