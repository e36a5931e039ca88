using static Moravoke.Game.MainBattleCanvas;

namespace Moravoke.Game;

/// <summary>Greets a step of the gear collection that has just been reached. It holds every popup open until it is closed.</summary>
[OpensAs(Popup.CollectionUnlockPopup)]
public sealed partial class CollectionUnlockPopup : HeldPopup
{
    private const float RevealSeconds = 0.4f;

    protected internal override float DimAlpha => 0.88f;

    public override void OpenPopup()
    {
        base.OpenPopup();
        InitUnlockDirect();
    }

    public void StartUnlock(EquipmentManager.EquipmentGrade grade)
    {
        unlockCollectionImage.Sprite = Assets.Sprite($"Sprite/UI/Collection/{grade}");
        revealed.Active = false;
        unlockEffect.SetActive(true);
        unlockEffect.SetAnimation(UIUnit.UiAnimation.Upgrade1);
        unlockEffect.AddUnitEvent(UIUnit.EventName.Event, StartCollectionDirect);
        SoundManager.instance.PlaySfx(Sfx.Cast_Light2);
        unlockCollectionTitle.Text = WordDis.UnlockEquipmentCollection.Text();
        unlockCollectionEffect.Text = GearCollection.BonusOf(GearCollection.StepOf(grade)).Line();
    }

    private void InitUnlockDirect()
    {
        revealed.Active = false;
        unlockEffect.SetActive(true);
    }

    private void StartCollectionDirect()
    {
        SoundManager.instance.PlaySfx(Sfx.Cast_Sound);
        revealed.Active = true;
        revealed.SetScale(0);
        revealed.TweenScale(1, RevealSeconds).SetEase(Ease.OutBack);
    }

    /// <summary>The whole list of steps, with the new one lit.</summary>
    private void OpenCollectionDetail()
    {
        var main = MainCanvas;
        Release();
        main.OpenPopup(Popup.EquipmentCollectionInfo);
    }
}
