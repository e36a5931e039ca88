/*
 * Lists named pictures of the battle scenes, each with the steps that bring a headless game to the
 * moment to be shown. Most steps go through shared helpers that prepare a save, start the game
 * from it and wait until the fight has reached a known state. The helpers build on one another:
 * BossFight starts from Hunt, and Chapter from Fight. Battle looks up the running scene on each
 * use, so it follows a change of scene.
 */
namespace Moravoke.Dev;

internal sealed class StageShots : IShots
{
    private const int Landscapes = 10;

    /// <summary>Its health outlasts the picture.</summary>
    private const int HardStage = 1404;

    private static GameManager Battle => GameManager.instance ?? throw new PlayException("No battle is running.");

    public IEnumerable<Shot> Shots() =>
    [
        .. Enumerable.Range(1, Landscapes).Select(chapter => new Shot($"stage-chapter{chapter:00}", game => Chapter(game, chapter))),
        new("stage-late-team", game => Fight(game, Saves.LateGame)) { Settle = 0.4 },
        new("stage-team-on-foot", game => Parade(game, Entity.EntityPosType.Floor)),
        new("stage-team-in-flight", game => Parade(game, Entity.EntityPosType.Sky)),
        new("stage-boss-finger", game => Fight(game, save =>
        {
            Saves.NoTutorials(save);
            // Looked up by key, so the mission is still found when rows are added before it.
            save.guideMissionLevel = CsvReader.Table(CsvReader.CsvList.GuideMissionInfo).First(row => row.key == "StageBossAuto").RowIndex;
        })),
        new("stage-boss-hunt", game => Hunt(game)) { Settle = 2 },
        new("stage-boss-warning", game => Hunt(game).See(Word.Warning, within: 60)) { Settle = 0.5 },
        new("stage-boss", game => BossFight(game)) { Settle = 3 },
        new("stage-victory", game => BossFight(game).HitDamage(CsvReader.GetStageDataStat(HardStage).Hp)),
        new("stage-defeat", game =>
        {
            BossFight(game);
            game.Tap("BossCancel");
        }),
        new("stage-level-up", game =>
        {
            Fight(game, Saves.NoTutorials);
            // More than the first level asks for: a requirement of 100 would give 160, which
            // leaves 60 over.
            MoneyManager.instance.AddMoney(MoneyManager.Money.Experience, CsvReader.characterLevel[0].RequiredExp * 1.6);
        }) { Settle = 0.4 },
        new("stage-boss-entrance", EnterBossScene) { Settle = 1.75 },
        new("scene-MainBossBattle", game =>
        {
            EnterBossScene(game);
            // The boss already stands there during the walk-in, so the hero's live target is
            // awaited as well.
            game.WaitUntil(() => Battle is MainBossBattleManager { bossEntity: not null, character.HasLiveTarget: true });
            Toughen(Battle.GetAliveEntityTypeList(Entity.EntityType.Enemy)[0]);
        }) { Settle = 2 },
        new("boss-reward", game =>
        {
            EnterBossScene(game);
            game.WaitUntil(() => Battle is MainBossBattleManager { bossEntity: not null });
            ((MainBossBattleManager)Battle).bossEntity!.DownAction();
            // A win is only checked once the walk-in is over, so the dialog opens some time after
            // the boss is brought down.
            game.WaitUntil(() => DefaultCanvas.instance.IsPopupOpen(DefaultCanvas.Popup.RewardPopup));
        }) { Settle = 1.5 },
    ];

    /// <summary>A lone hero against monsters that last, so that they can be seen.</summary>
    private static void Chapter(HeadlessGame game, int chapter)
    {
        Fight(game, save =>
        {
            Saves.NoTutorials(save);
            save.contentUnlock = [.. save.contentUnlock.Select(_ => true)];
            // GetChapterStage gives the first stage after the chapter, so two less is the
            // chapter's last stage but one. If the first chapter had 10 stages, chapter 1 would
            // give index 8, its ninth stage.
            save.nowStage = save.maxStage = GameTools.GetChapterStage(chapter) - 2;
        });
        Battle.GetAliveEntityTypeList(Entity.EntityType.Enemy).ForEach(monster => monster.SetStat(StatInfo.Strength, 1));
        game.Wait(1.5);
    }

    /// <summary>Every place on the ground, or in the sky, is taken.</summary>
    private static void Parade(HeadlessGame game, Entity.EntityPosType kind) => game.Play(save =>
    {
        Saves.LateGame(save);
        var allies = CsvReader.companionInfo.Where(row => row.PosType == kind).Select(row => row.RowIndex);
        // Takes as many allies as the save has places, from the end of the table. With fewer
        // matching rows the list is shorter.
        save.useCompanionIndex = [.. allies.TakeLast(save.useCompanionIndex.Count)];
    });

    /// <summary>
    /// Returns once the hero has a live target. A hero not yet summoned fails the pattern, so the
    /// wait simply goes on.
    /// </summary>
    private static void Fight(HeadlessGame game, Action<DataManager.Data> prepare)
    {
        game.Play(prepare);
        game.WaitUntil(() => Battle.character is { HasLiveTarget: true });
    }

    private static HeadlessGame Hunt(HeadlessGame game)
    {
        game.Play(save =>
        {
            Saves.MidGame(save);
            // Set after the preset, which could otherwise overwrite it.
            save.stageBossAuto = true;
        });
        return game;
    }

    /// <summary>
    /// The boss is toughened before the wait for a target, so that it does not fall meanwhile. It
    /// is returned for callers that go on to hit it.
    /// </summary>
    private static Entity BossFight(HeadlessGame game)
    {
        Hunt(game).WaitUntil(() => Battle is MainContentManager { nowBoss: true }, within: 60);
        var boss = Battle.GetAliveEntityTypeList(Entity.EntityType.Enemy)[0];
        Toughen(boss);
        game.WaitUntil(() => Battle.character is { HasLiveTarget: true });
        return boss;
    }

    private static void Toughen(Entity boss)
    {
        // The new health must be in place before the hit, whose size is taken from the boss's own
        // health.
        boss.SetStat(StatInfo.Hp, CsvReader.GetStageDataStat(HardStage).Hp);
        boss.UpdateCurrentValue();
        boss.HitDamage(boss.GetHpPercent(30));
    }

    private static void EnterBossScene(HeadlessGame game)
    {
        game.Play(Saves.MidGame);
        // The count of stages from Easy through Hard, less one, is the 0-based index of Hard's
        // last stage. It must be set before the scene loads, because the boss scene's manager
        // reads nowStage as it is constructed.
        DataManager.localData.nowStage = GameTools.GetMainDifficultyAllStage(MainContentManager.Difficulty.Hard) - 1;
        SceneCatalog.Load(SceneName.MainBossBattle);
    }
}
