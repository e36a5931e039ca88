using static Moravoke.Game.MoneyManager;

namespace Moravoke.Game;

public sealed partial class SummonChest
{
    /// <summary>How far the icons' flights bend to either side, in the interface's world units.</summary>
    private const float DropBend = 7;

    /// <summary>A puff of smoke, out of which fly the icons of what the last decompositions paid.</summary>
    public void EquipDecompositionDrop()
    {
        equipSummonSmoke.Play(UIUnit.UiAnimation.Effect1);
        foreach (var (money, amount) in Equipment.decompositionReward)
        {
            for (var icon = IconCount(money, amount); icon > 0; icon--)
                DropMoneyManager.instance?.SetMoney(money, preview.Node.Position, -DropBend, DropBend);
        }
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
