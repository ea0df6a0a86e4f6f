using System.Runtime.InteropServices;

namespace Velmo.Bench;

/// <summary>
/// The processor time of the calling thread. Other work on the machine delays a thread without adding to it, so what
/// the game's own thread does can be measured on a busy machine too.
/// </summary>
internal static partial class ThreadClock
{
    private const int ThreadTime = 3;

    public static double Milliseconds => Read(ThreadTime, out Time time) == 0
        ? time.Seconds * 1e3 + time.Nanoseconds / 1e6
        : throw new InvalidOperationException("The thread's clock cannot be read.");

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int Read(int clock, out Time time);

    [StructLayout(LayoutKind.Sequential)]
    private struct Time
    {
        public long Seconds;
        public long Nanoseconds;
    }
}
