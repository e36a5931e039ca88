using static Moravoke.Dev.Player;
using static Moravoke.Game.Screens.LockContentManager;

namespace Moravoke.Dev;

/// <summary>Notes when things happen, in time played, and prints the progress as it goes.</summary>
internal sealed class Diary(HeadlessGame game, Plan plan)
{
    private static readonly TimeSpan LineInterval = TimeSpan.FromMinutes(5);

    private readonly HashSet<string> open = [];
    private DateTimeOffset dayBegan;
    private TimeSpan nextLine = LineInterval;
    private int missionsAtDawn;
    private double diamondsAtDawn;

    /// <summary>When each stage was first reached, by its index.</summary>
    public List<TimeSpan> Stages { get; } = [];

    /// <summary>When each guide mission began, by its number less one.</summary>
    public List<TimeSpan> Missions { get; } = [];

    /// <summary>Each content, skill slot, larger batch for the chest, costume, mount, gear grade or difficulty, when it opened.</summary>
    public List<Opening> Openings { get; } = [];

    /// <summary>What each day brought.</summary>
    public List<DayLog> Days { get; } = [];

    /// <summary>The best stage at the end of each day.</summary>
    public List<int> DayEnds { get; } = [];

    /// <summary>For each daily content, the days from 1 on which it stood open, and those on which it was played.</summary>
    public Dictionary<Daily, (SortedSet<int> Open, SortedSet<int> Played)> DailyDays { get; } =
        Dailies.All.ToDictionary(daily => daily, _ => (new SortedSet<int>(), new SortedSet<int>()));

    /// <summary>The day being played, from 1.</summary>
    public int Day => DayEnds.Count + 1;

    /// <summary>What each workplace held at the end of each day on which it stood open.</summary>
    public List<ToolDay> ToolDays { get; } = [];

    /// <summary>How far the farm had grown at the end of each day on which it stood open.</summary>
    public List<FarmDay> FarmDays { get; } = [];

    public TimeSpan Today => game.Device.Now - dayBegan;

    public TimeSpan Played => DayEnds.Count * plan.Sitting + Today;

    public string Summary => $"stage {Math.Max(Stages.Count - 1, 0)} and mission {Missions.Count} after {Played.TotalHours:0.0} h";

    private static double Power => GameTools.GetCharAttackPower(GameTools.GetCharacterData()).ToDouble();

    public void BeginDay()
    {
        dayBegan = game.Device.Now;
        (missionsAtDawn, diamondsAtDawn) = (Missions.Count, DiamondsEarned);
        if (DayEnds.Count == 0)
            Console.WriteLine("day     time  stage      power  mission  level  training  chest  weapon");
    }

    public void Observe()
    {
        while (Stages.Count <= Save.maxStage)
            Stages.Add(Played);

        while (Missions.Count < MissionManager.GetGuideMissionLevel())
        {
            Missions.Add(Played);
            if (plan.ListsMissions)
                PrintLine($"  {Guide.Goal} {MissionManager.GuideTarget}");
        }

        foreach (var (daily, (open, _)) in DailyDays)
        {
            if (!open.Contains(Day) && Dailies.IsOpen(daily))
                open.Add(Day);
        }

        if (game.Scene == SceneName.FarmScene)
            MarkPlayed(Daily.Farm);

        foreach (var opened in OpenThings().Where(open.Add))
        {
            Openings.Add(new(Played, Day, opened));
            if (plan.ListsMissions)
                PrintLine($"  opened {opened}");
        }

        if (DayEnds.Count > 0)
            return;

        if (Today >= nextLine && nextLine < plan.Sitting)
        {
            nextLine += LineInterval;
            Record();
        }
    }

    public void MarkPlayed(Daily daily)
    {
        DailyDays[daily].Open.Add(Day);
        DailyDays[daily].Played.Add(Day);
    }

    public void EndDay()
    {
        Record();
        var day = new DayLog(
            Day, [.. Openings.Where(opening => opening.Day == Day).Select(opening => opening.What)], Missions.Count - missionsAtDawn,
            DiamondsEarned - diamondsAtDawn);
        Days.Add(day);
        Console.WriteLine($"{day.Day,3}  {day.Missions} missions, {day.Diamonds:N0} diamonds, opened: {string.Join(", ", day.Opened.DefaultIfEmpty("nothing"))}");
        DayEnds.Add(Save.maxStage);
        foreach (var place in new[] { Workplace.Mine, Workplace.Factory }.Where(place => !CheckCustomLock(place.Lock)))
        {
            var owned = Enumerable.Range(0, place.Counts.Count).Count(place.Owns);
            var drawn = (int)Manager.GetUserData(place.Kind.DrawCounter);
            ToolDays.Add(new(place, DayEnds.Count, drawn, owned, place.Slots.Count(tool => tool >= 0)));
        }

        if (Dailies.IsOpen(Daily.Farm))
        {
            FarmDays.Add(new(
                DayEnds.Count,
                GameTools.GetFarmLevel(),
                Save.farmTutorialLevel >= CsvReader.farmTutorialPopupInfo.Count,
                Save.farmSheepCount.Count(copies => copies >= 0),
                Save.farmObjectLevel.Count(level => level > 0) + Save.farmFieldLevel.Count(level => level > 0),
                Save.farmObjectLevel.Sum() + Save.farmFieldLevel.Sum(),
                DiamondsEarned));
        }

        dayBegan = game.Device.Now;
    }

    public void Picture(string name)
    {
        if (plan.ShotFolder is { } folder)
            game.Shot(Path.Combine(folder, $"{name}.png"));
    }

    /// <summary>Diamonds held and spent, which is all that have come in.</summary>
    private static double DiamondsEarned => Holds(MoneyManager.Money.Jewel) + Manager.GetUserData(UserData.UseJewel);

    /// <summary>
    /// All that a player sees open up: the contents, skill slots, batches, training grades, option lines, farm plots and the farm
    /// buildings' option lines of the tables, each costume and mount first owned, each gear grade's debut in the chest, and each
    /// difficulty.
    /// </summary>
    private static IEnumerable<string> OpenThings()
    {
        foreach (var content in CsvReader.contentLockInfo.Select(row => (LockContent)row.RowIndex))
        {
            if (IsBuilt(content) && !CheckCustomLock(content))
                yield return $"{content}";
        }

        foreach (var slot in CsvReader.skillSlotOpenInfo.Where(slot => slot.OpensAtStage <= Save.maxStage))
            yield return $"skill slot {slot.RowIndex + 1}";

        foreach (var batch in CsvReader.equipmentSummonMultipleOpenInfo.Where(batch => !IsLocked(LockType.Guide, batch.OpensAfterMission)))
            yield return $"chest batch {batch.RowIndex + 1}";

        foreach (var grade in CsvReader.growthOptionList.Where(option => option.RequiredGrade <= Training.Grade))
            yield return $"training grade {grade.RequiredGrade}";

        foreach (var (piece, level, lines) in new[] { ("weapon", Save.canonLevel, CsvReader.weaponOptionOpenInfo), ("cape", Save.capeLevel, CsvReader.capeOptionOpenInfo) })
        {
            foreach (var line in lines.Where(line => line.OpensAtLevel <= level + 1))
                yield return $"{piece} option {line.RowIndex + 1}";
        }

        // The first costume is worn from the start.
        foreach (var costume in CsvReader.characterSkin.Skip(1).Where(costume => Save.skinUnlock[costume.RowIndex]))
            yield return $"costume {costume.key}";

        foreach (var mount in CsvReader.ridingInfo.Where(mount => Save.ridingCount[mount.RowIndex] >= 0))
            yield return $"mount {mount.key}";

        if (!CheckCustomLock(LockContent.Farm))
        {
            foreach (var part in CsvReader.farmLockInfo.Concat(CsvReader.farmFieldLockInfo).Where(part => !IsLocked(part.Type, part.Value)))
                yield return $"farm {part.key}";

            // A building's option line shows in its popup once both the building and the line's stage are reached.
            foreach (var building in Enum.GetValues<FarmManager.ObjectType>().Where(type => type < FarmManager.ObjectType.NumOf))
            {
                if (FarmManager.CheckUnlockObject(building) || GameTools.GetFarmOptionOpenInfo(building) is not { } lines)
                    continue;
                foreach (var line in lines.Where(line => line.Stage <= Save.maxStage))
                    yield return $"farm {building} option {line.RowIndex + 1}";
            }
        }

        // The first two grades drop from the start.
        for (var grade = 2; grade < Balance.GearGradeDebuts.Length && Balance.GearGradeDebuts[grade] <= Save.equipmentSummonLevel; grade++)
            yield return $"{(EquipmentManager.EquipmentGrade)grade} gear";

        for (var difficulty = 1; difficulty <= Save.maxStage / Balance.StagesPerDifficulty; difficulty++)
            yield return $"{(MainContentManager.Difficulty)difficulty} difficulty";
    }

    /// <summary>A padlock that opens on nothing is no news. These are the two that a first hour can reach.</summary>
    private static bool IsBuilt(LockContent content) => content switch
    {
        LockContent.Title => ScreenCatalog.Has(MainBattleCanvas.Popup.TitlePopup),
        LockContent.ShopTab => ScreenCatalog.Has(MainBattleCanvas.MenuPopup.Shop),
        _ => true,
    };

    private void Record()
    {
        PrintLine();
        Picture($"day{DayEnds.Count + 1:00}-{Today.TotalMinutes:000}min");
    }

    private void PrintLine(string remark = "") => Console.WriteLine(
        $@"{DayEnds.Count + 1,3}  {Today:h\:mm\:ss}  {Save.maxStage,5}  {Power,9:0.00e0}  {Missions.Count,7}  "
        + $"{Save.charLevel + 1,5}  {Training.Grade,8}  {Save.equipmentSummonLevel,5}  {Save.canonLevel + 1,6}{remark}");
}

/// <param name="At">Time played.</param>
/// <param name="Day">From 1.</param>
internal sealed record Opening(TimeSpan At, int Day, string What);

/// <param name="Day">From 1.</param>
/// <param name="Opened">What opened on it.</param>
/// <param name="Missions">Guide missions done.</param>
/// <param name="Diamonds">Diamonds earned.</param>
internal sealed record DayLog(int Day, List<string> Opened, int Missions, double Diamonds);

/// <param name="Day">From 1.</param>
/// <param name="Drawn">Tools summoned so far.</param>
/// <param name="Owned">Tools of which a copy is held.</param>
/// <param name="Worn">Slots filled.</param>
internal sealed record ToolDay(Workplace Place, int Day, int Drawn, int Owned, int Worn);

/// <param name="Day">From 1.</param>
/// <param name="Level">Buildings complete.</param>
/// <param name="Taught">Whether the farm's tutorial has come to its end.</param>
/// <param name="Sheep">Kinds of sheep owned.</param>
/// <param name="Raised">Buildings and fields with a level bought.</param>
/// <param name="Levels">Levels bought, of the buildings and fields together.</param>
/// <param name="Jewels">Jewels earned so far.</param>
internal sealed record FarmDay(int Day, int Level, bool Taught, int Sheep, int Raised, int Levels, double Jewels);
