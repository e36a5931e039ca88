namespace Moravoke.Game.Equipment;

internal sealed partial class SummonChest
{
    /// <summary>A puff of smoke, out of which fly the icons of what the last decompositions paid.</summary>
    public void EquipDecompositionDrop()
    {
        equipSummonSmoke.Play(UIUnit.UiAnimation.Effect1);
        foreach (var (money, amount) in Equipment.decompositionReward)
            new Reward(money, amount).Fly(preview.Node.Position, IconCount(money, amount));
    }

    private static int IconCount(Money money, double amount) => money switch
    {
        Money.LightShard or Money.FortunePoint => Equipment.GetMultipleCount(),
        Money.EnhanceStone => 3,
        Money.Jewel => amount switch { <= 1000 => 5, <= 4000 => 10, _ => 30 },
        Money.DiamondTicket or Money.OptionChangeTicket => 1,
        _ => 0,
    };
}
