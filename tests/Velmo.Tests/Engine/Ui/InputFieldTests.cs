/*
 * Drives a text field as a user would, through taps, keys, typed text, pasting and input method
 * compositions, and checks its value, selection and caret. ShowFocused prepares most tests: it
 * shows a field, focuses it and steps one frame, leaving the caret at the end of the text.
 * Game.TextEntry plays the platform's side, holding the clipboard, whether typing is on and where
 * the candidates are wanted.
 */
namespace Velmo.Tests;

public sealed class InputFieldTests : UiTest
{
    [Fact]
    public void ItTakesTextBetweenATapOnItAndATapElsewhere()
    {
        InputField field = Ui.Input(Ui.Text("", 20, Color.Black), Ui.Text("Name", 20, Color.Black)).Sized(200, 40);
        Show(field);
        Game.Type("x");
        // The x typed before the tap was ignored, so the field is still empty and shows its
        // placeholder.
        Assert.Equal(["Name"], Game.VisibleTexts());

        Game.Tap(field);
        Game.Type("Mochi");
        Assert.True(Game.TextEntry.IsTyping);
        Game.Tap(Vector2.One);
        Game.Type("x");

        Assert.Equal(["Mochi"], Game.VisibleTexts());
        Assert.False(Game.TextEntry.IsTyping);
    }

    /// <summary>
    /// In the key lists + holds Shift and ^ the shortcut modifier, and the bar typed at the end
    /// marks the caret or replaces the selection. For "+Left +Left ^X Home ^V" on abcd, cd is
    /// selected and cut, then pasted in front of ab. A seal is two UTF-16 units and an accented e
    /// two characters, yet one key passes over or deletes each. Plain letter keys insert nothing,
    /// as text arrives through Type.
    /// </summary>
    [Theory]
    [InlineData("abc", "Left Backspace", "a|c")]
    [InlineData("abc", "Home Backspace Delete", "|bc")]
    [InlineData("abc", "Delete Right", "abc|")]
    [InlineData("a🦭b", "Left Backspace", "a|b")]
    [InlineData("a🦭e\u0301", "Left Left", "a|🦭e\u0301")]
    [InlineData("abcd", "Left +Left +Left", "a|d")]
    [InlineData("abcd", "+Left +Left Left", "ab|cd")]
    [InlineData("abcd", "+Left +Left ^X Home ^V", "cd|ab")]
    [InlineData("ab", "^A ^C End ^V", "abab|")]
    [InlineData("ab", "Enter A X", "ab\n|")]
    [InlineData("111\n11", "Up", "11|1\n11")]
    [InlineData("111\n11", "^Home End Down", "111\n11|")]
    public void KeysEditWholeCharacters(string start, string keys, string expected)
    {
        InputField field = ShowFocused(start, wraps: true);

        foreach (string key in keys.Split(' '))
        {
            KeyModifiers modifiers = key[0] switch { '+' => KeyModifiers.Shift, '^' => KeyModifiers.Shortcut, _ => 0 };
            Game.Press(Enum.Parse<Key>(key.TrimStart('+', '^')), modifiers);
        }
        Game.Type("|");

        Assert.Equal(expected, field.Value);
    }

    [Fact]
    public void TheFilterSeesEachPastedCharacterButNotWhatCodeSets()
    {
        InputField field = ShowFocused("Too long already");
        field.Accepts = (text, _) => text.Length < 6;
        // Replacing the selected last letter would still leave 15 characters, so the filter
        // refuses x. The selected letter must then survive as well.
        Game.Press(Key.Left, KeyModifiers.Shift);
        Game.Type("x");
        Assert.Equal("Too long already", field.Value);

        field.SelectAll();
        Game.TextEntry.Clipboard = "ab\r\n\0cd🦭efgh";
        Game.Press(Key.V, KeyModifiers.Shortcut);
        // The line break turns into one space and the null character is dropped. The seal is
        // tested at a length of 5 and accepted whole, which makes the length 7, so e and all after
        // it are refused.
        Assert.Equal("ab cd🦭", field.Value);
    }

    [Fact]
    public void ACompositionShowsAtOnceAndCountsWhenItEnds()
    {
        InputField field = ShowFocused("A");
        List<string> changes = [];
        field.Changed += changes.Add;

        Game.Compose("さかな");
        // During a composition this key must not delete the A.
        Game.Press(Key.Backspace);
        Assert.Equal(["Aさかな"], Game.VisibleTexts());
        Game.Type("魚");
        Game.Compose("x");
        Game.Compose("");
        Game.Compose("だ");
        Game.Tap(Vector2.One);

        // Typed text replaces the composition and counts as one change. Emptying a composition
        // changes nothing, while tapping elsewhere keeps what was being composed.
        Assert.Equal(["A魚", "A魚だ"], changes);
    }

    [Fact]
    public void CandidatesOpenWhereTheCompositionGoesAndTheSegmentBeingConvertedStandsOut()
    {
        InputField field = ShowFocused("Little One");
        float left = field.Text.UiNode.ScreenRect.X;
        float CandidatesAt() => Game.TextEntry.Asked.Caret.X - left;
        // A composition would replace the selection, so the candidates belong at its start, not at
        // the end of the text.
        field.SelectAll();
        Game.Step();
        Assert.InRange(CandidatesAt(), -1, 1);
        Game.Press(Key.End);
        Game.Step();
        Assert.InRange(CandidatesAt(), 50, 200);

        field.SelectAll();
        Game.Compose("きょうは", caret: 4, segmentLength: 0);
        Game.Step();
        // The colours of a composition without a converted segment. Any new colour in the next
        // drawing then belongs to the segment's marking.
        HashSet<uint> plain = [.. Draw().Vertices.ToArray().Select(vertex => vertex.Color)];
        Game.Compose("今日は", caret: 0, segmentLength: 2);
        Game.Step();
        UiDrawVertex[] marked = [.. Draw().Vertices.ToArray().Where(vertex => !plain.Contains(vertex.Color))];

        Assert.InRange(CandidatesAt(), -1, 1);
        Assert.NotEmpty(marked);
        (float from, float to) = (marked.Min(vertex => vertex.Position.X), marked.Max(vertex => vertex.Position.X));
        Assert.InRange(from - left, -1, 1);
        // The segment is two full-width characters at size 20, about 40 wide.
        Assert.InRange(to - left, 2 * 20 * 0.8f, 2 * 20 * 1.1f);
    }

    [Fact]
    public void ThePointerSelectsAndTheCaretStaysInSight()
    {
        InputField field = ShowFocused("one two");
        Rect area = field.UiNode.ScreenRect;
        // Dragging from right of the text to beyond the field's left edge selects everything, so
        // the typing replaces it.
        Game.Drag(area.Center + new Vector2(90, 0), area.Center - new Vector2(200, 0));
        Game.Type(new string('w', 40) + " end");
        Assert.Equal(new string('w', 40) + " end", field.Value);

        // The text is now much wider than the field and scrolled to show the caret at its end, so
        // the last word lies near the right edge, 100 from the centre. Two taps select that word.
        Vector2 overLastWord = area.Center + new Vector2(85, 0);
        Game.Tap(overLastWord);
        Game.Tap(overLastWord);
        Game.Press(Key.C, KeyModifiers.Shortcut);
        Assert.Equal("end", Game.TextEntry.Clipboard);
    }

    [Fact]
    public void AFieldThatGoesAwayStopsTyping()
    {
        ShowFocused("").Node.Destroy();
        Game.Step();

        Assert.False(Game.TextEntry.IsTyping);
    }

    /// <summary>
    /// Gives a focused field 200 by 100 with the caret after the value. Tests that move between
    /// lines need wraps, which uses a paragraph.
    /// </summary>
    private InputField ShowFocused(string value, bool wraps = false)
    {
        Text text = wraps ? Ui.Paragraph(value, 20, Color.Black) : Ui.Text(value, 20, Color.Black).Aligned(Anchor.Left);
        InputField field = Ui.Input(text).Sized(200, 100);
        Show(field);
        field.Focus();
        Game.Step();
        return field;
    }
}
