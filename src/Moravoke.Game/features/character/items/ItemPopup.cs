namespace Moravoke.Game.Character;

/// <summary>A popup about one item of a kind.</summary>
internal abstract class ItemPopup(string name) : PopupScreen(name)
{
    /// <summary>Set by whoever opens the popup, before it opens.</summary>
    public int Item { get; set; }
}

/// <summary>An item's info popup, whose equip button hands control back to the screen that opened it.</summary>
internal abstract class EquipPopup(string name) : ItemPopup(name)
{
    private Action? equipAction;

    public void SetEquipButtonAction(Action action) => equipAction = action;

    protected void Equip()
    {
        Close();
        if (!IsOpen) equipAction?.Invoke();
    }
}
