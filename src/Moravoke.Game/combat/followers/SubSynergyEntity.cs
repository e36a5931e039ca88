/*
 * Gives the second creature its table values and its single shot, while the base classes handle
 * following, stats and the attack rhythm. An attack picks one enemy in reach at random, and shoots
 * nothing if there is none.
 */
namespace Moravoke.Game.Combat;

/// <summary>The second, smaller synergy creature. It has no skills.</summary>
internal sealed partial class SubSynergyEntity(SubSynergyEntity.SubSynergyName name, Entity master, Node followObject)
    : SynergyCreature($"SubSynergy{name}", new NormalUnit($"Skeleton/SubSynergy/{name}"), master, followObject)
{
    public readonly SubSynergyName name = name;

    private readonly SubSynergyCreatureRow row = CsvReader.synergySubInfo.Row(name);

    /// <summary>
    /// Wider than the inherited 0.1, so it stops and may look for a target while still up to half a
    /// unit away.
    /// </summary>
    protected override float Slack => 0.5f;
    protected override float AttackDelay => row.AttackDelay;
    protected override double AttackRate => row.AttackRate;

    public override void NormalAttack() => SynergyNormalAttack(EffectManager.RangeBulletType.SubSynergy, targetCount: 1, bulletIndex: 0);
}
