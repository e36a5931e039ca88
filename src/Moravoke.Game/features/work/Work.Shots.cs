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
    ];

    private static Shot Work(string name, params string[] taps) => new(name, game =>
    {
        game.Play(Saves.LateGame);
        (Workplace.Mine.WorkTime, Workplace.Factory.WorkTime) = (27_400, 1_500);
        GameTools.AddPickaxe(4, 1);
        MainBattleCanvas.mainBattleCanvas?.OpenMenuPopup(MainBattleCanvas.MenuPopup.Work);
        foreach (var tap in taps) game.Tap(tap);
    });
}
