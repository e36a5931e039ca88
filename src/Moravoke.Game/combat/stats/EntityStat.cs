namespace Moravoke.Game.Combat;

/// <summary>A base value and its modifiers: (base + flats) x (1 + percentages) x multipliers.</summary>
internal class EntityStat(HugeNumber baseValue = default)
{
    public HugeNumber baseValue { get; private set; } = baseValue;

    private readonly List<StatModifier> modifiers = [];
    private HugeNumber cachedValue;
    private bool isModified = true;

    /// <summary>The copy shares the modifiers, but not the list of them.</summary>
    public EntityStat(EntityStat other) : this(other.baseValue) => modifiers.AddRange(other.modifiers);

    public HugeNumber value
    {
        get
        {
            if (isModified)
            {
                isModified = false;
                cachedValue = Calculate(withBuffs: true);
            }

            return cachedValue;
        }
    }

    public HugeNumber withoutBuffValue => Calculate(withBuffs: false);

    public IReadOnlyList<StatModifier> GetModifier() => modifiers;

    public List<StatModifier> GetModifierWithoutBuff() => modifiers.FindAll(modifier => !modifier.IsBuff);

    public int GetModifierCount() => modifiers.Count;

    public int GetModifierCountFromSource(object source) => modifiers.Count(modifier => ReferenceEquals(modifier.source, source));

    /// <summary>
    /// A stat's first percentage is stored as a sourceless copy that carries the 1 of "1 + percentages", so only
    /// <see cref="RemoveAllModifier"/> takes it off again.
    /// </summary>
    public void AddModifier(StatModifier modifier)
    {
        bool isFirstPercentage = modifier.type == StatModType.PercentAdd && !Has(StatModType.PercentAdd);
        Insert(isFirstPercentage ? new StatModifier(modifier.value + 1, StatModType.PercentAdd) : modifier);
    }

    /// <summary>Takes over the modifiers of another stat as they are: its first percentage already carries the 1.</summary>
    public void CopyAddModifier(IReadOnlyList<StatModifier> added)
    {
        for (int i = 0; i < added.Count; i++)
            Insert(added[i]);
    }

    public void SetStatModifier(IReadOnlyList<StatModifier> replacement)
    {
        if (ReferenceEquals(replacement, modifiers))
            return;

        modifiers.Clear();
        isModified = true;
        CopyAddModifier(replacement);
    }

    /// <summary>Starts it again from that base value, without a modifier of any kind, as a new stat would be.</summary>
    public virtual void Reset(HugeNumber newBaseValue)
    {
        baseValue = newBaseValue;
        modifiers.Clear();
        isModified = true;
    }

    public bool RemoveModifier(StatModifier modifier) => NoteChange(modifier.erasable && modifiers.Remove(modifier));

    public bool RemoveAllModifier() => NoteChange(modifiers.RemoveAll(modifier => modifier.erasable) > 0);

    public bool RemoveAllModifiersFromSource(object source) =>
        NoteChange(modifiers.RemoveAll(modifier => ReferenceEquals(modifier.source, source)) > 0);

    private bool NoteChange(bool changed)
    {
        isModified |= changed;
        return changed;
    }

    private void Insert(StatModifier modifier)
    {
        int index = modifiers.Count;
        while (index > 0 && modifiers[index - 1].order > modifier.order)
            index--;

        modifiers.Insert(index, modifier);
        isModified = true;
    }

    private bool Has(StatModType type)
    {
        foreach (var modifier in modifiers)
        {
            if (modifier.type == type)
                return true;
        }

        return false;
    }

    /// <summary>Percentages of nothing are nothing, so such a stat gains a flat 1. The damage factors start from 0 this way.</summary>
    private HugeNumber Calculate(bool withBuffs)
    {
        var result = Combine(withBuffs);
        if (result > 0 || !(Has(StatModType.PercentAdd) || Has(StatModType.PercentMulti)))
            return result;

        var one = new StatModifier(1, StatModType.Flat);
        Insert(one);
        var raised = Combine(withBuffs);

        // Under a factor of zero the 1 changes nothing, and would pile up with every read.
        if (raised <= result)
            modifiers.Remove(one);

        return raised;
    }

    private HugeNumber Combine(bool withBuffs)
    {
        var result = baseValue;
        HugeNumber percentages = 0;
        for (int i = 0; i < modifiers.Count; i++)
        {
            var modifier = modifiers[i];
            if (modifier.IsBuff && !withBuffs)
                continue;

            switch (modifier.type)
            {
                case StatModType.Flat:
                    result += modifier.value;
                    break;
                case StatModType.PercentMulti:
                    result *= modifier.value;
                    break;
                case StatModType.PercentAdd:
                    percentages += modifier.value;
                    if (i + 1 == modifiers.Count || modifiers[i + 1].type != StatModType.PercentAdd)
                    {
                        result *= percentages;
                        percentages = 0;
                    }

                    break;
            }
        }

        return result;
    }
}
