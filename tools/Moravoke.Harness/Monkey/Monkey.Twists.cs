namespace Moravoke.Harness;

// A prepared save has nothing left to announce and little to spend. These twists put in reach what takes days of play to meet.
public sealed partial class Monkey
{
    private static DataManager.Data Save => DataManager.localData;

    private void TwistSave()
    {
        foreach (var twist in (Action[])[Enrich, Collect, ForgetShows, RewindStage, RewindGuide, GrowFarm, GrowAdBuff, GiveTickets])
        {
            if (Chance(0.5))
                twist();
        }

        Do("restart");
    }

    private void Set(string key, object value) => Do($"set {key} {Json(value)}");

    private void Enrich() =>
        Set(nameof(Save.inventoryInfo), Save.inventoryInfo.ToDictionary(entry => entry.Key, entry => entry.Value * Any(0, 1, 1000, 1e9)));

    private void Collect()
    {
        foreach (var kind in (string[])["companion", "skill", "bullet", "star", "riding"])
            Set($"{kind}Count", ((List<int>)SaveKey.Parse($"{kind}Count").Value!).ConvertAll(copies => Any(copies, 0, 40, 5000)));
    }

    private void ForgetShows()
    {
        Set(nameof(Save.contentUnlock), Save.contentUnlock.ConvertAll(_ => Chance(0.5)));
        Set(Any(nameof(Save.checkLastSynergy), nameof(Save.checkLastBulletSynergy), nameof(Save.checkLastStarSynergy)), -1);
    }

    /// <summary>To the boss of a difficulty, or just before it.</summary>
    private void RewindStage()
    {
        var stage = Any([.. Enumerable.Range(0, Save.nowStage).Where(GameTools.IsDifficultyEnd).Take(8)]) - Any(0, 0, 1, 3);
        Set(nameof(Save.maxStage), stage);
        Set(nameof(Save.nowStage), stage);
    }

    /// <summary>
    /// Past the farm's welcome and half grown, as a few weeks there leave it: two buildings complete and two on their way, two fields
    /// ripe and one growing, and three sheep at the fence.
    /// </summary>
    private void GrowFarm()
    {
        var last = Enum.GetValues<FarmManager.ObjectType>().ToDictionary(type => type, type => GameTools.GetFarmObjectInfo(type)?.Count - 1 ?? 0);
        int[] buildings = [.. Save.farmObjectLevel.Select((_, type) => (FarmManager.ObjectType)type switch
        {
            FarmManager.ObjectType.Incubator => Math.Min(3, last[FarmManager.ObjectType.Incubator]),
            FarmManager.ObjectType.WaterTank or FarmManager.ObjectType.Storage => last[(FarmManager.ObjectType)type],
            FarmManager.ObjectType.Grange => Math.Min(2, last[FarmManager.ObjectType.Grange]),
            _ => 0,
        })];
        int[] fields = [.. Save.farmFieldLevel.Select((_, field) => field switch
        {
            < 2 => GameTools.GetFarmFieldInfo((FarmManager.FieldType)field).Count - 1,
            2 => 2,
            _ => 0,
        })];
        Set(nameof(Save.farmTutorialLevel), CsvReader.Table(CsvReader.CsvList.FarmTutorialPopupInfo).Count);
        Set(nameof(Save.farmObjectLevel), buildings);
        Set(nameof(Save.farmFieldLevel), fields);
        Set(nameof(Save.farmHarvestCount), Save.farmHarvestCount.Select((_, field) => field % 2));
        Set(nameof(Save.farmSheepCount), Save.farmSheepCount.Select((_, sheep) => sheep switch { 0 => 5, 1 => 1, 9 => 0, _ => -1 }));
        Set(nameof(Save.farmSheepEquipList), Save.farmSheepEquipList.Select((_, slot) => slot switch { 0 => 0, 1 => 1, 2 => 9, _ => -1 }));
    }

    private void RewindGuide()
    {
        var mission = random.Next(Save.guideMissionLevel);
        Set(nameof(Save.guideMissionLevel), mission);
        Set(nameof(Save.tutorialLevel), CsvReader.tutorialPopupInfo.Count(dialogue => dialogue.AfterMission < mission));
    }

    /// <summary>To the buff's last level, where its transcendence opens, as a few months of daily starts leave it.</summary>
    private void GrowAdBuff()
    {
        Set(nameof(Save.adBuffExp), CsvReader.advertisementBuffInfo[^1].RequiredCount);
        Set(nameof(Save.adBuffEnhanceLevel), Any(0, 0, 3, CsvReader.advertisementBuffEnhanceInfo.Count - 1));
    }

    /// <summary>A select ticket or two of some kinds, as an event's rewards leave them in the bag.</summary>
    private void GiveTickets()
    {
        foreach (var kind in TicketKind.All.Where(_ => Chance(0.5)))
            Set($"{nameof(Save.inventoryInfo)}[{(int)Any(kind.SelectA, kind.SelectS)}]", Any(1, 1, 3));
    }
}
