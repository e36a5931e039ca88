/*
 * Runs the chest through its cycle: a press or the automatic summon leads to Open, whose animation
 * events call Reveal and then leave the lid open through StayOpen. Reveal either opens the popup
 * for waiting pieces or, when none wait, pays out the decomposition and calls Shut. Shut hands
 * control back to EquipmentManager, which may start the next cycle. What a press does depends on
 * summonProgress, HasWaitingPieces and the lid's current animation together.
 */
using Moravoke.Game.Screens;
using static Moravoke.Game.Equipment.EquipmentManager;
using static Moravoke.Game.UI.UIUnit;

namespace Moravoke.Game.Equipment;

/// <summary>The chest on the main screen, and its buttons. It is shut, opening, or open until the last of its pieces is handled.</summary>
internal sealed partial class SummonChest : Component
{
    private const float RestoreDelay = 0.5f;

    /// <summary>How long a batch that was decomposed at once stays on show.</summary>
    private const float DecompositionDelay = 0.6f;

    /// <summary>Set while the lid is opening.</summary>
    private bool summonProgress;
    /// <summary>
    /// Starts below zero so that the first frame writes the counter even when the hero has no keys.
    /// </summary>
    private double shownKeys = -1;

    public bool IsShut => equipSummonUnit.ani == UiAnimation.Idle1;

    private static EquipmentManager Equipment => EquipmentManager.instance;

    /// <summary>
    /// False for an empty batch, which then gets the ordinary opening and idle animations.
    /// </summary>
    private static bool HoldsUpgrade => summonEquipData.Any(piece => piece.IsUpgrade);

    /// <summary>Shows the cycle that the automatic summon has just run.</summary>
    public void CustomSummonEquipment() => Open();

    /// <summary>Shuts the chest after its last piece, whereupon the automatic summon goes on.</summary>
    public void Shut()
    {
        summonProgress = false;
        equipSummonUnit.SetAnimation(UiAnimation.Idle1, loop: true);
        preview.SetActive(false);
        equipCircleEffect.SetActive(false);
        // Comes last, so that the lid is back on Idle1 and the preview is hidden before another
        // cycle can begin.
        Equipment.ContinueAutoSummon();
    }

    public void UpdateSummonEquipImage(EquipmentData piece)
    {
        preview.Show(piece);
        preview.SetActive(true);
        // Tweens still running from the previous piece would fight the reset of scale and opacity
        // below.
        preview.Node.KillTweens();
        preview.Scaled(0).Node.Opacity = 0;
        preview.Node.TweenOpacity(1, 0.2f);
        preview.Node.TweenScale(1, 0.4f).SetEase(Ease.OutBack);
        // The halo marks pieces that still need a decision; a batch decomposed at once gets none.
        equipCircleEffect.SetActive(HasWaitingPieces);
        equipCircleEffect.SetColor(ColorManager.GetGearColor(piece.equipGrade));
    }

    public void UpdateSummonBox()
    {
        equipSummonUnit.ChangeSkin(ChestUpgrade.SkinAt(ChestUpgrade.Level));
        chestImage.Sprite = ResourceManager.GetEquipmentChestImage(CsvReader.equipmentBoxSkinInfo[ChestUpgrade.Level].Number);
        levelText.Text = $"Lv.{ChestUpgrade.Level}";
    }

    /// <summary>
    /// Reads playAutoSummon, so a caller that changes the flag must do so first, as
    /// OpenAutoSummonPopup does.
    /// </summary>
    public void UpdateAutoSummonRepeat()
    {
        autoSpin.rotate = Equipment.playAutoSummon;
        autoDisc.Sprite = Kit.Art(Equipment.playAutoSummon ? "Disc" : "Disc/Plum");
        keyRepeatRect.SetActive(Equipment.playAutoSummon);
        keyRepeatText.Text = $"{Equipment.GetMultipleCount()}";
        RedDotManager.instance.UpdateRedDot();
    }

    protected override void OnStart()
    {
        UpdateSummonBox();
        UpdateAutoSummonRepeat();
        UpdateLuck();
        After(RestoreDelay, InitSummonEquipImage);
    }

    protected override void OnFrame()
    {
        var keys = MoneyManager.instance.GetMoney(MoneyManager.Money.KeyOfBag);
        // Polled every frame, but the text is rebuilt just when the amount differs; the new amount
        // is stored within the same call.
        if (keys != shownKeys) keyCount.Text = WordManager.GetSplitStringNumber(shownKeys = keys);
    }

    /// <summary>The chest paces the cycles, so the next scene must take over.</summary>
    protected override void OnDestroyed()
    {
        if (Equipment.playAutoSummon && !HasWaitingPieces) LoadManager.instance.AddLoadAction(Equipment.ContinueAutoSummon);
    }

    private static void PlaySfx(Sfx sfx) => SoundManager.instance.PlaySfx(sfx, SoundManager.SfxType.Battle);

    /// <summary>
    /// A press is ignored while the lid moves, opens the popup if pieces wait, and otherwise
    /// summons one piece if the chest is shut. During DecompositionDelay nothing waits and the lid
    /// is not on Idle1, so a press does nothing then either.
    /// </summary>
    private void SummonEquipment()
    {
        if (summonProgress) return;

        if (HasWaitingPieces)
        {
            OpenEquipmentSummonPopup();
        }
        else if (IsShut)
        {
            TutorialCanvas.instance?.CloseTutorialLayer();
            if (!Equipment.SummonNewEquipment(1)) return;

            // On disk before the lid lifts, so that killing the game cannot draw the piece anew.
            GameManager.SaveLocalData();
            Open();
        }
    }

    /// <summary>
    /// The batch must be drawn before this runs, since HoldsUpgrade looks through it to choose the
    /// animation.
    /// </summary>
    private void Open()
    {
        summonProgress = true;
        PlaySfx(Sfx.UI_UpgradeSound3);
        equipSummonUnit.SetAnimation(HoldsUpgrade ? UiAnimation.Unique : UiAnimation.Normal);
        equipSummonUnit.AddUnitEvent(EventName.Sound, () => PlaySfx(Sfx.Buff_Sound10));
        equipSummonUnit.AddUnitEvent(EventName.Appear, Reveal);
        equipSummonUnit.AddUnitEvent(EventName.Event, StayOpen);
    }

    /// <summary>
    /// Clearing summonProgress lets a later press reopen the popup if it was closed with pieces
    /// left. Without waiting pieces the chest shuts by itself after the delay.
    /// </summary>
    private void Reveal()
    {
        summonProgress = false;
        if (Equipment.tempEquipmentData is { } best) UpdateSummonEquipImage(best);
        if (HasWaitingPieces) OpenEquipmentSummonPopup();
        else After(DecompositionDelay, CheckEquipDecomposition);
    }

    private void StayOpen()
    {
        equipSummonUnit.SetAnimation(HoldsUpgrade ? UiAnimation.Idle3 : UiAnimation.Idle2, loop: true);
        UpdateLuck();
    }

    /// <summary>For pieces that were summoned before this screen was built.</summary>
    private void InitSummonEquipImage()
    {
        // The start is delayed, so a cycle may have begun meanwhile; its lid has left Idle1 and
        // must not be overridden.
        if (!HasWaitingPieces || !IsShut) return;

        UpdateSummonEquipImage(GetHighGradeEquipData());
        StayOpen();
    }

    private void CheckEquipDecomposition()
    {
        // The payout goes first: it flies from the preview, which Shut hides, and Shut may start a
        // cycle with other rewards.
        EquipDecompositionDrop();
        Shut();
    }

    private void OpenEquipmentSummonPopup()
    {
        canvas.OpenPopup(MainBattleCanvas.SafePopup.EquipmentSummonPopup);
        PlaySfx(Sfx.UI_UpgradeSound5);
    }

    /// <summary>
    /// While the automatic summon runs, a press stops it without opening the popup. Otherwise the
    /// lock is checked before the popup opens.
    /// </summary>
    private void OpenAutoSummonPopup()
    {
        if (Equipment.playAutoSummon)
        {
            Equipment.playAutoSummon = false;
            UpdateAutoSummonRepeat();
        }
        else if (!LockContentManager.Refuses(LockContentManager.LockContent.AutoSummon))
        {
            canvas.OpenPopup(MainBattleCanvas.Popup.AutoSummon);
        }
    }

    private void UpdateLuck() => equipSummonLuckPoint.Text = $"행운 포인트 {DataManager.localData.equipmentLuckValue}";
}
