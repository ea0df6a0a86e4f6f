/*
 * Tests a sphere at the collision centre against the feed layer, and keeps at most one food under
 * the feed root. CheckCollision only looks and takes hold of nothing. AssignFeed takes hold, and
 * RemoveFeedIfNeeded has the feed manager delete whatever is held.
 */
namespace Velmo;

/// <summary>Finds food within a seal's reach, and holds what it is eating.</summary>
/// <param name="feedRoot">Where held food sits.</param>
public sealed class UnitMouth(Node collisionCenter, Node feedRoot) : Component
{
    public const int MAX_BUFFER_SIZE = 50;

    private readonly Collider[] _buffer = new Collider[MAX_BUFFER_SIZE];
    private FoodView? _eatingFeed;

    public float Radius { get; init; } = 1;

    public Vector3 Center => collisionCenter.Position;

    public bool IsEating => _eatingFeed is not null;

    public FoodView? CheckCollision()
    {
        foreach (Collider collider in _buffer.AsSpan(0, Physics.Overlap(Center, Radius, LayerMask.Feed, _buffer)))
        {
            if (collider.Node.Find<FoodView>() is { } food)
                return food;
        }

        return null;
    }

    public void AssignFeed(FoodView feed)
    {
        // Food still held goes first, because overwriting the field would lose the only reference
        // kept here for deleting it.
        RemoveFeedIfNeeded();
        _eatingFeed = feed;
        feed.MoveInto(feedRoot);
    }

    public void RemoveFeedIfNeeded()
    {
        if (_eatingFeed is not null)
            GameService.FeedManager.DeleteFeed(_eatingFeed);
        _eatingFeed = null;
    }
}
