/*
 * Tests the services around the platform: version comparison, resolution scaling, analytics and
 * settings. A headless game stands in for the display and the analytics backend, and the tests set
 * its properties and read back what arrived. AppSettings.Current is static, and the Constants read
 * here follow whatever was assigned to it last.
 */
using System.Collections;
using static Velmo.GraphicsQualityType;

namespace Velmo.Tests;

public sealed class PlatformTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Missing parts count as 0, spaces and a fourth part are ignored, and 10 is above 9 because
    /// parts compare as numbers, not as text.
    /// </summary>
    [Theory]
    [InlineData("1.2", "1.2.0", 0)]
    [InlineData(" 1 . 2 . 3 .4", "1.2.3", 0)]
    [InlineData("beta", "", 0)]
    [InlineData("1.10.0", "1.9.9", 1)]
    [InlineData("1.x.9", "1.1", -1)]
    public void VersionsCompareNumberByNumber(string left, string right, int order)
    {
        ApplicationVersion a = new(left), b = new(right);
        Assert.Equal((order, order == 0, order > 0, order <= 0), (a.CompareTo(b), a == b, a > b, a <= b));
    }

    /// <summary>
    /// Middle needs 320 dpi and Low 200, so a 480 dpi screen is scaled by 320 / 480 or 200 / 480,
    /// while one of 300 dpi is already below what Middle needs. An undefined quality is treated as
    /// Middle.
    /// </summary>
    [Theory]
    [InlineData(480, Middle, Middle, 2 / 3f)]
    [InlineData(480, Low, Low, 200 / 480f)]
    [InlineData(480, High, High, 1)]
    [InlineData(300, Middle, Middle, 1)]
    [InlineData(96, Low, Low, 1)]
    [InlineData(480, (GraphicsQualityType)7, Middle, 2 / 3f)]
    public void OnlyScreensDenserThanTheQualityNeedsAreScaled(
        float dpi, GraphicsQualityType asked, GraphicsQualityType applied, float scale)
    {
        (_game.Display.Dpi, _game.Display.IsLowestTier) = (dpi, true);
        Assert.Equal(applied, DeviceOptimizer.OptimizeResolution(asked));
        Assert.Equal((scale, scale), (DeviceOptimizer.ResolutionScale, _game.Display.ResolutionScale));
    }

    [Fact]
    public void BeforeTheBackendIsReadyOnlyCustomKeysGetThrough()
    {
        AnalyticsManager.SendPointReward(withBonus: false);
        AnalyticsManager.AddErrorLog("ex", "early");
        AnalyticsManager.SendErrorReport("early");
        AnalyticsManager.Initialize();
        AnalyticsManager.SendPointReward(withBonus: true);

        // The reward without a bonus was sent before Initialize and is lost, not queued.
        Assert.Equal(["ev_reward_2"], _game.Analytics.Events);
        Assert.Equal("early", _game.Analytics.CustomKeys["ex"]);
        Assert.Empty(_game.Analytics.Reports);
    }

    [Fact]
    public void TheEnvironmentOverridesTheSettingsFile()
    {
        // The file starts with a UTF-8 byte order mark and holds an array, a comment, a trailing
        // comma and a number where text is wanted; reading must cope with them all.
        byte[] file = [0xEF, 0xBB, 0xBF, .. """
            { "Other": [{ "Url": 1 }], // Edited by hand.
              "Cloud": { "Url": "https://file" },
              "Store": { "ApplicationId": "seal", "Apple": { "AppId": 123 }, } }
            """u8];
        AppSettings.Current = AppSettings.From(new SettingValues(file, new Hashtable()));
        Assert.Equal("https://file", AppSettings.Current.CloudUrl);
        Assert.Equal(("123", ""), (Constants.Apple.APP_ID, Constants.STORE_URL));

        // Names need the VELMO_ prefix, ignore case and use a double underscore for nesting. An
        // empty value still overrides the file, and the name without the prefix is ignored.
        AppSettings.Current = AppSettings.From(new SettingValues(file, new Hashtable
        {
            ["VELMO_Cloud__Url"] = "",
            ["VELMO_STORE__PAGEPREFIX"] = "https://store/?id=",
            ["Support__WebhookUrl"] = "not ours",
        }));
        Assert.Equal(("", ""), (AppSettings.Current.CloudUrl, Constants.Url.CUSTOMER_SUPPORT_URL));
        Assert.Equal("https://store/?id=seal", Constants.STORE_URL);
    }
}
