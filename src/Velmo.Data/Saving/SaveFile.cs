using Velmo.Serialize;

namespace Velmo;

/// <summary>
/// The save file and its backup. Wherever a write is cut off, one of the two holds a whole state, the old or the new.
/// A file that could not be read is never overwritten: the first write after it gives it a name of its own.
/// </summary>
internal sealed class SaveFile
{
    private const string FAILURE_KEY = "ex";

    // Reading moves nothing, so that a start which fails for a passing reason leaves the next one the same files.
    private readonly List<string> _unreadable = [];

    private static IFileSystem Files => FileUtility.FileSystem;

    public static void Report(Exception failure, string message)
    {
        AnalyticsManager.AddErrorLog(FAILURE_KEY, failure.Message);
        AnalyticsManager.SendErrorReport(message);
    }

    /// <summary>The save that a moved one replaced; empty when there was none.</summary>
    public static string KeptBeforeMovePath(string savePath) => savePath + ".before-move";

    public static void Restore()
    {
        try
        {
            string path = UserData.SavePath;
            string backup = UserData.BackupSavePath(path);
            GoBackIfTheMoveNeverArrived(path, backup);
            if (!Files.Exists(path) && Files.Exists(backup))
                FileUtility.WriteAllBytes(path, Files.ReadAllBytes(backup));
        }
        catch (Exception failure)
        {
            // Reading falls back on the backup anyway.
            Debug.LogException(failure);
        }
    }

    /// <returns>The player in the save file, or else in the backup, or else null.</returns>
    public UserData? Read()
    {
        _unreadable.Clear();
        return TryRead(() => UserData.SavePath) ?? TryRead(() => UserData.BackupSavePath(UserData.SavePath));
    }

    /// <summary>The bytes of the file that <see cref="Read"/> would load, if there is a save file at all.</summary>
    public byte[]? ReadBytes()
    {
        string path = UserData.SavePath;
        if (_unreadable.Contains(path))
            path = UserData.BackupSavePath(path);
        return Files.Exists(path) && !_unreadable.Contains(path) ? Files.ReadAllBytes(path) : null;
    }

    /// <summary>Writes a new save file; the one before it becomes the backup.</summary>
    public void Write(byte[] bytes) => Replace(bytes, rotate: true);

    /// <summary>Whether the bytes hold a player that this game could have saved.</summary>
    public static bool HoldsPlayer(byte[] bytes)
    {
        try
        {
            return SaveLimits.CouldHaveWritten(Decode(bytes));
        }
        catch (Exception)
        {
            return false;
        }
    }

    /// <summary>
    /// Puts a moved save in place of the player's own, which is kept aside until <see cref="ConfirmMove"/>; a start
    /// before that goes back to it. A save that has never reached home may be anything that this game cannot show.
    /// </summary>
    public bool Overwrite(byte[] bytes)
    {
        if (!HoldsPlayer(bytes))
            return false;
        try
        {
            string kept = KeptBeforeMovePath(UserData.SavePath);

            // An unreadable file gets its own name before anything else, so that going back cannot overwrite it. After a
            // move that is still on its way, the player's own save is the one kept already.
            byte[] own = ReadBytes() ?? [];
            SetUnreadableFilesAside();
            if (!Files.Exists(kept))
                WriteWhole(kept, own);
            Replace(bytes, rotate: false);
            return true;
        }
        catch (Exception)
        {
            return false;
        }
    }

    /// <summary>The moved save has reached home: the one it replaced is no longer needed.</summary>
    public static void ConfirmMove() => FileUtility.DeleteFile(KeptBeforeMovePath(UserData.SavePath));

    private static void GoBackIfTheMoveNeverArrived(string path, string backup)
    {
        string kept = KeptBeforeMovePath(path);
        if (!Files.Exists(kept))
            return;

        byte[] own = Files.ReadAllBytes(kept);
        if (own.Length > 0)
        {
            WriteWhole(path, own);
        }
        else
        {
            // There was no player before the move, and a backup now can only be a copy of the moved save.
            foreach (string file in new[] { path, backup })
            {
                if (Files.Exists(file))
                    Files.Delete(file);
            }
        }
        Files.Delete(kept);
    }

    private static void WriteWhole(string path, byte[] bytes)
    {
        string temporary = path + FileUtility.TEMPORARY_SUFFIX;
        Files.Write(temporary, bytes);
        Files.Move(temporary, path);
    }

    private static UserData Decode(byte[] bytes)
    {
        byte[] json = DataContainer.Unpack(bytes) ?? throw new InvalidDataException("The save cannot be decrypted.");
        return Json.Deserialize<UserData>(json) ?? throw new InvalidDataException("The save holds no player.");
    }

    private UserData? TryRead(Func<string> findPath)
    {
        string? path = null;
        try
        {
            path = findPath();
            return Files.Exists(path) ? Decode(Files.ReadAllBytes(path)) : null;
        }
        catch (Exception failure)
        {
            if (path is not null)
                _unreadable.Add(path);

            // The player is loaded before the backend is up, and only the key is taken that early.
            AnalyticsManager.AddErrorLog(FAILURE_KEY, failure.Message);
            AnalyticsManager.WhenInitialized(() => Report(failure, "user_data load error"));
            return null;
        }
    }

    private void Replace(byte[] bytes, bool rotate)
    {
        string path = UserData.SavePath;
        string temporary = path + FileUtility.TEMPORARY_SUFFIX;
        Files.Write(temporary, bytes);
        SetUnreadableFilesAside();
        if (rotate && Files.Exists(path))
            Files.Move(path, UserData.BackupSavePath(path));
        Files.Move(temporary, path);
    }

    private void SetUnreadableFilesAside()
    {
        while (_unreadable is [string path, ..])
        {
            int number = 1;
            while (Files.Exists($"{path}.unreadable-{number}"))
                number++;
            if (Files.Exists(path))
                Files.Move(path, $"{path}.unreadable-{number}");
            _unreadable.RemoveAt(0);
        }
    }
}
