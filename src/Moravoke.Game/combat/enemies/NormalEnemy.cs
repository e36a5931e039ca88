using static Moravoke.Game.Core.MoneyManager;

namespace Moravoke.Game.Combat;

/// <summary>A monster or boss of the main stages. Its fall pays out of the bank that the stage's income fills.</summary>
internal sealed class NormalEnemy(int key, int bulletIndex) : EnemyEntity(key, bulletIndex)
{
    private const int SecondsBetweenStones = 5;

    private static readonly Rgba HitTint = Rgba.FromBytes(255, 160, 160);

    protected override void Strike(Entity victim)
    {
        ShootChasing(victim);
        SoundManager.instance.PlaySfx(SoundManager.instance.GetNormalEnemyAttackSfx(entityInfo.key), SoundManager.SfxType.Battle);
    }

    protected override void OnHurt()
    {
        spineUnit.HitEffect(HitTint);
        spineUnit.HitSize(1.2f);
    }

    /// <summary>Half of each currency in the bank; the stones are saved up, and come whole.</summary>
    protected override void ItemDrop()
    {
        foreach (Money money in DataManager.localData.moneyBankInfo.Keys.ToArray())
        {
            if (money != Money.EnhanceStone)
            {
                PayOut(money, GetBankMoney(money) / 2);
            }
            else if (TimeManager.instance.enhanceStoneTime >= SecondsBetweenStones)
            {
                TimeManager.instance.enhanceStoneTime = 0;
                PayOut(money, GetBankMoney(money));
            }
        }

        base.ItemDrop();
    }

    private void PayOut(Money money, double amount)
    {
        UseBankMoney(money, amount);
        Drop(money, amount, money switch
        {
            Money.Coin => Rng.Range(1, 4),
            Money.EnhanceStone => Rng.Range(3, 7),
            _ => IconsFor(money, amount),
        });
    }
}
