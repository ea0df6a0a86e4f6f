using System.Text.Json.Nodes;

namespace Velmo.Desktop;

/// <summary>
/// Events and error reports as lines of JSON, for a game without a server. A full file becomes the one older file,
/// so the two together stay within twice the cap.
/// </summary>
internal sealed class TelemetryFile(string path, System.TimeProvider clock)
{
    public const int MAX_BYTES = 128 * 1024;

    public Task AppendAsync(JsonObject entry)
    {
        entry.Insert(0, "time", clock.GetUtcNow());
        string line = entry.ToJsonString() + "\n";

        // JSON is written in ASCII, so a character is a byte.
        if (File.Exists(path) && new FileInfo(path).Length + line.Length > MAX_BYTES)
            File.Move(path, path + ".old", overwrite: true);
        return File.AppendAllTextAsync(path, line);
    }
}
