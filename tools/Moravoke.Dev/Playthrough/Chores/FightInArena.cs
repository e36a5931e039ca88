/*
 * Plays one arena match a visit, from the dungeon page to the return to the main screen, while the
 * content is open, the guide has come far enough and a ticket is left.
 */
using static Moravoke.Game.Screens.MainBattleCanvas;

namespace Moravoke.Dev;

/// <summary>Spends each day's free matches of the arena, one at a time, and watches each to its end.</summary>
internal sealed class FightInArena() : Chore(restSeconds: 600)
{
    protected override bool IsWorthDoing =>
        IsOpen(LockContentManager.LockContent.ArenaDungeon) && Save.guideMissionLevel >= ContentUI.ArenaOpenGuideMission
        && Save.arenaContentTicket > 0;

    protected override void Perform(Player player)
    {
        player.Open(MenuPopup.Dungeon);
        player.Tap("ContentUI/ArenaTab");
        player.WaitFor("the arena's opponents", () =>
            MainBattleCanvas.mainBattleCanvas?.GetPage<ContentUI>().nowRect == ContentUI.RectType.ArenaContent);
        player.Tap("ArenaContentUI/Start");
        // The arena must be seen first: the main screen's manager is still there just after the
        // tap, so the wait for the way back could end at once.
        player.WaitFor("the arena", () => GameManager.instance is ArenaDungeonManager);
        player.Played(Daily.Arena);
        player.WaitFor("the way back from the arena", () => GameManager.instance is MainContentManager);
    }
}
