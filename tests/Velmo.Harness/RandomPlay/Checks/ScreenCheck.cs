using System.Text.RegularExpressions;

namespace Velmo.Harness;

/// <summary>Draws the interface, and minds any text that a player could not read.</summary>
internal static partial class ScreenCheck
{
    [GeneratedRegex(@"\b[a-z]+(_[a-z0-9]+)+\b|\{\d[^}]*\}")]
    private static partial Regex KeyOrPlaceholder { get; }

    public static void Run(HeadlessGame game)
    {
        foreach (Text text in game.VisibleTextComponents())
        {
            if (FaultOf(text) is { } fault)
                throw new PlayFault($"A text {fault} in {Sight.Place} at {Screen.Size}: \"{text.Value}\"");
        }
    }

    /// <summary>However hasty the player, one wish opens one window. Only rewards may pile up.</summary>
    public static void MindDoubles(StackableCanvas[] layers)
    {
        IEnumerable<KeyValuePair<(Type, string? Body), int>> kinds = layers.Where(layer => layer is not RewardDialog)
            .CountBy(layer => (layer.GetType(), (layer as MessageBox)?.Body));
        if (kinds.Any(kind => kind.Value > 1))
            throw new PlayFault($"The same window is open twice: {Sight.Place}.");
    }

    private static string? FaultOf(Text text)
    {
        // A field scrolls instead of fitting, and other people's licences hold all sorts of words.
        if (text.IsClipped && text.Node.FindAbove<InputField>() is null)
            return "is clipped";
        if (text.Node.FindAbove<LicenseDialog>() is null && KeyOrPlaceholder.IsMatch(text.Value))
            return "shows a key or a placeholder";
        return text.LacksGlyph && !text.Value.Any(IsExotic) ? "lacks a glyph" : null;
    }

    private static bool IsExotic(char letter) =>
        !char.IsAscii(letter) && Hands.Exotic.Any(text => text.Contains(letter));
}
