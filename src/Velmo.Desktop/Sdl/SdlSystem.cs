using SDL;
using static SDL.SDL3;

namespace Velmo.Desktop;

/// <summary>What the desktop does for a program apart from its window.</summary>
internal static unsafe class SdlSystem
{
    /// <summary>The user's first language, as a tag such as "en-GB"; empty when unknown.</summary>
    public static string Locale
    {
        get
        {
            int count;
            SDL_Locale** locales = SDL_GetPreferredLocales(&count);
            string? language = count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
            string? country = count > 0 ? PtrToStringUTF8(locales[0]->country) : null;
            SDL_free(locales);
            return country is null ? language ?? "" : $"{language}-{country}";
        }
    }

    /// <summary>
    /// Hands an address to the desktop, whatever its scheme. False when nothing could be started for it.
    /// </summary>
    public static bool OpenUrl(string url) => SDL_OpenURL(url);

    /// <summary>Returns when the box has been closed, or at once where there is no display to show it on.</summary>
    public static void ShowError(string title, string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, message, null);

    /// <param name="withoutXInputMethod">Keeps SDL off the X input method, for one that it is spoken to otherwise.</param>
    public static void StartVideo(bool withoutXInputMethod = false)
    {
        SDL_SetHint(SDL_HINT_APP_ID, "velmo"u8);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1"u8);
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0"u8);

        // Fields draw the unfinished text themselves, and leave the list of candidates to the input method. Without a
        // character set that can carry it, the input method had better draw the text as well.
        if (CharacterSet.MakeUtf8())
            SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition"u8);

        // A drag goes on outside the window, the click that brings the focus counts, and a finger is not also a mouse.
        SDL_SetHint(SDL_HINT_MOUSE_AUTO_CAPTURE, "1"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_PEN_TOUCH_EVENTS, "0"u8);

        // Where the window manager takes each click to focus and raise the window, and lets it through after, SDL's
        // use of X's second input extension hands the game that click twice, the copy a fifth of a second later: a
        // tap became two. The X server's own pointer events carry every press once, and a touch there as a press.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2"u8, "0"u8);

        // Left to itself, SDL falls back on drivers that show nothing, and the game would run unseen. Its attempt at
        // Wayland prints an error where there is none. The variable SDL_VIDEO_DRIVER still overrides this.
        if (OperatingSystem.IsLinux())
        {
            bool hasWayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 };
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "wayland,x11"u8 : "x11"u8);
        }
        // SDL opens the X input method as it starts, and reads the choice from the C library's environment. The
        // programs that the game starts still get the user's own.
        string? modifiers = Environment.GetEnvironmentVariable("XMODIFIERS");
        if (withoutXInputMethod)
            SDL_setenv_unsafe("XMODIFIERS", "@im=none", 1);
        bool isStarted = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        if (withoutXInputMethod && modifiers is not null)
            SDL_setenv_unsafe("XMODIFIERS", modifiers, 1);
        if (!isStarted)
            throw new FatalException("There is no display to open a window on.");
    }
}
