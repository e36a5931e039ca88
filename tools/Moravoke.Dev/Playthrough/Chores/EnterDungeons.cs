using static Moravoke.Game.Screens.MainBattleCanvas;

namespace Moravoke.Dev;

/// <summary>Spends each day's free runs of the dungeons that are open, and any tickets, and watches each run to its end.</summary>
internal sealed class EnterDungeons() : Chore(restSeconds: 300)
{
    protected override bool IsWorthDoing => Due is not null;

    // A player follows the guide's finger to the dungeon at once, though he has just come back from another; the finger does not
    // send him to the others, nor keep him from sweeping the one asked for when a fight there could not better it.
    protected override bool IsAskedFor => Due is { } start && IsAsked(start);

    /// <summary>The guide asks for a clear of a dungeon, which a fight or a sweep makes.</summary>
    internal static bool GuideAsksForAClear => Guide.Asks(
        MissionManager.GuideMissionType.ClearKeyDungeon,
        MissionManager.GuideMissionType.ClearOptionDungeon,
        MissionManager.GuideMissionType.ClearArtifactDungeon,
        MissionManager.GuideMissionType.ClearDailyDungeon);

    internal static readonly (GrowthContentUI.GrowthContent Board, LockContentManager.LockContent Lock)[] Boards =
    [
        (GrowthContentUI.GrowthContent.KeyDungeon, LockContentManager.LockContent.KeyDungeon),
        (GrowthContentUI.GrowthContent.OptionDungeon, LockContentManager.LockContent.OptionDungeon),
        (GrowthContentUI.GrowthContent.ArtifactDungeon, LockContentManager.LockContent.ArtifactDungeon),
    ];

    /// <summary>
    /// The start of the run to play, by the name that its button has under the page: a board that the guide asks for first, then
    /// the one played longest ago of those that have a run to give, so that no dungeon, free or paid, keeps the hero from another.
    /// </summary>
    private string? Due =>
        Boards.Where(board => IsOpen(board.Lock) && CanEnter(board.Board) && Guide.Asks(ClearOf(board.Board)))
            .Select(board => $"{board.Board}/Start").FirstOrDefault()
        ?? Runs().MinBy(run => playedAt.GetValueOrDefault(run));

    /// <summary>Whether the guide asks for a clear of the dungeon behind the start.</summary>
    private static bool IsAsked(string start) =>
        start == DailyStart
            ? Guide.Asks(MissionManager.GuideMissionType.ClearDailyDungeon)
            : Boards.Any(board => start == $"{board.Board}/Start" && Guide.Asks(ClearOf(board.Board)));

    /// <summary>Every start that has a run to give.</summary>
    private IEnumerable<string> Runs()
    {
        if (IsOpen(LockContentManager.LockContent.DailyDungeon) && HasDailyFloor && !IsLostAgain(DailyStart)) yield return DailyStart;
        if (IsOpen(LockContentManager.LockContent.MirrorDungeon) && HasMirrorGrade && !IsLostAgain(MirrorStart)) yield return MirrorStart;
        foreach (var board in Boards.Where(board => IsOpen(board.Lock) && CanEnter(board.Board))) yield return $"{board.Board}/Start";
        foreach (var board in Specials.Where(board => IsOpen(board.Lock) && CanEnter(board.Board))) yield return $"{board.Board}/Start";
    }

    /// <summary>When each start was last played, counted in runs.</summary>
    private readonly Dictionary<string, int> playedAt = [];

    /// <summary>The guide's goal that a clear of the board meets.</summary>
    private static MissionManager.GuideMissionType ClearOf(GrowthContentUI.GrowthContent board) => board switch
    {
        GrowthContentUI.GrowthContent.KeyDungeon => MissionManager.GuideMissionType.ClearKeyDungeon,
        GrowthContentUI.GrowthContent.OptionDungeon => MissionManager.GuideMissionType.ClearOptionDungeon,
        _ => MissionManager.GuideMissionType.ClearArtifactDungeon,
    };

    private static readonly (SpecialContentUI.SpecialContent Board, LockContentManager.LockContent Lock)[] Specials =
    [
        (SpecialContentUI.SpecialContent.SpecialDungeon, LockContentManager.LockContent.SpecialDungeon),
        (SpecialContentUI.SpecialContent.TrainDungeon, LockContentManager.LockContent.TrainDungeon),
    ];

    private const string DailyStart = "DailyContentUI/Start";
    private const string MirrorStart = "MirrorDungeon/Start";

    /// <summary>The weekday dungeon costs nothing, and is played until its floors run out.</summary>
    private static bool HasDailyFloor =>
        Save.dailyDungeonType >= 0 && Save.dailyDungeonMaxFloor[Save.dailyDungeonType] < CsvReader.dailyDungeonData.Count;

    /// <summary>The mirror costs nothing either.</summary>
    private static bool HasMirrorGrade => Save.mirrorDungeonGrade < CsvReader.mirrorDungeonData.Count;

    /// <summary>The stages that the hero climbs before he tries again a free floor that he has lost.</summary>
    private const int StagesBeforeRetry = 5;

    /// <summary>The free dungeons' lost floors: the floor, and the best stage when it was lost.</summary>
    private readonly Dictionary<string, (int Floor, int Stage)> lost = [];

    /// <summary>The floor or grade that a free dungeon's start would fight, or none for a dungeon that costs a run.</summary>
    private static int? FreeFloor(string start) => start switch
    {
        DailyStart => Save.dailyDungeonMaxFloor[Save.dailyDungeonType],
        MirrorStart => Save.mirrorDungeonGrade,
        _ => null,
    };

    /// <summary>
    /// A free floor lost is left until the hero has grown, as a player leaves it: hammering it at every round would keep him
    /// from the other free dungeon, whose floor he may well win.
    /// </summary>
    private bool IsLostAgain(string start) =>
        lost.TryGetValue(start, out var loss) && loss.Floor == FreeFloor(start) && Save.maxStage < loss.Stage + StagesBeforeRetry;

    private static bool CanEnter(SpecialContentUI.SpecialContent board) =>
        Save.specialContentTicket[(int)board] > 0 || SpecialContentUI.GetTicketCount(board) >= 1;

    /// <summary>The best stage at each growth dungeon's last fight.</summary>
    private static readonly Dictionary<GrowthContentUI.GrowthContent, int> foughtAt = [];

    private static bool CanEnter(GrowthContentUI.GrowthContent board) =>
        Save.growthContentTicket[(int)board] > 0 || (GrowthContentUI.GetTicketCount(board) >= 1 && WouldFightWithTicket(board));

    /// <summary>
    /// The free run goes into raising the record. A ticket goes into a fight too while there is no record, or once the hero has
    /// grown since the last fight; otherwise it is swept.
    /// </summary>
    internal static bool WouldFightWithTicket(GrowthContentUI.GrowthContent board) =>
        GameTools.GetContentMaxWave(board) < 1 || !foughtAt.TryGetValue(board, out var stage) || Save.maxStage >= stage + StagesBeforeRetry;

    protected override void Perform(Player player)
    {
        if (Due is not { } start) return;
        int? floor = FreeFloor(start);

        player.Open(MenuPopup.Dungeon);
        if (start == DailyStart) player.Tap("ContentUI/DailyTab");
        if (Specials.Any(board => start == $"{board.Board}/Start")) player.Tap("ContentUI/SpecialTab");
        player.Tap(start);
        player.WaitFor("the dungeon", () => GameManager.instance is DungeonManager);
        player.Played(Daily.Dungeons);
        player.WaitFor("the way back from the dungeon", () => GameManager.instance is MainContentManager);
        playedAt[start] = playedAt.Count == 0 ? 1 : playedAt.Values.Max() + 1;
        if (floor is { } before && FreeFloor(start) == before) lost[start] = (before, Save.maxStage);
        foreach (var (board, _) in Boards.Where(board => start == $"{board.Board}/Start")) foughtAt[board] = Save.maxStage;
    }
}
