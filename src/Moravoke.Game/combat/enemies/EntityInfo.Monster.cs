namespace Moravoke.Game.Combat;

internal partial class Entity
{
    public sealed partial class EntityInfo
    {
        private const double MonsterBodyRadius = 3;

        /// <summary>How much further a monster sees than it reaches.</summary>
        private const double MonsterSightMargin = 5;

        /// <summary>The stat set of a monster on a stage, set against the player's side.</summary>
        public EntityInfo(MonsterRow monster, StageRow stage) : this() => SetMonster(monster, stage);

        /// <summary>
        /// Makes this set, in place, what a new one of that monster on that stage would be: every stat keeps its object but starts
        /// again from its base value without modifiers, and the lists and battle state are new. Whoever holds the set or one of its
        /// stats sees the new life's, so only the actor that owns the set may renew it.
        /// </summary>
        public void Renew(MonsterRow monster, StageRow stage)
        {
            foreach (var stat in stats)
                stat.Reset(0);

            ResetBattleState();
            SetMonster(monster, stage);
        }

        private void SetMonster(MonsterRow monster, StageRow stage)
        {
            (key, entityType, entityGrade, entityPosType) = (monster.IntKey, monster.Side, monster.Grade, monster.PosType);
            enemyType = [EntityType.Normal];
            SetBase(StatInfo.Hp, stage.Hp * monster.HpFactor);
            SetBase(StatInfo.HpPercentDamage, stage.HpPercentDamage);
            SetBase(StatInfo.Strength, stage.Strength);
            SetBase(StatInfo.AttackSpd, monster.AttackSpd);
            SetBase(StatInfo.CriticalRate, monster.CriticalRate);
            SetBase(StatInfo.CriticalDamage, monster.CriticalDamage);
            SetBase(StatInfo.Accuracy, monster.Accuracy);
            SetBase(StatInfo.EvasionRate, monster.EvasionRate);
            SetBase(StatInfo.SkillAcceleration, monster.SkillAcceleration);
            SetBase(StatInfo.MoveSpd, monster.MoveSpd);
            SetBase(StatInfo.HitRange, MonsterBodyRadius);
            SetBase(StatInfo.AttackRange, monster.AttackRange);
            SetBase(StatInfo.SiteRange, monster.AttackRange + MonsterSightMargin);
        }
    }
}
