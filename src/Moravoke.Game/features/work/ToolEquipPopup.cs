using Moravoke.Game.Screens;
using Moravoke.Game.Summons;
using static Moravoke.Game.Screens.MainBattleCanvas;

namespace Moravoke.Game.Work;

[OpensAs(Popup.HammerEquipPopup)]
internal sealed class HammerEquipPopup() : ToolEquipPopup(nameof(HammerEquipPopup), ToolScreens.Hammers, Texts)
{
    private static readonly ToolTexts Texts = new(
        WordDis.HammerBuilding, WordDis.HammerAutoSetNotice, WordDis.HammerAutoSetComplete, WordDis.BatchLevelUpHammer);

    public void HammerEquipProgress(int hammer) => EquipProgress(hammer);
}

[OpensAs(Popup.PickaxeEquipPopup)]
internal sealed class PickaxeEquipPopup() : ToolEquipPopup(nameof(PickaxeEquipPopup), ToolScreens.Pickaxes, Texts)
{
    private static readonly ToolTexts Texts = new(
        WordDis.PickaxeBuilding, WordDis.PickaxeAutoSetNotice, WordDis.PickaxeAutoSetComplete, WordDis.BatchLevelUpPickaxe);

    public void PickaxeEquipProgress(int pickaxe) => EquipProgress(pickaxe);
}

/// <summary>
/// A workplace's five slots above all of its tools. A tool's info leads back here to be equipped: it goes into the slot tapped next,
/// or at once into an empty one.
/// </summary>
internal abstract partial class ToolEquipPopup : PopupScreen
{
    private readonly ToolScreens screens;
    private readonly ToolTexts texts;

    /// <summary>The tool whose slot is being chosen, remembered when the choice began; null while none is.</summary>
    private int? choosing;

    private Workplace Place => screens.Place;

    public override void UpdateUI()
    {
        foreach (var (slot, view) in slotViews.Index())
        {
            var tool = Place.Slots[slot];
            if (tool >= 0) view.Show(Place.IconOf(tool), GradeName(tool));
            else view.ShowEmpty();
        }

        foreach (var (tool, cell) in cells.Index()) cell.Show(Place, tool);

        var held = Place.HeldPercentOfAll();
        summary.Text = $"{WordManager.GetStatName(StatInfo.AllDamage)} : {(held > 0 ? WordManager.GetPercentText(held, useDigit: true) : "0%")}";
        cancelButton.SetActive(choosing is not null);
        MainBattleCanvas.mainBattleCanvas?.FindOpenPage<WorkUI>()?.UpdateUI();
    }

    /// <summary>
    /// Begins the choice of a slot for the tool: an empty slot takes a tool that stands in none at once, else the next slot tapped
    /// does. A tool not owned is refused.
    /// </summary>
    public void EquipProgress(int tool)
    {
        if (!Place.Owns(tool))
        {
            GlobalNotice.Refuse(Word.NotHeld.Text());
            return;
        }

        choosing = tool;
        MainCanvas.ClosePopup(screens.Info);
        if (!Place.Slots.Contains(tool) && Place.Slots.IndexOf(-1) is >= 0 and var empty) TapSlot(empty);
        else UpdateUI();
    }

    private void OpenInfo(int tool) => screens.Open<ToolInfoPopup>(screens.Info, info => info.Tool = tool);

    private string GradeName(int tool) => Place.ToolTable[tool].Grade;

    private void TapSlot(int slot)
    {
        if (choosing is { } tool) Place.Equip(slot, tool);
        else Place.Unequip(slot);
        choosing = null;
        Refresh();
    }

    /// <summary>The minus of a filled slot: it empties the slot and leaves a pending choice alone.</summary>
    private void TakeOff(int slot)
    {
        Place.Unequip(slot);
        UpdateUI();
    }

    private void CancelSelect()
    {
        choosing = null;
        UpdateUI();
    }

    private void AutoSet() => DefaultCanvas.instance.SetSelectPopup(Word.Info.Text(), texts.AutoSetNotice.Text(), () =>
    {
        choosing = null;
        Place.AutoSet();
        GlobalNotice.SetGlobalNotice(texts.AutoSetComplete.Text());
        GameManager.instance?.character?.UpdateDataStat();
        if (this.Exists()) Refresh();
    });

    private void BatchEnhance() => DefaultCanvas.instance.SetSelectPopup(WordDis.BatchEnhance.Text(), texts.BatchQuestion.Text(), () =>
    {
        var raised = Place.LevelUpAll();
        if (raised.Count == 0)
        {
            GlobalNotice.Refuse(WordDis.NotEnoughIngredient.Text());
        }
        else
        {
            MainCanvas.OpenPopup<MergeResultPopup>().Reveal(screens.Result, raised);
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
