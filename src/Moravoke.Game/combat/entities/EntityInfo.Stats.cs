/*
 * Holds one actor's stats as an array indexed by StatInfo, and the named properties are views of
 * its slots. Every slot is filled on construction, and the Hp slot always holds a
 * CurrentEntityStat, which the rest relies on. Base values come in through SetStat or SetBase;
 * modifiers are then stacked with AddModifier or CopyAddModifier and cleared before each rebuild,
 * as Entity.UpdateStat does.
 */
namespace Moravoke.Game.Combat;

internal partial class Entity
{
    /// <summary>The stat set and battle state of one actor.</summary>
    public sealed partial class EntityInfo
    {
        /// <summary>
        /// Counts on FarmLevelDamage having the highest number in StatInfo; a stat numbered above
        /// it gets no slot and is refused by IndexOf.
        /// </summary>
        private const int StatCount = (int)StatInfo.FarmLevelDamage + 1;

        /// <summary>Percentages can at most double the attack speed. The sum includes the 1 that the first of them carries.</summary>
        private const double MaxAttackSpdFactor = 2;

        /// <summary>
        /// SetStat and SetEntityInfoStat put new objects into the slots, so a stat reference kept
        /// across those calls no longer belongs to this set.
        /// </summary>
        private readonly EntityStat[] stats = new EntityStat[StatCount];

        public EntityInfo()
        {
            // Leaves no slot null, as SetBase and the modifier methods use the slots unchecked.
            for (int i = 0; i < StatCount; i++)
                SetStat((StatInfo)i, 0);
        }

        /// <summary>
        /// The cast holds because SetStat picks CurrentEntityStat for Hp and SetEntityInfoStat
        /// copies by runtime type.
        /// </summary>
        public CurrentEntityStat hp => (CurrentEntityStat)this[StatInfo.Hp];
        public EntityStat strength => this[StatInfo.Strength];
        public EntityStat attackSpd => this[StatInfo.AttackSpd];
        public EntityStat moveSpd => this[StatInfo.MoveSpd];
        public EntityStat criticalRate => this[StatInfo.CriticalRate];
        public EntityStat criticalDamage => this[StatInfo.CriticalDamage];
        public EntityStat accuracy => this[StatInfo.Accuracy];
        public EntityStat evasionRate => this[StatInfo.EvasionRate];
        public EntityStat skillAcceleration => this[StatInfo.SkillAcceleration];
        public EntityStat hitRange => this[StatInfo.HitRange];
        public EntityStat attackRange => this[StatInfo.AttackRange];
        public EntityStat siteRange => this[StatInfo.SiteRange];
        public EntityStat levelDamage => this[StatInfo.LevelDamage];
        public EntityStat addDamage => this[StatInfo.AddDamage];
        public EntityStat allDamage => this[StatInfo.AllDamage];
        public EntityStat addGoldPercent => this[StatInfo.AddGoldPercent];
        public EntityStat addEnhanceStonePercent => this[StatInfo.AddEnhanceStonePercent];
        public EntityStat addExpPercent => this[StatInfo.AddExpPercent];
        public EntityStat collectionDamage => this[StatInfo.CollectionDamage];
        public EntityStat equipmentDamage => this[StatInfo.EquipmentDamage];
        public EntityStat hpPercentDamage => this[StatInfo.HpPercentDamage];
        public EntityStat reduceDamage => this[StatInfo.ReduceDamage];
        public EntityStat artifactDamage => this[StatInfo.ArtifactDamage];
        public EntityStat titleDamage => this[StatInfo.TitleDamage];
        public EntityStat cheerDamage => this[StatInfo.CheerDamage];
        public EntityStat weaponDamage => this[StatInfo.WeaponDamage];
        public EntityStat normalAttackDamage => this[StatInfo.NormalAttackDamage];
        public EntityStat healBanPercent => this[StatInfo.HealBanPercent];
        public EntityStat farmLevelDamage => this[StatInfo.FarmLevelDamage];

        public EntityStat this[StatInfo stat] => stats[IndexOf(stat)];

        /// <summary>Replaces a stat by a new one without modifiers. New hit points are empty until they are refilled.</summary>
        public void SetStat(StatInfo stat, HugeNumber baseValue) =>
            stats[IndexOf(stat)] = stat == StatInfo.Hp ? new CurrentEntityStat(baseValue) : new EntityStat(baseValue);

        /// <summary>Starts a stat of a set that nobody has modified yet from that base value, keeping its object.</summary>
        private void SetBase(StatInfo stat, HugeNumber baseValue) => this[stat].Reset(baseValue);

        /// <summary>Replaces every stat by a copy of the other set's, with its modifiers and the hit points left.</summary>
        public void SetEntityInfoStat(EntityInfo info)
        {
            for (int i = 0; i < StatCount; i++)
                stats[i] = info.stats[i] is CurrentEntityStat current ? new CurrentEntityStat(current) : new EntityStat(info.stats[i]);
        }

        public void AddModifier(StatInfo stat, StatModifier modifier)
        {
            // Only percentages on attack speed are capped; flat modifiers to it pass unchanged.
            bool isCapped = stat == StatInfo.AttackSpd && modifier.type == StatModType.PercentAdd;
            this[stat].AddModifier(isCapped ? CapAttackSpd(modifier) : modifier);
        }

        /// <summary>Adds the other set's modifiers, stat by stat and as they are.</summary>
        public void CopyAddModifier(EntityInfo info)
        {
            // Goes to the stat directly rather than through AddModifier, so the attack speed cap
            // is not applied to what is copied here.
            for (int i = 0; i < StatCount; i++)
                stats[i].CopyAddModifier(info.stats[i].GetModifier());
        }

        /// <summary>
        /// Clears all modifiers of this one stat, not a single modifier.
        /// </summary>
        public void RemoveModifier(StatInfo stat) => this[stat].RemoveAllModifier();

        public void RemoveAllModifier()
        {
            foreach (var stat in stats)
                stat.RemoveAllModifier();
        }

        /// <summary>
        /// Goes through SetStat, which writes a slot without reading it: the copying constructor
        /// calls this while the array is still all null, where SetBase would throw.
        /// </summary>
        private void CopyBaseValues(EntityInfo info)
        {
            for (int i = 0; i < StatCount; i++)
                SetStat((StatInfo)i, info.stats[i].baseValue);
        }

        private StatModifier CapAttackSpd(StatModifier modifier)
        {
            // With percentages summing to 1.3, the room is 2 - 1.3 = 0.7: a further 0.9 is
            // replaced by a new modifier of 0.7, while 0.5 goes in as it is. At a sum of 2 or more
            // the room is 0.
            double sum = attackSpd.GetModifier().Where(other => other.type == StatModType.PercentAdd).Sum(other => (double)other.value);
            double room = Math.Max(0, MaxAttackSpdFactor - (sum > 0 ? sum : 1));
            return (double)modifier.value > room ? new StatModifier(room, StatModType.PercentAdd) : modifier;
        }

        /// <summary>
        /// The unsigned cast turns a negative number into a huge one, so one comparison rejects
        /// both ends.
        /// </summary>
        private static int IndexOf(StatInfo stat) =>
            (uint)stat < StatCount ? (int)stat : throw new ArgumentOutOfRangeException(nameof(stat), stat, "No such stat.");
    }
}
