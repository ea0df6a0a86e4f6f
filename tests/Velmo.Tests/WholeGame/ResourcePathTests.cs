/*
 * Checks that the names by which code and master data ask for resources lead to something that
 * exists. The names come from constants read by reflection, from string literals that Sources
 * finds in the code, and from rows of MasterData. A constant that is only part of a path is
 * swapped for the full paths that ComposedPaths makes of it. The last test goes the other way and
 * loads each defined path.
 */
using System.Reflection;

namespace Velmo.Tests;

public sealed class ResourcePathTests
{
    [Fact]
    public void EveryPathInTheCodeNamesSomething()
    {
        using var game = new HeadlessGame();
        game.StartServices();
        Dictionary<string, IEnumerable<string>> composed = ComposedPaths();
        // The pattern skips literals that contain a brace or end in a slash or underscore, as
        // these are only parts of paths: "Audio/SE/UI/click" is taken, "Models/seal_" would not
        // be.
        HashSet<string> paths =
        [
            .. ConstantsOf(typeof(ResourcePath)),
            .. ConstantsOf(typeof(MiniGameResourcePath)),
            .. Sources.Find("\"((?:Art|Audio|Data|DataAssets|Models|Templates)/[^\"{]*[^\"{/_])\""),
        ];
        // Assert.All passes on an empty set, so one known path proves that the search still finds
        // something.
        Assert.Contains("Audio/SE/UI/click", paths);

        Assert.All(paths.SelectMany(path => composed.GetValueOrDefault(path, [path])), path =>
            Assert.True(Resources.DefinedPaths.Contains(path) || IsBaked(path), $"Nothing is called {path}."));
    }

    [Fact]
    public void EverySpriteInTheCodeIsInItsAtlas()
    {
        // The atlas folders become alternatives in the pattern, so a literal counts as a sprite
        // only if it starts with the name of one of them, as "pictures/farewell" does.
        using var game = new HeadlessGame();
        HashSet<string> sprites = Sources.Find($"\"((?:{string.Join('|', Sources.Atlases)})/[a-z0-9_]+)\"");
        Assert.Contains("pictures/farewell", sprites);

        // The call is the whole check: the test fails if Sprite.Named throws.
        Assert.All(
            [
                .. sprites,
                .. MasterData.AccessoryMaster.All.Select(accessory => $"accessories/{accessory.IconName}"),
                .. MasterData.AreaMaster.All.Select(area => $"areas/area_{area.Id}"),
            ],
            name => Sprite.Named(name));
    }

    // A missing text or sprite fails the building.
    [Theory]
    [InlineData("en")]
    [InlineData("ja")]
    public void EveryTemplateAndAssetBuilds(string locale)
    {
        using var game = new HeadlessGame(locale: locale);
        game.StartServices();
        // Registered after the services have started and before the first load below, so that
        // texts looked up during building go through it.
        TextProvider.Register(new StrictTexts());

        Assert.All(Resources.DefinedPaths, path => Assert.NotNull(Resources.LoadAsset<object>(path)));
    }

    /// <summary>The constants that are only a part of a path, and all that the game makes of each.</summary>
    private static Dictionary<string, IEnumerable<string>> ComposedPaths()
    {
        // Most of these queries run only when the test enumerates them, so the game must still be
        // alive then. A StringMaster table gives one file for each supported language, and any
        // other table gives one file.
        return new()
        {
            [ResourcePath.MASTER_DATA] = typeof(MasterData).GetProperties()
                .SelectMany(table => table.PropertyType == typeof(StringMaster)
                    ? LanguageProvider.SupportedLanguages.Select(language =>
                        MasterDataLoader.MasterFileName<StringMaster>(Language.ToLanguageCode(language)))
                    : [MasterDataLoader.MasterFileName(table.PropertyType)])
                .Select(file => $"{ResourcePath.MASTER_DATA}/{file}"),
            [ResourcePath.LIGHT_SETTING] = MasterData.AreaMaster.All
                .Select(area => Resources.LoadTemplate<AreaSetting>(ResourcePath.AREA_SETTING_ROOT + area.Id).Prototype)
                .SelectMany(area => area.AvailableLightIds).Select(LightSetting.PathOf),
            [ResourcePath.AREA_SETTING_ROOT] =
                MasterData.AreaMaster.All.Select(area => ResourcePath.AREA_SETTING_ROOT + area.Id),
            [ResourcePath.ACCESSORY_ROOT] =
                MasterData.AccessoryMaster.All.Select(accessory => ResourcePath.ACCESSORY_ROOT + accessory.Name),
            [ResourcePath.UNIT_ROOT] = Seals(ResourcePath.UNIT_ROOT),
            [ResourcePath.SEA_UNIT_ROOT] = Seals(ResourcePath.SEA_UNIT_ROOT),
            [ResourcePath.UI.TUTORIAL_GUIDE_PREFIX] = "0_0 1_0 2_0 2_3 3_0 4_0 4_3".Split(' ')
                .Select(step => ResourcePath.UI.TUTORIAL_GUIDE_PREFIX + step),
            [ResourcePath.Font.SETTING_CUSTOM_PREFIX] = Enum.GetValues<LanguageType>()
                .Where(FontSettingProvider.NeedCustomFont)
                .Select(language => ResourcePath.Font.SETTING_CUSTOM_PREFIX + Language.ToLanguageCode(language)),
            [MiniGameResourcePath.STAGE_PREFIX] = MasterData.MiniGameLevelMaster.All.Select(row => row.Level)
                .Append(MiniGameStages.TUTORIAL_STAGE_ID)
                .Select(stage => MiniGameResourcePath.STAGE_PREFIX + stage),
        };

        // Fills the format with the number of the type and then the skin, which gives twice
        // SKIN_COUNT paths.
        static IEnumerable<string> Seals(string format) =>
            from type in new[] { UnitType.Adult, UnitType.Baby }
            from skin in Enumerable.Range(0, UserUnitData.SKIN_COUNT)
            select string.Format(format, (int)type, skin);
    }

    /// <summary>
    /// A field may hold one string or several; one of another type would fail the cast. Nested
    /// public types are searched too, which brings in ResourcePath.UI and ResourcePath.Font.
    /// </summary>
    private static IEnumerable<string> ConstantsOf(Type table) => table
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(constant => constant.GetValue(null))
        .SelectMany(value => value as IEnumerable<string> ?? [(string)value!])
        .Concat(table.GetNestedTypes().SelectMany(ConstantsOf));

    /// <summary>
    /// Code names such files without their extension, so each of the five is tried in turn.
    /// </summary>
    private static bool IsBaked(string path) =>
        ".wav .glb .png .txt .dat".Split(' ').Any(extension => Resources.FindBytes(path + extension) is not null);
}
