using static Moravoke.Game.Farm.FarmManager;
using static Moravoke.Game.Screens.LockContentManager;

namespace Moravoke.Game.Farm;

// The header, the buttons on the map, the equipped sheep and the harvest gauges, as the save stands.
internal sealed partial class FarmCanvas
{
    /// <summary>The farm's tutorial shows the equipped sheep in its fourth step.</summary>
    public const int SheepSlotsTutorialLevel = 3;

    private static DataManager.Data Save => DataManager.localData;

    /// <summary>Redraws the header and the buttons: of what cannot be had yet, only the first in order says what it waits for.</summary>
    public void UpdateFarmInfo()
    {
        var level = GameTools.GetFarmLevel();
        farmLevel.Text = $"Lv.{level + 1}";
        var bonus = CsvReader.farmLevelInfo[Math.Min(level, CsvReader.farmLevelInfo.Count - 1)].Bonus;
        farmDamage.Text = $"{WordManager.GetStatName(bonus.Stat)} : {WordManager.GetSplitStringNumber(bonus.Value, false, 4)}%";

        var waiting = false;
        foreach (var spot in farmButtonList)
        {
            spot.SetActive(false);
            var type = Tools.ChangeEnum<ObjectType>(spot.Node.Name);
            if (CheckUnlockObject(type)) ShowFirstWaiting(spot, Requirement(GetLockType(type), GetLockValue(type)));
            else if (!CheckUpgradeAble(type)) ShowFirstWaiting(spot, RequireText(GetUpgradeRequireBuilding(type).ToString()));
            else spot.ShowOpen(canLevelUp: type != ObjectType.Incubator && !IsComplete(type));
        }

        foreach (var spot in farmFieldButtonList)
        {
            var type = Tools.ChangeEnum<FieldType>(spot.Node.Name);
            var open = !CheckUnlockField(type) && CheckFieldUpgradeAble(type);
            spot.SetActive(open);
            if (open) spot.ShowOpen(canLevelUp: !IsComplete(type));
        }

        UpdateFieldGaugeRect();

        void ShowFirstWaiting(FarmSpot spot, string why)
        {
            if (waiting) return;
            waiting = true;
            spot.ShowWaiting(why);
        }
    }

    public void UpdateEquipSheep()
    {
        for (var slot = 0; slot < equipSheepImageList.Count; slot++)
        {
            var sheep = Save.farmSheepEquipList[slot];
            equipSheepPlusImageList[slot].SetActive(sheep < 0);
            if (sheep < 0)
            {
                equipSheepImageList[slot].ShowEmpty();
                continue;
            }

            var type = (Sheep.SheepType)sheep;
            equipSheepImageList[slot].Show(ResourceManager.GetSheepImage(type), CsvReader.farmSheepInfo.Row(type).Grade.ToString());
        }
    }

    public void UpdateEquipSheepSlot() => equipSheepRect.SetActive(Save.farmTutorialLevel > SheepSlotsTutorialLevel);

    /// <summary>A field has a gauge once it is complete.</summary>
    public void UpdateFieldGaugeRect()
    {
        foreach (var spot in farmFieldButtonList) spot.Gauge.SetActive(IsComplete(Tools.ChangeEnum<FieldType>(spot.Node.Name)));
        UpdateFieldGauge();
    }

    public void UpdateFieldGauge()
    {
        foreach (var spot in farmFieldButtonList)
        {
            var type = Tools.ChangeEnum<FieldType>(spot.Node.Name);
            if (!spot.Gauge.Node.Active)
            {
                spot.HarvestIcon.SetActive(false);
                continue;
            }

            var period = CsvReader.farmFieldHarvestTime.Row(type).Period;
            spot.Gauge.Fraction = CheckHarvest(type) ? 1 : HarvestFill(period, TimeManager.serverTime, TimeManager.GetResetTime(period));
            spot.HarvestIcon.SetActive(spot.Gauge.Fraction >= 1);
        }
    }

    /// <summary>How much of the field's period has passed, from 0 just after its reset to 1 at the next.</summary>
    /// <param name="period">The field's harvest period.</param>
    /// <param name="now">The game's clock.</param>
    /// <param name="reset">When the period next begins again.</param>
    public static float HarvestFill(TimeManager.Time period, DateTime now, DateTime reset)
    {
        var days = period switch
        {
            TimeManager.Time.Weekly => 7,
            TimeManager.Time.Monthly => DateTime.DaysInMonth(now.Year, now.Month),
            _ => 1,
        };
        var length = TimeSpan.FromDays(days).TotalSeconds;
        return (float)Math.Clamp((length - (reset - now).TotalSeconds) / length, 0, 1);
    }

    private static string RequireText(string prerequisite) => WordDis.RequireUpgradeNotice.Text(WordManager.GetWordName(prerequisite));
}
