/*
 * Builds the sweep popup's controls once, in the constructor, and keeps references to those that
 * change. SetSubdueContent then shows or hides the count and ticket rows, and UpdateSubdueInfo
 * fills the title, rewards, count and last button. The buttons hold no checks of their own; the
 * count methods and Subdue do that.
 */
using Moravoke.Game.Screens;

namespace Moravoke.Game.Dungeons;

internal sealed partial class SubduePopup
{
    private const int RewardSlots = 4;

    private readonly PopupFrame frame;
    private readonly ItemRect[] rewardItemSlotList = [.. Enumerable.Range(0, RewardSlots).Select(_ => new ItemRect(190))];
    private readonly Node countRect;
    private readonly Label countText;
    /// <summary>
    /// Built with the key dungeon's ticket; SetSubdueContent swaps in the ticket of the chosen
    /// dungeon.
    /// </summary>
    private readonly MoneyRect requireMoneyRect;
    private readonly Node requireMoneyRow;
    /// <summary>
    /// Its label is empty until UpdateSubdueInfo writes the entry limit; a tap reads that limit
    /// afresh.
    /// </summary>
    private readonly KitButton nextAllButton;

    public SubduePopup() : base(nameof(SubduePopup)) => this.With(frame = Kit.Popup(
        Word.Subdue,
        Close,
        Kit.Text(WordDis.RewardListTitle, 46).Named("RewardTitle").Tinted(Palette.Gold),
        Kit.Board(Surface.Well).Named("RewardRect").Tall(250).With(Kit.Row(rewardItemSlotList).Named("Rewards").Spaced(24).Fill()),
        countRect = Kit.Row(
            Kit.Button("1", Tone.Blue, () => SetMoneyCount(1)).Named("First").Sized(170, 140),
            Kit.IconButton("Icon/Minus", Tone.Blue).Named("Minus").Having(new PressButtton(() => AddMoneyCount(-1))),
            countText = Kit.Outlined(size: 96).Named("Count").Wide(260),
            Kit.IconButton("Icon/Plus", Tone.Blue).Named("Plus").Having(new PressButtton(() => AddMoneyCount(1))),
            nextAllButton = Kit.Button("", Tone.Blue, () => SetMoneyCount(GetContentTicketCount())).Named("Last").Sized(170, 140))
            .Named("CountRect").Spaced(28).Node,
        requireMoneyRow = Kit.Row(requireMoneyRect = new MoneyRect(MoneyManager.Money.KeyDungeonTicket)).Named("RequireMoney").Node,
        Kit.Row(Kit.Button(Word.Subdue, Tone.Green, Subdue).Named("SubdueButton"))));
}
