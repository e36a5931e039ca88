/*
 * Lists named scenes of the work page and its popups, each a script played on a headless game.
 * Most go through Work, which lays fixed times and tools over a late save, opens the page and taps
 * its way to the popup wanted. The scenes with a full store go through Full instead, which sets
 * the clock to night and fills the time. Steps that need waits or other calls are written out in
 * their own lambdas.
 */
namespace Moravoke.Dev;

internal sealed class WorkShots : IShots
{
    public IEnumerable<Shot> Shots() =>
    [
        Work("page-Work"),
        Work("page-Work-factory", "WorkUI/Tab1"),
        Work("popup-PickaxeRewardPopup", "Mine/Reward"),
        Work("popup-HammerRewardPopup", "WorkUI/Tab1", "Factory/Reward"),
        Work("work-better-tools", "Mine/Reward", "Claim"),
        Work("work-summon-odds", "Mine/Odds"),
        Work("popup-PickaxeEquipPopup", "Mine/Equip"),
        Work("popup-HammerEquipPopup", "WorkUI/Tab1", "Factory/Equip"),
        Work("work-equip-choosing", "WorkUI/Tab1", "Factory/Equip", "Tool3", "Equip"),
        new("work-equip-taken-off", game =>
        {
            // Full has already opened the work page, so the taps can start from there.
            Full(game);
            game.Tap("Mine/Equip");
            game.Tap("Slot2/Minus");
        }),
        Work("popup-PickaxeInfoPopup", "Mine/Equip", "Tool22"),
        Work("popup-HammerInfoPopup", "WorkUI/Tab1", "Factory/Equip", "Tool12"),
        Work("work-tool-not-owned", "Mine/Equip", "Tool0"),
        Work("popup-PickaxeEnhancePopup", "Mine/Equip", "Tool22", "Enhance"),
        Work("popup-HammerEnhancePopup", "WorkUI/Tab1", "Factory/Equip", "Tool12", "Enhance"),
        new("work-enhance-top", game =>
        {
            // Tool 25 stands one level below its last, so a single upgrade is enough to reach the
            // top.
            Work(game, "Mine/Equip", "Tool25", "Enhance", "Upgrade");
            game.Wait(1.2);
        }),
        Work("work-batch-enhance", "Mine/Equip", "Batch", "Yes"),
        Work("popup-PickaxeOptionPopup", "Mine/Equip", "Tool22", "Line0"),
        Work("popup-HammerOptionPopup", "WorkUI/Tab1", "Factory/Equip", "Tool12", "Line0"),
        Work("popup-PickaxeOptionPercentPopup", "Mine/Equip", "Tool22", "Line1", "Odds"),
        Work("popup-PickaxeContentInfoPopup", "Mine/Info"),
        Work("popup-HammerContentInfoPopup", "WorkUI/Tab1", "Factory/Info"),
        new("work-mine-night-full", game => { Full(game); game.Wait(1.5); }),
        new("work-factory-night-full", game =>
        {
            Full(game);
            game.Tap("WorkUI/Tab1");
            game.Wait(1.5);
        }),
        new("work-summon-result", game =>
        {
            Work(game);
            game.Tap("Mine/Multiple");
            game.Tap("Yes");
            // Waits for the button itself instead of a set time, so the scene does not end before
            // Return can be tapped.
            game.WaitUntil(() => game.CanTap("Return"));
        }),
        .. new[] { Workplace.Mine, Workplace.Factory }.Select(place => new Shot($"work-summon-{place.Kind.Key}-show", game =>
        {
            Work(game);
            // The index of the last row, which is the strongest tool since the tables run from the
            // weakest: 27 rows give 26. StartDirect is called on the page itself, without a press
            // on the summon buttons.
            var best = Enumerable.Range(0, place.ToolTable.Count).Last();
            MainBattleCanvas.mainBattleCanvas!.GetPage<WorkUI>().StartDirect(place, [best]);
            game.Wait(1.3);
        })),
    ];

    private static Shot Work(string name, params string[] taps) => new(name, game => Work(game, taps));

    private static void Work(HeadlessGame game, params string[] taps)
    {
        // The save is played first and the values below are laid over it. The page opens only
        // after them, so its first drawing has them and the taps find the tools.
        game.Play(Saves.LateGame);
        (Workplace.Mine.WorkTime, Workplace.Factory.WorkTime) = (27_400, 1_500);
        GameTools.AddPickaxe(4, 1);
        GameTools.AddPickaxe(22, 3);
        GameTools.AddPickaxe(25, 12);
        Workplace.Mine.Levels[25] = Workplace.Mine.LastLevelOf(25) - 1;
        foreach (var tool in new[] { 0, 3, 8, 12 }) GameTools.AddHammer(tool, 2);
        MainBattleCanvas.mainBattleCanvas?.OpenMenuPopup(MainBattleCanvas.MenuPopup.Work);
        foreach (var tap in taps) game.Tap(tap);
    }

    /// <summary>Twenty hours gathered at night, with the best tools on.</summary>
    private static void Full(HeadlessGame game)
    {
        game.Play(Saves.LateGame);
        // 22 is past WorkScene.NightFrom, so the scene picks the "Night" skin whatever hour the
        // clock had.
        TimeManager.serverTime = TimeManager.serverTime.Date.AddHours(22);
        foreach (var place in new[] { Workplace.Mine, Workplace.Factory })
        {
            // At this time the scene counts as full: the worker rests and the store is drawn at
            // its last stage if the limit reaches FullStoreHours.
            place.WorkTime = Workplace.MaxWorkTime;
            // Lifts counts below zero to 0 and leaves the others: -1 becomes 0, 5 stays 5. It runs
            // before AutoSet, which then works from the raised counts.
            for (var tool = 0; tool < place.Counts.Count; tool++) place.Counts[tool] = Math.Max(place.Counts[tool], 0);
            place.AutoSet();
        }

        MainBattleCanvas.mainBattleCanvas?.OpenMenuPopup(MainBattleCanvas.MenuPopup.Work);
    }
}
