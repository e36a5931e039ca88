namespace Moravoke.Game;

/// <summary>
/// The back key. Whatever is open keeps an entry here and takes that same entry away when it closes, however that comes about,
/// so screens may close in any order.
/// </summary>
public sealed class PopupManager() : Component("BackKey")
{
    private static readonly List<PopupAction> Entries = [];

    /// <summary>While set, the back key does nothing.</summary>
    public static bool popupLock;

    /// <summary>The Manager scene's entries, the shared dialogs, come first; then the lowest order; then the newest.</summary>
    public static PopupAction AddPopupAction(SceneName scene, Action action, int order = 0)
    {
        Entries.Add(new(scene, action, order));
        return Entries[^1];
    }

    /// <summary>An entry that comes before all of the scene's others and does nothing. Unlike the lock, it is its owner's alone.</summary>
    public static PopupAction SwallowBackKey(SceneName scene) => AddPopupAction(scene, () => { }, order: -1);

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

        Enumerable.Reverse(Entries).MinBy(entry => (entry.Scene != SceneName.Manager, entry.Order))?.Action();
    }

    [ScenePart(SceneName.Manager)]
    private static IElement Build() => new PopupManager();

    public sealed class PopupAction(SceneName scene, Action action, int order)
    {
        internal SceneName Scene => scene;

        internal Action Action => action;

        internal int Order => order;
    }
}
