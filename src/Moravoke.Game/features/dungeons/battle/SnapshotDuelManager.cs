using Moravoke.Game.Team;
using static Moravoke.Game.Combat.Entity;

namespace Moravoke.Game.Dungeons;

/// <summary>
/// A fight against another player's build for 20 seconds: the opponent falls and the hero wins, or the time runs out and the side
/// with the larger share of its health wins, the hero on a tie.
/// </summary>
internal abstract class SnapshotDuelManager : DungeonManager
{
    public EnemyCharacter? enemyChar { get; protected set; }

    public bool isDefeat { get; protected set; }

    public bool isWin { get; protected set; }

    protected override void OnEnd() => ProtectEveryone();

    protected override void CheckEntity()
    {
        if (contentLimitTime >= ContentMaxLimitTime)
        {
            ProtectEveryone();
            if (gameEnd) return;
            if (HpShare(character) >= HpShare(enemyChar)) Win();
            else Defeat();
            return;
        }

        if (!gameEnd && !HasAliveEntity(EntityType.Enemy)) Win();
    }

    /// <summary>Ends the match as won, once.</summary>
    protected abstract void Win();

    /// <summary>
    /// Readies the hero for the match: the health of its best stage so many times over, its build and the ad buff, and a HUD that
    /// follows its health. <paramref name="ease"/> adjusts its stats before its build is laid on.
    /// </summary>
    protected void ReadyHero(PresetPopup.PresetContent preset, double hpTimes, VersusBattleUI hud, Action<CharacterEntity>? ease = null)
    {
        var hero = Hero;
        hero.hudOff = true;
        hero.SetStat(StatInfo.Hp, CsvReader.GetStageDataStat<StageRow>(Math.Max(DataManager.localData.maxStage, 0)).Hp * hpTimes);
        ease?.Invoke(hero);
        hero.UpdateCharInfoFromData(preset);
        hero.characterInfo.adBuffActive = true;
        hero.UpdateStat();
        hero.HealHpPer(100, font: false);
        hud.UpdateMyInfo(hero);
        hero.entityHitAction = () => hud.UpdateMyHp(hero);
    }

    /// <summary>
    /// Brings the build onto the field as the opponent, with the health of its best stage, every skill its own to cast.
    /// <paramref name="ease"/> adjusts its stats before they are worked out.
    /// </summary>
    protected EnemyCharacter SummonSnapshot(CharacterInfo build, Vector3 at, double hpTimes, Action<EnemyCharacter>? ease = null)
    {
        var enemy = Node.AddChild(new EnemyCharacter());
        enemy.hudOff = true;
        enemy.SetPosition(at);
        enemy.InitCharInfo(build);
        enemy.InitCharSummonInfo();
        enemy.InitEntityInfo(EntityType.Enemy);
        enemy.ChangeDirection(CalVector.Left);
        enemy.SetStat(StatInfo.Hp, CsvReader.GetStageDataStat<StageRow>(Math.Clamp(build.maxStage, 0, GameTools.GetMaxChapterStage())).Hp * hpTimes);
        ease?.Invoke(enemy);
        enemy.characterInfo.adBuffActive = true;
        enemy.UpdateStat();
        enemy.AddEnemyType(EntityType.Normal);
        foreach (var member in enemy.Team) member.AddEnemyType(EntityType.Normal);
        enemy.entityInfo.autoSkill = true;
        enemy.UpdateSkillData();
        enemy.UpdateSkillManual(false);
        enemy.InitializeSkill();
        enemy.SetShadow(true);
        enemy.HealHpPer(100, font: false);
        gameEntityList.Add(enemy);
        enemyChar = enemy;
        return enemy;
    }

    /// <summary>The opponent who won stands again, out of harm's way.</summary>
    protected void StandOpponent()
    {
        if (!enemyChar.Exists()) return;

        enemyChar.Node.Active = true;
        enemyChar.spineUnit.SetAnimation(enemyChar.spineUnit.idleAni, loop: true, over: true);
        enemyChar.UpdateStat();
        enemyChar.SetShadow(true);
        enemyChar.entityInfo.invincibility = true;
    }

    protected static float HpShare(Entity? entity) =>
        entity.Exists() && entity.entityInfo.hp.value > 0 ? (float)(entity.entityInfo.hp.currentValue / entity.entityInfo.hp.value) : 0;
}
