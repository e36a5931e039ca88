using Moravoke.Game.Core;
using Moravoke.Game.UI;
using static Moravoke.Game.UI.WordManager;

namespace Moravoke.Desktop;

/// <summary>The game cannot start, for a reason that its one-line message lets the player mend.</summary>
/// <param name="told">What the player is told on the screen, of the folder; null for what only the terminal can tell.</param>
internal sealed class StartupException(string message, WordDis? told = null, string? folder = null) : Exception(message)
{
    /// <summary>
    /// Tells the player in a box of the system's, in their language, as a game started from a menu has no terminal: once the texts
    /// are read, and where there is a display.
    /// </summary>
    public unsafe void Show(Task content)
    {
        if (told is not { } key || !content.IsCompletedSuccessfully) return;

        var text = WordManager.GetSplitString(
            WordTable.Sentences.Get((int)key, Manager.LanguageOf(SystemLocale.Current)), folder ?? "");
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Moravoke", text, null);
    }
}
