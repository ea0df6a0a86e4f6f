/*
 * Maps the plain JSON types to formatters made from pairs of lambdas, one that writes and one that
 * reads. The constructor fills the map of MappedResolver through Add. PlainFormatter just calls
 * its pair and has no use for the resolver.
 */
using System.Text.Json;

namespace Velmo.Serialize;

/// <summary>Resolves the types that JSON has a plain value for.</summary>
internal sealed class BuiltInResolver : MappedResolver
{
    private BuiltInResolver()
    {
        // T is inferred from what the read lambda returns, here int, and that also picks the
        // overload of WriteNumberValue.
        Add((writer, value) => writer.WriteNumberValue(value), (ref reader) => reader.GetInt32());
        Add((writer, value) => writer.WriteNumberValue(value), (ref reader) => reader.GetInt64());
        Add((writer, value) => writer.WriteNumberValue(value), (ref reader) => reader.GetSingle());
        Add((writer, value) => writer.WriteNumberValue(value), (ref reader) => reader.GetDouble());
        Add((writer, value) => writer.WriteBooleanValue(value), (ref reader) => reader.GetBoolean());
        Add((writer, value) => writer.WriteStringValue(value), (ref reader) => reader.GetString());
    }

    /// <summary>
    /// Needed because Func cannot take its argument by ref.
    /// </summary>
    private delegate T ReadValue<T>(ref Utf8JsonReader reader);

    public static BuiltInResolver Instance { get; } = new();

    private void Add<T>(Action<Utf8JsonWriter, T?> write, ReadValue<T> read) => Add(new PlainFormatter<T>(write, read));

    private sealed class PlainFormatter<T>(Action<Utf8JsonWriter, T?> write, ReadValue<T> read) : IJsonFormatter<T>
    {
        public void Serialize(Utf8JsonWriter writer, T? value, IJsonResolver resolver) => write(writer, value);

        public T Deserialize(ref Utf8JsonReader reader, IJsonResolver resolver) => read(ref reader);
    }
}
