using System.Security.Cryptography;
using System.Text;

namespace Velmo.Cloud;

/// <summary>
/// Hashes document names with a secret that lives in a file of its own. A stolen database alone then gives no way to
/// test codes and passwords, and the hash can be quick enough that nobody can slow the server by asking.
/// </summary>
internal sealed class NameKey
{
    private const int KEY_BYTES = 32;

    private readonly byte[] _key;

    public NameKey(CloudSettings settings)
    {
        string path = Path.GetFullPath(settings.NameKeyFile
            ?? Path.Combine(Path.GetDirectoryName(Path.GetFullPath(settings.DatabaseFile))!, "name.key"));
        try
        {
            _key = File.Exists(path) ? File.ReadAllBytes(path) : Create(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartFailure($"{path} cannot be read: {error.Message}");
        }

        if (_key.Length < KEY_BYTES)
            throw new StartFailure($"{path} holds no key; remove it, or restore it from a backup.");
    }

    public byte[] Hash(string collection, string document)
    {
        // The length keeps "AB"+"C" apart from "A"+"BC".
        byte[] text = Encoding.UTF8.GetBytes($"{collection.Length}:{collection}{document}");
        return HMACSHA256.HashData(_key, text);
    }

    /// <summary>A name for the collection alone, for counting guesses at it without keeping the code itself.</summary>
    public string HashCollection(string collection) =>
        Convert.ToHexString(HMACSHA256.HashData(_key, Encoding.UTF8.GetBytes(collection)), 0, 16);

    private static byte[] Create(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        byte[] key = RandomNumberGenerator.GetBytes(KEY_BYTES);
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using var file = new FileStream(path, options);
        file.Write(key);
        file.Flush(flushToDisk: true);
        return key;
    }
}
