namespace Moravoke.Game.Farm;

// What the farm gives: harvests and sheep.
internal partial class FarmManager
{
    /// <summary>A new day brings the day's harvests back.</summary>
    [At(Moment.NewDayShown)]
    private static void ShowNewDay()
    {
        instance?.UpdateTile();
        FarmCanvas.instance?.UpdateFieldGauge();
    }

    private static IEnumerable<FieldType> Fields => Enumerable.Range(0, (int)FieldType.NumOf).Select(index => (FieldType)index);

    /// <summary>Whether the field is complete and has a harvest left in its period.</summary>
    public static bool CheckHarvest(FieldType type) =>
        IsComplete(type) && Save.farmHarvestCount[(int)type] < CsvReader.farmFieldHarvestTime.Row(type).Allowance;

    /// <summary>Prepares the next harvest. The last field always grows its whole table; the others draw for their empty slots.</summary>
    public static void SetHarvestReward(FieldType type)
    {
        var rewards = GameTools.GetFarmHarvestRewardInfo(type);
        var (items, amounts) = (Save.farmHarvestItem[(int)type], Save.farmHarvestItemCount[(int)type]);
        for (int slot = 0; slot < items.Count; slot++)
        {
            if (type == FieldType.Field04)
            {
                (items[slot], amounts[slot]) = (slot, rewards[slot].Amounts[0]);
            }
            else if (items[slot] < 0)
            {
                var reward = Rng.Pick(rewards);
                (items[slot], amounts[slot]) = (reward.RowIndex, Rng.Range((int)reward.Amounts[0], (int)reward.Amounts[1] + 1));
            }
        }
    }

    /// <summary>Harvests every field that is ripe.</summary>
    public static void GetHarvestReward() => Harvest(Fields);

    /// <summary>Harvests those of the fields that are ripe, and shows what they paid in one dialog.</summary>
    public static void Harvest(params IEnumerable<FieldType> fields)
    {
        List<Reward> crops = [];
        foreach (var type in fields.Where(CheckHarvest)) crops.AddRange(Reap(type));
        if (!Reward.Pay(crops)) return;

        TimeManager.SetSaveTime(0);
        instance?.UpdateTile();
        FarmCanvas.instance?.UpdateFieldGaugeRect();
    }

    /// <summary>Harvests one ripe field and pays it at once, for its show to tell of later: a show cut short loses nothing.</summary>
    public static List<RewardPopup.Item> HarvestNow(FieldType type)
    {
        if (!CheckHarvest(type)) return [];

        List<Reward> totals = [];
        foreach (var (money, amount) in Reap(type)) Reward.Tally(totals, money, amount);
        var shown = Reward.Grant(totals);
        TimeManager.SetSaveTime(0);
        return shown;
    }

    /// <summary>One incubator summon, already paid for: a sheep of grade D and a soul stone.</summary>
    public static Sheep.SheepType SummonSheep()
    {
        MoneyManager.instance.AddMoney(MoneyManager.Money.SoulStone, 1);
        var type = Rng.Pick([.. CsvReader.farmSheepInfo.Where(sheep => sheep.Grade == Sheep.Grade.D)]).Type;
        GameTools.AddFarmSheep(type, 1);
        FarmCanvas.instance?.ShowHatch(type);
        FarmManager.instance?.SummonFarmSheep();
        Manager.AddUserData(UserData.SummonSheepCount, 1);
        TimeManager.SetSaveTime(0);
        return type;
    }

    /// <summary>Takes the prepared harvest off a field, and prepares the next.</summary>
    private static List<Reward> Reap(FieldType type)
    {
        Save.farmHarvestCount[(int)type]++;
        Save.farmHarvestCheckCount[(int)type]++;
        var (items, amounts) = (Save.farmHarvestItem[(int)type], Save.farmHarvestItemCount[(int)type]);
        if (items.Exists(item => item < 0))
            SetHarvestReward(type);

        List<Reward> crop = [];
        for (int slot = 0; slot < items.Count; slot++)
        {
            crop.Add(new(GameTools.GetFarmHarvestRewardInfo(type)[items[slot]].Currency, amounts[slot]));
            (items[slot], amounts[slot]) = (-1, 0);
        }

        SetHarvestReward(type);
        return crop;
    }
}
