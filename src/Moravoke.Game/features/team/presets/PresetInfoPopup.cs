using static Moravoke.Game.Screens.MainBattleCanvas;

namespace Moravoke.Game.Team;

/// <summary>The side panel of a preset editor: the item picked in its list, and the button that puts it onto the page.</summary>
[OpensAs(Popup.PresetSkillInfo)]
[OpensAs(Popup.PresetCompanionInfo)]
[OpensAs(Popup.PresetBulletInfo)]
[OpensAs(Popup.PresetStarInfo)]
internal sealed partial class PresetInfoPopup : PopupScreen
{
    private readonly PresetKind kind;

    /// <summary>The item picked in the editor's list; -1 until the first pick. Closing keeps it.</summary>
    public int selectItem { get; set; } = -1;

    private LevelledKind Kind => kind.Kind;

    public override void UpdateUI()
    {
        content.SetActive(selectItem >= 0);
        if (selectItem < 0) return;
        int item = selectItem, level = Kind.Levels[item];
        string grade = WordManager.GetColorString(WordManager.GetWordName(Kind.GradeOf(item)), ColorManager.GetGradeTextColor(Kind.GradeOf(item)));
        header.Show(Kind, item, kind.Headline(item), kind.KeyFigure(item) is { Length: > 0 } figure ? $"{grade}\n{figure}" : grade);
        effects.Show(Kind, item, level);
    }

    private void Select() => MainCanvas.GetPopup<PresetEditPopup>(kind.Editor).EquipProgress();
}
