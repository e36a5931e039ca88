namespace Moravoke.Game.Screens;

/// <summary>A popup of the main screen that only its own way out closes. It holds all other popups, and the back key, meanwhile.</summary>
internal abstract class HeldPopup(string name) : PopupScreen(name)
{
    protected internal override bool ClosesOnOutsideTap => false;

    public override void OpenPopup() => ScreenCanvas.SetLockPopup(true, this);

    public override void ClosePopup() => LetGo();

    /// <summary>Closes the popup, whoever else holds the lock.</summary>
    protected void Release() => ScreenCanvas.ClosePopup(Id!, forceClose: true);

    /// <summary>Gives up the hold, and stays open.</summary>
    protected void LetGo() => ScreenCanvas.SetLockPopup(false, this);
}
