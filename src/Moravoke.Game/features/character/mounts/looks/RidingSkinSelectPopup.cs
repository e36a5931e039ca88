using static Moravoke.Game.BattleView.CharacterRidingUnit;
using static Moravoke.Game.Screens.MainBattleCanvas;

namespace Moravoke.Game.Character;

/// <summary>One look, and the button that puts it on the ridden mount.</summary>
[OpensAs(Popup.RidingSkinSelectPopup)]
internal sealed partial class RidingSkinSelectPopup : PopupScreen
{
    /// <summary>The look shown, a <see cref="CustomSkin"/>; set by the list before it opens this.</summary>
    public int selectIndex { get; set; }

    private CustomSkin Look => (CustomSkin)selectIndex;

    public override void UpdateUI() => UpdateSelectSkin();

    public void UpdateSelectSkin()
    {
        picture.Show(ResourceManager.GetRidingImage(Look), MountLooks.GradeOf(Look));
        ridingName.Text = WordManager.GetWordName(MountLooks.Row(Look).SkinName);
        ridingGrade.Text = MountLooks.RankOf(Look);
        ridingGrade.Color = ColorManager.GetGradeColor(MountLooks.GradeOf(Look));
        changeSkinButton.SetActive(true);
        skinUnEquipButton.SetActive(false);
    }

    /// <summary>The list only offers earned looks, so this does not ask again.</summary>
    public void ChangeSkin()
    {
        MountLooks.Wear(Look);
        var list = MainCanvas.GetPopup<RidingSkinPopup>();
        list.UpdateCurrentRiding();
        list.SetChangeEffect();
        SoundManager.instance.PlaySfx(Sfx.UI_Decide);
        Close();
    }

    /// <summary>Gives the mount its own look back.</summary>
    public void UnEquipSkin()
    {
        MountLooks.Wear(CustomSkin.None);
        MainCanvas.FindOpenPopup<RidingSkinPopup>()?.UpdateCurrentRiding();
        Close();
    }
}
