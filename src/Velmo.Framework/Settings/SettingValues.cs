using System.Collections;
using System.Text;
using System.Text.Json;

namespace Velmo;

/// <summary>A settings file flattened to "Section:Name" keys, with the environment laid over it.</summary>
internal sealed class SettingValues
{
    private const string VARIABLE_PREFIX = "VELMO_";

    private readonly Dictionary<string, string> _values = new(StringComparer.OrdinalIgnoreCase);

    public SettingValues(ReadOnlySpan<byte> json, IDictionary environment)
    {
        // The file is edited by hand, and some editors put a byte-order mark in front.
        if (json.StartsWith(Encoding.UTF8.Preamble))
            json = json[Encoding.UTF8.Preamble.Length..];
        var options = new JsonReaderOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };
        var reader = new Utf8JsonReader(json, options);
        reader.Read();
        ReadSection(ref reader, "");

        foreach (DictionaryEntry variable in environment)
        {
            if (variable is { Key: string name, Value: string value }
                && name.StartsWith(VARIABLE_PREFIX, StringComparison.OrdinalIgnoreCase))
            {
                _values[name[VARIABLE_PREFIX.Length..].Replace("__", ":")] = value;
            }
        }
    }

    /// <summary>The value, or an empty text when nothing sets it.</summary>
    public string this[string key] => _values.GetValueOrDefault(key, "");

    private void ReadSection(ref Utf8JsonReader reader, string prefix)
    {
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            string key = prefix + reader.GetString();
            reader.Read();
            if (reader.TokenType == JsonTokenType.StartObject)
                ReadSection(ref reader, key + ":");
            else if (reader.TokenType == JsonTokenType.String)
                _values[key] = reader.GetString()!;
            else if (reader.TokenType == JsonTokenType.Number)
                _values[key] = Encoding.UTF8.GetString(reader.ValueSpan);
            else
                reader.Skip();
        }
    }
}
