namespace Moravoke.Game.UI;

/// <summary>
/// The busy overlay. Each long operation adds its name before it starts and removes it on every path by which it ends.
/// The pointer and the back key are held from the first moment; the spinner waits for the next check, so quick answers do not flicker.
/// </summary>
internal sealed class LoadPopup : CanvasScale
{
    private const float CheckSeconds = 0.1f;

    private static readonly List<string> popupAction = [];
    private static LoadPopup? instance;

    private readonly Solid cover;
    private readonly Solid loadImage;
    private readonly Label loadText;

    private LoadPopup() : base("Busy", CanvasOrder.Busy) => safeArea.With(
        cover = Kit.Cover().Hidden().With(
            loadImage = new Solid("Overlay").Tinted(Palette.Dim).Fill().Hidden().With(
                Kit.Board(Surface.NightCard).Named("Card").Sized(660, 460).With(
                    Kit.Icon("Shared/Spinner", 300).At(0, 50).Having(new RotateImage(-300)),
                    loadText = Kit.Outlined(size: 54).Wide(600).At(0, -150)))));

    public static void AddPopupAction(string act)
    {
        if (popupAction.Count == 0) instance?.loadText.Say(WordDis.DataLoading);
        popupAction.Add(act);
        HoldPointer();
    }

    public static void AddCustomPopupAction(string act, string load)
    {
        AddPopupAction(act);
        instance?.loadText.Say(load);
    }

    /// <summary>Removes one occurrence, so a name added twice needs removing twice.</summary>
    public static void RemovePopupAction(string act)
    {
        popupAction.Remove(act);
        HoldPointer();
    }

    /// <summary>Removes every occurrence: for an owner that is going before the answers that it waited for.</summary>
    public static void RemoveEveryPopupAction(string act)
    {
        popupAction.RemoveAll(held => held == act);
        HoldPointer();
    }

    public static void ClearPopupAction()
    {
        popupAction.Clear();
        HoldPointer();
    }

    /// <summary>Holds the overlay under that name until the callback that it returns is called, which then passes its result on.</summary>
    public static Action<string> Until(string act, Action<string>? progress)
    {
        AddPopupAction(act);
        return result =>
        {
            RemovePopupAction(act);
            progress?.Invoke(result);
        };
    }

    public static int GetPopupActionCount() => popupAction.Count;

    /// <summary>Shows or hides the overlay now, without waiting for the next check.</summary>
    public static void CheckPopupAction() => instance?.loadImage.SetActive(popupAction.Count > 0);

    protected override void OnCreated()
    {
        instance = this;
        Every(0, CheckSeconds, CheckPopupAction);
    }

    protected override void OnDestroyed() => instance = null;

    private static void HoldPointer() => instance?.cover.SetActive(popupAction.Count > 0);

    [ScenePart(SceneName.Manager, Order = -10)]
    private static LoadPopup Build() => new LoadPopup();
}
