namespace Velmo.Serialize;

/// <summary>The values read for one record, handed out in the order of its <see cref="KeyTable{T}"/>.</summary>
internal sealed class MemberValues(object?[] values)
{
    private int _next;

    public int Int() => (int)(values[_next++] ?? 0);

    public long Long() => (long)(values[_next++] ?? 0L);

    public string? Text() => Next<string>();

    public T? Next<T>() where T : class => (T?)values[_next++];
}
