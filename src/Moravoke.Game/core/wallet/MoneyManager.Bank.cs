namespace Moravoke.Game.Core;

// Idle income gathers in the bank each second and is paid out as enemies fall. The hero's bonus applies to the payout, not here.
internal partial class MoneyManager
{
    public static double GetBankMoney(Money money) => Entry(Save.moneyBankInfo, money);

    public static void AddBankMoney(Money money, double value) => Entry(Save.moneyBankInfo, money) += value;

    public static void UseBankMoney(Money money, double value) => Take(Save.moneyBankInfo, money, value);
}
