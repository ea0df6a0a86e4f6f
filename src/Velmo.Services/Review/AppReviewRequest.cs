namespace Velmo;

/// <summary>Asks the player to rate the game: in the store's own flow, or else on the store's page.</summary>
public static class AppReviewRequest
{
    public static bool RequestReviewWithConfirm(CanvasStack canvasStack)
    {
        CanvasHelper.OpenMessageBoxOkCancelWithKey(
            canvasStack, "app_review_confirm_title", "app_review_confirm_body", () => RequestReview(canvasStack), null);
        return true;
    }

    /// <summary>The request ends with the stack's scene.</summary>
    public static void RequestReview(CanvasStack canvasStack) =>
        canvasStack.StartRoutine(Review(PlatformServices.Current.Review));

    private static IEnumerator<Wait> Review(IStoreReview store)
    {
        Task<object> request = store.RequestFlowAsync();
        while (!request.IsCompleted)
            yield return Wait.Frame;

        if (request.IsCompletedSuccessfully)
            _ = store.LaunchFlowAsync(request.Result);
        else
            PlatformUtil.GotoReview();
    }
}
