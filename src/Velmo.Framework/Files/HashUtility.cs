using System.Security.Cryptography;
using System.Text;

namespace Velmo;

/// <summary>Digests for noticing that something has changed. They protect nothing.</summary>
public static class HashUtility
{
    public static byte[] ComputeMd5(byte[] bytes) => MD5.HashData(bytes);

    /// <returns>32 upper-case hexadecimal digits.</returns>
    public static string ComputeMd5(string text) => Convert.ToHexString(ComputeMd5(Encoding.UTF8.GetBytes(text)));
}
