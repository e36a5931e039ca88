using static Moravoke.Game.MainBattleCanvas;

namespace Moravoke.Dev;

/// <summary>Spends each day's free runs of the dungeons that are open, and any tickets, and watches each run to its end.</summary>
internal sealed class EnterDungeons() : Chore(restSeconds: 300)
{
    protected override bool IsWorthDoing => Due is not null;

    // A player follows the guide's finger to the dungeon at once, though he has just come back from another.
    protected override bool IsAskedFor => Guide.Asks(
        MissionManager.GuideMissionType.ClearKeyDungeon,
        MissionManager.GuideMissionType.ClearOptionDungeon,
        MissionManager.GuideMissionType.ClearArtifactDungeon,
        MissionManager.GuideMissionType.ClearDailyDungeon);

    private static readonly (GrowthContentUI.GrowthContent Board, LockContentManager.LockContent Lock)[] Boards =
    [
        (GrowthContentUI.GrowthContent.KeyDungeon, LockContentManager.LockContent.KeyDungeon),
        (GrowthContentUI.GrowthContent.OptionDungeon, LockContentManager.LockContent.OptionDungeon),
        (GrowthContentUI.GrowthContent.ArtifactDungeon, LockContentManager.LockContent.ArtifactDungeon),
    ];

    /// <summary>The first board that has a run to give, by the name that its start button has under the page.</summary>
    private static string? Due =>
        Boards.Where(board => IsOpen(board.Lock) && CanEnter(board.Board)).Select(board => $"{board.Board}/Start").FirstOrDefault()
        ?? (IsOpen(LockContentManager.LockContent.DailyDungeon) && HasDailyFloor ? DailyStart : null)
        ?? (IsOpen(LockContentManager.LockContent.MirrorDungeon) && HasMirrorGrade ? MirrorStart : null)
        ?? Specials.Where(board => IsOpen(board.Lock) && CanEnter(board.Board)).Select(board => $"{board.Board}/Start").FirstOrDefault();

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

    /// <summary>The mirror costs nothing either; a lost run is tried again at the next round.</summary>
    private static bool HasMirrorGrade => Save.mirrorDungeonGrade < CsvReader.mirrorDungeonData.Count;

    private static bool CanEnter(SpecialContentUI.SpecialContent board) =>
        Save.specialContentTicket[(int)board] > 0 || SpecialContentUI.GetTicketCount(board) >= 1;

    private static bool CanEnter(GrowthContentUI.GrowthContent board) =>
        Save.growthContentTicket[(int)board] > 0 || GrowthContentUI.GetTicketCount(board) >= 1;

    protected override void Perform(Player player)
    {
        if (Due is not { } start) return;

        player.Open(MenuPopup.Dungeon);
        if (start == DailyStart) player.Tap("ContentUI/DailyTab");
        if (Specials.Any(board => start == $"{board.Board}/Start")) player.Tap("ContentUI/SpecialTab");
        player.Tap(start);
        player.WaitFor("the dungeon", () => GameManager.instance is DungeonManager);
        player.WaitFor("the way back from the dungeon", () => GameManager.instance is MainContentManager);
    }
}
