/*
 * Shows the mount in use and, beside it, the look that it wears, with buttons to change the look
 * and to merge in a batch. Enter copies the worn look into the save before the page redraws the
 * tab. Equipping goes straight to slot 0, and a batch merge reports its gains or failures before
 * the screens are redrawn.
 */
using Moravoke.Game.Screens;

namespace Moravoke.Game.Team;

/// <summary>The tab of mounts: one slot, so nothing to choose, and beside it the look that the mount wears.</summary>
internal sealed class MountTab : TeamTab
{
    private readonly GradedSlot look;
    private readonly KitButton ridingMergeButtonUnit;

    public MountTab() : base(Mounts, WordDis.CurrentHoldRiding)
    {
        SlotRow.With(
            new Node("Gap").Sized(120),
            Kit.Outlined(WordDis.CurrentSkin, 44).Fitted(),
            Kit.Pressable("Look", OpenRidingSkinChangePopup).Sized(TeamSlot.Side).With(look = Kit.Slot(TeamSlot.Side)));
        Buttons.With(
            TabButton("ChangeLook", WordDis.ChangeSkin, Tone.Blue, OpenRidingSkinChangePopup),
            ridingMergeButtonUnit = BatchButton(WordDis.BatchMerge, AskBatchMerge));
    }

    /// <summary>
    /// Static because the constructor hands it to the base, before instance members can be used.
    /// </summary>
    private static MountKind Mounts => ItemKind.Riding;
    private static DataManager.Data Save => DataManager.localData;

    public override void Enter() => Save.ridingSkinIndex = (int)Mounts.WornLook;

    public override void Redraw()
    {
        base.Redraw();
        // A negative index means that no mount is in use, which leaves the summary empty.
        Summary.Text = Save.useRidingIndex >= 0 ? Mounts.BonusOf(Save.useRidingIndex).Line() : "";
        ridingMergeButtonUnit.SetActive(GameTools.CheckRidingGradeUp());
        // A negative look means none is worn, and would not index the skin table either, so the
        // cell is emptied.
        if (Mounts.WornLook is >= 0 and var worn)
            look.Show(ResourceManager.GetRidingImage(worn), CsvReader.ridingSkinInfo[(int)worn].Grade.ToString());
        else
            look.ShowEmpty();
    }

    /// <summary>
    /// Works as a toggle: a mount not in use goes into slot 0, and choosing the one in use takes it
    /// out.
    /// </summary>
    protected override void Equip(int item)
    {
        if (!Mounts.IsEquipped(item))
        {
            Place(0, item);
            return;
        }

        Remove(0);
        SoundManager.instance.PlaySfx(Sfx.UI_Decide);
    }

    private static void OpenRidingSkinChangePopup()
    {
        // The popup needs a mount in use; without one the player gets a notice instead.
        if (Save.useRidingIndex < 0) GlobalNotice.SetGlobalNotice(WordDis.RidingSkinError.Text());
        else TeamScreens.Main.OpenPopup(MainBattleCanvas.Popup.RidingSkinPopup);
    }

    private void AskBatchMerge() => this.Ask(WordDis.BatchMerge, WordDis.BatchMergeRiding.Text(), RidingBatchMerge);

    private void RidingBatchMerge()
    {
        var (gains, failures) = Mounts.MergeAll();
        // Nothing gained and nothing failed means that no merge was tried, so the method leaves
        // without touching the save time or the screens.
        if (gains.Count == 0 && failures == 0)
        {
            GlobalNotice.Refuse(WordDis.NotEnoughIngredient.Text());
            return;
        }

        // The failure count is shown only when nothing was gained: 0 gains and 3 failures give the
        // notice with 3. Either outcome goes on to the save and the redraw.
        if (gains.Count > 0) ShowResults(gains);
        else GlobalNotice.SetGlobalNotice($"{WordDis.FailCount.Text()} : {failures}");
        TimeManager.SetSaveTime(0);
        TeamScreens.Redraw(Mounts);
    }
}
