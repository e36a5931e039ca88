namespace Moravoke.Game;

/// <summary>A popup of the main screen that only its own way out closes. It holds all other popups, and the back key, meanwhile.</summary>
public abstract class HeldPopup(string name) : PopupScreen(name)
{
    protected internal override bool ClosesOnOutsideTap => false;

    protected MainBattleCanvas mainBattleCanvas =>
        Node.GetAbove<MainBattleCanvas>() ?? throw new InvalidOperationException($"{Node.Name} is not on the main screen.");

    public override void OpenPopup() => mainBattleCanvas.SetLockPopup(true);

    /// <summary>Shows arrive from the running battle at any moment, so another may still need the lock.</summary>
    public override void ClosePopup() => mainBattleCanvas.SetLockPopup(mainBattleCanvas.Node.GetAllBelow<HeldPopup>().Any(popup => popup.IsOpen));

    protected void Release() => mainBattleCanvas.ClosePopup(Id!, forceClose: true);
}
