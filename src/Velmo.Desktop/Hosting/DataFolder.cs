namespace Velmo.Desktop;

/// <summary>
/// The user's folder for everything that the game writes: <c>$XDG_DATA_HOME/velmo</c> on Linux,
/// <c>%LOCALAPPDATA%\velmo</c> on Windows and <c>~/Library/Application Support/velmo</c> on macOS. The program's own
/// folder may be read-only, so nothing is written there.
/// </summary>
internal static class DataFolder
{
    public static string FullPath { get; } = Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "velmo");

    /// <summary>
    /// Creates the folder and keeps other copies of the game out of it, since two would overwrite each other's saves.
    /// The system lifts the lock however the process ends, so a stale one cannot stay behind.
    /// </summary>
    /// <returns>Null when another process has the lock.</returns>
    public static IDisposable? TryLock()
    {
        try
        {
            Directory.CreateDirectory(FullPath);
            string lockFile = Path.Combine(FullPath, "lock");
            return File.OpenHandle(lockFile, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException failure) when (FileUtility.IsSharingViolationException(failure))
        {
            return null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new FatalException($"The data folder {FullPath} cannot be written to.", failure);
        }
    }
}
