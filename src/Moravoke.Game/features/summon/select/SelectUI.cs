using Moravoke.Game.Screens;

namespace Moravoke.Game.Summons;

/// <summary>
/// The page of a select ticket: every item of the ticket's kind and grade, with its level and the copies held. A tap asks whether to
/// take that one.
/// </summary>
[OpensAs(MainBattleCanvas.MenuPopup.Select)]
internal sealed partial class SelectUI : MenuPage
{
    public SelectType selectType { get; private set; }

    public SelectGradeType selectGradeType { get; private set; }

    public TicketKind Kind => TicketKind.Of(selectType);

    /// <summary>The items on offer, in table order.</summary>
    public IReadOnlyList<int> Items => [.. Kind.ItemsOf(selectGradeType).Take(boards.Count)];

    public static WordDis TitleOf(SelectType type) => type switch
    {
        SelectType.Companion => WordDis.PleaseChooseCompanion,
        SelectType.Skill => WordDis.PleaseChooseSkill,
        SelectType.Bullet => WordDis.PleaseChooseBullet,
        SelectType.Star => WordDis.PleaseChooseStar,
        SelectType.Pickaxe => WordDis.PleaseChoosePickaxe,
        _ => WordDis.PleaseChooseHammer,
    };

    /// <summary>Set before the page opens.</summary>
    public void SelectObjectType(SelectType type, SelectGradeType gradeType) => (selectType, selectGradeType) = (type, gradeType);

    /// <summary>The last of the items comes first, and the first last.</summary>
    public override void UpdateUI()
    {
        frame.Title.Text = TitleOf(selectType).Text();
        var items = Items;
        foreach (var (place, board) in boards.Index())
        {
            var shownAt = items.Count - 1 - place;
            board.SetActive(shownAt >= 0);
            if (shownAt >= 0) board.Show(Kind, items[shownAt], ResourceManager.GetSelectPopupImage(selectType), () => SelectItem(shownAt));
        }

        boardScrollRect.ScrollToStart();
    }

    public void SelectItem(int index) => MainCanvas.OpenPopup<SelectItemPopup>(popup => popup.selectIndex = index);
}
