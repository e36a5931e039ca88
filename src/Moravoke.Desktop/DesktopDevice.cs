/*
 * Serves the game's clipboard, locale, clock and browser requests through SDL and .NET, and holds
 * the quit flag that FrameLoop checks before each frame.
 */
namespace Moravoke.Desktop;

internal sealed class DesktopDevice : IDevice
{
    /// <summary>
    /// Volatile so that the loop's thread sees a Quit made on another; nothing resets it.
    /// </summary>
    private volatile bool quitRequested;

    public bool QuitRequested => quitRequested;

    public string Locale => SystemLocale.Current;

    public TimeProvider WallClock => TimeProvider.System;

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public void OpenUrl(string url)
    {
        // Text that does not parse is logged and never reaches SDL.
        if (!WebAddress.TryParse(url, out var address))
            Log.Warning($"Not a web address: {url}");
        else if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"The browser did not open: {SDL_GetError()}");
    }

    /// <summary>Any thread may call this.</summary>
    public void Quit() => quitRequested = true;
}
