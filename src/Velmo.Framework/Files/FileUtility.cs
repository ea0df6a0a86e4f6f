/*
 * Runs file operations through the replaceable FileSystem and turns failures into a result, a
 * false or a log entry. WriteAllTexts encodes as UTF-8 and goes through WriteAllBytes, whose
 * failures GetError sorts by error code and message. FileSystem is shared by the whole process,
 * and a reset of ProcessState puts the disk version back.
 */
using System.Text;

namespace Velmo;

/// <summary>File operations that never throw and never leave a file half written.</summary>
public static class FileUtility
{
    /// <summary>
    /// Added to the full path, so "a.dat" is first written as "a.dat.tmp" in the same folder and
    /// the move stays a plain rename.
    /// </summary>
    public const string TEMPORARY_SUFFIX = ".tmp";

    // An IOException carries a Win32 HRESULT on Windows and the bare errno elsewhere.
    private const int WINDOWS_SHARING_VIOLATION = unchecked((int)0x80070020);
    private const int WINDOWS_LOCK_VIOLATION = unchecked((int)0x80070021);
    private const int WINDOWS_HANDLE_DISK_FULL = unchecked((int)0x80070027);
    private const int WINDOWS_DISK_FULL = unchecked((int)0x80070070);
    private const int UNIX_NO_SPACE = 28;
    private const int LINUX_WOULD_BLOCK = 11;
    private const int BSD_WOULD_BLOCK = 35;

    static FileUtility() => ProcessState.OnReset(() => FileSystem = new DiskFileSystem());

    public enum FileSaveResult
    {
        Success = 0,
        DiskFull = 1,
        SharingViolation = 2,
        Unknown = 3,
    }

    public static IFileSystem FileSystem { get; set; } = new DiskFileSystem();

    /// <summary>Writes beside the file and moves the result over it, so it holds the old bytes or the new.</summary>
    public static FileSaveResult WriteAllBytes(string path, ReadOnlySpan<byte> bytes)
    {
        try
        {
            FileSystem.Write(path + TEMPORARY_SUFFIX, bytes);
            FileSystem.Move(path + TEMPORARY_SUFFIX, path);
            return FileSaveResult.Success;
        }
        catch (Exception failure)
        {
            // Whichever step failed, the path still has its old content. A temporary file left
            // behind is overwritten by the next write to the same path.
            return GetError(failure);
        }
    }

    public static FileSaveResult WriteAllTexts(string path, string text) =>
        WriteAllBytes(path, Encoding.UTF8.GetBytes(text));

    public static void DeleteFile(string path)
    {
        try
        {
            // A missing file is an ordinary case and leaves no log entry. Other failures are
            // logged, but the caller is not told.
            if (FileSystem.Exists(path))
                FileSystem.Delete(path);
        }
        catch (Exception failure)
        {
            Debug.LogException(failure);
        }
    }

    /// <summary>
    /// Replaces a file that already has the new name; false covers every failure, a missing source
    /// included.
    /// </summary>
    public static bool RenameFile(string sourcePath, string destPath)
    {
        try
        {
            FileSystem.Move(sourcePath, destPath);
            return true;
        }
        catch (Exception)
        {
            return false;
        }
    }

    /// <summary>
    /// Disk full is tested first, so an exception that fits both tests is reported as DiskFull.
    /// </summary>
    public static FileSaveResult GetError(Exception exception) =>
        IsDiskFullException(exception) ? FileSaveResult.DiskFull
        : IsSharingViolationException(exception) ? FileSaveResult.SharingViolation
        : FileSaveResult.Unknown;

    /// <summary>
    /// The codes count only on an IOException, whereas the message is searched on any exception and
    /// is case-sensitive.
    /// </summary>
    public static bool IsDiskFullException(Exception exception) =>
        exception is IOException { HResult: WINDOWS_DISK_FULL or WINDOWS_HANDLE_DISK_FULL or UNIX_NO_SPACE }
        || exception.Message.Contains("Disk full", StringComparison.Ordinal);

    /// <summary>
    /// The would-block number differs between systems, 11 on Linux and 35 on BSD, so only the
    /// running system's own is compared.
    /// </summary>
    public static bool IsSharingViolationException(Exception exception) =>
        exception is IOException { HResult: WINDOWS_SHARING_VIOLATION or WINDOWS_LOCK_VIOLATION }
        || (exception is IOException
            && exception.HResult == (OperatingSystem.IsLinux() ? LINUX_WOULD_BLOCK : BSD_WOULD_BLOCK))
        || exception.Message.Contains("Sharing violation", StringComparison.Ordinal);
}
