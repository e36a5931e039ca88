
namespace Moravoke.Game.UI;

/// <summary>
/// The dialogs that all features share, above every scene. Asking for one that is open refills it. A dialog closes before its answer
/// runs, so the answer may open another; the back key closes it without any answer.
/// </summary>
internal sealed partial class DefaultCanvas : CanvasScale
{

    private readonly PopupLayer dialogs;
    private readonly Dictionary<Popup, Action> popupCloseAction = [];

    private DefaultCanvas() : base("Dialogs", CanvasOrder.Dialogs) =>
        dialogs = safeArea.AddChild(new PopupLayer("Popups", SceneName.Manager, popup => Dismiss((Popup)popup)));

    public enum Popup { SelectPopup, InputPopup, RewardPopup, InfoPopup, ItemUsePopup, TogglePopup, ConfirmPopup }

    public static DefaultCanvas instance
    {
        get => field ?? throw new InvalidOperationException("The game has not been started.");
        private set;
    }

    /// <summary>While set, only a dialog's own buttons close it.</summary>
    public static bool defaultPopupLock { get; set; }

    public static void InitCanvas() => defaultPopupLock = false;

    public bool IsPopupOpen(Popup popup) => dialogs.IsOpen(popup);

    public void SetSelectPopup(string title, string notice, Action? yesAct, Action? noAct = null) =>
        Open<SelectPopup>().Ask(title, notice, yesAct, noAct);

    public void SetConfirmPopup(string title, string notice, Action? yesAct = null) => Open<ConfirmPopup>().Tell(title, notice, yesAct);

    /// <summary>Asks for a text. With <paramref name="inputFieldNull"/>, yes does nothing while the field is empty.</summary>
    public void SetInputPopup(string title, string notice, Action<string>? yesAct, Action? noAct = null, bool inputFieldNull = false) =>
        Open<InputPopup>().Ask(title, notice, yesAct, noAct, inputFieldNull);

    /// <summary>Asks for consent, which the player can give only after ticking the box.</summary>
    public void SetTogglePopup(string title, string info, string toggleText, Action? agreeAction, Action? disAgreeAction = null) =>
        Open<TogglePopup>().Ask(title, info, toggleText, agreeAction, disAgreeAction);

    /// <summary>A small box that grows from a tapped element towards the middle of the screen.</summary>
    public void SetInfoPopup(string title, string description, IElement from, string? count = null, bool above = false) =>
        Open<InfoPopup>().Explain(title, description, count, from.Node.ScreenRect, above);

    /// <summary>Shows what was gained. It grants nothing.</summary>
    public void SetRewardPopup(IEnumerable<RewardPopup.Item> rewards, string? title = null, bool fireWork = false) =>
        Open<RewardPopup>().Reveal(title ?? WordDis.GetReward.Text(), [.. rewards], fireWork);

    /// <summary>Runs once, when that dialog next closes, in whatever way.</summary>
    public void AddPopupAction(Popup popup, Action? action)
    {
        if (action is not null) popupCloseAction[popup] = popupCloseAction.GetValueOrDefault(popup) + action;
    }

    /// <summary>Closes whatever the lock says.</summary>
    public void ClosePopup(Popup popup)
    {
        if (dialogs.Close(popup)) UsePopupCloseAction(popup);
    }

    public void CloseLastPopup() => dialogs.DismissTop();

    internal T Open<T>() where T : PopupScreen
    {
        var id = ScreenCatalog.IdOf<T>();
        if (!dialogs.IsOpen(id)) dialogs.Open(id);
        return (T)dialogs.Get(id);
    }

    protected override void OnCreated() => instance = this;

    [ScenePart(SceneName.Manager, Order = -10)]
    private static DefaultCanvas Build() => new DefaultCanvas();

    private void Dismiss(Popup popup)
    {
        if (!defaultPopupLock) ClosePopup(popup);
    }

    /// <summary>The actions are taken out first, as one of them may open the same dialog and ask to be told when that closes.</summary>
    private void UsePopupCloseAction(Popup popup)
    {
        popupCloseAction.Remove(popup, out var actions);
        foreach (var action in Delegate.EnumerateInvocationList(actions))
        {
            try { action(); }
            catch (Exception exception) { Log.Exception(exception, $"Got Popup Close Error : {popup}"); }
        }
    }
}
