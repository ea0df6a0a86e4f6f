using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Velmo.Window.Probe;

/// <summary>
/// A thread that the runtime did not start, as sound and other system libraries start theirs, and that calls back into
/// the game.
/// </summary>
internal static unsafe partial class SystemThread
{
    public static void Fail()
    {
        if (CreateThread(out _, 0, &FailThere, 0) != 0)
            throw new InvalidOperationException("No thread could be started.");
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static nint FailThere(nint argument) => throw new InvalidOperationException("As ordered.");

    [LibraryImport("libc", EntryPoint = "pthread_create")]
    private static partial int CreateThread(
        out nint thread, nint attributes, delegate* unmanaged[Cdecl]<nint, nint> start, nint argument);
}
