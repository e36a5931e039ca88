using static Moravoke.Game.MainBattleCanvas;

namespace Moravoke.Game;

[OpensAs(Popup.HammerEquipPopup)]
public sealed class HammerEquipPopup() : ToolEquipPopup(nameof(HammerEquipPopup), Workplace.Factory, Texts)
{
    private static readonly ToolTexts Texts = new(
        WordDis.HammerBuilding, WordDis.HammerAutoSetNotice, WordDis.HammerAutoSetComplete, WordDis.BatchLevelUpHammer);

    protected override (RedDot.CheckType Single, RedDot.CheckType All) EnhanceDots =>
        (RedDot.CheckType.HammerEnhance, RedDot.CheckType.HammerEnhanceButton);

    protected override MergeResultPopup.ResultType ResultType => MergeResultPopup.ResultType.Hammer;

    public void HammerEquipProgress(int hammer) => EquipProgress(hammer);

    protected override void OpenInfo(int tool)
    {
        MainCanvas.GetPopup<HammerInfoPopup>().selectHammer = tool;
        MainCanvas.OpenPopup(Popup.HammerInfoPopup);
    }

    protected override void CloseInfo() => MainCanvas.ClosePopup(Popup.HammerInfoPopup);
}

[OpensAs(Popup.PickaxeEquipPopup)]
public sealed class PickaxeEquipPopup() : ToolEquipPopup(nameof(PickaxeEquipPopup), Workplace.Mine, Texts)
{
    private static readonly ToolTexts Texts = new(
        WordDis.PickaxeBuilding, WordDis.PickaxeAutoSetNotice, WordDis.PickaxeAutoSetComplete, WordDis.BatchLevelUpPickaxe);

    protected override (RedDot.CheckType Single, RedDot.CheckType All) EnhanceDots =>
        (RedDot.CheckType.PickaxeEnhance, RedDot.CheckType.PickaxeEnhanceButton);

    protected override MergeResultPopup.ResultType ResultType => MergeResultPopup.ResultType.Pickaxe;

    public void PickaxeEquipProgress(int pickaxe) => EquipProgress(pickaxe);

    protected override void OpenInfo(int tool)
    {
        MainCanvas.GetPopup<PickaxeInfoPopup>().selectPickaxe = tool;
        MainCanvas.OpenPopup(Popup.PickaxeInfoPopup);
    }

    protected override void CloseInfo() => MainCanvas.ClosePopup(Popup.PickaxeInfoPopup);
}

/// <summary>
/// A workplace's five slots above all of its tools. A tool's info leads back here to be equipped: it goes into the slot tapped next,
/// or at once into an empty one.
/// </summary>
public abstract partial class ToolEquipPopup : PopupScreen
{
    private readonly Workplace place;
    private readonly ToolTexts texts;

    /// <summary>The tool whose slot is being chosen, remembered when the choice began; null while none is.</summary>
    private int? choosing;

    protected abstract (RedDot.CheckType Single, RedDot.CheckType All) EnhanceDots { get; }

    protected abstract MergeResultPopup.ResultType ResultType { get; }

    public override void UpdateUI()
    {
        foreach (var (slot, view) in slotViews.Index())
        {
            var tool = place.Slots[slot];
            if (tool >= 0) view.Show(place.IconOf(tool), GradeName(tool));
            else view.ShowEmpty();
        }

        foreach (var (tool, cell) in cells.Index()) cell.Show(place, tool);

        var held = place.HeldPercentOfAll();
        summary.Text = $"{WordManager.GetStatName(StatInfo.AllDamage)} : {(held > 0 ? WordManager.GetStringNumber(held, 2) : "0")}%";
        cancelButton.SetActive(choosing is not null);
        MainBattleCanvas.mainBattleCanvas?.FindOpenPage<WorkUI>()?.UpdateUI();
    }

    protected abstract void OpenInfo(int tool);

    protected abstract void CloseInfo();

    /// <summary>
    /// Begins the choice of a slot for the tool: an empty slot takes a tool that stands in none at once, else the next slot tapped
    /// does. A tool not owned is refused.
    /// </summary>
    protected void EquipProgress(int tool)
    {
        if (!place.Owns(tool))
        {
            GlobalNotice.Refuse(Word.NotHeld.Text());
            return;
        }

        choosing = tool;
        CloseInfo();
        if (!place.Slots.Contains(tool) && place.Slots.IndexOf(-1) is >= 0 and var empty) TapSlot(empty);
        else UpdateUI();
    }

    private string GradeName(int tool) => place.ToolTable[tool].Grade;

    private void TapSlot(int slot)
    {
        if (choosing is { } tool) place.Equip(slot, tool);
        else place.Unequip(slot);
        choosing = null;
        Refresh();
    }

    private void CancelSelect()
    {
        choosing = null;
        UpdateUI();
    }

    private void AutoSet() => DefaultCanvas.instance.SetSelectPopup(Word.Info.Text(), texts.AutoSetNotice.Text(), () =>
    {
        choosing = null;
        place.AutoSet();
        GlobalNotice.SetGlobalNotice(texts.AutoSetComplete.Text());
        GameManager.instance?.character?.UpdateDataStat();
        if (this.Exists()) Refresh();
    });

    private void BatchEnhance() => DefaultCanvas.instance.SetSelectPopup(WordDis.BatchEnhance.Text(), texts.BatchQuestion.Text(), () =>
    {
        var raised = place.EnhanceAll();
        if (raised.Count == 0)
        {
            GlobalNotice.Refuse(WordDis.NotEnoughIngredient.Text());
        }
        else
        {
            MainCanvas.OpenPopup<MergeResultPopup>().Reveal(ResultType, raised);
            SoundManager.instance.PlaySfx(Sfx.UI_UpgradeSound);
            TimeManager.SetSaveTime(0);
        }

        GameManager.instance?.character?.UpdateDataStat();
        if (this.Exists()) UpdateUI();
    });

    private void Refresh()
    {
        TimeManager.SetSaveTime(0);
        RedDotManager.instance.UpdateMainPopupRedDot(MenuPopup.Work);
        UpdateUI();
    }

    /// <param name="BatchQuestion">Asked before every tool is raised at once.</param>
    protected sealed record ToolTexts(WordDis Title, WordDis AutoSetNotice, WordDis AutoSetComplete, WordDis BatchQuestion);
}
