namespace Moravoke.Game.UI;

/// <summary>
/// The back key. Whatever is open keeps an entry here and takes that same entry away when it closes, however that comes about,
/// so screens may close in any order. A press takes its entry away before running it, so an entry whose owner has gone without
/// it cannot hold the key; an owner that stays open says so when it registers, and keeps its place.
/// </summary>
internal sealed class PopupManager() : Component("BackKey")
{
    private static readonly List<PopupAction> Entries = [];

    /// <summary>While set, the back key does nothing.</summary>
    public static bool popupLock;

    /// <summary>The Manager scene's entries, the shared dialogs, come first; then the lowest order; then the newest.</summary>
    /// <param name="holds">Asked after the entry has run: while it says yes, its owner is still open and the entry stays.</param>
    public static PopupAction AddPopupAction(SceneName scene, Action action, int order = 0, Func<bool>? holds = null)
    {
        Entries.Add(new(scene, action, order, holds));
        return Entries[^1];
    }

    /// <summary>An entry that comes before all of the scene's others and does nothing. Unlike the lock, it is its owner's alone.</summary>
    public static PopupAction SwallowBackKey(SceneName scene) => AddPopupAction(scene, () => { }, order: -1, holds: () => true);

    public static void RemovePopupAction(PopupAction? entry)
    {
        if (entry is not null) Entries.Remove(entry);
    }

    public static int GetActionCount(SceneName scene) => Entries.Count(entry => entry.Scene == scene);

    /// <summary>Forgets the entries of the scene that is being left. A shared dialog stays open, and so stays listed.</summary>
    public static void CleaningAction() => Entries.RemoveAll(entry => entry.Scene != SceneName.Manager);

    public static void SetPopupLock(bool isLock) => popupLock = isLock;

    public static void InitPopupManager() => popupLock = false;

    protected override void OnEnabled() => Keyboard.Back += GoBack;

    protected override void OnDisabled() => Keyboard.Back -= GoBack;

    private static void GoBack()
    {
        if (popupLock || LoadPopup.GetPopupActionCount() > 0) return;

        if (Enumerable.Reverse(Entries).MinBy(entry => (entry.Scene != SceneName.Manager, entry.Order)) is not { } pressed) return;

        int place = Entries.IndexOf(pressed);
        Entries.RemoveAt(place);
        try
        {
            pressed.Action();
        }
        finally
        {
            if (pressed.Holds?.Invoke() == true && !Entries.Contains(pressed))
                Entries.Insert(Math.Min(place, Entries.Count), pressed);
        }
    }

    [ScenePart(SceneName.Manager)]
    private static PopupManager Build() => new PopupManager();

    public sealed class PopupAction(SceneName scene, Action action, int order, Func<bool>? holds)
    {
        internal Func<bool>? Holds => holds;

        internal SceneName Scene => scene;

        internal Action Action => action;

        internal int Order => order;
    }
}
