using Moravoke.Game.Farm;

namespace Moravoke.Game.Core;

// The farm shows the wallet on a canvas of its own.
internal partial class MoneyManager
{
    /// <summary>The farm's canvas, while the farm is open; it is never cleared, so test that it still exists.</summary>
    public static FarmCanvas? farmCanvas { get; set; }


    static partial void UpdateFarmBoard(Money money, double? gain)
    {
        if (farmCanvas.Exists()) farmCanvas.UpdateMoneyRect(money, gain);
    }
}
