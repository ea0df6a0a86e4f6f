using System.Text.Json.Serialization;

namespace Velmo.Cloud;

/// <summary>A save file on its way to another device. The server stamps it when the game did not.</summary>
internal sealed record DocumentFields(
    [property: JsonPropertyName("_data")] string Data,
    [property: JsonPropertyName("_v")] int Version,
    [property: JsonPropertyName("created_at")] DateTimeOffset? CreatedAt = null);
