/*
 * Places the score text over the last selected piece in each late update, keeping its position in
 * world space and converting it to the interface's space at the end.
 */
namespace Velmo;

/// <summary>Carries the score preview along with the end of the chain, where the player is looking.</summary>
internal sealed class ChainTag(GameGrid grid) : Component, ILateUpdate
{
    private const float FollowRate = 24;
    private const float RiseSpeed = 1.2f;
    private static readonly Vector3 AbovePiece = new(0, 0.64f, 0);

    private Vector3 _position;

    public static ChainTag Create(GameGrid grid) => new TextStyle(34, Color.White).Plain().Outlined(5, Theme.Ink)
        .Sized(160, 50).Centered().With(new ScorePreview()).Node.Add(new ChainTag(grid));

    public void OnLateUpdate(float deltaTime)
    {
        if (grid.SelectedElements is not [.., var last] || Camera.Main is not { } camera)
            return;

        // Once the piece is gone, the tag rises from where it last was; while the piece exists but
        // the grid takes no selection, it holds still.
        if (!last.IsSpawned)
            _position.Y += RiseSpeed * deltaTime;
        else if (grid.TakesSelection)
            Follow(last.Node.Position + AbovePiece, deltaTime);
        UiNode.Shift = UiNode.UiParent!.ScreenToLocal(camera.WorldToScreen(_position));
    }

    /// <summary>
    /// The first piece of a chain is jumped to, or the tag would glide over from the chain before.
    /// </summary>
    private void Follow(Vector3 target, float deltaTime) => _position = grid.SelectedElements.Count == 1
        ? target
        : Vector3.Lerp(_position, target, Maths.Damping(FollowRate, deltaTime));
}
