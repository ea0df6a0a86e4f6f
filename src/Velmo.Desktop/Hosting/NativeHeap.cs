using System.Runtime.InteropServices;

namespace Velmo.Desktop;

/// <summary>
/// A software renderer keeps its pictures on the C library's heap. Left alone, Linux's C library learns to put ever
/// larger blocks among the small ones, and then cannot give them back to the system when they are freed.
/// </summary>
internal static unsafe class NativeHeap
{
    private const int TrimThresholdOption = -1;
    private const int MappingThresholdOption = -3;

    // Above the buffers that come and go in every frame, for which a mapping each time would be slow.
    private const int LargeBlock = 512 << 10;

    // Above all that a frame frees, or the heap would shrink and grow again each time, at a third of the frame's cost.
    private const int SpareRoom = 16 << 20;

    public static void KeepLargeBlocksApart()
    {
        if (TryFind("mallopt", out nint address))
        {
            var setOption = (delegate* unmanaged[Cdecl]<int, int, int>)address;
            setOption(MappingThresholdOption, LargeBlock);
            setOption(TrimThresholdOption, SpareRoom);
        }
    }

    /// <summary>Gives the free pages between the blocks back to the system. Too slow for every frame.</summary>
    public static void Trim()
    {
        if (TryFind("malloc_trim", out nint address))
            ((delegate* unmanaged[Cdecl]<nuint, int>)address)(0);
    }

    private static bool TryFind(string function, out nint address)
    {
        address = 0;
        return OperatingSystem.IsLinux()
            && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), function, out address);
    }
}
