namespace Velmo;

/// <summary>Names, reads and writes the master files. Failures give null or false.</summary>
public static class MasterDataLoader
{
    public const string EXTENSION = ".dat";

    public static string MasterFileName(Type tableType) => tableType.Name;

    public static string MasterFileName(Type tableType, string languageCode) => $"{tableType.Name}_{languageCode}";

    public static string MasterFileName<T>() => MasterFileName(typeof(T));

    public static string MasterFileName<T>(string languageCode) => MasterFileName(typeof(T), languageCode);

    /// <returns>The JSON in the resource.</returns>
    public static byte[]? Load(string resourcePath)
    {
        try
        {
            return Resources.FindBytes(resourcePath + EXTENSION) is { } bytes ? Load(bytes) : null;
        }
        catch (ResourceException)
        {
            return null;
        }
    }

    /// <returns>The JSON in the bytes of a master file.</returns>
    public static byte[]? Load(byte[] bytes) => DataContainer.Unpack(bytes);

    public static bool Save(byte[] plaintext, string filePath) =>
        DataContainer.Pack(plaintext) is { } bytes
        && FileUtility.WriteAllBytes(filePath, bytes) == FileUtility.FileSaveResult.Success;
}
