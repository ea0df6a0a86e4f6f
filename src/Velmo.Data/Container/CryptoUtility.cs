using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;

namespace Velmo;

/// <summary>
/// The cipher of the game's files: gzip, then AES-128-CBC under a key derived from the container password. It keeps
/// casual eyes out and no more, since the password ships with the game. Failures give null.
/// </summary>
public static class CryptoUtility
{
    public const int ITERATION = 11;

    /// <summary>The size of the salt, the IV and the key, in bytes.</summary>
    public const int PASS_SIZE = 16;

    /// <summary>Far above the fullest save. Migrated bytes come from outside and could unpack to gigabytes.</summary>
    public const int MAX_PLAINTEXT_SIZE = 4 * 1024 * 1024;

    // A checksum of the plaintext, then its length.
    private const int GZIP_TRAILER_SIZE = 8;

    public static byte[]? Encrypt(byte[] buffer, out byte[] salt, out byte[] iv)
    {
        salt = RandomNumberGenerator.GetBytes(PASS_SIZE);
        iv = RandomNumberGenerator.GetBytes(PASS_SIZE);
        return EncryptWith(buffer, salt, iv);
    }

    public static byte[]? Decrypt(byte[] buffer, byte[] salt, byte[] iv)
    {
        try
        {
            using Aes cipher = CreateCipher(salt);
            return Decompress(cipher.DecryptCbc(buffer, iv));
        }
        catch (Exception)
        {
            return null;
        }
    }

    internal static byte[]? EncryptWith(byte[] buffer, byte[] salt, byte[] iv)
    {
        // What could not be read back must not be written.
        if (buffer.Length > MAX_PLAINTEXT_SIZE)
            return null;
        try
        {
            using Aes cipher = CreateCipher(salt);
            return cipher.EncryptCbc(Compress(buffer, CompressionLevel.Optimal), iv);
        }
        catch (Exception)
        {
            return null;
        }
    }

    internal static string CreateFixedText(StringBuilder builder)
    {
        builder.Clear();
        foreach (char character in AppSettings.Current.ContainerPassword)
            builder.Append(character);
        return builder.ToString();
    }

    internal static void ClearStringBuilder(StringBuilder builder)
    {
        int length = builder.Length;
        builder.Clear().Append('0', length).Clear();
    }

    private static Aes CreateCipher(byte[] salt)
    {
        var builder = new StringBuilder();
        byte[] key = Rfc2898DeriveBytes.Pbkdf2(
            CreateFixedText(builder), salt, ITERATION, HashAlgorithmName.SHA1, PASS_SIZE);
        ClearStringBuilder(builder);

        var cipher = Aes.Create();
        cipher.Key = key;
        return cipher;
    }

    private static byte[] Compress(byte[] plaintext, CompressionLevel level)
    {
        var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, level))
            gzip.Write(plaintext);
        return packed.ToArray();
    }

    private static byte[]? Decompress(byte[] packed)
    {
        using var gzip = new GZipStream(new MemoryStream(packed), CompressionMode.Decompress);
        var plaintext = new MemoryStream();
        byte[] chunk = new byte[8192];
        for (int count; (count = gzip.Read(chunk)) > 0;)
        {
            if (plaintext.Length + count > MAX_PLAINTEXT_SIZE)
                return null;
            plaintext.Write(chunk, 0, count);
        }

        // GZipStream checks the trailer only if it gets that far: data that is cut off, or garbled so that it runs on
        // into the trailer, passes for finished. A whole stream ends just as its plaintext would if packed again.
        byte[] unpacked = plaintext.ToArray();
        ReadOnlySpan<byte> trailer = Compress(unpacked, CompressionLevel.NoCompression).AsSpan(^GZIP_TRAILER_SIZE..);
        return packed.AsSpan().EndsWith(trailer) ? unpacked : null;
    }
}
