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

    /// <exception cref="ResourceException">The table is missing or damaged.</exception>
    /// <exception cref="ContainerPasswordException">The tables were baked with another container password.</exception>
    private static T Load<T>(string fileName) where T : class
    {
        string path = $"{ResourcePath.MASTER_DATA}/{fileName}";
        string file = path + MasterDataLoader.EXTENSION;
        byte[] packed = Resources.FindBytes(file) ?? throw ResourceException.Missing(file);
        byte[] json = MasterDataLoader.Load(packed) ?? throw Unopened(file);
        try
        {
            return Json.Deserialize<T>(json) ?? throw ResourceException.Damaged(file);
        }
        catch (Exception failure) when (failure is not ResourceException)
        {
            throw ResourceException.Damaged(file, failure);
        }
    }

    /// <summary>
    /// A damaged file and a changed password look alike from one table. The tables share their password, so when
    /// another of them opens, this one is damaged.
    /// </summary>
    private static Exception Unopened(string file)
    {
        string[] others =
        [
            MasterDataLoader.MasterFileName<AreaMaster>(),
            MasterDataLoader.MasterFileName<UnitMaster>(),
            MasterDataLoader.MasterFileName<FeedLevelPriceMaster>(),
        ];
        bool othersOpen = others.Select(name => $"{ResourcePath.MASTER_DATA}/{name}")
            .Where(other => other + MasterDataLoader.EXTENSION != file)
            .Any(other => MasterDataLoader.Load(other) is not null);
        return othersOpen ? ResourceException.Damaged(file) : new ContainerPasswordException(file);
    }
}
