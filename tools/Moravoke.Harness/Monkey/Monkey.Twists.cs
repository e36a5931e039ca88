namespace Moravoke.Harness;

// A prepared save has nothing left to announce and little to spend. These twists put in reach what takes days of play to meet.
internal sealed partial class Monkey
{
    private static DataManager.Data Save => DataManager.localData;

    private void TwistSave()
    {
        foreach (var twist in (Action[])[Enrich, Collect, ForgetShows, RewindStage, RewindGuide, GrowFarm, GrowAdBuff, GiveTickets, ChooseFarmPackage, .. CollectionTwists])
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

    /// <summary>Past a stage, unless the save is past it already: a player there has what opens on the way.</summary>
    private void Reach(int stage)
    {
        if (Save.maxStage >= stage)
            return;

        Set(nameof(Save.maxStage), stage);
        Set(nameof(Save.nowStage), stage);
    }

    /// <summary>Past what opens a content, unless the save is past it already.</summary>
    private void Open(LockContentManager.LockContent content)
    {
        var value = (int)LockContentManager.GetLockValue(content);
        if (LockContentManager.GetLockType(content) == LockContentManager.LockType.Stage)
            Reach(value);
        else if (LockContentManager.GetLockType(content) == LockContentManager.LockType.Guide && Save.guideMissionLevel < value)
            GuideTo(value);
    }

    private void RewindGuide() => GuideTo(random.Next(Save.guideMissionLevel));

    /// <summary>At a guide mission, with the tutorial's dialogues of the missions before it behind.</summary>
    private void GuideTo(int mission)
    {
        Set(nameof(Save.guideMissionLevel), mission);
        Set(nameof(Save.tutorialLevel), CsvReader.tutorialPopupInfo.Count(dialogue => dialogue.AfterMission < mission));
    }

    /// <summary>A select ticket or two of some kinds, as an event's rewards leave them in the bag.</summary>
    private void GiveTickets()
    {
        foreach (var kind in TicketKind.All.Where(_ => Chance(0.5)))
            Set($"{nameof(Save.inventoryInfo)}[{(int)Any(kind.SelectA, kind.SelectS)}]", Any(1, 1, 3));
    }
}
