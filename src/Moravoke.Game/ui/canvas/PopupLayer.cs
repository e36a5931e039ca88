namespace Moravoke.Game.UI;

internal enum PopupEntrance { Scale, Slide, None }

/// <summary>
/// A stack of popups, each built when it is asked for and let go after it has closed. An open popup owns its dim layer and its
/// back-key entry, and gives up both as it closes.
/// </summary>
internal sealed class PopupLayer : Component
{
    private const float ScaleSeconds = 0.4f;
    private const float SlideSeconds = 0.2f;
    private const float DimSeconds = 0.15f;

    private readonly ScreenSet<PopupScreen> screens;
    private readonly List<Opening> open = [];
    private readonly SceneName scene;
    private readonly int backOrder;
    private readonly Action<Enum> requestClose;

    /// <param name="name">The node's name.</param>
    /// <param name="scene">Whose back-key entries these are.</param>
    /// <param name="requestClose">Reached by the back key and by a popup's own way out; the owner applies its locks there.</param>
    /// <param name="backOrder">See <see cref="PopupManager.AddPopupAction"/>.</param>
    public PopupLayer(string name, SceneName scene, Action<Enum> requestClose, int backOrder = 0) : base(name)
    {
        (this.scene, this.requestClose, this.backOrder) = (scene, requestClose, backOrder);
        screens = new(Node, popup =>
        {
            popup.Layer = this;
            popup.InitUI();
        });
        this.Fill();
    }

    /// <summary>The popup opened last of those still open.</summary>
    public PopupScreen? Top => open.Count > 0 ? open[^1].Popup : null;

    /// <summary>The popup in front of every other on the screen, whichever scene or canvas holds it.</summary>
    public static PopupScreen? Frontmost()
    {
        for (var i = UiRoot.All.Count - 1; i >= 0; i--)
        {
            // A later layer of a canvas is drawn over an earlier one.
            if (UiRoot.All[i].Node.GetAllBelow<PopupLayer>().LastOrDefault(layer => layer.Node.ActiveInTree && layer.Top is not null)
                is { Top: var top })
                return top;
        }

        return null;
    }

    public bool IsOpen(Enum id) => screens.Find(id) is { IsOpen: true };

    /// <summary>Builds the popup if it is not built: to be filled and opened, or read, in this frame.</summary>
    public PopupScreen Get(Enum id) => screens.Get(id);

    /// <summary>The popup if it is built, without building it: for what is to be redrawn only if it is there.</summary>
    public PopupScreen? Find(Enum id) => screens.Find(id);

    /// <summary>A popup that is open already only makes its entrance again.</summary>
    public void Open(Enum id, PopupEntrance entrance = PopupEntrance.Scale)
    {
        // Every popup that the game names is built (the checks hold the code to that), so another is a fault of the caller's.
        if (!ScreenCatalog.Has(id))
        {
            Log.Exception(new InvalidOperationException($"No popup opens as {id}."), nameof(Open));
            return;
        }

        var popup = Get(id);
        if (!popup.IsOpen) Show(popup, entrance);
        if (popup.IsOpen) Enter(popup.Node, entrance);
    }

    /// <summary>Closes whatever the locks say. False when the popup was not open.</summary>
    public bool Close(Enum id)
    {
        if (open.Find(opening => id.Equals(opening.Popup.Id)) is not { Popup: var popup } closing) return false;

        // All is tidied before the popup's own step, which may well open something else.
        open.Remove(closing);
        (popup.IsOpen, popup.Node.IgnoresPointer) = (false, true);
        PopupManager.RemovePopupAction(closing.Back);
        closing.Dim.Node.Destroy();
        Leave(popup.Node, closing.Entrance);
        Log.Guard(popup.ClosePopup);
        return true;
    }

    /// <summary>As a tap outside the topmost popup does.</summary>
    public void DismissTop()
    {
        if (Top is { } popup) popup.Dismiss();
        else Log.Error("닫을 팝업 UI가 존재하지 않습니다.");
    }

    internal void RequestClose(PopupScreen popup) => requestClose(popup.Id!);

    /// <summary>The popup's dim fades, and lets the pointer through from now on; the popup's own parts are its own to let go.</summary>
    internal void LetThrough(PopupScreen popup)
    {
        if (open.Find(opening => opening.Popup == popup) is not { } leaving) return;

        Tween.Kill(leaving.Dim);
        leaving.Dim.FadeAway(DimSeconds);
    }

    protected override void OnDestroyed() => open.ForEach(opening => PopupManager.RemovePopupAction(opening.Back));

    private static void Enter(Node node, PopupEntrance entrance)
    {
        if (entrance == PopupEntrance.None) return;

        node.KillTweens();
        if (entrance == PopupEntrance.Slide)
        {
            node.AnchoredPosition = new(0, -Screen.Height);
            node.TweenAnchoredY(0, SlideSeconds);
            return;
        }

        node.SetScale(0);
        node.TweenScale(1, ScaleSeconds).SetEase(Ease.OutBack);
    }

    private static void Leave(Node node, PopupEntrance entrance)
    {
        node.KillTweens();
        node.SetScale(1);
        if (entrance == PopupEntrance.Slide) node.TweenAnchoredY(-Screen.Height, SlideSeconds).OnComplete(() => node.Active = false);
        else node.Active = false;
    }

    private void Show(PopupScreen popup, PopupEntrance entrance)
    {
        var dim = Node.AddChild(new Solid("Dim").Fill().Tinted(Palette.Dim.WithAlpha(0)));
        dim.TweenAlpha(popup.DimAlpha, DimSeconds);
        if (popup.ClosesOnOutsideTap) dim.Having(new Button().OnClick(popup.Dismiss));

        // A popup that asks before it goes, or that a lock holds, is still there after the back key, and so is its entry.
        open.Add(new(popup, dim, PopupManager.AddPopupAction(scene, popup.Dismiss, backOrder, holds: () => popup.IsOpen), entrance));
        (popup.IsOpen, popup.Node.IgnoresPointer) = (true, false);
        popup.Node.BringToFront();
        popup.SetActive(true);
        Log.Guard(popup.OpenPopup);
        Log.Guard(popup.UpdateUI);
        screens.Opened(popup);
    }

    private sealed record Opening(PopupScreen Popup, Solid Dim, PopupManager.PopupAction Back, PopupEntrance Entrance);
}
