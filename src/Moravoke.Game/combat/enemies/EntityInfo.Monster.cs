namespace Moravoke.Game.Combat;

internal partial class Entity
{
    public sealed partial class EntityInfo
    {
        private const double MonsterBodyRadius = 3;

        /// <summary>How much further a monster sees than it reaches.</summary>
        private const double MonsterSightMargin = 5;

        /// <summary>The stat set of a monster on a stage, set against the player's side.</summary>
        public EntityInfo(MonsterRow monster, StageRow stage) : this()
        {
            (key, entityType, entityGrade, entityPosType) = (monster.IntKey, monster.Side, monster.Grade, monster.PosType);
            enemyType = [EntityType.Normal];
            SetStat(StatInfo.Hp, stage.Hp * monster.HpFactor);
            SetStat(StatInfo.HpPercentDamage, stage.HpPercentDamage);
            SetStat(StatInfo.Strength, stage.Strength);
            SetStat(StatInfo.AttackSpd, monster.AttackSpd);
            SetStat(StatInfo.CriticalRate, monster.CriticalRate);
            SetStat(StatInfo.CriticalDamage, monster.CriticalDamage);
            SetStat(StatInfo.Accuracy, monster.Accuracy);
            SetStat(StatInfo.EvasionRate, monster.EvasionRate);
            SetStat(StatInfo.SkillAcceleration, monster.SkillAcceleration);
            SetStat(StatInfo.MoveSpd, monster.MoveSpd);
            SetStat(StatInfo.HitRange, MonsterBodyRadius);
            SetStat(StatInfo.AttackRange, monster.AttackRange);
            SetStat(StatInfo.SiteRange, monster.AttackRange + MonsterSightMargin);
        }
    }
}
