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
        Work("work-equip-choosing", "WorkUI/Tab1", "Factory/Equip", "Tool3"),
        new("work-summon-result", game =>
        {
            Work(game);
            game.Tap("Mine/Multiple");
            game.Tap("Yes");
            game.WaitUntil(() => game.CanTap("Return"));
        }),
        .. new[] { Workplace.Mine, Workplace.Factory }.Select(place => new Shot($"work-summon-{place.Kind.Key}-show", game =>
        {
            Work(game);
            var best = Enumerable.Range(0, place.ToolTable.Count).Last();
            MainBattleCanvas.mainBattleCanvas!.GetPage<WorkUI>().StartDirect(place, [best]);
            game.Wait(1.3);
        })),
    ];

    private static Shot Work(string name, params string[] taps) => new(name, game =>
    {
        Work(game);
        foreach (var tap in taps) game.Tap(tap);
    });

    private static void Work(HeadlessGame game)
    {
        game.Play(Saves.LateGame);
        (Workplace.Mine.WorkTime, Workplace.Factory.WorkTime) = (27_400, 1_500);
        GameTools.AddPickaxe(4, 1);
        foreach (var tool in new[] { 0, 3, 8, 12 }) GameTools.AddHammer(tool, 2);
        MainBattleCanvas.mainBattleCanvas?.OpenMenuPopup(MainBattleCanvas.MenuPopup.Work);
    }
}
