namespace Moravoke.Game;

/// <summary>A popup of the main screen that only its own way out closes. It holds all other popups, and the back key, meanwhile.</summary>
public abstract class HeldPopup(string name) : PopupScreen(name)
{
    private bool holding;

    protected internal override bool ClosesOnOutsideTap => false;

    protected MainBattleCanvas mainBattleCanvas =>
        Node.GetAbove<MainBattleCanvas>() ?? throw new InvalidOperationException($"{Node.Name} is not on the main screen.");

    public override void OpenPopup() => mainBattleCanvas.SetLockPopup(holding = true);

    public override void ClosePopup() => LetGo();

    protected void Release() => mainBattleCanvas.ClosePopup(Id!, forceClose: true);

    /// <summary>Gives up the hold. Shows arrive from the running battle at any moment, so another may still need the lock.</summary>
    protected void LetGo()
    {
        if (!holding) return;
        holding = false;
        mainBattleCanvas.SetLockPopup(mainBattleCanvas.Node.GetAllBelow<HeldPopup>().Any(popup => popup.holding));
    }
}
