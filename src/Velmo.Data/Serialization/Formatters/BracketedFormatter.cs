/*
 * Handles null and the brackets for formatters whose JSON is an object or an array, and leaves
 * what stands between to WriteContents and ReadContents. Deserialize hands over with the reader
 * still on the opening bracket. The subclass then loops on MoveNext, which stops on the closing
 * one, where IJsonFormatter wants the reader left.
 */
using System.Text.Json;

namespace Velmo.Serialize;

/// <summary>What objects and arrays have in common: they are null, or some contents between two brackets.</summary>
internal abstract class BracketedFormatter<T>(JsonTokenType opening) : IJsonFormatter<T>
{
    public void Serialize(Utf8JsonWriter writer, T? value, IJsonResolver resolver)
    {
        if (value is null)
        {
            writer.WriteNullValue();
        }
        else if (opening == JsonTokenType.StartObject)
        {
            writer.WriteStartObject();
            WriteContents(writer, value, resolver);
            writer.WriteEndObject();
        }
        else
        {
            writer.WriteStartArray();
            WriteContents(writer, value, resolver);
            writer.WriteEndArray();
        }
    }

    public T? Deserialize(ref Utf8JsonReader reader, IJsonResolver resolver)
    {
        // A struct has no null, so a null token for one falls through to the next check and throws
        // instead of passing as a zero value.
        if (reader.TokenType == JsonTokenType.Null && !typeof(T).IsValueType)
            return default;
        if (reader.TokenType != opening)
            throw new JsonException($"Expected {opening} for {typeof(T).Name} but found {reader.TokenType}.");
        return ReadContents(ref reader, resolver);
    }

    /// <summary>Moves to the next key or element.</summary>
    /// <returns>False on the closing bracket.</returns>
    protected static bool MoveNext(ref Utf8JsonReader reader) =>
        reader.Read() && reader.TokenType is not (JsonTokenType.EndObject or JsonTokenType.EndArray);

    protected abstract void WriteContents(Utf8JsonWriter writer, T value, IJsonResolver resolver);

    protected abstract T ReadContents(ref Utf8JsonReader reader, IJsonResolver resolver);
}
