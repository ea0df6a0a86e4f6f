using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Velmo.Desktop;

/// <summary>
/// Linux's sound library prints a page of errors on a machine without a sound card, which is no error to us.
/// </summary>
internal static unsafe class AlsaMessages
{
    public static void Silence()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out nint library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore() { }
}
