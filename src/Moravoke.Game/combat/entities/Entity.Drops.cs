namespace Moravoke.Game.Combat;

internal partial class Entity
{
    private const int JewelIcons = 20;

    /// <summary>The lists become this actor's own, since a spawned actor shares its template's.</summary>
    public void AddDropList(Money money, double count)
    {
        (entityInfo.dropItemList, entityInfo.dropItemCount) = ([.. entityInfo.dropItemList], [.. entityInfo.dropItemCount]);
        if (entityInfo.dropItemList.IndexOf(money) is >= 0 and int index)
        {
            entityInfo.dropItemCount[index] += count;
        }
        else
        {
            entityInfo.dropItemList.Add(money);
            entityInfo.dropItemCount.Add(count);
        }
    }

    /// <summary>How many icons fly for an amount. Most currencies arrive without any.</summary>
    protected static int IconsFor(Money money, double amount) => money switch
    {
        Money.KeyOfBag or Money.DiamondTicket when double.IsFinite(amount) => (int)amount,
        Money.Jewel => JewelIcons,
        _ => 0,
    };

    protected virtual void ItemDrop()
    {
        // Pair by pair, as far as the shorter list goes, by a plain loop: a query over these value types is compiled for them alone.
        var (drops, counts) = (entityInfo.dropItemList, entityInfo.dropItemCount);
        for (var index = 0; index < Math.Min(drops.Count, counts.Count); index++)
            Drop(drops[index], counts[index], IconsFor(drops[index], counts[index]));
    }

    /// <summary>Pays at once. The icons fly from the point of the interface that lies over the actor.</summary>
    protected void Drop(Money money, double amount, int icons)
    {
        MoneyManager.instance.AddMoney(money, amount);
        DropMoneyManager.instance?.SetMoneyFrom(money, Node.Position, icons);
    }
}
