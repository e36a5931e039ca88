using Moravoke.Game.Farm;
using static Moravoke.Game.Farm.FarmManager;

namespace Moravoke.Game.Core;

internal static partial class GameTools
{
    /// <summary>The number of complete buildings. The incubator has levels too, but does not count.</summary>
    public static int GetFarmLevel() =>
        Enum.GetValues<ObjectType>().Count(type => type is >= ObjectType.WaterTank and <= ObjectType.WaterMill && IsComplete(type));

    /// <summary>Only sheep of grade D pile up as spare copies; a better one that is already owned is paid out instead.</summary>
    public static void AddFarmSheep(Sheep.SheepType sheepType, int count)
    {
        if (CsvReader.farmSheepInfo.Find(sheepType) is not { } sheep)
            return;

        var counts = DataManager.localData.farmSheepCount;
        for (int copy = 0; copy < count; copy++)
        {
            if (sheep.Grade == Sheep.Grade.D || counts[(int)sheepType] < 0)
                counts[(int)sheepType]++;
            else
                MoneyManager.instance.AddMoney(sheep.Compensation.Currency, sheep.Compensation.Amount);
        }
    }
}
