/*
 * Stages the pictures of the world boss: its crowd alone, its lobby and popups, and its battle.
 * Most go through OpenLobby, which prepares a save, reports the shared kills and opens the menu;
 * the popup and battle shots then tap on from there. The storm shot starts from its own save and
 * opens the menu itself.
 */
using static Moravoke.Game.Screens.MainBattleCanvas;

namespace Moravoke.Dev;

internal sealed class WorldBossShots : IShots
{
    public IEnumerable<Shot> Shots() =>
    [
        new("worldboss-crowd", game =>
        {
            game.Launch(SceneName.None);
            // Places figures 380 apart from the left: rows 0, 1 and 2 stand at -380, 0 and 380.
            foreach (var (row, x) in CsvReader.worldBossNormalMonsterStat.Select((row, index) => (row, -380 + index * 380)))
                game.Show(new EntityUIUnit(path: null, $"Crowd{row.key}").Placed(x, 0).Scaled(1.8f)).ShowIdle(Assets.Figure($"Skeleton/{row.key}"));
        }),
        new("page-WorldBoss", game => OpenLobby(game, shared: 420, own: 75)),
        new("worldboss-past-last-level", game => OpenLobby(game, shared: 6000, own: 0)),
        new("popup-WorldBossKillReward", game =>
        {
            OpenLobby(game, shared: 420, own: 75);
            // Set before the tap, so that the popup opens with its first entry already marked.
            DataManager.localData.worldBossKillReward[0] = true;
            game.Tap("KillRewardButton");
        }),
        new("popup-WorldBossWorldReward", game =>
        {
            OpenLobby(game, shared: 420, own: 75);
            DataManager.localData.worldBossLevelReward[0] = true;
            game.Tap("WorldRewardButton");
        }),
        new("popup-WorldBossContentInfoPopup", game =>
        {
            OpenLobby(game, shared: 420, own: 75);
            game.Tap("BossRect/Help");
        }),
        new("scene-WorldBossDungeon", game =>
        {
            OpenLobby(game, shared: 420, own: 75, strong: true);
            game.Tap("WorldBossUI/Start");
            game.WaitUntil(() => GameManager.instance is WorldBossDungeonManager { battleType: GameManager.BattleType.Battle }, within: 10);
        }) { Settle = 0.6 },
        new("worldboss-storm", game =>
        {
            game.Play(Saves.Everything);
            mainBattleCanvas!.OpenMenuPopup(MenuPopup.WorldBoss);
            game.Wait(0.6);
            game.Tap("WorldBossUI/Start");
            // Waits on the run's progress, not on a fixed time, and allows up to 20 seconds for
            // it.
            game.WaitUntil(() => GameManager.instance is WorldBossDungeonManager { summonGrade: >= 150 }, within: 20);
        }) { Settle = 0.3 },
    ];

    /// <summary>The lobby of a player well past the stage that opens it, after the world has felled so many of the crowd.</summary>
    internal static void OpenLobby(HeadlessGame game, int shared, double own, bool strong = false)
    {
        game.Play(save =>
        {
            if (strong) Saves.LateGame(save);
            else Saves.MidGame(save);
            // Lifts a lower stage to 1300 but keeps a higher one, so the preset must be applied
            // first.
            save.maxStage = save.nowStage = Math.Max(save.maxStage, 1300);
            save.contentUnlock = [.. save.contentUnlock.Select(_ => true)];
            save.worldBossKillCount = own;
        });
        // Reported once the game runs and before the menu opens, so that the lobby can draw with
        // this count.
        NanooManager.instance.leaderBoardManager.RecordPersonalWorldBoss(shared, null);
        game.Wait(0.2);
        mainBattleCanvas!.OpenMenuPopup(MenuPopup.WorldBoss);
        game.Wait(0.6);
    }
}
