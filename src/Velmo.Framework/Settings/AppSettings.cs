namespace Velmo;

/// <summary>What differs from one installation to the next. An empty address means that there is none.</summary>
public sealed record AppSettings
{
    public const string FILE_NAME = "appsettings.json";

    private static AppSettings? _current;

    static AppSettings() => ProcessState.OnReset(() => _current = null);

    /// <summary>The settings in force: those beside the program, unless others have been set.</summary>
    public static AppSettings Current
    {
        get => _current ??= Load(AppContext.BaseDirectory);
        set => _current = value;
    }

    /// <summary>Encrypts the save file and the master tables. Files written under another one cannot be read.</summary>
    public string ContainerPassword { get; init; } = "";

    public string CloudUrl { get; init; } = "";
    public string SupportWebhookUrl { get; init; } = "";

    public string ApplicationId { get; init; } = "";
    public string StorePagePrefix { get; init; } = "";
    public string DeveloperUrl { get; init; } = "";
    public string DeveloperId { get; init; } = "";
    public AppleStoreSettings Apple { get; init; } = new("", "", "", "", "");

    public string AdSdkKey { get; init; } = "";
    public AdUnitSettings AndroidAds { get; init; } = AdUnitSettings.None;
    public AdUnitSettings IosAds { get; init; } = AdUnitSettings.None;
    public AdUnitSettings IosDebugAds { get; init; } = AdUnitSettings.None;

    /// <summary>Reads the folder's settings file; <c>VELMO_Cloud__Url</c> overrides <c>Cloud:Url</c>.</summary>
    public static AppSettings Load(string folder) => From(
        new SettingValues(File.ReadAllBytes(Path.Combine(folder, FILE_NAME)), Environment.GetEnvironmentVariables()));

    internal static AppSettings From(SettingValues values) => new()
    {
        ContainerPassword = values["Container:Password"],
        CloudUrl = values["Cloud:Url"],
        SupportWebhookUrl = values["Support:WebhookUrl"],
        ApplicationId = values["Store:ApplicationId"],
        StorePagePrefix = values["Store:PagePrefix"],
        DeveloperUrl = values["Store:DeveloperUrl"],
        DeveloperId = values["Store:DeveloperId"],
        Apple = new AppleStoreSettings(
            values["Store:Apple:AppId"],
            values["Store:Apple:TeamId"],
            values["Store:Apple:DeveloperId"],
            values["Store:Apple:StoreUrl"],
            values["Store:Apple:DeveloperUrl"]),
        AdSdkKey = values["Ads:SdkKey"],
        AndroidAds = AdUnitSettings.From(values, "Ads:Android"),
        IosAds = AdUnitSettings.From(values, "Ads:Ios"),
        IosDebugAds = AdUnitSettings.From(values, "Ads:IosDebug"),
    };

    /// <summary>Unlike a record's usual text, this holds neither the password nor the webhook's address.</summary>
    public override string ToString() => nameof(AppSettings);
}
