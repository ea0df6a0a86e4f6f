/*
 * Writes the elements in turn, each by the resolver's formatter for TElement, and on reading
 * gathers them in a list that create turns into the final collection.
 */
using System.Text.Json;

namespace Velmo.Serialize;

/// <summary>A list or an array, as a JSON array.</summary>
internal sealed class SequenceFormatter<TSequence, TElement>(Func<List<TElement>, TSequence> create)
    : BracketedFormatter<TSequence>(JsonTokenType.StartArray)
    where TSequence : class, IEnumerable<TElement>
{
    protected override void WriteContents(Utf8JsonWriter writer, TSequence value, IJsonResolver resolver)
    {
        foreach (TElement element in value)
            resolver.Write(writer, element);
    }

    protected override TSequence ReadContents(ref Utf8JsonReader reader, IJsonResolver resolver)
    {
        List<TElement> elements = [];
        while (MoveNext(ref reader))
            elements.Add(resolver.Read<TElement>(ref reader)!);
        // For [] the loop body never runs, so create gets an empty list rather than null.
        return create(elements);
    }
}
