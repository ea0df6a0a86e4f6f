using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Velmo.Serialize;

/// <summary>Compact UTF-8 JSON. The same value always gives the same bytes; whatever is malformed throws.</summary>
public static class Json
{
    // These files never go into a web page, so Japanese is written as itself rather than as escapes.
    private static readonly JsonWriterOptions Compact = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static byte[] Serialize<T>(T? value)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, Compact))
            JsonResolver.Default.Write(writer, value);
        return buffer.WrittenSpan.ToArray();
    }

    public static T? Deserialize<T>(ReadOnlySpan<byte> json)
    {
        var reader = new Utf8JsonReader(json);
        reader.Read();
        T? value = JsonResolver.Default.Read<T>(ref reader);

        // Throws if anything but blanks follows the value.
        reader.Read();
        return value;
    }

    internal static void Write<T>(this IJsonResolver resolver, Utf8JsonWriter writer, T? value) =>
        resolver.Require<T>().Serialize(writer, value, resolver);

    internal static T? Read<T>(this IJsonResolver resolver, ref Utf8JsonReader reader) =>
        resolver.Require<T>().Deserialize(ref reader, resolver);

    private static IJsonFormatter<T> Require<T>(this IJsonResolver resolver) =>
        (IJsonFormatter<T>?)resolver.GetFormatter(typeof(T))
        ?? throw new JsonException($"No resolver has a formatter for {typeof(T)}.");
}
