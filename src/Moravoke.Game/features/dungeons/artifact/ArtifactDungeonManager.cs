using Moravoke.Game.Team;
using static Moravoke.Game.Combat.Entity;

namespace Moravoke.Game.Dungeons;

/// <summary>
/// The artifact dungeon: a chest behind its guards, whose health is one bar for each grade. The hero's side strikes only the chest,
/// and the run pays the grade reached when the time is spent, the last grade is reached or the field is cleared.
/// </summary>
internal sealed partial class ArtifactDungeonManager : DungeonManager
{
    /// <summary>The chest among the enemies of a grade, which the hero's side aims at.</summary>
    public const int ChestKey = 1053;

    private readonly Node spawnPoints = new Node("EnemySpawnPoints").With(
        new Node("1").Placed(16, BattleField.PathY), new Node("2").Placed(9, BattleField.PathY + 1.2f),
        new Node("3").Placed(9, BattleField.PathY - 1.2f));

    private ArtifactDungeonManager()
    {
        this.With(spawnPoints);
        nowGrade = GameTools.GetContentWave(GrowthContentUI.GrowthContent.ArtifactDungeon);
    }

    /// <summary>The row of the grade table being fought: the grade that the run has reached.</summary>
    public int nowGrade { get; internal set; }

    /// <summary>The health left in the chest's current bar.</summary>
    public HugeNumber mainHp { get; internal set; }

    public ArtifactDungeonBattleUI artifactDungeonBattleUI => field ??= Scenes.Require<ArtifactDungeonBattleUI>();

    protected override PresetPopup.PresetContent Preset => PresetPopup.PresetContent.ArtifactDungeon;

    protected override ContentUI.RectType? ReturnTab => null;

    protected override DungeonBattleUI Hud => artifactDungeonBattleUI;

    /// <summary>The hero's reach, and its sight, grow by this share, so that it strikes the chest over the heads of its guards.</summary>
    public const double HeroReach = 2;

    /// <summary>The full bar of the current grade.</summary>
    public static HugeNumber FullBar(int grade) =>
        CsvReader.GetStageDataStat(StageRow(CsvReader.artifactDungeonData[grade].Stage)).Hp * CsvReader.artifactBossMonsterStat[0].HpFactor;

    /// <summary>Fills the chest's bar for the grade being fought.</summary>
    public void UpdateManagedHp() => mainHp = FullBar(nowGrade);

    /// <summary>Pays at once the grade reached, unless that is the first.</summary>
    public override void GameEnd() => PayReached(
        nowGrade, ref DataManager.localData.artifactDungeonMaxGrade, reached => CsvReader.artifactDungeonData[reached].Rewards, MoneyManager.Money.ArtifactDungeonTicket,
        ContentUI.ContentType.ArtifactDungeon);

    public override void SummonChar(PresetPopup.PresetContent presetContent)
    {
        base.SummonChar(presetContent);
        foreach (var range in (EntityStat[])[Hero.entityInfo.attackRange, Hero.entityInfo.siteRange])
            range.AddModifier(new StatModifier(HeroReach, StatModType.PercentAdd, this, erasable: false));
    }

    protected override void OnStart()
    {
        base.OnStart();
        UpdateManagedHp();
        Begin(BackGroundManager.BackGroundName.ArtifactDungeon, BGM.Contents03, BattleType.Wait, ContentUI.ContentType.ArtifactDungeon);
    }

    protected override void OnEnd() => ProtectEveryone();

    /// <summary>Each enemy of the grade on its own spawn point; all but the chest are passed over by the hero's side.</summary>
    protected override void SummonStageEnemy()
    {
        var row = CsvReader.artifactDungeonData[nowGrade];
        var stage = CsvReader.GetStageDataStat(StageRow(row.Stage));
        foreach (var (key, point) in row.EnemyKeys.Zip(spawnPoints.Children))
        {
            var monster = CsvReader.artifactBossMonsterStat.First(candidate => candidate.IntKey == key);
            if (SummonMonster(monster, stage, point.Position) is { } enemy)
                enemy.entityInfo.skipTargeting = key != ChestKey;
        }

        artifactDungeonBattleUI.UpdateBossName();
        artifactDungeonBattleUI.UpdateBossHpBarColor();
        artifactDungeonBattleUI.UpdateBossHpBar();
    }

    protected override void CheckEntity()
    {
        if (contentLimitTime >= ContentMaxLimitTime)
        {
            if (nowGrade < 1) Defeat();
            else GameEnd();
        }
        else if (nowGrade >= CsvReader.artifactDungeonData.Count - 1 || !HasAliveEntity(EntityType.Enemy))
        {
            GameEnd();
        }
    }

    [ScenePart(SceneName.ArtifactDungeon, Order = -10)]
    private static ArtifactDungeonManager Build() => new ArtifactDungeonManager();
}
