namespace Velmo;

/// <summary>
/// Takes a fish off the count as soon as the seal has it in its mouth. The stock itself pays for it only once the
/// fish is swallowed, and a whole bite would otherwise pass with the old number on the button.
/// </summary>
internal sealed class FoodCountFollower(FeedingView view, UnitView unit) : Component, ILateUpdate
{
    private int _shown = -1;

    public void OnLateUpdate(float deltaTime)
    {
        int count = UserData.Instance.Item.Feed.Count - (unit.Mouth.IsEating ? 1 : 0);
        if (count != _shown)
            view.UpdateFoodCount(_shown = count);
    }
}
