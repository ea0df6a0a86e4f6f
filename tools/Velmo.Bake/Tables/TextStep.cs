/*
 * Merges the rows of all text files into one dictionary by key, checking each row as it comes in,
 * and only then writes a master for each language. A mistake in any file therefore stops the step
 * before a single master is written.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Velmo.Bake;

/// <summary>
/// Gathers the files in <c>content/texts</c> into one string master for each language. In a text, <c>\n</c> is a line
/// break and <c>{0}</c> a placeholder.
/// </summary>
internal sealed partial class TextStep() : MasterFileStep("texts")
{
    private static readonly string[] Languages = [Language.LanguageCode.ENGLISH, Language.LanguageCode.JAPANESE];

    /// <summary>
    /// The escaped brace comes first so that it is consumed whole: {{0}} holds no placeholder,
    /// while {0:N1} gives 0.
    /// </summary>
    [GeneratedRegex(@"\{\{|\{(?<number>\d+)")]
    private static partial Regex Placeholder { get; }

    public override void Run(BakeContext context)
    {
        Dictionary<string, CsvRow> rows = [];
        // A fixed order of files makes it predictable which of two equal keys counts as the
        // duplicate.
        IEnumerable<string> files = Directory.GetFiles(context.Content("texts"), "*.csv").Order(StringComparer.Ordinal);
        foreach (CsvRow row in files.SelectMany(file => CsvFile.Read(file, ["key", .. Languages])))
        {
            string key = row["key"];
            row.Require(key.Length > 0 && !key.Any(char.IsWhiteSpace), "A key is one word, without blanks.");
            if (!rows.TryAdd(key, row))
                throw row.Mistake($"{key} is already defined in {Path.GetFileName(rows[key].File)}({rows[key].Line}).");
            CheckTranslations(row);
        }

        foreach (string language in Languages)
        {
            // The CSV holds a backslash and an n as two characters; here they become a real line
            // break.
            var texts = rows.ToDictionary(entry => entry.Key, entry => entry.Value[language].Replace(@"\n", "\n"));
            Write(context, MasterDataLoader.MasterFileName<StringMaster>(language), new StringMaster(texts));
        }
    }

    /// <summary>
    /// The first language is the yardstick and is checked first, so its own text is known to be a
    /// valid format before another is compared with it.
    /// </summary>
    private static void CheckTranslations(CsvRow row)
    {
        string first = Languages[0];
        foreach (string language in Languages)
        {
            row.Require(!string.IsNullOrWhiteSpace(row[language]), $"{row["key"]} has no text in {language}.");
            row.Require(IsFormat(row[language]), $"{row["key"]} has a stray brace in {language}.");
            row.Require(
                PlaceholdersOf(row[language]).SetEquals(PlaceholdersOf(row[first])),
                $"{row["key"]} has other placeholders in {language} than in {first}.");
        }
    }

    private static bool IsFormat(string text)
    {
        try
        {
            // Parsing serves only as the test: it throws on a lone brace, while doubled ones pass.
            _ = CompositeFormat.Parse(text);
            return true;
        }
        catch (FormatException)
        {
            return false;
        }
    }

    /// <summary>
    /// A set, so a translation may reorder or repeat placeholders: {0} of {1} agrees with {1}: {0}.
    /// Escaped braces match without a number and are dropped.
    /// </summary>
    private static HashSet<string> PlaceholdersOf(string text) =>
    [
        .. Placeholder.Matches(text).Select(match => match.Groups["number"].Value).Where(number => number.Length > 0),
    ];
}
