/*
 * Holds the text table and the code to each other: keys that the code asks for must exist, and
 * keys in the table must be used. Sources supplies both sides, the table from the content files
 * and the keys from string literals, while ComposedKeys adds those put together at run time. The
 * last test compares the placeholders of the two languages. A player is loaded first, since the
 * helpers read MasterData and TextProvider.
 */
using System.Text.RegularExpressions;
using Velmo.Desktop;

namespace Velmo.Tests;

public sealed class TextKeyTests
{
    /// <summary>
    /// Matches a whole literal, quotes included, so a piece such as "ui_shop_{0}" is left out.
    /// Sources.Find returns the first group, so this must stay the first capturing group in any
    /// pattern built from it.
    /// </summary>
    private const string Key = "\"([a-z][a-z0-9]*(?:_[a-z0-9]+)*)\"";

    private static readonly string[] Table = [.. Sources.TextKeys];

    /// <summary>Names of other things that look like keys.</summary>
    private static readonly string[] NotKeys = ["tutorial_spawn"];

    [Theory]
    [InlineData("en")]
    [InlineData("ja")]
    public void EveryKeyThatTheCodeAsksForHasAText(string locale)
    {
        using var game = new HeadlessGame(locale: locale);
        game.LoadPlayer();

        // Many a key passes through a helper on its way, so whatever begins like a key is taken for one.
        HashSet<string> families = [.. Table.Select(key => key.Split('_')[0] + '_')];
        // A literal passed straight to a text call is taken whatever its beginning. Elsewhere it
        // must start with a known family: "ui_area_move_full" counts because the table has keys
        // that begin with "ui_".
        string[] keys =
        [
            .. Sources.Find($@"(?:TextProvider\.(?:Find|Format)|Localized|WithKey)\(\s*{Key}\s*[,)]"),
            .. Sources.Find(Key).Where(name => families.Any(name.StartsWith)).Except(NotKeys),
            .. ComposedKeys(),
        ];
        Assert.Contains("ui_area_move_full", keys);

        Assert.All(keys, key => Assert.True(TextProvider.Exists(key)));
    }

    [Fact]
    public void EveryTextIsUsed()
    {
        using var game = new HeadlessGame();
        game.LoadPlayer();
        // No filter by family is needed here, as extra names do no harm when they are subtracted
        // from the table.
        HashSet<string> used =
        [
            .. Sources.Find(Key),
            .. ComposedKeys(),
            .. Numbered("unit_name_", first: 0),
            .. TutorialSteps.SelectMany(step => Numbered($"tutorial_{step}_", first: 1)),
            .. LocalNotificationRegistrar.ComeBackDays.Select(days => $"notification_come_back_{days}"),
        ];

        Assert.Empty(Table.Except(used));
    }

    [Fact]
    public void BothLanguagesFillTheSamePlaceholdersAndCanBeDrawn() =>
        Assert.Equal(Placeholders("en"), Placeholders("ja"));

    private static string[] TutorialSteps => "0_0 2_0 2_1 2_2 2_3 2_4 3_0 4_0 4_1 4_2 4_3 5_0 5_1".Split(' ');

    private static string[] Placeholders(string locale)
    {
        using var game = new HeadlessGame(locale: locale);
        game.LoadPlayer();
        // Checked here because this method runs once for each language: no text may be empty or
        // need a glyph that is lacking.
        Assert.DoesNotContain(
            Table.Select(TextProvider.Find), text => text.Length == 0 || Ui.Text(text, 20, Color.Black).LacksGlyph);
        // Repeats are dropped and the rest is sorted, so a translation may use "{1}" before "{0}"
        // or one of them twice, but may not leave one out.
        return [.. Table.Select(key => key + string.Concat(Braces(TextProvider.Find(key)).Distinct().Order()))];

        static IEnumerable<string> Braces(string text) =>
            Regex.Matches(text, "[{}][0-9]*").Select(brace => brace.Value);
    }

    /// <summary>The keys that the code puts together, and cannot do without.</summary>
    private static IEnumerable<string> ComposedKeys() =>
    [
        .. MasterData.AccessoryMaster.All.Select(accessory => $"accessory_{accessory.Name}"),
        .. MasterData.AreaMaster.All.Select(area => $"area_place_{area.Id}"),
        .. TutorialSteps.Select(step => $"tutorial_{step}_1"),
        .. Each("house_ad_{0}_{1}", Campaign.All.Select(campaign => campaign.Name), "headline", "line"),
        .. Each("ui_language_select_{1}_{0}",
            LanguageProvider.SupportedLanguages.Select(Language.ToLanguageCode), "button", "body", "ok", "cancel"),
        .. Each("mgt_help_{0}{1}", ["chain", "catch", "stars"], "", "_title"),
        .. Each("ui_quality_setting_{0}{1}", ["low", "middle", "high"], "", "_hint", "_body"),
        .. Each("ui_shop_{0}_cell_{1}", ["unit", "feed", "feed_level", "feed_count", "mini_game"], "title", "desc"),
    ];

    /// <summary>
    /// Pairs each thing with each text: "chain" with "" and "_title" gives "mgt_help_chain" and
    /// "mgt_help_chain_title".
    /// </summary>
    private static IEnumerable<string> Each(string format, IEnumerable<string> things, params string[] texts) =>
        things.SelectMany(thing => texts.Select(text => string.Format(format, thing, text)));

    /// <summary>A series ends at its first gap, which leaves the texts behind it unused.</summary>
    private static IEnumerable<string> Numbered(string prefix, int first) =>
        Enumerable.Range(first, Table.Length).Select(number => prefix + number).TakeWhile(TextProvider.Exists);
}
