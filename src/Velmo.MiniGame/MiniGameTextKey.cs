namespace Velmo;

/// <summary>The keys of the mini game's message boxes.</summary>
public static class MiniGameTextKey
{
    public const string MSG_BACK_KEY = "mgt_back_key";
    public const string MSG_CONFIRM_AD = "mgt_result_confirm_ad";
    public const string MSG_CONFIRM_AD_BUCKET_FULL = "mgt_result_confirm_ad_bucket_full";
}
