namespace Moravoke.Game.Combat;

internal partial class Entity
{
    public sealed partial class EntityInfo
    {
        /// <summary>The actor's key in its scene's tables.</summary>
        public int key;
        public EntityType entityType;
        public EntityPosType entityPosType;
        public EntityGrade entityGrade;

        public List<EntityType> friendlyType = [];

        /// <summary>The sides that it attacks. A hero's followers share the hero's list.</summary>
        public List<EntityType> enemyType = [];

        /// <summary>Its skills in slot order; a slot may hold the empty skill.</summary>
        public List<SkillInfo> skillListInfo = [];

        /// <summary>For each slot, whether a debuff has locked it.</summary>
        public List<bool> skillLockInfo = [];

        /// <summary>The skill that it used last.</summary>
        public SkillInfo? useSkillInfo;

        public List<DeBuffType> immuneBuffType = [];
        public List<BuffName> immuneBuffList = [];

        /// <summary>What it pays when it falls, parallel to <see cref="dropItemCount"/>.</summary>
        public List<MoneyManager.Money> dropItemList = [];
        public List<double> dropItemCount = [];

        /// <summary>Seconds until the next normal attack may start.</summary>
        public float attackDelay;
        public bool isAlive;
        public bool autoSkill;

        /// <summary>Left out of every list of live actors.</summary>
        public bool noTargeting;

        /// <summary>Can be hit, but is never chosen as the nearest target.</summary>
        public bool skipTargeting;
        public bool invincibility;
        public bool buffInvincibility;
        public bool nextSkillCritical;

        /// <summary>How many of the coming normal attacks are sure to be critical.</summary>
        public int normalAttackCriticalCount;

        /// <summary>The fraction taken off every hit that it deals.</summary>
        public float buffFinalDamage;

        /// <summary>
        /// A fresh actor from a template: base values without modifiers, and no enemies yet. The drop and immunity lists are the
        /// template's own, so assign new ones to give a single actor something more.
        /// </summary>
        public EntityInfo(EntityInfo info)
        {
            CopyBaseValues(info);
            key = info.key;
            entityType = info.entityType;
            entityPosType = info.entityPosType;
            entityGrade = info.entityGrade;
            friendlyType = info.friendlyType;
            skillListInfo = [.. info.skillListInfo];
            skillLockInfo = [.. info.skillLockInfo];
            immuneBuffType = info.immuneBuffType;
            immuneBuffList = info.immuneBuffList;
            dropItemList = info.dropItemList;
            dropItemCount = info.dropItemCount;
        }

        /// <summary>
        /// What a new set starts its battle with. The lists are new rather than emptied, as another set or a template may share them.
        /// </summary>
        private void ResetBattleState()
        {
            (friendlyType, enemyType, skillListInfo, skillLockInfo) = ([], [], [], []);
            (immuneBuffType, immuneBuffList, dropItemList, dropItemCount) = ([], [], [], []);
            (useSkillInfo, attackDelay, isAlive, autoSkill) = (null, 0, false, false);
            (noTargeting, skipTargeting, invincibility, buffInvincibility) = (false, false, false, false);
            (nextSkillCritical, normalAttackCriticalCount, buffFinalDamage) = (false, 0, 0);
        }
    }
}
