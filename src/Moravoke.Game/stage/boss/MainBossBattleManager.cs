/*
 * Runs the boss fight through the states Wait, Battle and End. OnStart summons the hero, opens the
 * portals and enters Wait, which also summons the boss and fills the HUD. From then on
 * CheckBattleType steps the current state once a frame: Wait moves the hero in, and Battle counts
 * the time and looks for a result. Once the state is End, neither branch runs.
 */
using static Moravoke.Game.Combat.Entity;

namespace Moravoke.Game.Stage;

/// <summary>The fight that ends a difficulty: the hero walks in through the portals, and has twenty seconds to beat the boss.</summary>
internal sealed partial class MainBossBattleManager : GameManager
{
    /// <summary>In battle seconds.</summary>
    public const float ContentMaxLimitTime = 20;

    private const float WalkInSeconds = 2;
    private const float WalkInDistance = 30;

    /// <summary>The stage whose boss this is, which need not be the best one reached.</summary>
    private readonly int stage = DataManager.localData.nowStage;

    private readonly PortalEntrance entrance = new();
    private readonly Node enemySpawnPoint = new Node("EnemySpawnPoint").Placed(14, BattleField.PathY);

    private MainBossBattleManager() => this.With(entrance.Placed(0, BattleField.PathY), enemySpawnPoint);

    public MainContentManager.Difficulty Difficulty => GameTools.GetStageToDifficulty(stage);

    public Entity? bossEntity { get; private set; }

    /// <summary>Battle seconds since the fight began.</summary>
    public float contentLimitTime { get; private set; }

    private MainBossBattleUI mainBossBattleUI => field ??= Scenes.Require<MainBossBattleUI>();

    /// <summary>
    /// The base call comes last, so battleType still holds the old state throughout the body.
    /// Leaving Wait early, as a retreat does, also ends the walk and closes the portals.
    /// </summary>
    public override void ChangeBattleType(BattleType type)
    {
        if (type == BattleType.Wait)
        {
            battleCheckTime = WalkInSeconds;
            // Summoned before the HUD updates below, which read it, and only if there is no boss
            // yet.
            bossEntity ??= SummonStageEnemy();
            mainBossBattleUI.UpdateBossName();
            mainBossBattleUI.UpdateBossHpBar();
            mainBossBattleUI.UpdateTime();
        }
        else if (Hero.entityInfo.isAlive)
        {
            EndWalk();
        }

        base.ChangeBattleType(type);
    }

    protected override void OnStart()
    {
        base.OnStart();
        // Comes before the lines that use Hero, which throws until the hero is summoned.
        SummonChar();
        background.SetBackGround(BackGroundManager.BackGroundName.MainBossBattle);
        entrance.Open([Hero, .. Hero.Team]);
        ChangeBattleType(BattleType.Wait);
        SetBgm(BGM.StageFinal);
        PlayMainBgm();
    }

    protected override void CheckBattleType()
    {
        // Counts battleCheckTime down first, so WalkIn sees this frame's value.
        base.CheckBattleType();
        if (battleType == BattleType.Wait)
        {
            WalkIn();
        }
        else if (battleType == BattleType.Battle)
        {
            contentLimitTime += Manager.GetDeltaTime();
            CheckEntity();
            mainBossBattleUI.UpdateTime();
        }
    }

    [ScenePart(SceneName.MainBossBattle, Order = -10)]
    private static MainBossBattleManager Build() => new MainBossBattleManager();

    /// <summary>
    /// The difficulty picks the boss, while the stage supplies its stats. Null if either table has
    /// no matching row.
    /// </summary>
    private Entity? SummonStageEnemy() =>
        CsvReader.mainBossBattleData.Find(Difficulty) is { } fight
        && CsvReader.mainBossBattleMonsterStat.Find($"{fight.BossKey}") is { } boss
            ? SummonMonster(boss, CsvReader.GetStageDataStat(stage), enemySpawnPoint.Position)
            : null;

    /// <summary>
    /// The timer alone starts the fight, even if the hero is still short of its spawn point. A hero
    /// that arrives early stands and waits.
    /// </summary>
    private void WalkIn()
    {
        if (battleCheckTime <= 0)
            ChangeBattleType(BattleType.Battle);
        else if (Hero.pos.X < charSpawnPoint.Position.X)
            Hero.Move();
        else
            EndWalk();
    }

    private void EndWalk()
    {
        Hero.StopMoving();
        entrance.Close();
    }

    /// <summary>
    /// The time limit is checked first, so a boss that falls in the very frame the time runs out
    /// still counts as a defeat.
    /// </summary>
    private void CheckEntity()
    {
        if (contentLimitTime >= ContentMaxLimitTime)
            Defeat();
        else if (!HasAliveEntity(EntityType.Enemy))
            Win();
    }
}
