using System.Diagnostics.CodeAnalysis;
using Velmo.Serialize;

namespace Velmo;

// The process-wide instance, and its way to and from the save file.
public sealed partial class UserData
{
    public const string FILE_NAME = "com.velmo.dat";

    private static SaveFile _file = new();
    private static UserData? _instance;

    private byte[]? _serializeHash;

    static UserData() => ProcessState.OnReset(() => (_file, _instance) = (new SaveFile(), null));

    /// <summary>The player: loaded on first use, or new when there is nothing readable to load.</summary>
    public static UserData Instance
    {
        get
        {
            if (_instance is null)
                Load();
            return _instance;
        }
    }

    public static string SavePath => Path.Combine(PlatformUtil.WritablePath, FILE_NAME);

    public static string BackupSavePath(string savePath) => savePath + ".bac";

    /// <summary>
    /// Brings the backup back if the save file is missing, as after a save that was cut off, and the player's own
    /// save if a moved one never reached home.
    /// </summary>
    public static void Restore() => SaveFile.Restore();

    /// <summary>Forgets the player, so that the next <see cref="Instance"/> reads the file again.</summary>
    public static void Reload()
    {
        _instance = null;

        // The texts that are loaded are in the old player's language.
        MasterData.Reset();
    }

    /// <summary>The save file as it is stored, or null if there is none. Read errors reach the caller.</summary>
    public static byte[]? LoadAsBinary() => _file.ReadBytes();

    /// <summary>Replaces the save file, but not the loaded player: follow it with <see cref="Reload"/>.</summary>
    /// <returns>False, with nothing changed, unless the bytes hold a player and could be written.</returns>
    public static bool Overwrite(byte[] data) => _file.Overwrite(data);

    /// <summary>Whether the bytes are a save file that this game could have written, and so can show.</summary>
    public static bool CanLoad(byte[] data) => SaveFile.HoldsPlayer(data);

    /// <summary>A moved save has been shown at home. Until then, a start goes back to the save it replaced.</summary>
    public static void ConfirmMove() => SaveFile.ConfirmMove();

    /// <summary>
    /// Writes the state, unless it is unchanged since the last write. Nothing is written before the tutorial has ended.
    /// </summary>
    /// <returns>False when the write failed; the next save then tries again, and <see cref="SaveHealth"/> knows.</returns>
    public bool Save(bool forceSaveToDisk = false)
    {
        if (!Tutorial.IsFinished)
            return true;
        try
        {
            OnBeforeSerialize();
            byte[] json = Json.Serialize(this);
            if (NeedSave(json, out byte[] jsonHash) || forceSaveToDisk)
            {
                if (DataContainer.Pack(json) is not { } bytes)
                {
                    SaveHealth.Failed(null);
                    return false;
                }
                _file.Write(bytes);
                _serializeHash = jsonHash;
            }
            SaveHealth.Succeeded();
            return true;
        }
        catch (Exception failure)
        {
            SaveFile.Report(failure, "user_data save error");
            SaveHealth.Failed(failure);
            return false;
        }
    }

    public bool NeedSave(byte[] json, out byte[] jsonHash)
    {
        jsonHash = HashUtility.ComputeMd5(json);
        return !jsonHash.AsSpan().SequenceEqual(_serializeHash);
    }

    [MemberNotNull(nameof(_instance))]
    private static void Load()
    {
        UserData? loaded = _file.Read();

        // Published first: naming an area looks up a text, and the text's language comes from this very instance.
        _instance = loaded ?? new UserData();
        try
        {
            if (loaded is null)
                _instance.Initialize();
            else
                _instance.Repair();
        }
        catch (Exception)
        {
            // Only a damaged installation fails here, and it stops the game; a half-made player must not stay behind.
            _instance = null;
            throw;
        }
    }

    /// <summary>Mends what this version cannot play, as in a save that was migrated from another.</summary>
    private void Repair()
    {
        if (!LanguageProvider.SupportedLanguages.Contains(Setting.Language))
            Setting.SetLanguage(LanguageType.English);
        if (AreaCount == 0)
            AddArea();
        if (!ExistArea(CurrentAreaIndex) || !MasterData.AreaMaster.Exists(CurrentAreaIndex))
            CurrentAreaIndex = 0;

        MiniGame.Repair();
        FeedLevel.Repair();
        Item.Currency.Repair();
        Item.Feed.Repair();
        OnAfterDeserialize();
    }
}
