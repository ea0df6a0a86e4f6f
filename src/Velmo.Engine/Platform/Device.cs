namespace Velmo.Engine;

/// <summary>What the engine needs from the machine. The program hands in the real thing, the harness its own.</summary>
public sealed record Device
{
    public static Device Current
    {
        get => Started ?? throw new InvalidOperationException("The game loop has not been started.");
        internal set => Started = value;
    }

    /// <summary>The machine, once the game loop has been started.</summary>
    internal static Device? Started { get; private set; }

    public required IClock Clock { get; init; }

    public required IDisplay Display { get; init; }

    public required ITextEntry TextEntry { get; init; }

    /// <summary>The folder that the baked resources lie in.</summary>
    public required string ResourceFolder { get; init; }

    /// <summary>The user's language as a tag such as "en-GB", "ja" or "zh-TW"; empty when unknown.</summary>
    public required string Locale { get; init; }

    /// <summary>The running program's version, as major.minor.patch.</summary>
    public required string AppVersion { get; init; }
}
