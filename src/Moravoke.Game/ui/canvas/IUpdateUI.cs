namespace Moravoke.Game.UI;

/// <summary>What a canvas tells its popups and pages. <see cref="UiScreen"/> implements it with nothing to do.</summary>
internal interface IUpdateUI
{
    /// <summary>Once, before anything else is asked of the screen.</summary>
    void InitUI();

    /// <summary>Redraws from the game's state: after every <see cref="OpenPopup"/>, and whenever the screen itself sees a need.</summary>
    void UpdateUI();

    /// <summary>Resets what must start fresh at each opening.</summary>
    void OpenPopup();

    void ClosePopup();
}
