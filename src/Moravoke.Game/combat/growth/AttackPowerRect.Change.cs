namespace Moravoke.Game;

public partial class AttackPowerRect
{
    /// <summary>Announces a change of the combat power. The first value that is worked out, from 0, is no change.</summary>
    public static void ShowChange(HugeNumber before, HugeNumber after)
    {
        if (before > 0 && !Mathematics.CloseTo(before, after))
            instance?.SetAttackPowerText(before, after, after - before);
    }
}
