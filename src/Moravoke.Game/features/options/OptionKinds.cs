namespace Moravoke.Game.Options;

/// <summary>Also the row of a grade table.</summary>
internal enum OptionGrade { D, C, B, A, S }

/// <summary>Also the row of an option table; each is named after the stat that it raises.</summary>
internal enum OptionName { Strength, AddDamage, Hp, AttackSpd, MoveSpd, AllDamage }

/// <summary>The grade at which an automatic reroll stops.</summary>
internal enum AutoChangeGrade { None, D, C, B, A, S }

/// <summary>The option at which an automatic reroll stops.</summary>
internal enum AutoChangeOption { None, Strength, AddDamage, Hp, AttackSpd, MoveSpd, AllDamage }
