namespace Velmo;

/// <summary>A sale for coins: it asks the player, and checks everything again as they pay.</summary>
/// <param name="screen">Opens the questions and answers.</param>
/// <param name="confirmKey">The question, with a placeholder for the price.</param>
public sealed class CoinPurchase(CanvasPresenter screen, string confirmKey, int price)
{
    /// <summary>Whether the same thing is still to be had at this price.</summary>
    public required Func<bool> IsOnOffer { private get; init; }

    /// <summary>Hands the thing over in the player's state.</summary>
    public required Action Deliver { private get; init; }

    /// <summary>Runs when it is paid for and saved.</summary>
    public required Action Refresh { private get; init; }

    public void Ask() => screen.OpenMessageBoxOkCancel(TextProvider.Format(confirmKey, price), Pay);

    /// <summary>Spares the question to a player who could not say yes.</summary>
    public void AskIfAffordable()
    {
        if (CheckCoins())
            Ask();
    }

    private void Pay()
    {
        if (!IsOnOffer() || !CheckCoins())
            return;

        Deliver();
        UserData.Instance.Item.Currency.Consume(price);
        UserData.Instance.Save();
        AudioManager.Instance?.PlaySE(ResourcePath.Audio.SE_UNLOCK);
        Refresh();
    }

    private bool CheckCoins()
    {
        bool isAffordable = UserData.Instance.Item.Currency.HasCount(price);
        if (!isAffordable)
            screen.OpenMessageBoxOkWithKey("ui_point_shortage_body");
        return isAffordable;
    }
}
