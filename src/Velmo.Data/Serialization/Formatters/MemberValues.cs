namespace Velmo.Serialize;

/// <summary>The values read for one record, handed out in the order of its <see cref="KeyTable{T}"/>.</summary>
internal sealed class MemberValues(object?[] values)
{
    private int _next;

    public int Int() => Next<int>();

    public long Long() => Next<long>();

    public float Real() => Next<float>();

    public string? Text() => Next<string>();

    public T? Next<T>() => values[_next++] is { } value ? (T)value : default;
}
