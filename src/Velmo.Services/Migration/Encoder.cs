namespace Velmo.DeviceMigration.Encoder.V1;

/// <summary>The first form in which a save file travels: standard Base64.</summary>
public static class Encoder
{
    public static string Encode(byte[] bytes) => Convert.ToBase64String(bytes);

    public static byte[] Decode(string text) => Convert.FromBase64String(text);
}
