using Velmo.DeviceMigration.Encoder.V1;

namespace Velmo;

/// <summary>A save file's way through the cloud, filed under a code and a password that people can read out.</summary>
public static class DeviceMigrationHelper
{
    public const int ENCODE_VERSION = 1;
    public const int CODE_LENGTH = 8;

    private const string HARD_TO_READ = "0125IOS";
    private const string EASY_TO_READ = "ZLTFCAB";

    static DeviceMigrationHelper() => ProcessState.OnReset(() => Migrated = null);

    /// <summary>
    /// The player state has been replaced, and its texts and volumes are in force. Whoever holds on to other settings
    /// (fonts, quality) applies them anew.
    /// </summary>
    public static event Action? Migrated;

    private static IDocumentStore Documents => PlatformServices.Current.Cloud.Documents;

    /// <param name="userId">The sign-in id, of at least 16 characters.</param>
    public static (string Code, string Pass) ParseBackupCollectionName(string userId) => (
        ConvertConsideringReadability(userId[..CODE_LENGTH]),
        ConvertConsideringReadability(userId.Substring(CODE_LENGTH, CODE_LENGTH)));

    public static string ConvertConsideringReadability(string text) => string.Concat(
        text.ToUpperInvariant().Select(c => HARD_TO_READ.IndexOf(c) is >= 0 and var index ? EASY_TO_READ[index] : c));

    public static async Task<bool> SendBackupDataAsync(string code, string pass, byte[] bytes)
    {
        try
        {
            await Documents.WriteAsync(new DocumentReference(code, pass), new UserBackup
            {
                EncodedData = EncodeUserData(bytes, ENCODE_VERSION),
                Version = ENCODE_VERSION,
                CreatedAt = Device.Current.Clock.UtcNow,
            });
            return true;
        }
        catch (Exception)
        {
            return false;
        }
    }

    /// <returns>Null when there is no such record, or it could not be had.</returns>
    public static async Task<byte[]?> FetchBackupDataAsync(string code, string pass)
    {
        try
        {
            UserBackup? record = await Documents.ReadAsync(new DocumentReference(code, pass));
            return record is null ? null : DecodeUserData(record.EncodedData, record.Version);
        }
        catch (Exception)
        {
            return null;
        }
    }

    /// <summary>Nobody needs to wait for this, and it never fails.</summary>
    public static async Task DeleteBackupDataAsync(string code, string pass)
    {
        try
        {
            await Documents.DeleteAsync(new DocumentReference(code, pass));
        }
        catch (Exception failure)
        {
            Debug.LogException(failure);
        }
    }

    /// <param name="version">There has been only one so far.</param>
    public static string EncodeUserData(byte[] bytes, int version) => Encoder.Encode(bytes);

    /// <inheritdoc cref="EncodeUserData"/>
    public static byte[] DecodeUserData(string text, int version) => Encoder.Decode(text);

    /// <summary>Drops all that was loaded for the previous player, after the save file has been replaced.</summary>
    internal static void AdoptMigratedPlayer()
    {
        UserData.Reload();
        AudioManager.Instance?.ApplySettings();
        Migrated?.Invoke();
    }

    /// <summary>The record in the cloud, whose fields are stored as "_data", "_v" and "created_at".</summary>
    public sealed record UserBackup
    {
        /// <summary>Where the record was read from; not stored.</summary>
        public DocumentReference? Reference { get; init; }

        public required string EncodedData { get; init; }

        public required int Version { get; init; }

        /// <summary>The store fills this in when it is unset.</summary>
        public DateTimeOffset? CreatedAt { get; init; }
    }
}
