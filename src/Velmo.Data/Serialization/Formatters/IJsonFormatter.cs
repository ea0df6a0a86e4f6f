using System.Text.Json;

namespace Velmo.Serialize;

/// <summary>Writes and reads the JSON of one type. Values inside it go through the given resolver.</summary>
public interface IJsonFormatter<T>
{
    void Serialize(Utf8JsonWriter writer, T? value, IJsonResolver resolver);

    /// <summary>The reader stands on the value's first token, and is left on its last.</summary>
    T? Deserialize(ref Utf8JsonReader reader, IJsonResolver resolver);
}
