/*
 * Builds the mini-game's node tree in one call and wires it together. The chain line and the grid
 * come first, because the canvas holds a chain tag that needs the grid. The canvas then hands out,
 * through out variables, the nodes and buttons that the camera framing, the gained-piece counters
 * and the presenter are given. The canvas joins the scene only at the end, with the presenter,
 * whose initialiser takes what the earlier steps left.
 */
namespace Velmo;

/// <summary>The board in the middle of a beach, the score to its left, the catch and a seal to its right.</summary>
internal static class MiniGameScene
{
    private const float BoardSide = 624;
    private const float BoardRim = 16;
    /// <summary>
    /// Both side columns take this width, which keeps the board between them in the middle of the
    /// row.
    /// </summary>
    private const float SideWidth = 280;

    public static void Build(Node scene)
    {
        var line = new PathRenderer { Width = 0.26f, SortingOrder = DrawOrder.Line };
        SelectionLine selectionLine = scene.AddChild(new Node("Line")).Add(line).Node.Add(new SelectionLine(line));
        // The factory method itself is passed, not a finished piece, so pieces can be made as they
        // are needed.
        GameGrid grid = scene.AddChild(new Node("Grid")).Add(new GameGrid(selectionLine, new(PieceTemplates.Piece)));
        grid.Node.Add(new BoardCells(grid) { SortingOrder = DrawOrder.Cell });

        UiNode canvas = Frame.Scene(
            Frame.Safe(Ui.Row(Theme.Margin,
                Ui.Column(Theme.Gap,
                    Ui.Row(Theme.Gap,
                        Buttons.Round("back").As(out SafeButton back),
                        Buttons.Round("help").As(out SafeButton help)),
                    ScoreCard.Build()).Wide(SideWidth),
                OnCard(scene, new UiNode().As(out UiNode cells), BoardRim, radius: 34).Sized(BoardSide, BoardSide + 6)
                    .As(out UiNode board),
                Ui.Column(0,
                    OnCard(scene, Ui.Grid(2, 8).As(out UiNode counters), 14, radius: 30),
                    Ui.Spacer(),
                    Cheerleader.Create()).Wide(SideWidth))
                .Aligned(Align.Stretch).Centered()),
            ChainTag.Create(grid),
            CanvasStack.Create().As(out CanvasStack stack));

        Camera camera = scene.AddChild(new Node("Camera")).Add(new Camera { IsOrthographic = true });
        camera.Node.Add(new BoardFraming(camera, grid, cells));
        scene.Add(new Seaside(canvas.Get<Canvas>()) { SortingOrder = DrawOrder.Seaside });
        scene.Add(new GameSFX
        {
            SelectionClip = Resources.Load<AudioClip>(MiniGameResourcePath.SE_SELECT),
            DespawnClip = Resources.Load<AudioClip>(MiniGameResourcePath.SE_DESPAWN),
            SpawnClip = Resources.Load<AudioClip>(MiniGameResourcePath.SE_SPAWN),
        });

        GainedElementTargetContainer gained = scene.Add(new GainedElementTargetContainer(
            new(PieceTemplates.Counter), counters, new(PieceTemplates.FlyingCopy), scene.AddChild(new Node("Copies"))));
        scene.AddChild(canvas).Add(new MiniGamePresenter
        {
            CanvasStack = stack,
            BackKeyEventDispatcher = scene.Add(new BackKeyEventDispatcher()),
            Board = board,
            ReturnButton = back,
            HelpButton = help,
            GameManager = scene.Add(new GameManager(gained, grid)),
        });
    }

    /// <summary>
    /// The bottom rim is 6 deeper than the others, and Build adds the same 6 to the board's height,
    /// so the space inside stays square: 624 - 16 - 16 = 592 across and 630 - 16 - 22 = 592 up.
    /// Change both together.
    /// </summary>
    private static UiNode OnCard(Node scene, UiNode content, float rim, float radius) =>
        Ui.Overlay(content).Padded(new Insets(rim, rim + 6, rim, rim)).With(CardUnderlay.Create(scene, radius));
}
