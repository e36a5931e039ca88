namespace Moravoke.Game.Combat;

public enum SkillType { Attack, Buff, DeBuff }

/// <summary>What charges a skill.</summary>
public enum SkillUseType { CoolTime, NormalAttackCount, UseSkill }
