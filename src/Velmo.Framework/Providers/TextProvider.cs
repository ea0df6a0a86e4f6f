using System.Globalization;

namespace Velmo;

/// <summary>Every text that a player reads comes through here. A missing text shows as its key.</summary>
public static class TextProvider
{
    private static ITextProvider _provider = new DefaultProvider();

    static TextProvider() => ProcessState.OnReset(() => _provider = new DefaultProvider());

    public static void Register(ITextProvider provider) => _provider = provider;

    public static string Find(string key) => _provider.FindText(key);

    public static bool Exists(string key) => _provider.Exists(key);

    /// <summary>The text with its placeholders filled in. Numbers look the same whatever the device's region.</summary>
    public static string Format(string key, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, Find(key), values);

    private sealed class DefaultProvider : ITextProvider
    {
        public string FindText(string key) => key;

        public bool Exists(string key) => false;
    }
}
