using static Moravoke.Game.Screens.MainBattleCanvas;

namespace Moravoke.Game.Guilds;

/// <summary>A guild popup that shows what the backend holds, fetched first unless the player has it already.</summary>
internal static class FetchedPopup
{
    /// <summary>Opens it at once, or once the fetch has answered, under the busy overlay; a fetch that fails says so and opens nothing.</summary>
    /// <param name="holder">The busy overlay's key.</param>
    public static void Open(Popup popup, bool held, Action<Action<string>> fetch, string holder, WordDis failure)
    {
        if (held)
        {
            mainBattleCanvas?.OpenPopup(popup);
            return;
        }

        fetch(LoadPopup.Until(holder, result =>
        {
            if (result == NanooManager.ProgressComplete) mainBattleCanvas?.OpenPopup(popup);
            else GlobalNotice.SetGlobalNotice(failure.Text());
        }));
    }
}
