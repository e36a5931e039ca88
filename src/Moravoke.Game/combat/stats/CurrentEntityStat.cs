namespace Moravoke.Game.Combat;

/// <summary>A stat that is spent and refilled: for hit points, <see cref="EntityStat.value"/> is the maximum.</summary>
internal sealed class CurrentEntityStat : EntityStat
{
    public HugeNumber currentValue;

    public CurrentEntityStat(HugeNumber baseValue = default) : base(baseValue)
    {
    }

    public CurrentEntityStat(CurrentEntityStat other) : base(other) => currentValue = other.currentValue;

    public void UpdateCurrentValue() => currentValue = value;

    /// <summary>Empty until it is refilled, as a new one is.</summary>
    public override void Reset(HugeNumber newBaseValue)
    {
        base.Reset(newBaseValue);
        currentValue = default;
    }
}
