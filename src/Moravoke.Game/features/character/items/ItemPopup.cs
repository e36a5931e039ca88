using Moravoke.Game.Team;

namespace Moravoke.Game.Character;

/// <summary>A popup about one item of a kind.</summary>
internal abstract class ItemPopup(string name) : PopupScreen(name)
{
    /// <summary>Set by whoever opens the popup, before it opens.</summary>
    public int Item { get; set; }
}

/// <summary>A popup headed by its item: the item's name for a title, and under it the item's picture and headline.</summary>
internal abstract class HeadedItemPopup(string name) : ItemPopup(name)
{
    private PopupFrame? frame;

    protected ItemHeader Header { get; } = new();

    /// <summary>Lays the popup out in a frame that opens with the header; the derived popup calls it once, as it is built.</summary>
    protected void Lay(params IEnumerable<IElement> body) => this.With(frame = Kit.Popup(title: default, Close, [Header, .. body]));

    protected void ShowHead(ItemKind kind, string rank, string detail)
    {
        frame!.Title.Text = kind.NameOf(Item);
        Header.Show(kind, Item, rank, detail);
    }
}

/// <summary>An item's info popup, whose equip button hands control back to the screen that opened it.</summary>
internal abstract class EquipPopup(string name) : HeadedItemPopup(name)
{
    private Action? equipAction;

    public void SetEquipButtonAction(Action action) => equipAction = action;

    protected void Equip()
    {
        Close();
        if (!IsOpen) equipAction?.Invoke();
    }
}
