using static Moravoke.Game.Screens.MainBattleCanvas;

namespace Moravoke.Dev;

/// <summary>
/// Looks in at the guild's altar once a day, and whenever its dot calls, and claims each rung of the month's ladder that the guild's
/// score has reached.
/// </summary>
internal sealed class ClaimGuildAltar() : Chore(restSeconds: 600)
{
    private DateTime lastLook;

    protected override bool IsWorthDoing => Dailies.IsOpen(Daily.GuildAltar) && (lastLook != TimeManager.serverTime.Date || AnyDue);

    private static bool AnyDue => Enumerable.Range(0, Save.guildScoreReward.Count).Any(GuildAltar.CanClaim);

    protected override void Perform(Player player)
    {
        lastLook = TimeManager.serverTime.Date;
        player.Tap("RightRail/Guild");
        WaitForLoads(player, "the guild hall", () => mainBattleCanvas?.FindOpenPage<GuildUI>() is not null);
        if (!GuildManager.IsInGuild()) return;

        // The hall reads the guild's score before the altar opens; a failed read leaves it shut until the next look.
        player.Tap("GuildUI/Altar");
        WaitForLoads(player, "the guild's score", () => true);
        if (mainBattleCanvas?.FindOpenPopup<GuildAltarPopup>() is null) return;

        for (var rung = 0; rung < Save.guildScoreReward.Count; rung++)
        {
            if (!GuildAltar.CanClaim(rung)) continue;

            player.Tap($"GuildAltarPopup/Rung{rung}/Button");
            WaitForLoads(player, "the altar's answer", () => true);
            player.Settle();
        }

        player.Played(Daily.GuildAltar);
    }

    private static void WaitForLoads(Player player, string what, Func<bool> isThere) =>
        player.WaitFor(what, () => isThere() && LoadPopup.GetPopupActionCount() == 0);
}
