namespace Moravoke.Game.Combat;

/// <summary>The stats of a combat actor. Tables and saves spell them by name.</summary>
internal enum StatInfo
{
    None = -1, Hp, Strength, AttackSpd, MoveSpd, CriticalRate, CriticalDamage, Accuracy, EvasionRate, SkillAcceleration, HitRange,
    AttackRange, SiteRange, LevelDamage, AddDamage, AllDamage, AddGoldPercent, AddEnhanceStonePercent, AddExpPercent,
    CollectionDamage, EquipmentDamage, HpPercentDamage, ReduceDamage, ArtifactDamage, TitleDamage, CheerDamage, WeaponDamage,
    NormalAttackDamage, HealBanPercent, FarmLevelDamage,
}
