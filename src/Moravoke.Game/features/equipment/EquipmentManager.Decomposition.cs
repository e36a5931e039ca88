/*
 * Turns waiting pieces into currencies and keeps a running total of what they paid. The total
 * grows over several pieces until ResetDecompositionReward clears it, so a batch resets it once
 * before its first piece.
 */
using Moravoke.Game.Missions;

namespace Moravoke.Game.Equipment;

internal partial class EquipmentManager
{
    private readonly Dictionary<Money, double> paid = [];

    /// <summary>What decompositions have paid since the last reset, for the icons that fly from the chest.</summary>
    public IReadOnlyDictionary<Money, double> decompositionReward => paid;

    public void ResetDecompositionReward() => paid.Clear();

    /// <summary>Turns a waiting piece into currencies.</summary>
    public void DecompositionEquipData(int index)
    {
        // Each row is rolled by itself, so one piece may pay several currencies or none.
        foreach (var row in CsvReader.equipmentDecompositionItem.Where(row => Mathematics.CalPercentage(row.Percent)))
        {
            var amount = AmountOf(row);
            paid[row.Currency] = paid.GetValueOrDefault(row.Currency) + amount;
            MoneyManager.instance.AddMoney(row.Currency, amount);
        }

        MissionManager.instance.AddRepeatMissionData(MissionManager.RepeatMissionType.DecompositionCount, 1);
        // Later pieces move down by one, which is why CheckAutoSummonData walks from the end.
        Waiting.RemoveAt(index);
        SaveEquipSummonData();
        Save.newEquipmentAlarm = false;
    }

    private static double AmountOf(DecompositionRow row)
    {
        // Only a jewel row uses this table: its own Amount is ignored and a weighted draw decides.
        var jewels = CsvReader.equipmentDecompositionJewel;
        return row.Currency switch
        {
            Money.Coin or Money.EnhanceStone => row.Amount * GameTools.GetStageReward(Save.maxStage)[row.Currency],
            Money.Jewel => jewels[Mathematics.GetRandomIndex(jewels.Select(prize => prize.Percent).ToArray())].Amount,
            _ => row.Amount,
        };
    }
}
