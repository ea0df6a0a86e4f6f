namespace Velmo.Engine;

/// <summary>
/// Where a line may end: after spaces and hyphens, and between Japanese characters that may be parted.
/// </summary>
internal static class LineBreaking
{
    private const string NeverFirst =
        "、。，．・：；？！゛゜ヽヾゝゞ々ー〜～…‥）〕］｝〉》」』】’”％♪"
        + "ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶ,.:;?!)]}%";

    private const string NeverLast = "（〔［｛〈《「『【‘“([{￥＄$";

    public static bool IsSpace(char character) => character is ' ' or '\t' or '\u3000';

    public static bool Allows(char before, char after)
    {
        if (IsSpace(after) || char.IsLowSurrogate(after))
            return false;
        if (IsSpace(before) || before == '\u200B')
            return true;
        if (before is '-' or '/' or '—' && char.IsLetter(after))
            return true;
        return (IsWide(before) || IsWide(after)) && !NeverFirst.Contains(after) && !NeverLast.Contains(before);
    }

    /// <summary>
    /// Whether an allowed break also reads well. Japanese has no spaces, but a phrase tends to end in hiragana or
    /// punctuation, and the next to start with something else.
    /// </summary>
    public static bool IsBetweenPhrases(char before, char after) =>
        IsSpace(before) || !(IsWide(before) || IsWide(after))
        || before is '、' or '。' or '！' or '？' or '・' or 'を' || NeverLast.Contains(after)
        || (IsHiragana(before) && !IsHiragana(after) && before is not ('お' or 'ご'));

    private static bool IsHiragana(char character) => character is >= 'ぁ' and <= 'ゖ';

    private static bool IsWide(char character) =>
        character is (>= '\u2E80' and <= '\u9FFF') or (>= '\uF900' and <= '\uFAFF') or (>= '\uFF00' and <= '\uFFEF')
        || char.IsSurrogate(character);
}
