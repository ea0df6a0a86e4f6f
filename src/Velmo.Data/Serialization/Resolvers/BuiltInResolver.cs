/*
 * Holds the formatters of the basic value types, and for each also those of its array and its
 * list. The constructor gives a write and a read lambda for every type, and Add stores the three
 * formatters in the map of MappedResolver. The collection formatters go back to the resolver for
 * each element, and so reach a PlainFormatter.
 */
using System.Globalization;
using System.Text.Json;
using static Velmo.Serialize.CollectionFormatters;

namespace Velmo.Serialize;

/// <summary>Resolves numbers, flags, texts and times, and arrays and lists of each.</summary>
internal sealed class BuiltInResolver : MappedResolver
{
    private BuiltInResolver()
    {
        // T is inferred from what the read lambda returns, here sbyte. The getters check the
        // range: 200 is a valid byte but throws a FormatException here.
        Add((writer, value) => writer.WriteNumberValue(value), (ref reader) => reader.GetSByte());
        Add((writer, value) => writer.WriteNumberValue(value), (ref reader) => reader.GetByte());
        Add((writer, value) => writer.WriteNumberValue(value), (ref reader) => reader.GetInt16());
        Add((writer, value) => writer.WriteNumberValue(value), (ref reader) => reader.GetUInt16());
        Add((writer, value) => writer.WriteNumberValue(value), (ref reader) => reader.GetInt32());
        Add((writer, value) => writer.WriteNumberValue(value), (ref reader) => reader.GetUInt32());
        Add((writer, value) => writer.WriteNumberValue(value), (ref reader) => reader.GetInt64());
        Add((writer, value) => writer.WriteNumberValue(value), (ref reader) => reader.GetUInt64());
        Add((writer, value) => writer.WriteNumberValue(value), (ref reader) => reader.GetSingle());
        Add((writer, value) => writer.WriteNumberValue(value), (ref reader) => reader.GetDouble());
        Add((writer, value) => writer.WriteNumberValue(value), (ref reader) => reader.GetDecimal());
        Add((writer, value) => writer.WriteBooleanValue(value), (ref reader) => reader.GetBoolean());
        Add((writer, value) => writer.WriteStringValue(value), (ref reader) => reader.GetString());
        // JSON has no characters, so a char is a string of length one; char.Parse throws on any
        // other length.
        Add((writer, value) => writer.WriteStringValue($"{value}"), (ref reader) => char.Parse(reader.GetString()!));
        Add((writer, value) => writer.WriteStringValue(value), (ref reader) => reader.GetDateTime());
        Add((writer, value) => writer.WriteStringValue(value), (ref reader) => reader.GetDateTimeOffset());
        // ToString without a format is the same in every culture: 90 minutes is "01:30:00", which
        // the invariant Parse reads back.
        Add(
            (writer, value) => writer.WriteStringValue(value.ToString()),
            (ref reader) => TimeSpan.Parse(reader.GetString()!, CultureInfo.InvariantCulture));
    }

    private delegate T ReadValue<T>(ref Utf8JsonReader reader);

    public static BuiltInResolver Instance { get; } = new();

    /// <summary>
    /// The map takes a type only once, so a second call for the same T throws. A byte array is
    /// covered here too, and becomes an array of numbers, not Base64.
    /// </summary>
    private void Add<T>(Action<Utf8JsonWriter, T?> write, ReadValue<T> read)
    {
        Add(new PlainFormatter<T>(write, read));
        Add(ArrayOf<T>());
        Add(ListOf<T>());
    }

    private sealed class PlainFormatter<T>(Action<Utf8JsonWriter, T?> write, ReadValue<T> read) : IJsonFormatter<T>
    {
        public void Serialize(Utf8JsonWriter writer, T? value, IJsonResolver resolver) => write(writer, value);

        public T Deserialize(ref Utf8JsonReader reader, IJsonResolver resolver) => read(ref reader);
    }
}
