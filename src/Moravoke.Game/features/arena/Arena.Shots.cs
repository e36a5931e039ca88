/*
 * Sets up named arena states in a HeadlessGame: the tab, its popups, and matches before, during
 * and after the fight. Each entry goes through OpenArena, which starts play on a prepared save and
 * opens the arena tab; the match entries then tap Start and wait for the scene or the fight.
 * Streak and revenge are written after the tab has opened, because they refer to its opponent
 * list.
 */
using static Moravoke.Game.Screens.MainBattleCanvas;

namespace Moravoke.Dev;

internal sealed class ArenaShots : IShots
{
    public IEnumerable<Shot> Shots() =>
    [
        new("arena-reward", WinRematch) { Settle = 1.5 },
        new("dungeon-Arena", game => OpenArena(game, Saves.MidGame)) { Settle = 0.5 },
        new("arena-streak", game => OpenArena(game, save =>
        {
            Saves.MidGame(save);
            // With no free entry left, ShowEntryCost hides the free line and shows the ticket
            // cost.
            save.arenaContentTicket = 0;
            save.arenaFix = save.arenaDungeonAuto = true;
        }, streak: 3)) { Settle = 0.5 },
        new("popup-MatchingInfoPopup", game =>
        {
            OpenArena(game, Saves.MidGame, streak: 2);
            mainBattleCanvas!.OpenPopup(Popup.MatchingInfoPopup);
        }) { Settle = 0.5 },
        new("arena-late-opponents", game =>
        {
            // Years ahead of every player of the world but its own escorts.
            OpenArena(game, Saves.LateGame);
            mainBattleCanvas!.OpenPopup(Popup.MatchingInfoPopup);
        }) { Settle = 0.5 },
        new("popup-ArenaFixPopup", game =>
        {
            OpenArena(game, Saves.MidGame);
            mainBattleCanvas!.OpenPopup(Popup.ArenaFixPopup);
        }),
        new("popup-ArenaInfoPopup", game =>
        {
            OpenArena(game, Saves.MidGame);
            mainBattleCanvas!.OpenPopup(Popup.ArenaInfoPopup);
        }),
        new("scene-ArenaDungeon", game =>
        {
            OpenArena(game, Saves.MidGame);
            // MoveToContent refuses when neither a free entry nor a ticket is left, so the save
            // must hold one or the scene never changes.
            game.Tap("ArenaContentUI/Start");
            game.WaitUntil(() => game.Scene == SceneName.ArenaDungeon);
            game.WaitForBattle(within: 20);
        }) { Settle = 1.5 },
        new("arena-avenger", game =>
        {
            OpenArena(game, save =>
            {
                Saves.MidGame(save);
                save.arenaFix = true;
            }, streak: 3);
            game.Tap("ArenaContentUI/Start");
            game.WaitUntil(() => GameManager.instance is ArenaDungeonManager { battleType: GameManager.BattleType.Battle }, within: 20);
            game.Wait(2);
        }),
        new("arena-leave-fixed", game =>
        {
            OpenArena(game, save =>
            {
                Saves.MidGame(save);
                save.arenaFix = true;
            });
            game.Tap("ArenaContentUI/Start");
            game.WaitUntil(() => GameManager.instance is ArenaDungeonManager { enemyChar: not null }, within: 20);
            game.Wait(1.5);
            // The tap only opens the question, and with arenaFix on AskToLeave words it with
            // ArenaFixOutWarning.
            game.Tap("GiveUp");
        }) { Settle = 0.5 },
        new("arena-fight", game =>
        {
            OpenArena(game, Saves.MidGame);
            game.Tap("ArenaContentUI/Start");
            game.WaitUntil(() => game.Scene == SceneName.ArenaDungeon);
            // InitContent starts the fight banner after 0.6 seconds, so this wait reaches past its
            // start.
            game.Wait(1.1);
        }),
    ];

    /// <summary>A won rematch, whose extra reward lands marked as such.</summary>
    private static void WinRematch(HeadlessGame game)
    {
        // A streak above zero also puts the current opponent on the revenge list, which makes
        // PayWin add RevengeRewards.
        OpenArena(game, Saves.MidGame, streak: 3);
        game.Tap("ArenaContentUI/Start");
        game.WaitUntil(
            () => GameManager.instance is ArenaDungeonManager { battleType: GameManager.BattleType.Battle, enemyChar: not null },
            within: 20);
        var rival = ((ArenaDungeonManager)GameManager.instance!).enemyChar!;
        rival.HitDamage(rival.entityInfo.hp.value * 2);
        // The win's banner plays first, and GameEnd pays when it is done, hence the long limit.
        game.WaitUntil(() => DefaultCanvas.instance.IsPopupOpen(DefaultCanvas.Popup.RewardPopup), within: 20);
    }

    /// <summary>The arena's tab on a drawn list, the first <paramref name="streak"/> opponents beaten and one of them to avenge.</summary>
    internal static void OpenArena(HeadlessGame game, Action<DataManager.Data> save, int streak = 0)
    {
        game.Play(data =>
        {
            save(data);
            // Runs after the caller's save, so a preset cannot leave the guide below the arena's
            // mission; a later mission is kept.
            data.guideMissionLevel = Math.Max(data.guideMissionLevel, ContentUI.ArenaOpenGuideMission);
        });
        mainBattleCanvas!.OpenMenuPopup(MenuPopup.Dungeon);
        game.Tap("ArenaTab");
        game.WaitUntil(() => mainBattleCanvas.GetPage<ContentUI>().nowRect == ContentUI.RectType.ArenaContent);
        if (streak == 0) return;

        var data = DataManager.localData;
        data.arenaWinStreak = streak;
        // A streak of 3 means entries 0 to 2 are beaten and entry 3 is the one faced, so the
        // streak must stay below the list's length.
        data.arenaRevengeUserInfo[0] = data.arenaUserInfo[streak];
        mainBattleCanvas.GetPage<ContentUI>().ArenaPanel.UpdateUI();
    }
}
