/*
 * Holds the two choices of a guild search, join type and order, and starts it. Each pair of
 * checkboxes works as a radio group: a tap changes the field, then UpdateUI sets both boxes from
 * it. StartSearch passes the choices to the guild manager, and the guild list popup's callback
 * redraws the list and closes this popup only on success.
 */
using static Moravoke.Game.Screens.MainBattleCanvas;

namespace Moravoke.Game.Guilds;

/// <summary>Searches by join type, at random or newest first.</summary>
[OpensAs(Popup.GuildSearchPopup)]
internal sealed class GuildSearchPopup : PopupScreen
{
    public enum SearchType { Random, InDate }

    [Kept]
    private SearchType selectSearchType;

    /// <summary>
    /// True looks for guilds that admit at once, false for those that must be asked.
    /// </summary>
    private bool selectJoinType = true;
    private readonly Checkbox[] joinTypes;
    private readonly Checkbox[] searchTypes;

    public GuildSearchPopup() : base(nameof(GuildSearchPopup))
    {
        joinTypes =
        [
            Kit.Checkbox(WordDis.AbleRequestJoin, _ => ChangeJoinType(false)).Named("Request").Wide(460),
            Kit.Checkbox(WordDis.AbleAutoJoin, _ => ChangeJoinType(true)).Named("Auto").Wide(460),
        ];
        // The order must follow the values of SearchType, since UpdateUI checks the box whose
        // index equals the chosen value: 0 for Random, 1 for InDate.
        searchTypes =
        [
            Kit.Checkbox(Word.Random, _ => ChangeSearchType(SearchType.Random)).Named("Random").Wide(460),
            Kit.Checkbox(WordDis.SortInDate, _ => ChangeSearchType(SearchType.InDate)).Named("InDate").Wide(460),
        ];
        this.With(Kit.Popup(
            Word.Search,
            Close,
            Kit.Heading(WordDis.JoinType),
            Kit.Row(joinTypes).Named("JoinTypes"),
            Kit.Heading(WordDis.SearchType),
            Kit.Row(searchTypes).Named("SearchTypes"),
            Kit.Row(Kit.Button(Word.Confirm, Tone.Green, StartSearch).Named("Start").Sized(440, 160))));
    }

    public static GuildSortCondition ChangeCondition(SearchType type) =>
        type == SearchType.InDate ? GuildSortCondition.CreateDate : GuildSortCondition.Random;

    /// <summary>
    /// Only the join type is reset; the search type stays as last chosen.
    /// </summary>
    public override void OpenPopup() => selectJoinType = true;

    public override void UpdateUI()
    {
        // Set without notifying, because the handlers call UpdateUI and would come back here. Both
        // boxes are written, so tapping the checked one checks it again and never leaves the pair
        // empty.
        joinTypes[0].SetWithoutNotify(!selectJoinType);
        joinTypes[1].SetWithoutNotify(selectJoinType);
        foreach (var (index, option) in searchTypes.Index()) option.SetWithoutNotify(index == (int)selectSearchType);
    }

    public void ChangeJoinType(bool type)
    {
        selectJoinType = type;
        UpdateUI();
    }

    public void ChangeSearchType(SearchType type)
    {
        selectSearchType = type;
        UpdateUI();
    }

    public void StartSearch() => NanooManager.instance.guildManager.GuildSearch(
        ChangeCondition(selectSearchType), selectJoinType, GuildListPopup.Redrawn(() => mainBattleCanvas?.ClosePopup(Popup.GuildSearchPopup)));
}
