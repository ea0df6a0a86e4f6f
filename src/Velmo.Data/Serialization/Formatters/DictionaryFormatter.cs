/*
 * Writes each entry as a property and its value, and rebuilds the dictionary through parseKey.
 * Values go through the resolver, so TValue needs a formatter there.
 */
using System.Globalization;
using System.Text.Json;

namespace Velmo.Serialize;

/// <summary>A dictionary, as a JSON object in the order of its entries. A key that is repeated is an error.</summary>
internal sealed class DictionaryFormatter<TKey, TValue>(Func<string, TKey> parseKey)
    : BracketedFormatter<Dictionary<TKey, TValue>>(JsonTokenType.StartObject)
    where TKey : IConvertible
{
    protected override void WriteContents(Utf8JsonWriter writer, Dictionary<TKey, TValue> value, IJsonResolver resolver)
    {
        foreach ((TKey key, TValue entry) in value)
        {
            writer.WritePropertyName(key.ToString(CultureInfo.InvariantCulture));
            resolver.Write(writer, entry);
        }
    }

    protected override Dictionary<TKey, TValue> ReadContents(ref Utf8JsonReader reader, IJsonResolver resolver)
    {
        Dictionary<TKey, TValue> entries = [];
        while (MoveNext(ref reader))
        {
            // The key has to be taken before Read moves on from the property name to the value.
            TKey key = parseKey(reader.GetString()!);
            reader.Read();
            // TryAdd returns false for a key already held, where the indexer would silently keep
            // the later value.
            if (!entries.TryAdd(key, resolver.Read<TValue>(ref reader)!))
                throw new JsonException($"The key \"{key}\" occurs twice.");
        }
        return entries;
    }
}
