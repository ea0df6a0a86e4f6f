using System.Text.Json;

namespace Velmo.Serialize;

/// <summary>Resolves enums, by name. The records store theirs as numbers instead, which survive a renaming.</summary>
internal sealed class EnumResolver : IJsonResolver
{
    public object? GetFormatter(Type type) =>
        type.IsEnum ? Activator.CreateInstance(typeof(NameFormatter<>).MakeGenericType(type)) : null;

    private sealed class NameFormatter<T> : IJsonFormatter<T> where T : struct, Enum
    {
        public void Serialize(Utf8JsonWriter writer, T value, IJsonResolver resolver) =>
            writer.WriteStringValue(value.ToString());

        public T Deserialize(ref Utf8JsonReader reader, IJsonResolver resolver) => Enum.Parse<T>(reader.GetString()!);
    }
}
