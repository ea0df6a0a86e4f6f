namespace Velmo;

/// <summary>Sets the camera so that the cells fill the place that the layout keeps for them, in any window.</summary>
internal sealed class BoardFraming(Camera camera, GameGrid grid, UiNode place) : Component, IUpdate
{
    private const float Distance = 10;

    public void OnUpdate(float deltaTime)
    {
        Rect onScreen = place.ScreenRect;
        float unitsPerPixel = grid.RowCount * grid.CellSize / MathF.Max(onScreen.Height, 1);
        camera.OrthographicSize = Screen.Height * unitsPerPixel / 2;
        Node.Position = new Vector3(grid.GridCenter + (Screen.Size / 2 - onScreen.Center) * unitsPerPixel, -Distance);
    }
}
