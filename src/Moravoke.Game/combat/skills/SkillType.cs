namespace Moravoke.Game.Combat;

internal enum SkillType { Attack, Buff, DeBuff }

/// <summary>What charges a skill.</summary>
internal enum SkillUseType { CoolTime, NormalAttackCount, UseSkill }
