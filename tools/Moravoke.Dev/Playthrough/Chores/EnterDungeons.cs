using static Moravoke.Game.MainBattleCanvas;

namespace Moravoke.Dev;

/// <summary>Spends each day's free runs of the dungeons that are open, and any tickets, and watches each run to its end.</summary>
internal sealed class EnterDungeons() : Chore(restSeconds: 300)
{
    protected override bool IsWorthDoing => Due is not null;

    /// <summary>The first board that has a run to give, by the name that its start button has under the page.</summary>
    private static string? Due =>
        IsOpen(LockContentManager.LockContent.OptionDungeon)
        && (Save.growthContentTicket[(int)GrowthContentUI.GrowthContent.OptionDungeon] > 0
            || Player.Holds(MoneyManager.Money.OptionDungeonTicket) >= 1)
            ? "OptionDungeon/Start"
            : null;

    protected override void Perform(Player player)
    {
        if (Due is not { } start) return;

        player.Open(MenuPopup.Dungeon);
        player.Tap(start);
        player.WaitFor("the dungeon", () => GameManager.instance is DungeonManager);
        player.WaitFor("the way back from the dungeon", () => GameManager.instance is MainContentManager);
    }
}
