namespace Velmo;

/// <summary>Why the save file cannot be written, as far as the player can do something about it.</summary>
public enum SaveProblem
{
    /// <summary>Nothing that the player could mend; it may pass by itself.</summary>
    Unknown,
    DiskFull,
    NotWritable,
}

/// <summary>
/// Whether the last write of the save file failed. Whoever tells the player listens here: the failure itself is only
/// in the error report.
/// </summary>
public static class SaveHealth
{
    // Where the error number is the whole of the HResult (Unix: ENOSPC, EDQUOT on Linux and macOS, EROFS) or its
    // low word (Windows: ERROR_DISK_FULL, ERROR_HANDLE_DISK_FULL).
    private static readonly int[] UnixDiskFull = OperatingSystem.IsMacOS() ? [28, 69] : [28, 122];
    private static readonly int[] WindowsDiskFull = [0x70, 0x27];
    private const int UnixReadOnlyFileSystem = 30;

    static SaveHealth() => ProcessState.OnReset(() => (Problem, Changed) = (null, null));

    /// <summary>Raised when a save fails after one that worked, or works after one that failed.</summary>
    public static event Action? Changed;

    /// <summary>Null while saving works.</summary>
    public static SaveProblem? Problem { get; private set; }

    internal static void Succeeded() => Set(null);

    internal static void Failed(Exception? failure) => Set(Classify(failure));

    private static void Set(SaveProblem? problem)
    {
        bool wasFailing = Problem is not null;
        Problem = problem;
        if (wasFailing != problem is not null)
            Changed?.Invoke();
    }

    private static SaveProblem Classify(Exception? failure) => failure switch
    {
        UnauthorizedAccessException => SaveProblem.NotWritable,
        IOException when OperatingSystem.IsWindows() && WindowsDiskFull.Contains(failure.HResult & 0xFFFF) =>
            SaveProblem.DiskFull,
        IOException when UnixDiskFull.Contains(failure.HResult) => SaveProblem.DiskFull,
        IOException { HResult: UnixReadOnlyFileSystem } => SaveProblem.NotWritable,
        _ => SaveProblem.Unknown,
    };
}
