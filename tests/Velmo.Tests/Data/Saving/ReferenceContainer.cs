/*
 * Packs JSON into a save container and unpacks it again, as a second implementation to hold
 * against the game's own. A container is a 16-byte salt, a 16-byte IV and the AES ciphertext of
 * gzipped UTF-8 JSON. Both directions get their cipher from CipherFor, which reads nothing past
 * byte 32.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;

namespace Velmo.Tests;

/// <summary>The file format as another program would write and read it, sharing no code with the game.</summary>
internal static class ReferenceContainer
{
    public static byte[] Pack(string json) => Encrypt(Gzip(Encoding.UTF8.GetBytes(json)));

    public static byte[] Gzip(byte[] plaintext)
    {
        var packed = new MemoryStream();
        // The gzip stream must be disposed before ToArray, since its last bytes are written only
        // then.
        using (var gzip = new GZipStream(packed, CompressionLevel.Fastest))
            gzip.Write(plaintext);
        return packed.ToArray();
    }

    public static byte[] Encrypt(byte[] payload)
    {
        // Salt and IV are simply 1 to 32, so equal payloads give equal files.
        byte[] header = [.. Enumerable.Range(1, 32).Select(i => (byte)i)];
        using Aes aes = CipherFor(header);
        return [.. header, .. aes.CreateEncryptor().TransformFinalBlock(payload, 0, payload.Length)];
    }

    public static string Unpack(byte[] file)
    {
        using Aes aes = CipherFor(file);
        var body = new CryptoStream(new MemoryStream(file[32..]), aes.CreateDecryptor(), CryptoStreamMode.Read);
        using var reader = new StreamReader(new GZipStream(body, CompressionMode.Decompress));
        return reader.ReadToEnd();
    }

    private static Aes CipherFor(byte[] file)
    {
        var aes = Aes.Create();
        aes.Key = Rfc2898DeriveBytes.Pbkdf2(
            AppSettings.Current.ContainerPassword, file[..16], 11, HashAlgorithmName.SHA1, 16);
        aes.IV = file[16..32];
        return aes;
    }
}
