namespace Kestova.Connect.Game;

/// <summary>The board. Its pieces are made once: a cleared one goes to the top and comes back as a new kind.</summary>
public sealed class GameGrid : Component
{
    private readonly Template<GameGridElement> _gridElementTemplate;
    private readonly GameGridInput _gridInput;
    private readonly GameGridMovement _gridMovement;
    private readonly GameGridSpawning _gridSpawning;
    private Lottery<int> _elementLottery = new();
    private StageSetting _stageSetting = new([]);
    private Routine? _selectionRoutine;

    public GameGrid(SelectionLine selectionLine, Template<GameGridElement> gridElementTemplate)
    {
        _gridElementTemplate = gridElementTemplate;
        _gridInput = new GameGridInput(this, selectionLine);
        _gridMovement = new GameGridMovement(this);
        _gridSpawning = new GameGridSpawning(this);
    }

    /// <summary>One for each cell, row by row from the bottom left.</summary>
    public List<GameGridElement> Elements { get; } = [];

    public int RowCount { get; private set; } = 8;

    public int ColumnCount { get; private set; } = 8;

    public float CellSize { get; init; } = 1;

    public Vector2 GridCenter => Node.Position.AsVector2();

    /// <summary>The centre of the bottom left cell.</summary>
    public Vector2 StartCellPosition => GridCenter - 0.5f * CellSize * new Vector2(ColumnCount - 1, RowCount - 1);

    public Node GridContainer => Node;

    public bool Pause { set => _gridInput.Pause = value; }

    /// <summary>Whether it is the player's turn.</summary>
    public bool TakesSelection => _selectionRoutine is { IsRunning: true } && !_gridInput.Pause;

    /// <summary>The chain being drawn, or else the one drawn last, until the next turn.</summary>
    public IReadOnlyList<GameGridElement> SelectedElements => _gridInput.SelectedElements;

    public void SetUpGrid(StageSetting setting)
    {
        _stageSetting = setting;
        _elementLottery = new Lottery<int>();
        for (int i = 0; i < setting.ElementCount; i++)
            _elementLottery.Add(i, setting.ElementAt(i).Weight);

        RowCount = ColumnCount = setting.GridSize;
        for (int y = 0; y < RowCount; y++)
        {
            for (int x = 0; x < ColumnCount; x++)
            {
                GameGridElement element = _gridElementTemplate.Instantiate(GridContainer);
                element.Node.LocalScale = new Vector3(CellSize, CellSize, 0);
                element.Node.Position = this.GridToWorldPosition(x, y);
                element.UpdateElement(ElementAtRandom());
                Elements.Add(element);
            }
        }
    }

    public bool IsSelected(GameGridElement element) => TakesSelection && _gridInput.SelectedElements.Contains(element);

    public GridElementInfo ElementAtRandom() => _stageSetting.ElementAt(_elementLottery.Draw());

    public Routine? WaitForSelection() => _selectionRoutine = StartRoutine(_gridInput.WaitForSelection());

    public Routine? DespawnSelection() => StartRoutine(_gridSpawning.Despawn(SelectedElements));

    public Routine? WaitForMovement() => StartRoutine(_gridMovement.WaitForMovement());

    public Routine? RespawnElements() => StartRoutine(_gridSpawning.RespawnElements());
}
