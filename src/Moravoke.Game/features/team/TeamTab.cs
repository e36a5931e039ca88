using Moravoke.Game.Character;
using Moravoke.Game.Summons;

namespace Moravoke.Game.Team;

/// <summary>One kind's slots and its collection. An item that finds no free slot waits for the player to pick one.</summary>
internal abstract partial class TeamTab : Component
{
    private readonly ItemKind kind;

    /// <summary>The item that the next tap on a slot places.</summary>
    private int? choosing;

    public void ScrollToStart() => list.ScrollToStart();

    /// <summary>Brings the card that the guide is pointing at into sight, so that a lucky find far down the list can be tapped.</summary>
    public void RevealGuidedCard()
    {
        if (cardFinger.CheckGuideFinger() && cardFinger.Node.Parent is { } card) list.ScrollTo(card);
    }

    /// <summary>The player has switched to this tab.</summary>
    public abstract void Enter();

    public virtual void Redraw()
    {
        ownedCount.Text = $"{kind.Items.Count(kind.Owns)} / {kind.Rows.Count}";
        foreach (var card in cards) card.Redraw();
        foreach (var slot in slots) slot.Redraw(inviting: choosing is not null);
        PlaceCardFinger();
        cancelRect.SetActive(choosing is not null);
        if (choosing is { } item) chosen.Show(kind, item);
    }

    public void CancelChoice()
    {
        if (choosing is null) return;
        choosing = null;
        Redraw();
    }

    /// <summary>The equip button of the item's info popup was pressed.</summary>
    protected virtual void Equip(int item)
    {
        int free = kind.Slots.ToList().IndexOf(-1);
        if (free >= 0 && kind.IsSlotOpen(free) && !kind.IsEquipped(item))
        {
            Place(free, item);
            return;
        }

        choosing = item;
        Redraw();
    }

    protected void Place(int slot, int item)
    {
        choosing = null;
        kind.Equip(slot, item);
        SoundManager.instance.PlaySfx(Sfx.UI_Decide);
        slots[slot].Celebrate();
        TeamScreens.Page.UpdateUI();
    }

    protected void Remove(int slot)
    {
        if (kind.Slots[slot] < 0) return;
        kind.Unequip(slot);
        TeamScreens.Page.UpdateUI();
    }

    protected void ShowResults(IEnumerable<MergeResultPopup.Result> results)
    {
        TeamScreens.Main.OpenPopup<MergeResultPopup>().Reveal(MergeResultPopup.TypeOf(kind), results);
        SoundManager.instance.PlaySfx(Sfx.UI_UpgradeSound);
    }

    /// <summary>
    /// One finger is guidance enough: it goes to the first card that could be equipped, and a finger that moves on to another card
    /// brings the list to it.
    /// </summary>
    private void PlaceCardFinger()
    {
        if (Array.Find(cards, card => kind.Owns(card.Item) && !kind.IsEquipped(card.Item)) is not { } spare) return;
        var moved = cardFinger.Node.Parent != spare.Node;
        cardFinger.customIndex01 = spare.Item;
        cardFinger.Node.SetParent(spare.Node);
        cardFinger.UpdateGuideFinger();
        if (moved) RevealGuidedCard();
    }

    private void Select(int item) => TeamScreens.OpenFor<EquipPopup>(kind.InfoPopup, item).SetEquipButtonAction(() => Equip(item));

    private void TapSlot(int slot)
    {
        if (!kind.IsSlotOpen(slot))
        {
            GlobalNotice.SetGlobalNotice(WordDis.StageRequire.Text(GameTools.GetBracketedStageLabel(kind.SlotOpensAt(slot) - 1)));
            CancelChoice();
        }
        else if (choosing is { } item)
        {
            Place(slot, item);
        }
        else
        {
            Remove(slot);
        }
    }
}
