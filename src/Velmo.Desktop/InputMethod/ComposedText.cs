using System.Text;
using Tmds.DBus.Protocol;

namespace Velmo.Desktop;

/// <summary>
/// A text as the input method's bus sends it: the text, and ranges of it that are drawn in some way. Places in it are
/// counted in characters.
/// </summary>
internal readonly record struct ComposedText(string Text, IReadOnlyList<ComposedText.Attribute> Attributes)
{
    /// <summary>Reads the serialised form: a struct of a type name, attachments, the text and a list of attributes.</summary>
    public static ComposedText Read(VariantValue value)
    {
        VariantValue text = Unwrap(value);
        if (text.Type != VariantValueType.Struct || text.Count < 3 || Unwrap(text.GetItem(2)) is not
            { Type: VariantValueType.String } content)
            return new("", []);
        List<Attribute> attributes = [];
        VariantValue list = text.Count > 3 ? Unwrap(text.GetItem(3)) : default;
        VariantValue items = list is { Type: VariantValueType.Struct, Count: >= 3 } ? Unwrap(list.GetItem(2)) : default;
        for (int i = 0; items.Type == VariantValueType.Array && i < items.Count; i++)
        {
            VariantValue attribute = Unwrap(items.GetItem(i));
            if (attribute is { Type: VariantValueType.Struct, Count: >= 6 })
                attributes.Add(new(Number(attribute, 2), Number(attribute, 4), Number(attribute, 5)));
        }
        return new(content.GetString(), attributes);
    }

    /// <summary>
    /// The composition as the game takes it. Where part of it is being converted, the caret stands at that part's start,
    /// as X input methods give it.
    /// </summary>
    /// <param name="cursor">The caret, in characters.</param>
    /// <param name="segmentType">The type of the attribute that marks the part being converted.</param>
    public InputEvent ToEvent(uint cursor, uint segmentType)
    {
        Rune[] characters = [.. Text.EnumerateRunes()];
        int Place(uint at) => characters.Take((int)Math.Min(at, (uint)characters.Length))
            .Sum(character => character.Utf16SequenceLength);
        var composition = new InputEvent(InputKind.Composition) { Text = Text, Caret = Place(cursor) };
        foreach (Attribute marked in Attributes)
        {
            if (marked.Type == segmentType && marked.End > marked.Start && marked.Start < characters.Length)
            {
                int start = Place(marked.Start);
                return composition with { Caret = start, SegmentLength = Place(marked.End) - start };
            }
        }
        return composition;
    }

    private static uint Number(VariantValue item, int index) =>
        Unwrap(item.GetItem(index)) is { Type: VariantValueType.UInt32 } number ? number.GetUInt32() : 0;

    private static VariantValue Unwrap(VariantValue value)
    {
        while (value.Type == VariantValueType.Variant)
            value = value.GetVariantValue();
        return value;
    }

    /// <param name="Start">The first character.</param>
    /// <param name="End">The character after the last.</param>
    public readonly record struct Attribute(uint Type, uint Start, uint End);
}
