/*
 * Collects resource paths as constants, so that a moved asset is changed in one place. The values
 * use forward slashes and carry no file extension; a loader that needs one adds it, as MasterData
 * does. Some values are whole paths, while others are prefixes or formats that the caller
 * completes. The compiler does not check them against the assets, so a mistyped path shows only
 * when it is loaded.
 */
namespace Velmo;

/// <summary>The paths under which the game's resources are loaded.</summary>
public static class ResourcePath
{
    /// <summary>
    /// A folder without a trailing slash: MasterData adds the slash, the table name and the
    /// extension, giving Master/AreaMaster.dat. A slash added here would be doubled.
    /// </summary>
    public const string MASTER_DATA = "Master";
    public const string LICENSE_TEXT = "Data/license";
    public const string AD_MANAGER = "Templates/AdManager";
    public const string GRAPHIC_SETTING_MANAGER = "Templates/GraphicSettingManager";
    public const string LOCAL_NOTIFICATION_REGISTRAR = "Templates/LocalNotificationRegistrar";
    /// <summary>
    /// The 1 at the end is already part of the path, unlike AREA_SETTING_ROOT, which stops at the
    /// underscore for an id to follow.
    /// </summary>
    public const string FOOD_TEMPLATE = "Templates/Food/Food_1";
    public const string HAND_VIEW = "Templates/Hand";
    public const string HOME_GIMMICK_TEMPLATE = "Templates/Gimmick/gimmick_0";
    public const string LIGHT_SETTING = "DataAssets/LightSetting";
    public const string TUTORIAL_UNIT_LOCATOR = "Templates/TutorialUnitLocator";
    public const string TUTORIAL_SEA_UNIT_LOCATOR = "Templates/TutorialUnitLocatorSea";

    /// <summary>Followed by the area id.</summary>
    public const string AREA_SETTING_ROOT = "Templates/Area/area_";

    /// <summary>A format: the unit type's number, then the skin id.</summary>
    public const string UNIT_ROOT = "Templates/Unit/unit_{0}_{1}";

    /// <summary>A format: the unit type's number, then the skin id.</summary>
    public const string SEA_UNIT_ROOT = "Templates/Unit/sea_unit_{0}_{1}";

    /// <summary>Followed by the accessory's name.</summary>
    public const string ACCESSORY_ROOT = "Templates/Accessory/";

    /// <summary>
    /// The folder does not follow from the class name: the first three templates lie directly under
    /// Templates, the dialogs under Templates/UI and the tutorial ones a level deeper. For the
    /// guide prefix, a flag written as 3 and a guide id of 2 give TutorialFocus_3_2.
    /// </summary>
    public static class UI
    {
        public const string AUDIO_MANAGER = "Templates/AudioManager";
        public const string MESSAGE_BOX_PROVIDER = "Templates/MessageBoxProvider";
        public const string SCENE_TRANSITION = "Templates/SceneTransition";
        public const string FEEDING_DIALOG = "Templates/UI/FeedingDialog";
        public const string SHOP_DIALOG = "Templates/UI/ShopDialog";
        /// <summary>
        /// The asset name has no Dialog suffix, so the path cannot be worked out from the
        /// constant's name.
        /// </summary>
        public const string ACCESSORY_SELECT_DIALOG = "Templates/UI/AccessorySelect";
        public const string AREA_SELECT_DIALOG = "Templates/UI/AreaSelectDialog";
        public const string AREA_MOVE_DIALOG = "Templates/UI/AreaMoveDialog";
        public const string AREA_NAME_INPUT_DIALOG = "Templates/UI/AreaNameInputDialog";
        public const string NAME_INPUT_DIALOG = "Templates/UI/NameInputDialog";
        public const string SETTING_DIALOG = "Templates/UI/SettingDialog";
        public const string LANGUAGE_SELECT_DIALOG = "Templates/UI/LanguageSelectDialog";
        public const string LANGUAGE_SELECT_CONFIRM_DIALOG = "Templates/UI/LanguageSelectConfirmDialog";
        public const string QUALITY_SETTING_DIALOG = "Templates/UI/QualitySettingDialog";
        public const string LICENSE_DIALOG = "Templates/UI/LicenseDialog";
        public const string CUSTOMER_SUPPORT_DIALOG = "Templates/UI/CustomerSupportDialog";
        public const string MIGRATION_DIALOG = "Templates/UI/DeviceMigrationDialog";
        public const string MIGRATION_CODE_GENERATE_DIALOG = "Templates/UI/DeviceMigrationCodeGenerateDialog";
        public const string MIGRATION_CODE_INPUT_DIALOG = "Templates/UI/DeviceMigrationCodeInputDialog";
        /// <summary>
        /// The constant says WINDOW but the asset is a Dialog; the string is what has to match.
        /// </summary>
        public const string SHARE_TO_SNS_WINDOW = "Templates/UI/ShareToSnsDialog";
        public const string POINT_REWARD_DIALOG = "Templates/UI/PointRewardDialog";
        public const string REWARD_DIALOG_POINT = "Templates/UI/RewardDialog_Point";
        public const string REWARD_DIALOG_FEED = "Templates/UI/RewardDialog_Feed";
        public const string VIDEO_REWARD_DIALOG = "Templates/UI/VideoRewardDialog";
        public const string MINI_GAME_HELP = "Templates/UI/MiniGameHelpWindow";
        public const string MINI_GAME_RESULT = "Templates/UI/MiniGameResultWindow";
        public const string TUTORIAL_DIALOG = "Templates/UI/Tutorial/TutorialDialog";
        public const string TUTORIAL_FEEDING_DIALOG = "Templates/UI/Tutorial/TutorialFeedingDialog";
        public const string TUTORIAL_SHOP_DIALOG = "Templates/UI/Tutorial/TutorialShopDialog";

        /// <summary>Followed by the tutorial flag, "_" and the guide id.</summary>
        public const string TUTORIAL_GUIDE_PREFIX = "Templates/UI/Tutorial/TutorialFocus_";
    }

    public static class Particle
    {
        public const string COIN_GET_EFFECT = "Templates/Effect/CoinGetEffect";
    }

    /// <summary>
    /// BGM_LIST holds a single path, so 0 is the only valid index; any other throws. It is a static
    /// readonly field because a list cannot be a constant.
    /// </summary>
    public static class Audio
    {
        public const string MINI_GAME_BGM = "Audio/BGM/brinetone_42689";
        public const string MINI_GAME_SE_CLEAR =
            "Audio/SE/MUSIC_EFFECTS/Solo_EPiano/MUSIC_EFFECT_Solo_EPiano_Positive_01_stereo";
        public const string SE_ERROR_NOTICE = "Audio/SE/USER_INTERFACES/Errors/UI_Error_Orchestral_Brass_stereo";
        public const string SE_FEED_EATEN = "Audio/SE/PUZZLES/PUZZLE_Success_Bell_Voice_Three_Note_Climb_Wet_stereo";
        /// <summary>
        /// The spaces belong to the asset's name and must stay.
        /// </summary>
        public const string SE_FEED_THROW = "Audio/SE/Special Click Sound 6";
        public const string SE_POINT_GET = "Audio/SE/PUZZLES/PUZZLE_Success_Keys_Four_Note_Fast_Wet_Delay_stereo";
        /// <summary>
        /// Shares the sound of SE_POINT_GET by reference, so changing that path changes this one
        /// too. Give it a literal of its own to separate them.
        /// </summary>
        public const string SE_UNIT_NEW = SE_POINT_GET;
        public const string SE_UNIT_DEAD = "Audio/SE/MUSIC_EFFECTS/MUSIC_EFFECT_Piano_Negative_stereo";
        public const string SE_POSITIVE_CLEAN =
            "Audio/SE/PUZZLES/PUZZLE_Success_Bright_Voice_Two_Note_Fast_Delay_stereo";
        public const string SE_UNLOCK =
            "Audio/SE/MUSIC_EFFECTS/Solo_EPiano/MUSIC_EFFECT_Solo_EPiano_Positive_11_stereo";

        /// <summary>The home music; the player's music index picks one.</summary>
        public static readonly IReadOnlyList<string> BGM_LIST = ["Audio/BGM/brinetone_51034"];
    }

    /// <summary>
    /// The first two are complete paths. The custom prefix needs a language code directly after its
    /// underscore, so a code of en gives FontSetting_en.
    /// </summary>
    public static class Font
    {
        public const string SETTING_DEFAULT = "DataAssets/Font/FontSettingDefault";
        public const string SETTING_MAIN_FALLBACK = "DataAssets/Font/FontSettingMainFallback";

        /// <summary>Followed by a language code.</summary>
        public const string SETTING_CUSTOM_PREFIX = "DataAssets/Font/FontSetting_";
    }
}
