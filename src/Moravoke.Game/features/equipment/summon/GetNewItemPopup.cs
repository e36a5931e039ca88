/*
 * Leads the player through the waiting pieces, newest first, until each is equipped or decomposed.
 * OpenPopup shows the newest piece against the worn one, a button gives the verdict, and MoveOn
 * shows the next piece or closes the popup and shuts the chest. Equipping over a worn piece does
 * not move on: the piece taken off becomes the newest waiting one and needs its own verdict. Slots
 * whose grade rose gather in upgradeIndexList until FlashSlots plays their effect.
 */
using Moravoke.Game.Screens;
using static Moravoke.Game.Equipment.EquipmentManager;

namespace Moravoke.Game.Equipment;

/// <summary>Sets the newest waiting piece beside the worn one, to equip or decompose. Closed early, the pieces wait on.</summary>
[OpensAs(MainBattleCanvas.SafePopup.EquipmentSummonPopup)]
internal sealed partial class GetNewItemPopup : PopupScreen
{
    private const float SwapSeconds = 0.08f;

    /// <summary>The slots whose grade has risen and that have not flashed yet.</summary>
    private readonly HashSet<int> upgradeIndexList = [];
    /// <summary>
    /// Set from the start of the swap animation to its end. TakesVerdict is false meanwhile,
    /// because the waiting piece has already changed while the card may still show the earlier one.
    /// </summary>
    private bool isSwapping;

    /// <summary>A player who drums on the chest must not dismiss the piece by it.</summary>
    protected internal override bool ClosesOnOutsideTap => false;

    protected internal override float DimAlpha => 0.45f;

    private static EquipmentManager Equipment => EquipmentManager.instance;

    private GearDesk Desk => MainCanvas.gearDesk;

    private bool TakesVerdict => HasWaitingPieces && !isSwapping;

    public override void OpenPopup()
    {
        autoDecompositionButton.IsOn = DataManager.localData.autoDecomposition;
        OpenEquipSummonPopup();
    }

    /// <summary>
    /// After an exchange nothing has flashed yet, so closing is when the risen slots get their
    /// effect.
    /// </summary>
    public override void ClosePopup() => FlashSlots();

    private void OpenEquipSummonPopup()
    {
        UpdateEquipmentSummonPopup();
        summonAfterNewImage.SetActive(true);
        takenOffImage.SetActive(false);

        var isUpgrade = GetSummonEquipData().IsUpgrade;
        newCard.Present(isUpgrade);
        if (isUpgrade) fanfare.Play();
    }

    private void UpdateEquipmentSummonPopup()
    {
        var piece = GetSummonEquipData();
        var worn = Worn(piece.Slot);
        newCard.Show(piece, worn, showsDifferences: true);
        // An empty slot hides all that compares or decomposes, which leaves Equip as the only
        // verdict, and shows the hero instead.
        summonAfterZof.SetActive(worn is null);
        foreach (var part in (IElement[])[summonBeforeRect, summonAfterPowerRect, autoDecompositionButton, summonDecomposition])
            part.SetActive(worn is not null);
        if (worn is null) return;

        wornCard.Show(worn, piece);
        var change = PowerChange(piece);
        powerText.Text = WordManager.GetSplitStringNumber(change);
        powerText.Color = change > 0 ? Palette.Lime : Palette.Rose;
        // Only the sign matters here. A change of zero gets the Same arrow, though its text takes
        // the Rose colour.
        powerArrow.Sprite = PieceCard.Arrow(change.CompareTo(HugeNumber.Zero));
    }

    private void ChangeSummonEquipment()
    {
        if (!TakesVerdict) return;

        var piece = GetSummonEquipData();
        // The worn piece and the upgrade are read before EquipNewest, which changes both what is
        // worn and what waits.
        var isExchange = Worn(piece.Slot) is not null;
        if (piece.IsUpgrade) upgradeIndexList.Add(piece.Slot);
        EquipNewest();

        if (isExchange)
        {
            // While a risen slot is pending the desk is not redrawn here. It is left to the effect
            // that FlashSlots starts.
            if (upgradeIndexList.Count == 0) Desk.UpdateNormalEquipImage();
            Desk.Chest.UpdateSummonEquipImage(GetSummonEquipData());
            EquipmentSwapSequence();
            return;
        }

        // The slot was empty, so no piece comes back to be judged and the next one can follow at
        // once.
        SoundManager.instance.PlaySfx(Sfx.UI_UpgradeSound);
        FlashSlots();
        MoveOn();
    }

    /// <summary>The cards meet, trade their pieces, and part again.</summary>
    private void EquipmentSwapSequence()
    {
        // Each card travels half the distance between them. With three stat lines that is (366 +
        // 32) / 2 = 199, so both meet in the middle.
        var halfway = (PieceCard.Height + CardGap) / 2;
        isSwapping = true;
        summonAfterNewImage.SetActive(false);
        Tween.Sequence().SetTarget(this)
            .Append(wornCard.Node.TweenAnchoredY(-halfway, SwapSeconds))
            .Join(newCard.Node.TweenAnchoredY(halfway, SwapSeconds))
            .AppendCallback(ShowTakenOff)
            .Append(wornCard.Node.TweenAnchoredY(0, SwapSeconds))
            .Join(newCard.Node.TweenAnchoredY(0, SwapSeconds))
            .OnComplete(() =>
            {
                // This must be cleared first, since CheckDecomposition refuses any verdict while a
                // swap runs.
                isSwapping = false;
                if (autoDecompositionButton.IsOn) CheckDecomposition();
            });
    }

    /// <summary>
    /// Runs while the cards lie over each other. The data changed back in EquipNewest, and only the
    /// pictures catch up here.
    /// </summary>
    private void ShowTakenOff()
    {
        if (!HasWaitingPieces) return;

        UpdateEquipmentSummonPopup();
        newCard.Present(shining: false);
        takenOffImage.SetActive(true);
    }

    /// <summary>Asks first when the piece is as good as the worn one in every stat.</summary>
    private void CheckDecomposition()
    {
        if (!TakesVerdict) return;

        var piece = GetSummonEquipData();
        // A tie counts as good, so leads of 1, 0, 1 ask first, while 1, -1, 1 decompose without a
        // question.
        if (piece.Compare(Worn(piece.Slot)).All(lead => lead >= 0))
            this.Ask(Word.Warning, WordDis.EquipDecompositionWarning.Text(), DecompositionAction);
        else
            DecompositionAction();
    }

    private void DecompositionAction()
    {
        // This may run only when the player answers the question, so the waiting pieces are
        // checked again.
        if (!HasWaitingPieces) return;

        Equipment.ResetDecompositionReward();
        // The newest piece is the last in the list, the same one that the card shows.
        Equipment.DecompositionEquipData(summonEquipData.Count - 1);
        Desk.Chest.EquipDecompositionDrop();
        SoundManager.instance.PlaySfx(Sfx.UI_UpgradeSound6);
        Equipment.CheckAutoSummonData();
        MoveOn();
    }

    private void MoveOn()
    {
        if (HasWaitingPieces)
        {
            SoundManager.instance.PlaySfx(Sfx.UI_UpgradeSound5, SoundManager.SfxType.Battle);
            Desk.Chest.UpdateSummonEquipImage(GetSummonEquipData());
            OpenEquipSummonPopup();
        }
        else
        {
            Close();
            Desk.Chest.Shut();
        }
    }

    /// <summary>
    /// The set is emptied afterwards, so a later call, such as the one on closing, does not repeat
    /// the effect.
    /// </summary>
    private void FlashSlots()
    {
        if (upgradeIndexList.Count > 0) Desk.StartEquipUpgradeEffect(upgradeIndexList);
        upgradeIndexList.Clear();
    }
}
