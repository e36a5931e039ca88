using static Moravoke.Game.MainBattleCanvas;

namespace Moravoke.Game;

[OpensAs(Popup.HammerEquipPopup)]
public sealed class HammerEquipPopup() : ToolEquipPopup(
    nameof(HammerEquipPopup), Workplace.Factory, WordDis.HammerBuilding, WordDis.HammerAutoSetNotice, WordDis.HammerAutoSetComplete);

[OpensAs(Popup.PickaxeEquipPopup)]
public sealed class PickaxeEquipPopup() : ToolEquipPopup(
    nameof(PickaxeEquipPopup), Workplace.Mine, WordDis.PickaxeBuilding, WordDis.PickaxeAutoSetNotice, WordDis.PickaxeAutoSetComplete);

/// <summary>A workplace's five slots above all of its tools: a tool chosen from the grid goes into the slot tapped next.</summary>
public abstract partial class ToolEquipPopup : PopupScreen
{
    private readonly Workplace place;
    private readonly WordDis autoSetNotice;
    private readonly WordDis autoSetComplete;

    /// <summary>The tool whose slot is being chosen, remembered when the choice began; null while none is.</summary>
    private int? choosing;

    public override void UpdateUI()
    {
        foreach (var (slot, view) in slotViews.Index())
        {
            var tool = place.Slots[slot];
            if (tool >= 0) view.Show(place.IconOf(tool), GradeName(tool));
            else view.ShowEmpty();
        }

        foreach (var (tool, cell) in cells.Index())
        {
            var owned = place.Owns(tool);
            var note = !owned ? "" : place.Slots.Contains(tool) ? Word.Equipped.Text() : $"×{place.Counts[tool]}";
            cell.Show(place.IconOf(tool), GradeName(tool), note);
            cell.Icon.Color = owned ? Rgba.White : Rgba.White.WithAlpha(0.4f);
        }

        summary.Text = $"{WordDis.RewardPerHour.Text()} : {WordManager.GetStringNumber(place.HourlyValue)}";
        cancelButton.SetActive(choosing is not null);
        MainBattleCanvas.mainBattleCanvas?.FindOpenPage<WorkUI>()?.UpdateUI();
    }

    private string GradeName(int tool) => $"{(WorkFactoryUI.HammerGrade)place.GradeOf(tool)}";

    /// <summary>Begins the choice of a slot for an owned tool; an empty slot takes a tool that stands in none at once.</summary>
    private void ChooseTool(int tool)
    {
        if (!place.Owns(tool))
        {
            GlobalNotice.Refuse(WordDis.NotEnoughIngredient.Text());
            return;
        }

        choosing = tool;
        if (!place.Slots.Contains(tool) && place.Slots.IndexOf(-1) is >= 0 and var empty) TapSlot(empty);
        else UpdateUI();
    }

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

    private void AutoSet() => DefaultCanvas.instance.SetSelectPopup(Word.Info.Text(), autoSetNotice.Text(), () =>
    {
        choosing = null;
        place.AutoSet();
        GlobalNotice.SetGlobalNotice(autoSetComplete.Text());
        if (this.Exists()) Refresh();
    });

    private void Refresh()
    {
        TimeManager.SetSaveTime(0);
        UpdateUI();
    }
}
