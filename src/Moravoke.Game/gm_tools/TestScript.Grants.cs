using System.Globalization;
using Moravoke.Game.Character;
using Moravoke.Game.Equipment;
using Moravoke.Game.Farm;
using Moravoke.Game.Missions;
using Moravoke.Game.Team;
using Moravoke.Game.Work;

namespace Moravoke.Game.GameMaster;

// Grants and collection edits.
internal static partial class TestScript
{
    /// <summary>Copies of each item that one grant may add: enough for any level, and far from overflowing a count.</summary>
    public const int MaxCopies = 100_000;

    /// <summary>The grades that the equipment form offers, in their order.</summary>
    private const string GradeNames = "\n(D C B A S SS L LL U UU UUU W WW WWW M MM MMM)";

    /// <summary>A collection of which the board adds copies of every item, and what shows the collection.</summary>
    internal sealed record Collection(TestManager.TestKey Key, WordTestDis Prompt, Func<List<int>> Counts, Action Redraw);

    /// <summary>In the order of their buttons.</summary>
    internal static readonly Collection[] Collections =
    [
        new(TestManager.TestKey.GetAllCompanion, WordTestDis.AddCompanionCount, () => Save.companionCount, () =>
        {
            GameTools.CheckSynergy();
            GameTools.CheckDirectSynergy();
            RedrawTeam();
        }),
        new(TestManager.TestKey.GetAllRiding, WordTestDis.AddRidingCount, () => Save.ridingCount, RedrawTeam),
        new(TestManager.TestKey.GetAllSkill, WordTestDis.AddSkillCount, () => Save.skillCount, RedrawTeam),
        new(TestManager.TestKey.GetAllArtifact, WordTestDis.AddArtifactCount, () => Save.artifactCount,
            () => Main?.FindOpenPage<UpgradeUI>()?.UpdateUI()),
        new(TestManager.TestKey.GetAllBullet, WordTestDis.AddBulletCount, () => Save.bulletCount, () =>
        {
            GameTools.CheckDirectBulletSynergy();
            RedrawTeam();
        }),
        new(TestManager.TestKey.GetAllStar, WordTestDis.AddStarCount, () => Save.starCount, () =>
        {
            GameTools.CheckDirectStarSynergy();
            RedrawTeam();
        }),
        new(TestManager.TestKey.GetAllPickaxe, WordTestDis.AddPickaxeCount, () => Save.pickaxeCount,
            () => Main?.FindOpenPopup<PickaxeEquipPopup>()?.UpdateUI()),
        new(TestManager.TestKey.GetAllHammer, WordTestDis.AddHammerCount, () => Save.hammerCount,
            () => Main?.FindOpenPopup<HammerEquipPopup>()?.UpdateUI()),
    ];

    private static void RedrawTeam() => Main?.FindOpenPage<TeamBuildingUI>()?.UpdateUI();

    /// <summary>
    /// Adds the whole part of the typed number to every item of a kind, after which the hero is built anew. A count of 0 or below
    /// is refused, and so is one above <see cref="MaxCopies"/>.
    /// </summary>
    public static void GrantCopies(Collection collection) => Run(() =>
        DefaultCanvas.instance.SetInputPopup(collection.Prompt.Text(), collection.Prompt.Text(), typed => Run(() =>
        {
            if (!GameMasterInput.TryReadNumber(typed, out var number) || number <= 0)
                GlobalNotice.Refuse(WordTestDis.LowerValueError.Text());
            else if (number >= MaxCopies + 1)
                GlobalNotice.Refuse(WordTestDis.ObtainError.Text(MaxCopies.ToString("#,0", CultureInfo.InvariantCulture)));
            else
            {
                AddToEach(collection.Counts(), (int)number);
                collection.Redraw();
                ReloadHero();
            }
        })));

    /// <summary>A count stops at the top of its range rather than turning over.</summary>
    private static void AddToEach(List<int> counts, int added)
    {
        for (var i = 0; i < counts.Count; i++) counts[i] = (int)Math.Min((long)counts[i] + added, int.MaxValue);
    }

    public static void GetAllCostume() => Run(() =>
    {
        for (var i = 0; i < Save.skinUnlock.Count; i++) Save.skinUnlock[i] = true;
        Main?.FindOpenPage<CharInfoUI>()?.UpdateCostumeUI();
    });

    /// <summary>From 500 to 50,000 of every currency, with what such a grant does besides: ads removed, passes opened.</summary>
    public static void GetMoneyTest() => Run(() =>
    {
        var granted = Enumerable.Range(0, TestManager.CurrencyCount)
            .Select(money => new RewardPopup.Item((MoneyManager.Money)money, Rng.Range(500, 50_001))).ToList();
        foreach (var (money, item) in granted.Index()) MoneyManager.instance.AddMoney((MoneyManager.Money)money, item.Count, usePercentOption: false);
        DefaultCanvas.instance.SetRewardPopup(granted);
    });

    /// <summary>Every slot gets a new piece of the grade typed by its name, such as MMM, or by its number.</summary>
    public static void SetEquipmentGrade() => Run(() => DefaultCanvas.instance.SetInputPopup(
        WordTestDis.SetEquip.Text(),
        WordTestDis.SelectEquipGrade.Text() + GradeNames,
        typed => Run(() =>
        {
            if (!TryReadGrade(typed.Trim(), out var grade))
            {
                GlobalNotice.Refuse(WordTestDis.NullGradeError.Text() + " " + typed.Trim());
                return;
            }
            WearEverywhere(grade);
        })));

    private static bool TryReadGrade(string text, out EquipmentManager.EquipmentGrade grade) =>
        GameMasterInput.TryReadWhole(text, out var number)
            ? Enum.IsDefined(grade = (EquipmentManager.EquipmentGrade)number)
            : Enum.TryParse(text, ignoreCase: false, out grade) && Enum.IsDefined(grade) && !text.Any(char.IsDigit);

    private static void WearEverywhere(EquipmentManager.EquipmentGrade grade)
    {
        for (var slot = 0; slot < Save.equipmentLevel.Count; slot++)
            EquipmentManager.Wear(EquipmentManager.Roll(EquipmentManager.CalEquipmentLevel(), grade, (EquipmentManager.EquipmentType)slot));
        EquipmentManager.CheckEquipmentDataInfo();
        Main?.gearDesk.UpdateNormalEquipImage();
    }

    /// <summary>Buys up to 30 levels of each training stat with what the player holds, as the training tab would.</summary>
    public static void EnhanceTraining() => Run(() =>
    {
        if (Training.IsAtTop)
        {
            GlobalNotice.SetGlobalNotice(WordDis.ReachMaxEnhanceLevel.Text());
            return;
        }

        for (var stat = 0; stat < Training.StatCount; stat++)
        {
            if (Training.IsWaiting(stat)) continue;
            var row = Training.NextRow(stat);
            if (MoneyManager.instance.GetMoney(row.Currency) <= 0)
            {
                GlobalNotice.Refuse(WordDis.NotEnoughMoney.Text());
                return;
            }

            var bought = Training.Buy(stat, TrainingBatch);
            MissionManager.instance.CheckUpdateMissionUI();
            GameManager.instance?.character?.UpdateDataStat();
            MissionManager.instance.AddRepeatMissionData(MissionManager.RepeatMissionType.GrowthEnhanceCount, bought);
        }
        Main?.FindOpenPage<UpgradeUI>()?.UpdateUI();
    });

    private const int TrainingBatch = 30;

    public static void ChangeSynergyIndex() => ChangeSynergy(WordTestDis.ChangeSynergyGrade, CsvReader.synergyInfo, (hero, point) =>
    {
        hero.characterInfo.synergyPoint = point;
        hero.SummonSynergyEntity();
    });

    public static void ChangeBulletSynergyIndex() => ChangeSynergy(
        WordTestDis.ChangeBulletSynergyGrade, CsvReader.synergyBulletInfo, (hero, point) => hero.characterInfo.bulletSynergyPoint = point);

    public static void ChangeStarSynergyIndex() => ChangeSynergy(
        WordTestDis.ChangeStarSynergyGrade, CsvReader.synergyStarInfo, (hero, point) => hero.characterInfo.starSynergyPoint = point);

    /// <summary>
    /// Puts the hero at a synergy level from -1 (none) to the table's last, until it is next built from the save, which the owned
    /// items then decide again.
    /// </summary>
    private static void ChangeSynergy<TRow>(WordTestDis title, IReadOnlyList<TRow> table, Action<MainCharacter, float> set)
        where TRow : SynergyRow => Run(() => AskWhole(
        title.Text(),
        WordTestDis.SelectValue.Text(-1, table.Count - 1),
        WordTestDis.ChangeFail,
        level =>
        {
            if (GameManager.instance?.character is not { } hero) return;
            hero.UpdateCharInfoFromData(PresetPopup.PresetContent.None);
            set(hero, level < 0 ? 0 : (float)table[level].RequiredPoints);
            hero.UpdateStat();
        },
        level => level >= -1 && level < table.Count));

    /// <summary>Adds grade D sheep, which pile up as spare copies of the first kind.</summary>
    public static void AddDGradeSheep() => Run(() => AskWhole(
        WordTestDis.AddSheepCount.Text(),
        WordTestDis.AddSheepNotice.Text(),
        WordTestDis.ObtainError.Text(MaxCopies.ToString("#,0", CultureInfo.InvariantCulture)),
        count =>
        {
            var counts = Save.farmSheepCount;
            counts[(int)Sheep.SheepType.Sheep01] = (int)Math.Min((long)counts[(int)Sheep.SheepType.Sheep01] + count, int.MaxValue);
            DefaultCanvas.instance.SetRewardPopup([new(ResourceManager.GetSheepImage(Sheep.SheepType.Sheep01), count)]);
        },
        count => count is >= 0 and <= MaxCopies));

    /// <summary>Every sheep kind is owned, with no spare copy.</summary>
    public static void AddAllSheep() => Run(() =>
    {
        for (var i = 0; i < Save.farmSheepCount.Count; i++) Save.farmSheepCount[i] = Math.Max(Save.farmSheepCount[i], 0);
    });

    /// <summary>Empties the wallet, once the game master has said yes.</summary>
    public static void ResetAllMoney() => Run(() => DefaultCanvas.instance.SetSelectPopup(
        Word.Warning.Text(),
        WordTestDis.CurrencyResetWarning.Text(),
        () => Run(() =>
        {
            Save.inventoryInfo = [];
            MoneyManager.instance.UpdateEveryBoard();
            Main?.FindOpenPopup<InventoryPopup>()?.UpdateUI();
        })));
}
