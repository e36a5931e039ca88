using Moravoke.Game.Team;
using static Moravoke.Game.BattleView.CharacterRidingUnit;
using static Moravoke.Game.Screens.MainBattleCanvas;

namespace Moravoke.Game.Character;

/// <summary>The looks that the ridden mount can wear: the one it wears now, and every look with those still to be earned.</summary>
[OpensAs(Popup.RidingSkinPopup)]
internal sealed partial class RidingSkinPopup : PopupScreen
{
    private static DataManager.Data Save => DataManager.localData;

    public override void UpdateUI() => UpdateCurrentRiding();

    public void UpdateCurrentRiding()
    {
        UpdateCurrentRidingBoard();
        foreach (var card in ridingList) card.Redraw();
    }

    /// <summary>The chosen look; without one, the ridden mount's own look at its level.</summary>
    public void UpdateCurrentRidingBoard()
    {
        if (Save.ridingSkinIndex >= 0)
        {
            var look = (CustomSkin)Save.ridingSkinIndex;
            current.Show(ResourceManager.GetRidingImage(look), MountLooks.GradeOf(look));
        }
        else if (Save.useRidingIndex >= 0)
        {
            var mounts = ItemKind.Riding;
            current.Show(ResourceManager.GetRidingImage(mounts.LookOf(Save.useRidingIndex)), mounts.GradeOf(Save.useRidingIndex));
        }
        else
        {
            current.ShowEmpty();
        }
    }

    public void SetChangeEffect() => currentChangeEffect.Play();

    /// <summary>An earned look opens its detail; a locked one does nothing.</summary>
    private void SelectRiding(CustomSkin look)
    {
        if (!MountLooks.IsOpen(look)) return;
        MainCanvas.OpenPopup<RidingSkinSelectPopup>(select => select.selectIndex = (int)look);
    }
}
