using System.Security.Cryptography;
using static Velmo.CryptoUtility;

namespace Velmo;

/// <summary>The layout of the save and master files: salt, IV, then the ciphertext. Failures give null.</summary>
public static class DataContainer
{
    private const int HEADER_SIZE = 2 * PASS_SIZE;

    public static byte[]? Pack(byte[] plaintext) =>
        Encrypt(plaintext, out byte[] salt, out byte[] iv) is { } body ? [.. salt, .. iv, .. body] : null;

    /// <summary>For the bake: salt and IV follow from the plaintext, so the same content gives the same file.</summary>
    public static byte[]? PackReproducibly(byte[] plaintext)
    {
        byte[] header = SHA256.HashData(plaintext);
        return EncryptWith(plaintext, header[..PASS_SIZE], header[PASS_SIZE..]) is { } body
            ? [.. header, .. body]
            : null;
    }

    public static byte[]? Unpack(byte[] file) => file.Length < HEADER_SIZE
        ? null
        : Decrypt(file[HEADER_SIZE..], file[..PASS_SIZE], file[PASS_SIZE..HEADER_SIZE]);
}
