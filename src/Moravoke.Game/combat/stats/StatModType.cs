namespace Moravoke.Game.Combat;

/// <summary>How a modifier changes a stat. The value is also its default place in the order of application.</summary>
internal enum StatModType { Flat = 100, PercentAdd = 200, PercentMulti = 300 }
