using static Moravoke.Game.Screens.MainBattleCanvas;

namespace Moravoke.Dev;

/// <summary>
/// Sweeps what a fight could not better: the day's sweeps of the weekday dungeon, and the tickets of a growth dungeon once its free
/// run of the day has gone into raising the record.
/// </summary>
internal sealed class SweepDungeons() : Chore(restSeconds: 600)
{
    protected override bool IsWorthDoing => Due is not null;

    // A sweep counts as a clear, so the guide's dungeon goals are met by it as well as by a fight.
    protected override bool IsAskedFor => EnterDungeons.GuideAsksForAClear;

    private const string DailySweep = "DailyContentUI/Subdue/SubdueButton";

    /// <summary>The sweep button of the first dungeon that has a sweep to give.</summary>
    private static string? Due =>
        (IsOpen(LockContentManager.LockContent.DailyDungeon) && HasDailySweep ? DailySweep : null)
        ?? EnterDungeons.Boards.Where(board => IsOpen(board.Lock) && HasTicketSweep(board.Board)).Select(board => $"{board.Board}/Subdue").FirstOrDefault();

    private static bool HasDailySweep =>
        Save.dailyContentTicket >= 1 && Save.dailyDungeonType >= 0 && Save.dailyDungeonMaxFloor[Save.dailyDungeonType] >= 1;

    private static bool HasTicketSweep(GrowthContentUI.GrowthContent board) =>
        Save.growthContentTicket[(int)board] < 1 && GrowthContentUI.GetTicketCount(board) >= 1
        && !EnterDungeons.WouldFightWithTicket(board);

    protected override void Perform(Player player)
    {
        if (Due is not { } sweep) return;

        player.Open(MenuPopup.Dungeon);
        player.Tap(sweep == DailySweep ? "ContentUI/DailyTab" : "ContentUI/GrowthTab");
        player.Tap(sweep);
        player.WaitFor("the sweep", () => mainBattleCanvas?.IsPopupOpen(Popup.SubduePopup) == true);
        player.TapIfThere("SubduePopup/Last");
        player.Tap("SubduePopup/SubdueButton");
        player.Played(Daily.Sweeps);
        player.Settle();
    }
}
