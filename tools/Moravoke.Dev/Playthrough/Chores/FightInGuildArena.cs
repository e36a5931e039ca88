/*
 * Plays one guild arena match a visit, going through the guild hall to the arena popup and staying
 * until the main screen is back. Each step waits for its screen and for pending loads to finish
 * before the next tap.
 */
using static Moravoke.Game.Screens.MainBattleCanvas;

namespace Moravoke.Dev;

/// <summary>Spends each day's guild arena matches for its guild, one at a time, and watches each to its end.</summary>
internal sealed class FightInGuildArena() : Chore(restSeconds: 600)
{
    protected override bool IsWorthDoing =>
        GuildManager.IsInGuild() && GuildManager.IsOpenGuildArena() && Save.guildBattleContentTicket > 0;

    protected override void Perform(Player player)
    {
        player.Tap("RightRail/Guild");
        player.WaitFor("the guild hall", () => mainBattleCanvas?.FindOpenPage<GuildUI>() is not null && LoadPopup.GetPopupActionCount() == 0);
        // Membership is asked again once the hall has loaded, as it may no longer hold; the visit
        // then ends without a match.
        if (!GuildManager.IsInGuild()) return;

        player.Tap("GuildUI/Arena");
        player.WaitFor("the guild arena's opponent", () =>
            mainBattleCanvas?.FindOpenPopup<GuildArenaPopup>() is not null && LoadPopup.GetPopupActionCount() == 0);
        player.Tap("GuildArenaPopup/Start");
        // The question does not have to come up, so its absence is no failure.
        player.TapIfThere("SelectPopup/Yes");
        player.WaitFor("the guild arena", () => GameManager.instance is GuildArenaDungeonManager);
        player.Played(Daily.GuildArena);
        player.WaitFor("the way back from the guild arena", () => GameManager.instance is MainContentManager);
    }
}
