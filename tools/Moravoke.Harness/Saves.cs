namespace Moravoke.Harness;

/// <summary>
/// Believable saves for <see cref="HeadlessGame.Play"/>. A feature whose screens would be empty on them adds its share to
/// <see cref="Grow"/>.
/// </summary>
public static class Saves
{
    /// <summary>A new player's save, but with nobody talking over the screen.</summary>
    public static void NoTutorials(DataManager.Data save) => save.tutorialLevel = Rows(CsvReader.CsvList.TutorialPopupInfo);

    /// <summary>A few weeks in: every kind of team member is open, and about half of each is owned.</summary>
    public static void MidGame(DataManager.Data save) =>
        Grow(save, new(Stage: 604, Level: 110, Guide: 120, Chest: 30, Gear: 6, Owned: 0.6f, ItemLevel: 9, Coins: 3.4e9));

    /// <summary>Months in: everything is open and owned, and the numbers are long.</summary>
    public static void LateGame(DataManager.Data save)
    {
        var everyMission = Rows(CsvReader.CsvList.GuideMissionInfo);
        Grow(save, new(Stage: 6204, Level: 640, Guide: everyMission, Chest: 80, Gear: 13, Owned: 1, ItemLevel: 38, Coins: 7.8e32));

        // Further on, this hero would fall to every wave.
        save.nowStage = 3164;
    }

    public static Action<DataManager.Data>? Named(string name) => name switch
    {
        "new" => null,
        "mid" => MidGame,
        "late" => LateGame,
        _ => throw new PlayException($"There is no save \"{name}\": new, mid or late."),
    };

    /// <summary>Counts the synergy levels that the collections have earned as greeted already.</summary>
    public static void AnnounceSynergies(DataManager.Data save) =>
        (save.checkLastSynergy, save.checkLastBulletSynergy, save.checkLastStarSynergy) =
            (Synergy.Dragon.Level, Synergy.Bullet.Level, Synergy.Star.Level);

    private static void Grow(DataManager.Data save, Progress progress)
    {
        NoTutorials(save);
        save.maxStage = save.nowStage = progress.Stage;
        save.charLevel = progress.Level;
        save.guideMissionLevel = progress.Guide;
        save.autoSkill = save.reviewPopup = true;
        Fill(save.contentUnlock, _ => true);
        Fill(save.zoffyBankEnhanceLevel, stat => UpgradeUI.GetZoffyBankRequireLevel(UpgradeUI.GetZoffyBankLevelGrade(progress.Stage)) - 4 * stat - 3);
        FillWallet(save, progress);
        WearGear(save, progress);

        Collect(ItemKind.Companion, save.useCompanionIndex, progress);
        Collect(ItemKind.Skill, save.useSkillIndex, progress);
        Collect(ItemKind.Bullet, save.usingBulletIndex, progress);
        Collect(ItemKind.Star, save.usingStarIndex, progress);
        Fill(save.ridingCount, mount => mount < save.ridingCount.Count * progress.Owned ? mount % 5 : -1);
        save.useRidingIndex = save.ridingCount.FindLastIndex(copies => copies >= 0);
        AnnounceSynergies(save);
    }

    private static void FillWallet(DataManager.Data save, Progress progress)
    {
        foreach (var money in save.inventoryInfo.Keys.ToArray())
            save.inventoryInfo[money] = progress.Level * (money % 7 + 1) / 10;

        save.inventoryInfo[(int)MoneyManager.Money.Coin] = progress.Coins;
        save.inventoryInfo[(int)MoneyManager.Money.Jewel] = progress.Stage * 45;
    }

    /// <summary>Each piece has the middle of the stats that a chest gives for its level.</summary>
    private static void WearGear(DataManager.Data save, Progress progress)
    {
        save.equipmentSummonLevel = progress.Chest;
        save.canonLevel = save.capeLevel = progress.Gear;
        var statNames = CsvReader.Table(CsvReader.CsvList.EquipmentStatInfo).Select(row => row.valList[0]).ToList();
        for (var slot = 0; slot < save.equipmentGrade.Count; slot++)
        {
            save.equipmentGrade[slot] = progress.Gear - slot % 3;
            save.equipmentLevel[slot] = 2 * progress.Chest - slot;
            var bonus = CsvReader.Table(CsvReader.CsvList.EquipmentSummonGradeLevelRange)[save.equipmentGrade[slot]].Int(0);
            var row = CsvReader.Table(CsvReader.CsvList.EquipmentSummonStatInfo)[save.equipmentLevel[slot] + bonus];
            foreach (var (line, (stat, range)) in row.valList[0].Split('_').Zip(row.valList[1].Split('^')).Index())
            {
                save.equipmentStat[slot][line] = statNames.IndexOf(stat);
                save.equipmentStatValue[slot][line] = Math.Round(range.Split('_').Average(bound => HugeNumber.Parse(bound).ToDouble()));
            }
        }
    }

    /// <summary>
    /// Tables list their items from common to rare: the first are owned and well levelled, and the best of them equipped.
    /// </summary>
    private static void Collect(LevelledKind kind, List<int> slots, Progress progress)
    {
        var owned = (int)(kind.Rows.Count * progress.Owned);
        Fill(kind.Counts, item => item < owned ? (owned - item) * 7 % 23 : -1);
        Fill(kind.Levels, item => item < owned
            ? Math.Min(progress.ItemLevel * (2 * owned - item) / (2 * owned), kind.Rows[item].LevelCap - 2)
            : 0);
        Fill(slots, slot => slot < Math.Ceiling(slots.Count * progress.Owned) ? owned - 1 - slot : -1);
    }

    private static void Fill<T>(List<T> list, Func<int, T> valueAt)
    {
        for (var i = 0; i < list.Count; i++)
            list[i] = valueAt(i);
    }

    private static int Rows(CsvReader.CsvList table) => CsvReader.Table(table).Count;

    /// <param name="Gear">The best grade worn.</param>
    /// <param name="Owned">The share of each kind of team member that is owned.</param>
    private sealed record Progress(int Stage, int Level, int Guide, int Chest, int Gear, float Owned, int ItemLevel, double Coins);
}
