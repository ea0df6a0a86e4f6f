using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Velmo.Engine;

/// <summary>One UTF-16 unit of a text. Spaces, controls and the second half of a pair have no glyph.</summary>
internal readonly record struct TextCell(Glyph? Glyph, float Advance);

/// <summary>The units from <paramref name="Start"/> up to <paramref name="End"/>, without a line feed.</summary>
/// <param name="Width">Without trailing spaces.</param>
internal readonly record struct TextLine(int Start, int End, float Width);

/// <summary>A text as glyphs and lines, measured in ems, so that it holds for any size.</summary>
internal sealed class TextLayout
{
    // A text that is given the width it asked for must not wrap over a rounding error.
    public const float Tolerance = 0.002f;

    /// <summary>How much of a line is given up to end it between two phrases.</summary>
    private const float PhraseReach = 4.5f;

    private readonly List<TextCell> _cells = [];
    private readonly List<TextLine> _lines = [];
    private string _text = "";
    private Font? _font;
    private float _room = float.NaN;
    private bool _cutsWords;

    public ReadOnlySpan<TextCell> Cells => CollectionsMarshal.AsSpan(_cells);

    public ReadOnlySpan<TextLine> Lines => CollectionsMarshal.AsSpan(_lines);

    public float Width { get; private set; }

    /// <summary>Does nothing when nothing has changed.</summary>
    /// <param name="cutsWords">Whether every line is filled, wherever in a word that ends it.</param>
    public void Update(string text, Font font, float room, bool cutsWords = false)
    {
        if (text != _text || font != _font)
            Shape(text, font);
        if (room == _room && cutsWords == _cutsWords)
            return;

        (_room, _cutsWords, Width) = (room, cutsWords, 0);
        _lines.Clear();
        for (int start = 0; start >= 0;)
            start = AddLine(start);
    }

    private static bool IsUnseen(Rune character) =>
        Rune.GetUnicodeCategory(character) is UnicodeCategory.Control or UnicodeCategory.Format
        || character.Value is >= 0xFE00 and <= 0xFE0F;

    private void Shape(string text, Font font)
    {
        (_text, _font, _room) = (text, font, float.NaN);
        _cells.Clear();
        _cells.EnsureCapacity(text.Length);
        foreach (Rune character in text.EnumerateRunes())
        {
            if (character.Value == '\t')
                _cells.Add(new TextCell(null, 4 * font.Find(new Rune(' ')).Advance));
            else if (IsUnseen(character))
                _cells.Add(default);
            else
                AddGlyph(font.Find(character), Rune.IsWhiteSpace(character));
            if (!character.IsBmp)
                _cells.Add(default);
        }
    }

    private void AddGlyph(Glyph glyph, bool isBlank)
    {
        if (!isBlank && _cells is [.., { Glyph: { } left } last] && left.Face == glyph.Face)
            _cells[^1] = last with { Advance = last.Advance + glyph.Face.Kern(left, glyph) };
        _cells.Add(new TextCell(isBlank ? null : glyph, glyph.Advance));
    }

    /// <returns>Where the next line starts, or -1 after the last.</returns>
    private int AddLine(int start)
    {
        (float pen, float inked) = (0, 0);
        TextLine? atLastBreak = null;
        TextLine? atLastPhrase = null;
        int index = start;
        for (; index < _text.Length && _text[index] != '\n'; index++)
        {
            if (index > start && !_cutsWords && LineBreaking.Allows(_text[index - 1], _text[index]))
            {
                atLastBreak = new TextLine(start, index, inked);
                if (LineBreaking.IsBetweenPhrases(_text[index - 1], _text[index]))
                    atLastPhrase = atLastBreak;
            }

            float advance = _cells[index].Advance;
            pen += advance;
            if (advance == 0 || LineBreaking.IsSpace(_text[index]))
                continue;
            if (pen > _room + Tolerance && index > start)
            {
                bool isPhraseNear = atLastBreak?.Width - atLastPhrase?.Width <= PhraseReach;
                return Add((isPhraseNear ? atLastPhrase : atLastBreak) ?? new TextLine(start, index, inked));
            }
            inked = pen;
        }
        Add(new TextLine(start, index, inked));
        return index < _text.Length ? index + 1 : -1;
    }

    private int Add(TextLine line)
    {
        _lines.Add(line);
        Width = MathF.Max(Width, line.Width);
        return line.End;
    }
}
