/*
 * Leaves no trace of the wrapper in the JSON: an observable int holding 5 is written as 5, and
 * reading wraps it in a new instance.
 */
using System.Text.Json;

namespace Velmo.Serialize;

/// <summary>Stores an observable as its plain current value.</summary>
internal sealed class ObservableJsonFormatter<T> : IJsonFormatter<ObservableValue<T>>
{
    public void Serialize(Utf8JsonWriter writer, ObservableValue<T>? value, IJsonResolver resolver) =>
        resolver.Write(writer, value!.Value);

    public ObservableValue<T> Deserialize(ref Utf8JsonReader reader, IJsonResolver resolver) =>
        new(resolver.Read<T>(ref reader)!);
}
