namespace Moravoke.Game.Stage;

internal sealed partial class MainContentManager
{
    // Seconds of open main screen from one drop of a rare currency to the next.
    private const int KeyOfBagTime = 600;
    private const int DiaTicketTime = 6000;
    private const int OptionTicketTime = 2400;

    /// <summary>A boss is worth this many waves of coins and experience.</summary>
    private const int BossDropFactor = 20;

    protected override void CheckTime()
    {
        Save.stageStoneDropTime++;
        Save.stageKeyDropTime++;
        Save.stageDiaTicketDropTime++;
        Save.optionTicketDropTime++;
    }

    /// <summary>What the next wave drops. A rare currency whose time has come is included, and its counter starts again.</summary>
    private static Dictionary<Money, double> CalDropTable(int stage) =>
        GameTools.GetStageReward(stage).Where(drop => Release(drop.Key)).ToDictionary();

    private static bool Release(Money money) => money switch
    {
        Money.KeyOfBag => Release(ref Save.stageKeyDropTime, KeyOfBagTime),
        Money.DiamondTicket => Release(ref Save.stageDiaTicketDropTime, DiaTicketTime),
        Money.OptionChangeTicket => Release(ref Save.optionTicketDropTime, OptionTicketTime),
        _ => true,
    };

    private static bool Release(ref int waited, int seconds)
    {
        if (waited < seconds)
            return false;

        waited = 0;
        return true;
    }

    private void GiveDrops(Entity monster, Dictionary<Money, double> drops)
    {
        bool isBoss = monster.entityInfo.entityGrade == Entity.EntityGrade.Boss;
        foreach (var (money, amount) in drops)
            monster.AddDropList(money, isBoss && money is (Money.Coin or Money.Experience) ? amount * BossDropFactor : amount);

        if (!isBoss)
            return;

        foreach (var (money, amount) in CsvReader.stageClearReward[(int)GameTools.GetStageToDifficulty(nowStage)].Rewards)
            monster.AddDropList(money, amount);
    }
}
