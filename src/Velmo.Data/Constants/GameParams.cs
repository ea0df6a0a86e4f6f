namespace Velmo;

/// <summary>The game's fixed rules. What can be tuned after release is in <see cref="RemoteConfig"/>.</summary>
public static class GameParams
{
    public const int TUTORIAL_POINT = 500;
    public const int INTERSTITIAL_AD_INTERVAL_SEC = 150;

    /// <summary>The food level, in percent, at which the player is reminded.</summary>
    public const int NOTIFICATION_TARGET_FOOD = 20;

    /// <summary>The exercise level, in percent, at which the player is reminded.</summary>
    public const int NOTIFICATION_TARGET_EXERCISE = 20;

    public static class Gimmick
    {
        public const int MAX_STAMINA = 10;

        /// <summary>Seconds for each point.</summary>
        public const int MAX_STAMINA_RECOVER_INTERVAL = 8640;

        public const int REWARD_COUNT_AT_ONCE = 10;
    }

    public static class DailyBonus
    {
        public const int RECEIVABLE_MIN_SEC = 3600;

        /// <summary>The most seconds of waiting that count towards one reward.</summary>
        public const long MAX_STORED = 86400;
    }

    public static class VideoReward
    {
        public const int REWARD_POINT_DEFAULT = 300;
        public const int INTERVAL = 10800;
    }

    public static class Feed
    {
        public const int FEED_PRICE = 200;
        public const int INITIAL_MAX_FEED = 15;
        public const int ADD_FEED_PERCENTAGE_BY_AD = 30;
        public const int PURCHASE_FEED_AD_INTERVAL = 14400;

        /// <summary>What one eaten feed restores, by feed level.</summary>
        public static readonly IReadOnlyList<int> RECOVER_FOOD_PERCENTAGES = [20, 35, 50];

        /// <summary>The price of the next feed level, by current feed level.</summary>
        public static readonly IReadOnlyList<int> FOOD_LEVEL_UP_PRICES = [5000, 10000, 10000];
    }
}
