using System.Text.Json;

namespace Velmo.Desktop;

/// <summary>
/// What one server told us on an earlier run, in a file that only its user can read. It is never used with another
/// server, and a file that is lost or damaged only means asking again.
/// </summary>
internal sealed class CloudCacheFile(string path, string server)
{
    public T? Read<T>(Func<JsonElement, T?> parse) where T : class
    {
        try
        {
            var file = JsonElement.Parse(File.ReadAllBytes(path));
            return file.GetProperty("server").ValueEquals(server) ? parse(file.GetProperty("answer")) : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException
                                          or InvalidOperationException or KeyNotFoundException)
        {
            return null;
        }
    }

    public void Write(JsonElement answer)
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        try
        {
            using (var stream = new FileStream(path + ".tmp", options))
            {
                using var writer = new Utf8JsonWriter(stream);
                writer.WriteStartObject();
                writer.WriteString("server", server);
                writer.WritePropertyName("answer");
                answer.WriteTo(writer);
                writer.WriteEndObject();
                writer.Flush();
                stream.Flush(flushToDisk: true);
            }

            File.Move(path + ".tmp", path, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The answer still holds for this run.
        }
    }
}
