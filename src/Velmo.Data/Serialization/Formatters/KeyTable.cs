using System.Text.Json;

namespace Velmo.Serialize;

/// <summary>
/// The formatter of a record, declared as its keys in the order of its member-wise constructor. Every member is always
/// written; on reading, unknown keys are skipped and absent members are 0 or null. A key that has shipped is part of
/// the players' files: never renumber it, and never give a retired one a new meaning.
/// </summary>
internal sealed class KeyTable<T>(Func<MemberValues, T> create)
    : BracketedFormatter<T>(JsonTokenType.StartObject)
{
    private readonly List<Member> _members = [];

    public KeyTable<T> Key<TValue>(string key, Func<T, TValue> get)
    {
        _members.Add(new Member<TValue>(JsonEncodedText.Encode(key), get));
        return this;
    }

    protected override void WriteContents(Utf8JsonWriter writer, T value, IJsonResolver resolver)
    {
        foreach (Member member in _members)
        {
            writer.WritePropertyName(member.Key);
            member.Write(writer, value, resolver);
        }
    }

    protected override T ReadContents(ref Utf8JsonReader reader, IJsonResolver resolver)
    {
        object?[] values = new object?[_members.Count];
        while (MoveNext(ref reader))
        {
            int position = PositionOfKey(ref reader);
            reader.Read();
            if (position < 0)
                reader.Skip();
            else
                values[position] = _members[position].Read(ref reader, resolver);
        }
        return create(new MemberValues(values));
    }

    private int PositionOfKey(ref Utf8JsonReader reader)
    {
        for (int i = 0; i < _members.Count; i++)
        {
            if (reader.ValueTextEquals(_members[i].Key.EncodedUtf8Bytes))
                return i;
        }
        return -1;
    }

    private abstract class Member(JsonEncodedText key)
    {
        public JsonEncodedText Key => key;

        public abstract void Write(Utf8JsonWriter writer, T record, IJsonResolver resolver);

        public abstract object? Read(ref Utf8JsonReader reader, IJsonResolver resolver);
    }

    private sealed class Member<TValue>(JsonEncodedText key, Func<T, TValue> get) : Member(key)
    {
        public override void Write(Utf8JsonWriter writer, T record, IJsonResolver resolver) =>
            resolver.Write(writer, get(record));

        public override object? Read(ref Utf8JsonReader reader, IJsonResolver resolver) =>
            resolver.Read<TValue>(ref reader);
    }
}
