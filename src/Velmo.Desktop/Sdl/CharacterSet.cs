using System.Runtime.InteropServices;

namespace Velmo.Desktop;

/// <summary>
/// The C library's character set, in which the X input method hands over what is being composed. Where the user's
/// locale is missing from the system, the C library stays with plain ASCII, and SDL's handling of a composition in
/// Japanese reads past its end. Only the character set is changed: numbers and messages keep their locale.
/// </summary>
internal static unsafe class CharacterSet
{
    // The same in glibc and musl.
    private const int CharacterTypeCategory = 0;
    private const int CodesetItem = 14;

    private static readonly string[] Fallbacks = ["C.UTF-8", "C.utf8", "en_US.UTF-8"];

    /// <returns>False if no UTF-8 locale could be had, and the input method must not be left to the game.</returns>
    public static bool MakeUtf8()
    {
        if (!OperatingSystem.IsLinux() || !TryFind("setlocale", out nint setLocale)
            || !TryFind("nl_langinfo", out nint languageInfo))
            return true;
        var set = (delegate* unmanaged[Cdecl]<int, byte*, byte*>)setLocale;
        var describe = (delegate* unmanaged[Cdecl]<int, byte*>)languageInfo;
        bool IsUtf8() => Marshal.PtrToStringUTF8((nint)describe(CodesetItem)) is "UTF-8" or "utf8";
        bool TrySet(string name)
        {
            fixed (byte* locale = System.Text.Encoding.UTF8.GetBytes(name + "\0"))
                return set(CharacterTypeCategory, locale) is not null && IsUtf8();
        }

        // The user's own, when the system has it; otherwise one that every modern C library has.
        return IsUtf8() || TrySet("") || Fallbacks.Any(TrySet);
    }

    private static bool TryFind(string function, out nint address) =>
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), function, out address);
}
