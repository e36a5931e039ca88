namespace Moravoke.Harness;

/// <summary>
/// Believable saves for <see cref="HeadlessGame.Play"/>. A feature whose screens would be empty on them adds its share to
/// <see cref="Grow"/>.
/// </summary>
internal static class Saves
{
    /// <summary>A new player's save, but with nobody talking over the screen.</summary>
    public static void NoTutorials(DataManager.Data save) => save.tutorialLevel = Rows(CsvReader.CsvList.TutorialPopupInfo);

    /// <summary>A few weeks in: every kind of team member is open, and about half of each is owned.</summary>
    public static void MidGame(DataManager.Data save) => Grow(save, new(
        Stage: 604, Guide: 130, Level: 126, Training: 26, Chest: 23, Gear: 6, Weapon: 51, Owned: 0.6f, ItemLevel: 3, Coins: 3.4e9));

    /// <summary>Years in: everything is open and owned, and the numbers are long.</summary>
    public static void LateGame(DataManager.Data save) => Grow(save, new(
        Stage: 6204, Guide: Rows(CsvReader.CsvList.GuideMissionInfo), Level: 670, Training: 118, Chest: 80, Gear: 14, Weapon: 196,
        Owned: 1, ItemLevel: 99, Coins: 7.8e14));

    /// <summary>
    /// The late game with all of it in use: the mount wears another's look, each preset holds the team in another order, and the
    /// world boss has been fought.
    /// </summary>
    public static void Everything(DataManager.Data save)
    {
        LateGame(save);
        save.ridingSkinIndex = save.ridingCount.FindIndex(copies => copies >= 0);
        for (var preset = 0; preset < save.presetUseCompanionIndex.Count; preset++)
        {
            Rotate(save.useCompanionIndex, save.presetUseCompanionIndex[preset], preset);
            Rotate(save.useSkillIndex, save.presetUseSkillIndex[preset], preset);
            Rotate(save.usingBulletIndex, save.presetUseBulletIndex[preset], preset);
            Rotate(save.usingStarIndex, save.presetUseStarIndex[preset], preset);
        }

        save.worldBossKillCount = 75;

        static void Rotate(List<int> worn, List<int> preset, int by) => Fill(preset, slot => worn[(slot + by) % worn.Count]);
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
        Train(save, progress);
        FillWallet(save, progress);
        WearGear(save, progress);

        Collect(ItemKind.Companion, save.useCompanionIndex, progress);
        Collect(ItemKind.Skill, save.useSkillIndex, progress);
        Collect(ItemKind.Bullet, save.usingBulletIndex, progress);
        Collect(ItemKind.Star, save.usingStarIndex, progress);
        Fill(save.ridingCount, mount => mount < save.ridingCount.Count * progress.Owned ? mount % 5 : -1);
        save.useRidingIndex = save.ridingCount.FindLastIndex(copies => copies >= 0);
        AnnounceSynergies(save);
        GatherTrophies(save, progress);
    }

    /// <summary>The grade is nearly done, and its option not yet bought.</summary>
    private static void Train(DataManager.Data save, Progress progress)
    {
        Fill(save.zoffyBankEnhanceLevel, stat => UpgradeUI.GetZoffyBankRequireLevel(progress.Training) - 4 * stat - 3);
        Fill(save.growthOptionUnlock, option => CsvReader.growthOptionList[option].RequiredGrade < progress.Training);
    }

    /// <summary>What only has to be owned. Each achievement has its last earned level still to collect.</summary>
    private static void GatherTrophies(DataManager.Data save, Progress progress)
    {
        for (var type = 0; type < save.collectionLevel.Count; type++)
        {
            while (MissionManager.CanLevelUpCollection((AchievementPopup.AchievementType)type))
                save.collectionLevel[type]++;

            save.collectionLevel[type] = Math.Max(save.collectionLevel[type] - 1, 0);
        }

        var share = progress.Stage / (float)GameTools.GetMaxChapterStage();
        save.titleLevel = (int)(CsvReader.titleInfo.Count * share);
        Fill(save.artifactCount, artifact => artifact < save.artifactCount.Count * MathF.Sqrt(share) ? artifact % 3 : -1);
        Fill(save.artifactLevel, artifact => save.artifactCount[artifact] < 0 ? 0 : (int)(CsvReader.artifactLevelInfo.Count * share));
        Fill(save.skinUnlock, costume => costume <= save.skinUnlock.Count * share);
        if (LockContentManager.CheckCustomLock(LockContentManager.LockContent.WorkFactory))
            return;

        Own(CsvReader.pickaxeInfo, save.pickaxeCount, save.pickaxeLevel, progress);
        Own(CsvReader.hammerInfo, save.hammerCount, save.hammerLevel, progress);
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
        save.canonLevel = save.capeLevel = progress.Weapon;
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

        // The first collection is that of grade C.
        Fill(save.equipmentCollectionOpen, collection => collection < save.equipmentGrade.Min());
    }

    /// <summary>The best of those owned are equipped.</summary>
    private static void Collect(LevelledKind kind, List<int> slots, Progress progress)
    {
        Own(kind.Rows, kind.Counts, kind.Levels, progress);
        var best = kind.Items.Last(kind.Owns);
        Fill(slots, slot => slot < Math.Ceiling(slots.Count * progress.Owned) ? best - slot : -1);
    }

    /// <summary>Tables list their items from common to rare: the first are owned, and none has reached its last level.</summary>
    private static void Own(IReadOnlyList<LevelledItemRow> rows, List<int> counts, List<int> levels, Progress progress)
    {
        var owned = (int)(rows.Count * progress.Owned);
        Fill(counts, item => item < owned ? (owned - item) * 7 % 23 : -1);
        Fill(levels, item => item < owned ? Math.Min(LevelOf(item), rows[item].LevelCap - 2) : 0);

        int LevelOf(int item) => (progress.ItemLevel - item % 3) >> rows[item].GradeIndex;
    }

    private static void Fill<T>(List<T> list, Func<int, T> valueAt)
    {
        for (var i = 0; i < list.Count; i++)
            list[i] = valueAt(i);
    }

    private static int Rows(CsvReader.CsvList table) => CsvReader.Table(table).Count;

    /// <param name="Training">The grade of the savings box.</param>
    /// <param name="Weapon">The level of the weapon and of the cape.</param>
    /// <param name="Gear">The best grade worn.</param>
    /// <param name="Owned">The share of each kind of team member that is owned.</param>
    /// <param name="ItemLevel">Of the commonest items, caps aside. Each grade has half the levels of the one below.</param>
    private sealed record Progress(
        int Stage, int Guide, int Level, int Training, int Chest, int Gear, int Weapon, float Owned, int ItemLevel, double Coins);
}
