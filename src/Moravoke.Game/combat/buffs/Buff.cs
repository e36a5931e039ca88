namespace Moravoke.Game.Combat;

/// <summary>A buff or a debuff. An actor runs a copy of its own, which shares the lists.</summary>
internal sealed class Buff
{
    public BuffName buffName;
    public BuffType buffType;
    public DeBuffType deBuffType;

    /// <summary>Who gave it.</summary>
    public Entity? userEntity;

    /// <summary>The stats that it changes, parallel to <see cref="modifier"/>.</summary>
    public List<StatInfo> stat = [];
    public List<StatModifier> modifier = [];

    /// <summary>Its strengths, by which a buff of the same name replaces it or only renews it.</summary>
    public List<HugeNumber> buffRateList = [];

    /// <summary>Its length, in seconds of battle time.</summary>
    public float defDuration;

    /// <summary>The time that has passed of <see cref="defDuration"/>.</summary>
    public float duration;

    /// <summary>The period of <see cref="buffAction"/> in seconds; 0 for none.</summary>
    public float defBuffActionDelay;
    public float buffActionDelay;
    public Action? buffAction;

    /// <summary>Run when it runs out, but not when it is dispelled.</summary>
    public Action? buffEndAction;

    /// <summary>The skill slot that a lock closes.</summary>
    public int customIndex;

    public bool LocksSkill => buffName is BuffName.LockSkill01 or BuffName.LockSkill02 or BuffName.LockSkill03;

    public Buff Copy() => (Buff)MemberwiseClone();

    public Buff Rated(HugeNumber strength)
    {
        buffRateList = [strength];
        return this;
    }

    public Buff Adding(StatInfo changed, HugeNumber amount) => Changing(changed, new(amount, StatModType.Flat, buffName));

    public Buff Multiplying(StatInfo changed, HugeNumber factor) => Changing(changed, new(factor, StatModType.PercentMulti, buffName));

    public void GiveTo(params IEnumerable<Entity> targets)
    {
        foreach (var target in targets)
            target.AddBuff(this);
    }

    /// <summary>Ends it at the next check, with its end action.</summary>
    public void Expire() => duration = defDuration;

    /// <summary>Whether any one of its strengths is the greater.</summary>
    public bool IsStrongerThan(Buff other)
    {
        // A plain loop: a query over pairs of big numbers would be compiled for them alone, in battle.
        for (var rate = 0; rate < Math.Min(buffRateList.Count, other.buffRateList.Count); rate++)
        {
            if (HugeNumber.Abs(buffRateList[rate]) > HugeNumber.Abs(other.buffRateList[rate]))
                return true;
        }

        return false;
    }

    private Buff Changing(StatInfo changed, StatModifier change)
    {
        (stat, modifier) = ([changed], [change]);
        return Rated(change.value);
    }
}
