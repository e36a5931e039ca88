namespace Moravoke.Game.Combat;

/// <summary>One change to one stat. Lists share modifiers by reference, so a modifier never changes.</summary>
/// <param name="value">An addend, a fraction (0.1 is ten per cent) or a factor (1.1 is ten per cent more).</param>
/// <param name="type">How the value is applied.</param>
/// <param name="order">The modifier's place in a stat's list, smaller first.</param>
/// <param name="source">Who added it: the <see cref="BuffName"/> of a buff, a scene's manager, or nobody.</param>
/// <param name="erasable">False lets the modifier survive a rebuild of the stats; only its source can then take it off.</param>
internal sealed class StatModifier(HugeNumber value, StatModType type, int order, object? source, bool erasable)
{
    public readonly HugeNumber value = value;
    public readonly StatModType type = type;
    public readonly int order = order;
    public readonly object? source = source;
    public readonly bool erasable = erasable;

    public StatModifier(HugeNumber value, StatModType type, object? source = null, bool erasable = true)
        : this(value, type, (int)type, source, erasable)
    {
    }

    /// <summary>The copy is erasable, whatever the original is.</summary>
    public StatModifier(StatModifier other) : this(other.value, other.type, other.order, other.source, erasable: true)
    {
    }

    public bool IsBuff => source is BuffName;
}
