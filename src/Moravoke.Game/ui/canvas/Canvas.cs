namespace Moravoke.Game.UI;

/// <summary>A scene's canvas with popups, which it opens by the members of its own popup enum.</summary>
internal abstract class Canvas : CanvasScale
{
    private readonly HashSet<Component> lockHolders = [];

    protected Canvas(SceneName scene, string name = "Canvas", CanvasOrder order = CanvasOrder.Scene) : base(name, order)
    {
        canvasScene = scene;
        Popups = Node.AddChild(new PopupLayer("Popups", scene, popup => ClosePopup(popup)));
    }

    /// <summary>Raised after a popup has opened, also when it was open already.</summary>
    public event Action<Enum>? PopupOpened;

    public event Action<Enum>? PopupClosed;

    public SceneName canvasScene { get; }

    /// <summary>While set, only a forced close closes a popup.</summary>
    public bool lockPopup => lockHolders.Count > 0;

    public PopupScreen? TopPopup => Popups.Top;

    protected PopupLayer Popups { get; }

    private protected override bool RefitsOnFirstFrame => true;

    /// <summary>
    /// The popup of that class, built if it is not: to be filled and opened, or read, in this frame. A closed popup is let go on
    /// the next frame, and what was set on it goes with it, unless it is <see cref="KeptAttribute">kept</see>.
    /// </summary>
    public T GetPopup<T>() where T : PopupScreen => GetPopup<T>(ScreenCatalog.IdOf<T>());

    /// <summary>For a class that stands for several popups.</summary>
    public T GetPopup<T>(Enum popup) where T : PopupScreen => (T)LayerOf(popup).Get(popup);

    /// <summary>The popup of that class if it is open, for what is to be redrawn only if it is in sight.</summary>
    public T? FindOpenPopup<T>() where T : PopupScreen => FindOpenPopup<T>(ScreenCatalog.IdOf<T>());

    public T? FindOpenPopup<T>(Enum popup) where T : PopupScreen => LayerOf(popup).Find(popup) as T is { IsOpen: true } open ? open : null;

    public bool IsPopupOpen(Enum popup) => LayerOf(popup).IsOpen(popup);

    /// <summary>Opens the popup of that class, unless a lock refuses, and hands it back to be filled.</summary>
    public T OpenPopup<T>() where T : PopupScreen
    {
        OpenPopup(ScreenCatalog.IdOf<T>());
        return GetPopup<T>();
    }

    /// <summary>For a class that stands for several popups.</summary>
    public T OpenPopup<T>(Enum popup) where T : PopupScreen
    {
        OpenPopup(popup);
        return GetPopup<T>(popup);
    }

    /// <summary>Fills the popup of that class and then opens it, so that its first drawing shows what it was given.</summary>
    public T OpenPopup<T>(Action<T> fill) where T : PopupScreen => OpenPopup(ScreenCatalog.IdOf<T>(), fill);

    /// <summary>For a class that stands for several popups.</summary>
    public T OpenPopup<T>(Enum popup, Action<T> fill) where T : PopupScreen
    {
        var screen = GetPopup<T>(popup);
        fill(screen);
        OpenPopup(popup);
        return screen;
    }

    public virtual void OpenPopup(Enum popup)
    {
        LayerOf(popup).Open(popup, EntranceOf(popup));
        if (IsPopupOpen(popup)) PopupOpened?.Invoke(popup);
    }

    public void ClosePopup(Enum popup, bool forceClose = false)
    {
        if ((forceClose || !IsHeld(popup)) && LayerOf(popup).Close(popup)) PopupClosed?.Invoke(popup);
    }

    public void CloseLastPopup() => Popups.DismissTop();

    /// <summary>Holds the popups and the back key for the length of a show. Shows overlap, so it lasts until each has let go.</summary>
    public void SetLockPopup(bool onOff, Component? holder = null)
    {
        var changed = onOff ? lockHolders.Add(holder ?? this) : lockHolders.Remove(holder ?? this);
        if (changed) PopupManager.popupLock = lockPopup;
    }

    protected virtual PopupLayer LayerOf(Enum popup) => Popups;

    protected virtual PopupEntrance EntranceOf(Enum popup) => PopupEntrance.Scale;

    /// <summary>A show that lies under the topmost popup cannot end until that has gone, so its lock does not hold that one.</summary>
    protected virtual bool IsHeld(Enum popup) =>
        TopPopup is { } top && popup.Equals(top.Id) ? lockHolders.Contains(top) || lockHolders.Contains(this) : lockPopup;

    /// <summary>A show that the scene's end cut short must not keep the back key locked.</summary>
    protected override void OnDestroyed()
    {
        if (lockPopup) PopupManager.popupLock = false;
        lockHolders.Clear();
    }
}
