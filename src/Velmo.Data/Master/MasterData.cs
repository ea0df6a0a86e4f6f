using Velmo.Serialize;

namespace Velmo;

/// <summary>
/// The game's read-only tables, each loaded on first use. A table that cannot be loaded throws, and is tried again on
/// the next use: that only happens to a damaged installation.
/// </summary>
public sealed class MasterData
{
    private static MasterData _instance = new();

    private StringMaster? _string;
    private AreaMaster? _area;
    private UnitMaster? _unit;
    private MiniGameLevelMaster? _miniGameLevel;
    private FeedLevelPriceMaster? _feedLevelPrice;
    private AccessoryMaster? _accessory;

    static MasterData() => ProcessState.OnReset(Reset);

    private MasterData() { }

    /// <summary>The texts of the language that was current when they were loaded.</summary>
    public static StringMaster StringMaster => GetOrLoadLocalizedMaster(ref _instance._string);

    public static AreaMaster AreaMaster => GetOrLoadMaster(ref _instance._area);
    public static UnitMaster UnitMaster => GetOrLoadMaster(ref _instance._unit);
    public static MiniGameLevelMaster MiniGameLevelMaster => GetOrLoadMaster(ref _instance._miniGameLevel);
    public static FeedLevelPriceMaster FeedLevelPriceMaster => GetOrLoadMaster(ref _instance._feedLevelPrice);
    public static AccessoryMaster AccessoryMaster => GetOrLoadMaster(ref _instance._accessory);

    /// <summary>Drops every table, as a change of language requires.</summary>
    public static void Reset() => _instance = new MasterData();

    private static T GetOrLoadMaster<T>(ref T? slot) where T : class, IMasterData =>
        slot ??= Load<T>(MasterDataLoader.MasterFileName<T>());

    private static T GetOrLoadLocalizedMaster<T>(ref T? slot) where T : class, IMasterData =>
        slot ??= Load<T>(MasterDataLoader.MasterFileName<T>(Language.ToLanguageCode(LanguageProvider.CurrentLanguage)));

    private static T Load<T>(string fileName) where T : class
    {
        string path = $"{ResourcePath.MASTER_DATA}/{fileName}";
        byte[] packed = Resources.FindBytes(path + MasterDataLoader.EXTENSION)
            ?? throw new InvalidDataException($"The table {path} is missing.");
        byte[] json = MasterDataLoader.Load(packed) ?? throw new ContainerPasswordException(path);
        return Json.Deserialize<T>(json) ?? throw new InvalidDataException($"The table {path} is empty.");
    }
}
