namespace Velmo;

/// <summary>
/// Offers the coins that have collected since the last claim, or a multiple of them for a video. The player must
/// choose: the back key does nothing.
/// </summary>
public sealed class PointRewardDialog : DialogBoxBaseWithSound, VideoAd.IVideoAdHandler
{
    private int _basePoint;
    private int _adScale;

    public required Label Count { private get; init; }

    public required Label AdDescription { private get; init; }

    public required SafeButton OkButton { get; init; }

    public required SafeButton AdButton { get; init; }

    public required VideoWait Video { private get; init; }

    public void Initialize(int point)
    {
        (_basePoint, _adScale) = (point, RemoteConfig.POINT_REWARD_AD_BONUS_RATE);
        Count.text = TextProvider.Format("format_point", point);
        AdDescription.text = TextProvider.Format("ui_title_reward_point", point * _adScale);
        (OkButton.OnClicked, AdButton.OnClicked) = (OnOkClicked, OnAdClicked);
    }

    /// <param name="alternativeDescription">Takes the place of the line about the bonus; empty for none.</param>
    public void HideAdButton(string? alternativeDescription)
    {
        AdButton.Node.IsActive = false;
        AdDescription.Node.IsActive = !string.IsNullOrEmpty(alternativeDescription);
        AdDescription.text = alternativeDescription ?? "";
    }

    public void OnAdOpened() => Video.HideOverlay();

    public void OnAdSucceeded(bool isCompletelyPlayed)
    {
        if (isCompletelyPlayed)
            Claim(withBonus: true);
        Video.End();
    }

    public void OnAdFailed(VideoAd.FailReason reason) => Video.Fail(CanvasStack, reason);

    private void OnOkClicked() => Claim(withBonus: false);

    private void OnAdClicked() => Video.Begin(this, CanvasStack);

    private void Claim(bool withBonus)
    {
        // Off the stack, the coins have been claimed already.
        if (CanvasStack is not { } stack)
            return;

        ApplyPoint(stack, withBonus);
        Close();
    }

    private void ApplyPoint(CanvasStack stack, bool withBonus)
    {
        RewardDialog.Grant(stack, ItemType.Coin, withBonus ? _basePoint * _adScale : _basePoint);
        UserData.Instance.PlayData.UpdateReceivePointTime(TimeProvider.UnixTimeNow);
        UserData.Instance.Save();
        AnalyticsManager.SendPointReward(withBonus);
    }

    private void Close()
    {
        OkButton.Interactable = AdButton.Interactable = false;
        RemoveFromStack();
    }
}
