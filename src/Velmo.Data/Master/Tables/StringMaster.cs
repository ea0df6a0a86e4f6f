/*
 * Keeps a map from text key to text and answers lookups in it. The static members go through
 * TextProvider instead of a table of their own, so they can be called without an instance.
 */
using Velmo.Serialize;
using static System.FormattableString;

namespace Velmo;

/// <summary>The texts of one language.</summary>
public sealed class StringMaster(Dictionary<string, string>? table) : IMasterData
{
    private const int MAX_UNIT_NAMES = 100;
    private const long MINUTE = 60;
    private const long HOUR = 60 * MINUTE;
    private const long DAY = 24 * HOUR;

    private readonly Dictionary<string, string> _table = table ?? [];

    public static string DefaultDialogTitleKey => "ui_dialog_title_default";

    public static string DefaultDialogTitle => TextProvider.Find(DefaultDialogTitleKey);

    /// <summary>A wait in its two largest units, such as "02h05m".</summary>
    public static string FormatRemainTime(long seconds)
    {
        static string Unit(string key) => TextProvider.Find(key);

        // A wait that is already over counts as zero, so it shows as 00 minutes and 00 seconds.
        seconds = Math.Max(seconds, 0);
        // Days and the hours beside them are not padded: 90000 seconds give 1 day and 1 hour.
        return seconds switch
        {
            > DAY => Invariant($"{seconds / DAY}{Unit("day")}{seconds % DAY / HOUR}{Unit("hour")}"),
            > HOUR => Invariant($"{seconds / HOUR:00}{Unit("hour")}{seconds % HOUR / MINUTE:00}{Unit("min")}"),
            _ => Invariant($"{seconds / MINUTE:00}{Unit("min")}{seconds % MINUTE:00}{Unit("sec")}"),
        };
    }

    /// <returns>The key itself when there is no such text.</returns>
    public string FindText(string key) => _table.GetValueOrDefault(key, key);

    public bool Exists(string key) => _table.ContainsKey(key);

    /// <summary>One of the names numbered from 0 up to the first gap.</summary>
    public string GetRandomUnitName()
    {
        // Numbers 0 to 99 are tried in turn, and the first missing or empty text ends the list:
        // with names 0, 1 and 3, only 0 and 1 can be drawn.
        List<string?> names = [.. Enumerable.Range(0, MAX_UNIT_NAMES)
            .Select(number => _table.GetValueOrDefault($"unit_name_{number}"))
            .TakeWhile(name => !string.IsNullOrEmpty(name))];
        return names.RandomOrDefault() ?? _table.GetValueOrDefault("unit_name_default", "");
    }

    internal static KeyTable<StringMaster> Keys() => new KeyTable<StringMaster>(
            read => new(read.Next<Dictionary<string, string>>()))
        .Key("0", master => master._table);
}
