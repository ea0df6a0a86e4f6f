using System.Globalization;
using System.Runtime.InteropServices;

namespace Velmo.Bench;

/// <summary>Where the process's resident memory lies, in megabytes, from the kernel's list of its mappings.</summary>
/// <param name="Files">Mapped files: the program's and the libraries' code and data, and fonts.</param>
/// <param name="NativeHeap">The C library's heap: its main heap and the arenas of other threads.</param>
/// <param name="Managed">What the collector has committed, live objects or not.</param>
/// <param name="Private">Other private memory: the renderer's pictures and buffers, stacks, compiled code.</param>
/// <param name="Shared">Shared memory, such as .NET's code mapped twice, once to write and once to run.</param>
/// <param name="NativeInUse">Of the C library's heap, what is allocated and not yet freed.</param>
/// <param name="LargeBlocks">The C library's blocks with mappings of their own, among the other private memory.</param>
internal readonly partial record struct Residence(
    double Total, double Files, double NativeHeap, double NativeInUse, double Managed, double ManagedLive,
    double Private, double LargeBlocks, double Shared)
{
    private const double Megabyte = 1 << 20;

    // The C library gives each thread arena a mapping of its own, aligned to the most that one may grow to.
    private const long ArenaAlignment = 64 << 20;

    public static Residence Measure()
    {
        (double files, double heap, double anonymous, double shared) = (0, 0, 0, 0);
        (long start, long end, string name) = (0, 0, "");
        foreach (string line in File.ReadLines("/proc/self/smaps"))
        {
            if (IsMappingLine(line, out long from, out long to, out string named))
            {
                (start, end, name) = (from, to, named);
                continue;
            }
            if (!line.StartsWith("Rss:", StringComparison.Ordinal))
                continue;
            double kilobytes = double.Parse(line.AsSpan(4).Trim().TrimEnd("kB").Trim());
            if (name == "[heap]" || name.Length == 0 && start % ArenaAlignment == 0 && end - start <= ArenaAlignment)
                heap += kilobytes;
            else if (name.StartsWith("/memfd:", StringComparison.Ordinal) || name.StartsWith("/SYSV"))
                shared += kilobytes;
            else if (name.StartsWith('/'))
                files += kilobytes;
            else
                anonymous += kilobytes;
        }

        GCMemoryInfo collector = GC.GetGCMemoryInfo();
        double managed = collector.TotalCommittedBytes / Megabyte;
        double total = (files + heap + anonymous + shared) / 1024;
        HeapCounts counts = CountHeap();
        return new(
            total, files / 1024, heap / 1024, counts.InUse / Megabyte, managed, collector.HeapSizeBytes / Megabyte,
            anonymous / 1024 - managed, counts.Mapped / Megabyte, shared / 1024);
    }

    public void Print(string moment)
    {
        Figure.Print($"resident {moment}", Total, null, "MB");
        Figure.Print("  mapped files", Files, null, "MB");
        Figure.Print("  the C library's heap", NativeHeap, null, "MB", note: $"{NativeInUse:0.#} MB in use");
        Figure.Print("  the collector's, committed", Managed, null, "MB", note: $"{ManagedLive:0.#} MB in objects");
        string large = $"{LargeBlocks:0.#} MB the C library's large blocks";
        Figure.Print("  other private memory", Private, null, "MB", note: large);
        Figure.Print("  shared memory", Shared, null, "MB");
    }

    // "start-end perms offset device inode name", the name being absent for anonymous memory.
    private static bool IsMappingLine(string line, out long start, out long end, out string name)
    {
        (start, end, name) = (0, 0, "");
        int dash = line.IndexOf('-');
        int space = line.IndexOf(' ');
        if (dash <= 0 || space < dash || !long.TryParse(line.AsSpan(0, dash), NumberStyles.HexNumber, null, out start)
            || !long.TryParse(line.AsSpan(dash + 1, space - dash - 1), NumberStyles.HexNumber, null, out end))
            return false;
        string[] fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
        name = fields.Length == 6 ? fields[5].Trim() : "";
        return true;
    }

    [LibraryImport("libc", EntryPoint = "mallinfo2")]
    private static partial HeapCounts CountHeap();

    // The C library's counts, in bytes.
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct HeapCounts
    {
        public readonly nuint Arena;
        public readonly nuint FreeChunks;
        public readonly nuint FastChunks;
        public readonly nuint Mappings;
        public readonly nuint Mapped;
        public readonly nuint Unused;
        public readonly nuint FreeFast;
        public readonly nuint InUse;
        public readonly nuint Free;
        public readonly nuint TopFree;
    }
}
