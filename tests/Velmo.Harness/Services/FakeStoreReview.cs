/*
 * Requesting a flow gives a plain object, or a failed task instead of a direct throw when
 * IsAvailable is false; launching only raises the count.
 */
namespace Velmo.Harness;

/// <summary>Counts the review flows that were launched.</summary>
public sealed class FakeStoreReview : IStoreReview
{
    public bool IsAvailable { get; set; } = true;

    public int Launches { get; private set; }

    public Task<object> RequestFlowAsync() =>
        IsAvailable ? Task.FromResult(new object()) : Task.FromException<object>(new NotSupportedException());

    public Task LaunchFlowAsync(object reviewInfo)
    {
        Launches++;
        return Task.CompletedTask;
    }
}
