/*
 * Tests that saving a file replaces it whole or not at all, and that failures come back as results
 * instead of exceptions. Text is first written to a neighbour with the suffix .tmp, which then
 * takes the target's place; two tests block that neighbour to provoke an error. Real files live in
 * a temporary folder, and one test uses a file system in memory.
 */
using static Velmo.FileUtility;

namespace Velmo.Tests;

public sealed class FileUtilityTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    public void Dispose()
    {
        _folder.Dispose();
        // FileSystem is static and one test replaces it, so process-wide state is reset after each
        // test.
        ProcessState.Reset();
    }

    [Fact]
    public void AFileIsReplacedWholeAndAFailedRenameKeepsItsTarget()
    {
        WriteAllTexts(_folder["a"], "a longer, older text");
        Assert.Equal(FileSaveResult.Success, WriteAllTexts(_folder["a"], "é"));
        // The two bytes are é in UTF-8, with no byte order mark and nothing left of the longer
        // text.
        Assert.Equal([0xC3, 0xA9], File.ReadAllBytes(_folder["a"]));

        WriteAllTexts(_folder["b"], "old");
        Assert.False(RenameFile(_folder["missing"], _folder["b"]));
        Assert.Equal("old", File.ReadAllText(_folder["b"]));
        Assert.True(RenameFile(_folder["a"], _folder["b"]));
        Assert.Equal("é", File.ReadAllText(_folder["b"]));

        Assert.Equal(FileSaveResult.Unknown, WriteAllTexts(_folder["no/such/folder"], ""));
        DeleteFile(_folder["no/such/folder"]);
        DeleteFile(_folder["b"]);
        // Also shows that no .tmp file stays behind.
        Assert.Empty(Directory.GetFileSystemEntries(_folder.Path));
    }

    [Fact]
    public void TheOldBytesAreThereUntilTheLastOperation()
    {
        var files = new MemoryFileSystem { Contents = { ["a"] = [1] } };
        // Runs before each file operation, so only the last one may touch the old content.
        files.BeforeOperation = _ => Assert.Equal([1], files.Contents["a"]);
        FileSystem = files;

        Assert.Equal(FileSaveResult.Success, WriteAllBytes("a", [2, 2]));
        Assert.Equal([2, 2], files.Contents["a"]);
    }

    [Fact]
    public void AFileHeldByAnotherIsASharingViolation()
    {
        // Holds the temporary file open without sharing, so the save fails before it reaches the
        // target.
        using var held = new FileStream(_folder["a.tmp"], FileMode.Create, FileAccess.Write, FileShare.None);
        Assert.Equal(FileSaveResult.SharingViolation, WriteAllTexts(_folder["a"], "new"));
    }

    [Fact]
    public void AFullDiskIsRecognised()
    {
        Assert.SkipUnless(File.Exists("/dev/full"), "This system has no device that is always full.");
        // Writes to /dev/full fail for lack of space, and the link leads the temporary file there.
        File.CreateSymbolicLink(_folder["a.tmp"], "/dev/full");
        Assert.Equal(FileSaveResult.DiskFull, WriteAllTexts(_folder["a"], "new"));
    }
}
