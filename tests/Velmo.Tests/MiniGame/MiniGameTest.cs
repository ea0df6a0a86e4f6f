using Kestova.Connect.Game;

namespace Velmo.Tests;

/// <summary>A player past the tutorial, at the mini game's board.</summary>
public abstract class MiniGameTest : PlayerTest
{
    protected MiniGameTest()
    {
        Game.StartServices();
        Player = Game.LoadPlayerAfterTutorial();
        Scenes.Define(SceneName.HOME, _ => { });
    }

    protected UserData Player { get; }

    protected static GameManager Manager => GameManager.Instance!;

    protected GameGrid Grid => Game.Find<GameGrid>();

    protected MiniGamePresenter Presenter => Game.Find<MiniGamePresenter>();

    /// <param name="topRows">Pieces to lay out, by their places in the stage's list; all others get kind 3.</param>
    protected void Enter(params string[] topRows)
    {
        SceneTransition.Instance!.TransitionScene(SceneName.MINI_GAME);
        Game.Step();
        Game.WaitForScene(SceneName.MINI_GAME);
        for (int i = 0; topRows.Length > 0 && i < Grid.Elements.Count; i++)
        {
            (int row, int column) = Math.DivRem(i, Grid.ColumnCount);
            char kind = topRows.ElementAtOrDefault(row)?.PadRight(Grid.ColumnCount, '3')[column] ?? '3';
            Piece(column, row).UpdateElement(Manager.StageSetting.ElementAt(kind - '0'));
        }
    }

    /// <summary>Rows count from the top, as they are written.</summary>
    protected GameGridElement Piece(int column, int row) => Grid.GetElement(column, Grid.RowCount - 1 - row);

    protected Vector2 At(float column, float row) => Camera.Main!.WorldToScreen(
        Grid.GridToWorldPosition(0, Grid.RowCount - 1) + new Vector3(column, -row, 0));

    /// <summary>Waits out the debounce first.</summary>
    protected void PressBack()
    {
        Game.Run(0.3f);
        Game.Press(Key.Escape);
    }
}
