/*
 * Goes through the guild hall to its list, picks one row and sends the request. IsWorthDoing holds
 * only while the player has no guild, so a request that is still unanswered brings the chore back
 * after its rest.
 */
using static Moravoke.Game.Screens.MainBattleCanvas;

namespace Moravoke.Dev;

/// <summary>Once the guilds are open, joins one from the hall's list: an open one if any, or else asks the first and waits.</summary>
internal sealed class JoinGuild() : Chore(restSeconds: 1800)
{
    private static GuildManager Guilds => NanooManager.instance.guildManager;

    protected override bool IsWorthDoing =>
        IsOpen(LockContentManager.LockContent.Guild) && ContentUnlockPopup.WasShown(ContentUnlockPopup.UnlockContent.Guild)
        && !GuildManager.IsInGuild();

    protected override void Perform(Player player)
    {
        player.Tap("RightRail/Guild");
        player.WaitFor("the guild hall", () => mainBattleCanvas?.FindOpenPage<GuildUI>() is not null && LoadPopup.GetPopupActionCount() == 0);
        // Loading the hall can change what IsWorthDoing saw, so membership is read again before
        // the list is opened.
        if (GuildManager.IsInGuild()) return;

        player.Tap("GuildUI/List");
        player.WaitFor("the list of guilds", () => mainBattleCanvas?.FindOpenPopup<GuildListPopup>() is not null);
        var found = Guilds.searchGuildDataList;
        int open = found.FindIndex(guild => guild.guildAutoJoin && !GuildListPopup.IsWaitingFor(guild));
        int pick = open >= 0 ? open : found.FindIndex(guild => !GuildListPopup.IsWaitingFor(guild));
        // A guild that must be asked is passed over while any request is out; an open one is still
        // joined. With one request pending and no open guild, pick may be 2, yet nothing is
        // tapped.
        if (pick < 0 || (open < 0 && Guilds.requestGuildUid.Count > 0)) return;

        player.Tap($"Guild{pick}/Join");
        player.Tap("SearchGuildInfoPopup/Join");
        player.WaitFor("the guild's answer", () => LoadPopup.GetPopupActionCount() == 0);
    }
}
