using Moravoke.Game.Screens;
using static Moravoke.Game.Screens.MainBattleCanvas;

namespace Moravoke.Game.Equipment;

/// <summary>Greets a step of the gear collection that has just been reached. It holds every popup open until it is closed.</summary>
[OpensAs(Popup.CollectionUnlockPopup)]
internal sealed partial class CollectionUnlockPopup : HeldPopup
{
    protected internal override float DimAlpha => 0.88f;

    public override void OpenPopup()
    {
        base.OpenPopup();
        InitUnlockDirect();
    }

    public void StartUnlock(EquipmentManager.EquipmentGrade grade)
    {
        revealed.Picture.Sprite = Assets.Sprite($"Sprite/UI/Collection/{grade}");
        revealed.Hide();
        unlockEffect.SetActive(true);
        unlockEffect.SetAnimation(UIUnit.UiAnimation.Upgrade1);
        unlockEffect.AddUnitEvent(UIUnit.EventName.Event, revealed.Reveal);
        SoundManager.instance.PlaySfx(Sfx.Cast_Light2);
        unlockCollectionTitle.Text = WordDis.UnlockEquipmentCollection.Text();
        unlockCollectionEffect.Text = GearCollection.BonusOf(GearCollection.StepOf(grade)).Line();
    }

    private void InitUnlockDirect()
    {
        revealed.Hide();
        unlockEffect.SetActive(true);
    }

    /// <summary>The whole list of steps, with the new one lit.</summary>
    private void OpenCollectionDetail()
    {
        var main = MainCanvas;
        Release();
        main.OpenPopup(Popup.EquipmentCollectionInfo);
    }
}
