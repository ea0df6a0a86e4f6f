namespace Velmo.Desktop;

/// <summary>A desktop has no review inside the game, so the game falls back on its store page.</summary>
internal sealed class NoStoreReview : IStoreReview
{
    public Task<object> RequestFlowAsync() => Task.FromException<object>(new PlatformNotSupportedException());

    public Task LaunchFlowAsync(object reviewInfo) => Task.FromException(new PlatformNotSupportedException());
}
