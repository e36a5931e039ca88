using static Moravoke.Game.LockContentManager;

namespace Moravoke.Game;

// The dots of the special tab.
public sealed partial class RedDot
{
    private static bool? DungeonDot(CheckType kind, int index) => kind switch
    {
        CheckType.SpecialDungeon => Open(LockContent.SpecialDungeon) && Save.specialContentTicket[0] >= 1,
        CheckType.TrainDungeon => Open(LockContent.TrainDungeon) && Save.specialContentTicket[1] >= 1,
        CheckType.TrainDungeonBonus => Open(LockContent.TrainDungeon) && TrainBonusReady(index),
        CheckType.TrainDungeonBonusAll => Open(LockContent.TrainDungeon) && TrainBonusReady(Save.trainDungeonBonusReward.IndexOf(false)),
        _ => null,
    };

    private static bool TrainBonusReady(int row) =>
        row >= 0 && row < CsvReader.trainDungeonBonusData.Count && !Save.trainDungeonBonusReward[row]
        && SpecialContentUI.TrainClears >= CsvReader.trainDungeonBonusData[row].ClearsNeeded;
}
