using static Moravoke.Game.Screens.MainBattleCanvas;
using static Moravoke.Game.Team.PresetPopup;

namespace Moravoke.Game.Team;

/// <summary>
/// Edits one kind of one page of the presets. A pick from the list fills the first empty slot, or, when there is none or the
/// pick is there already, waits in the select mode for the slot that it should go to.
/// </summary>
[OpensAs(Popup.PresetSkillPopup)]
[OpensAs(Popup.PresetCompanionPopup)]
[OpensAs(Popup.PresetBulletPopup)]
[OpensAs(Popup.PresetStarPopup)]
internal sealed partial class PresetEditPopup : PopupScreen
{
    private readonly PresetKind kind;

    /// <summary>The page, set by the hub before each opening.</summary>
    public PresetType presetType { get; set; }

    /// <inheritdoc cref="presetType"/>
    public PresetContent presetContent { get; set; } = PresetContent.KeyDungeon;

    /// <summary>The select mode: the next tap on a slot places the side panel's pick. It outlasts closing.</summary>
    [Kept]
    public bool isSelected { get; private set; }

    /// <summary>The side panel's pick, which the select mode places; the panel itself has closed by then.</summary>
    [Kept]
    private int pick;

    private List<int> Lineup => kind.PageOf(presetType, presetContent);

    private PresetInfoPopup Panel => MainCanvas.GetPopup<PresetInfoPopup>(kind.Info);

    public override void UpdateUI()
    {
        presetTypeText.Text = (presetType == PresetType.Content ? WordDis.PresetContent : WordDis.PresetNormal).Text();
        UpdateCurrent();
    }

    /// <summary>The side panel's button: the pick goes into the first empty open slot, or waits for a tap on one.</summary>
    public void EquipProgress()
    {
        var lineup = Lineup;
        pick = Panel.selectItem;
        int free = lineup.FindIndex(item => item < 0);
        isSelected = true;
        if (free >= 0 && !lineup.Contains(pick) && kind.Kind.IsSlotOpen(free)) EquipSelect(free);
        UpdateCurrent();
        Panel.Close();
    }

    /// <summary>In the select mode the slot takes the pick, trading places if the pick stood elsewhere; otherwise it is emptied.</summary>
    public void EquipSelect(int slot)
    {
        if (!kind.Kind.IsSlotOpen(slot))
        {
            GlobalNotice.SetGlobalNotice(WordDis.StageRequire.Text(GameTools.GetBracketedStageLabel(kind.Kind.SlotOpensAt(slot) - 1)));
            return;
        }

        if (!isSelected)
        {
            UnEquipSelect(slot);
            return;
        }

        kind.Slots.Set(presetType, presetContent, slot, pick);
        isSelected = false;
        SoundManager.instance.PlaySfx(Sfx.UI_Decide);
        slots[slot].Celebrate();
        Changed();
    }

    /// <summary>The slot's minus button; it also clears a slot that is still locked.</summary>
    public void UnEquipSelect(int slot)
    {
        if (Lineup[slot] < 0) return;
        kind.Slots.Clear(presetType, presetContent, slot);
        Changed();
    }

    public void CancelSelect()
    {
        isSelected = false;
        UpdateCurrent();
    }

    /// <summary>An owned item is picked and shown in the side panel; one that is not owned does nothing.</summary>
    private void SelectItem(int item)
    {
        if (!kind.Kind.Owns(item)) return;
        Panel.selectItem = item;
        MainCanvas.OpenPopup(kind.Info);
    }

    private void Changed()
    {
        UpdateCurrent();
        var hub = MainCanvas.GetPopup<PresetPopup>();
        hub.UpdatePreset(hub.selectPresetType, hub.selectPresetContent);
    }

    private void UpdateCurrent()
    {
        var lineup = Lineup;
        foreach (var slot in slots) slot.Redraw(inviting: isSelected);
        foreach (var card in cards) card.Redraw();
        cancelRect.SetActive(isSelected);
        presetCostText.SetActive(kind.Kind is CompanionKind);
        presetCostText.Text = FormattableString.Invariant($"{WordDis.SynergyPoint.Text()}:{GameTools.GetCompanionCost(lineup)}");
    }
}
