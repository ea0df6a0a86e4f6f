namespace Velmo;

/// <summary>The store's own way of rating the game without leaving it.</summary>
public interface IStoreReview
{
    /// <returns>What <see cref="LaunchFlowAsync"/> needs. The task fails when the store offers no review.</returns>
    Task<object> RequestFlowAsync();

    Task LaunchFlowAsync(object reviewInfo);
}
