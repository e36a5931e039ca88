/*
 * Lists the scripted screens of the dungeon page and of the dungeons behind it. Each shot loads a
 * prepared save, opens the page, goes in by the same buttons as a player, and waits for the state
 * it wants to show. OnTab stops at the page, Enter goes on from a growth board, and EnterDaily
 * from the daily tab. The save must be set before the page opens, because the page draws itself
 * from it.
 */
using static Moravoke.Game.Screens.MainBattleCanvas;

namespace Moravoke.Dev;

internal sealed class DungeonShots : IShots
{
    public IEnumerable<Shot> Shots() =>
    [
        OnTab("dungeon-Growth", ContentUI.RectType.GrowthContent, Saves.MidGame),
        OnTab("dungeon-GrowthNew", ContentUI.RectType.GrowthContent, save =>
        {
            Saves.NoTutorials(save);
            // Below ArenaOpenGuideMission, so on this save the arena tab would refuse to open even
            // with every content unlocked.
            save.guideMissionLevel = 84;
            save.contentUnlock = [.. save.contentUnlock.Select(_ => true)];
            save.maxStage = save.nowStage = 90;
        }),
        OnTab("dungeon-GrowthEmpty", ContentUI.RectType.GrowthContent, save =>
        {
            Saves.MidGame(save);
            // With no free entries left, these two boards show their ticket count instead. The
            // mirror grade on the next line equals the table's length, so that board shows its
            // all-clear label.
            save.growthContentTicket[0] = save.growthContentTicket[1] = 0;
            save.mirrorDungeonGrade = CsvReader.mirrorDungeonData.Count;
        }),
        OnTab("dungeon-Daily", ContentUI.RectType.DailyContent, save =>
        {
            Saves.MidGame(save);
            // The index also assigns the type, so the floor is written for the very dungeon the
            // tab will show. Four cleared floors make stage 5 the next one.
            save.dailyDungeonMaxFloor[save.dailyDungeonType = 0] = 4;
        }),
        new("dungeon-DailyFlag", game =>
        {
            game.Play(save =>
            {
                Saves.MidGame(save);
                // Nothing is cleared, so the strip starts at floor 1 with flag 0 raised and the
                // sweep hidden.
                save.dailyDungeonMaxFloor[save.dailyDungeonType = 1] = 0;
            });
            game.Tap("UnderBar/Dungeon");
            game.Tap("DailyTab");
            // Flag 2 reads 3 here and is still locked, yet it rises. The half second that follows
            // outlasts the 0.3 seconds of the move.
            game.Tap("DailyContentUI/Flag2");
            game.Wait(0.5);
        }),
        OnTab("dungeon-DailyCleared", ContentUI.RectType.DailyContent, save =>
        {
            Saves.MidGame(save);
            save.dailyContentTicket = 0;
            // A floor equal to the table's length leaves none to play: the start button goes and
            // the all-clear label shows. The sweep stays, with its countdown, as no tickets are
            // left.
            save.dailyDungeonMaxFloor[save.dailyDungeonType = 2] = CsvReader.dailyDungeonData.Count;
        }),
        new("scene-OptionDungeon", game =>
        {
            Enter(game, "OptionDungeon", Saves.MidGame);
            game.WaitForBattle();
        }) { Settle = 2 },
        new("option-climb", game =>
        {
            Enter(game, "OptionDungeon", save =>
            {
                Saves.MidGame(save);
                save.optionDungeonMaxGrade = 12;
            });
            game.WaitForBattle();
            // Only valid once the battle has begun: the cast needs the option dungeon's manager in
            // place, and the enemy must exist.
            var boss = ((OptionDungeonManager)GameManager.instance!).optionDungeonEnemy!;
            boss.HitDamage(boss.entityInfo.hp.currentValue * 2.5);
        }) { Settle = 0.5 },
        new("option-reward", game =>
        {
            Enter(game, "OptionDungeon", Saves.MidGame);
            game.WaitUntil(() => DefaultCanvas.instance.IsPopupOpen(DefaultCanvas.Popup.RewardPopup), within: 40);
        }) { Settle = 0.5 },
        new("scene-KeyDungeon", game =>
        {
            Enter(game, "KeyDungeon", Saves.MidGame);
            game.Wait(1.2);
        }) { Settle = 0.3 },
        new("key-walk", game =>
        {
            Enter(game, "KeyDungeon", Saves.MidGame);
            game.WaitUntil(() => GameManager.instance is { battleType: GameManager.BattleType.Wait }, within: 20);
        }) { Settle = 0.5 },
        new("scene-ArtifactDungeon", game =>
        {
            Enter(game, "ArtifactDungeon", Saves.MidGame);
            game.WaitForBattle();
        }) { Settle = 1.5 },
        Daily("scene-DailyDungeon", DailyDungeonManager.DungeonType.Fire, settle: 1.5),
        Daily("daily-nature", DailyDungeonManager.DungeonType.Nature, settle: 1),
        Daily("daily-water", DailyDungeonManager.DungeonType.Water, settle: 1),
        new("daily-reward", game =>
        {
            // Returns in battle, so the boss is there to be brought down directly instead of being
            // fought to the end.
            EnterDaily(game, DailyDungeonManager.DungeonType.Fire);
            ((DailyDungeonManager)GameManager.instance!).boss!.DownAction();
            game.WaitUntil(() => DefaultCanvas.instance.IsPopupOpen(DefaultCanvas.Popup.RewardPopup), within: 5);
        }) { Settle = 1.5 },
    ];

    /// <summary>The daily dungeon of that element, in battle.</summary>
    private static Shot Daily(string name, DailyDungeonManager.DungeonType type, double settle) =>
        new(name, game => EnterDaily(game, type)) { Settle = settle };

    private static void EnterDaily(HeadlessGame game, DailyDungeonManager.DungeonType type)
    {
        game.Play(save =>
        {
            Saves.MidGame(save);
            save.dailyDungeonType = (int)type;
            // Must stay below the number of floors in the table, or the tab hides the Start button
            // tapped below.
            save.dailyDungeonMaxFloor[(int)type] = 30;
        });
        // InitUI replaces only a negative dungeon type, so the one set above survives.
        OpenPage(ContentUI.RectType.DailyContent);
        game.Tap("DailyContentUI/Start");
        game.WaitUntil(() => game.Scene == SceneName.DailyDungeon);
        game.WaitForBattle();
    }

    /// <summary>Goes in as a player does, from the dungeon page and the tab that shows the dungeon's board.</summary>
    internal static void Enter(HeadlessGame game, string board, Action<DataManager.Data> save, ContentUI.RectType? tab = null)
    {
        game.Play(save);
        OpenPage(tab);
        // The board's node and its scene share one name, so the same string finds the button and
        // then recognises the arrival.
        game.Tap($"{board}/Start");
        game.WaitUntil(() => game.Scene.ToString() == board);
    }

    /// <summary>The dungeon page, on that tab or on the one it opens on.</summary>
    internal static void OpenPage(ContentUI.RectType? tab = null)
    {
        mainBattleCanvas!.OpenMenuPopup(MenuPopup.Dungeon);
        // Goes through the usual locks, so a save that has not opened the tab stays on the one
        // already shown.
        if (tab is { } shown) mainBattleCanvas.GetPage<ContentUI>().ChangeTabRect((int)shown);
    }

    private static Shot OnTab(string name, ContentUI.RectType tab, Action<DataManager.Data> save) => new(name, game =>
    {
        game.Play(save);
        OpenPage(tab);
        game.Wait(0.6);
    });
}
