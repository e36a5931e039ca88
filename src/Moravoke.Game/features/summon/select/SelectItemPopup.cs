using Moravoke.Game.Screens;

namespace Moravoke.Game.Summons;

/// <summary>Asks whether to take the item tapped on the select page; yes spends one ticket and shows the item as a summon would.</summary>
[OpensAs(MainBattleCanvas.Popup.SelectItemPopup)]
internal sealed partial class SelectItemPopup : PopupScreen
{
    /// <summary>The item's place among those on offer, not in its table.</summary>
    public int selectIndex { get; set; }

    private SelectUI Page => MainCanvas.GetPage<SelectUI>();

    public override void UpdateUI()
    {
        var kind = Page.Kind;
        var item = Page.Items[selectIndex];
        SelectBoard.ShowItem(slot, countText, kind, item, colours: false);
        noticeText.Text = NoticeOf(Page.selectType).Text();
    }

    /// <summary>The item is granted before the ticket is spent. Without a ticket nothing is, and both screens close.</summary>
    public void ConfirmSelect()
    {
        var kind = Page.Kind;
        var ticket = kind.Select(Page.selectGradeType);
        if (MoneyManager.instance.GetMoney(ticket) <= 0)
        {
            GlobalNotice.Refuse(WordDis.NotEnoughMoney.Text());
            MainCanvas.ClosePopup(MainBattleCanvas.Popup.SelectItemPopup);
            MainCanvas.CloseMenuPopup();
            return;
        }

        var item = Page.Items[selectIndex];
        kind.Grant(item);
        kind.Reveal([item]);
        MoneyManager.instance.UseMoney(ticket, 1);
        TimeManager.SetSaveTime(0);
    }

    private static WordDis NoticeOf(SelectUI.SelectType type) => type switch
    {
        SelectUI.SelectType.Companion => WordDis.ChooseCompanionWarning,
        SelectUI.SelectType.Skill => WordDis.ChooseSkillWarning,
        SelectUI.SelectType.Bullet => WordDis.ChooseBulletWarning,
        SelectUI.SelectType.Star => WordDis.ChooseStarWarning,
        SelectUI.SelectType.Pickaxe => WordDis.ChoosePickaxeWarning,
        _ => WordDis.ChooseHammerWarning,
    };
}
