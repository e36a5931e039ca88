/*
 * Trades LevelledKind.ChangeRequireCount spare copies of one item for a single select ticket. One
 * class serves four popup ids: the constructor turns the id into a LevelledKind, which supplies
 * the ticket, the names and the counts. UpdateUI shows the item and the terms, and
 * ExchangeProgress carries out the trade.
 */
using Moravoke.Game.Team;
using static Moravoke.Game.Screens.MainBattleCanvas;

namespace Moravoke.Game.Character;

/// <summary>Trades spare copies of a grade S item for a select ticket of its kind.</summary>
[OpensAs(Popup.SkillChangePopup)]
[OpensAs(Popup.CompanionChangePopup)]
[OpensAs(Popup.BulletChangePopup)]
[OpensAs(Popup.StarChangePopup)]
internal sealed class ItemChangePopup : ItemPopup
{
    private const float SuccessSeconds = 3;
    private const float CloudSaveSeconds = 10;

    private readonly LevelledKind kind;
    private readonly GradedSlot given;
    private readonly Label changeNoticeText;

    public ItemChangePopup(Popup id) : base(id.ToString())
    {
        kind = LevelledKind.Of(id);
        // The ticket depends on the kind alone, so it is drawn once here; the item is known only
        // after construction and waits for UpdateUI.
        this.With(Kit.Popup(
            Word.Exchange,
            Close,
            Kit.Row(
                given = Kit.Slot(),
                Kit.Icon(Kit.Art("Next"), 80),
                new ItemRect(290).Also(ticket => ticket.ChangeMoney(kind.SelectTicket))).Spaced(60),
            changeNoticeText = Kit.Paragraph(),
            Kit.Row(Kit.Button(Word.Confirm, Tone.Green, ExchangeProgress).Named("Confirm"))));
    }

    public override void UpdateUI()
    {
        given.Show(kind, Item, $"{kind.SpareCopies(Item)} / {LevelledKind.ChangeRequireCount}");
        changeNoticeText.Text = WordDis.ChangeNoticeText.Text(
            kind.Name.Text(),
            WordManager.GetColorString(kind.NameOf(Item), Palette.Accent),
            LevelledKind.ChangeRequireCount,
            WordManager.GetColorString(WordManager.GetMoneyName(kind.SelectTicket), Palette.Accent));
    }

    private void ExchangeProgress()
    {
        // This line only tells the player why. The trade is stopped by TryExchange returning
        // false, which leaves the popup open and gives no ticket.
        if (kind.Counts[Item] < LevelledKind.ChangeRequireCount) GlobalNotice.SetGlobalNotice(WordDis.ChangeEnoughRequirement.Text());
        if (!kind.TryExchange(Item)) return;
        DefaultCanvas.instance.SetRewardPopup([new(kind.SelectTicket, 1)]);
        Close();
        GlobalNotice.SetGlobalNotice(WordDis.ChangeSuccess.Text(), SuccessSeconds);
        // The trade changes the copies held, so screens listing this kind would otherwise show old
        // counts.
        TeamScreens.Redraw(kind);
        TimeManager.SetSaveTime(CloudSaveSeconds);
    }
}
