/*
 * Enters the guild raid from the hall and waits until the main battle is back. The chore is due
 * while the player has a guild and a raid ticket is left.
 */
using static Moravoke.Game.Screens.MainBattleCanvas;

namespace Moravoke.Dev;

/// <summary>Spends the day's guild raid, and watches it climb to its end.</summary>
internal sealed class RaidGuild() : Chore(restSeconds: 600)
{
    protected override bool IsWorthDoing => GuildManager.IsInGuild() && Save.guildSubdueContentTicket > 0;

    protected override void Perform(Player player)
    {
        player.Tap("RightRail/Guild");
        player.WaitFor("the guild hall", () => mainBattleCanvas?.FindOpenPage<GuildUI>() is not null && LoadPopup.GetPopupActionCount() == 0);
        // Membership is checked again once the hall has loaded, because the raid button is tapped
        // next.
        if (!GuildManager.IsInGuild()) return;

        player.Tap("GuildUI/Raid");
        player.Tap("GuildSubduePopup/Start");
        player.TapIfThere("SelectPopup/Yes");
        player.WaitFor("the guild raid", () => GameManager.instance is GuildSubdueManager);
        // Counted as soon as the raid has begun, before its end is awaited.
        player.Played(Daily.Raid);
        player.WaitFor("the way back from the guild raid", () => GameManager.instance is MainContentManager);
    }
}
