using Moravoke.Game.Shop;

namespace Moravoke.Game.Core;

internal static partial class GameTools
{
    /// <summary>The buff's level after that many ads; -1 below the first.</summary>
    public static int GetAdvertisementBuffLevel(int count) =>
        CsvReader.advertisementBuffInfo.TakeWhile(level => count >= level.RequiredCount).Count() - 1;

    public static bool IsAdvertisementBuffActive() => DataManager.localData.adRemover || GetAdvertisementBuffTimeLeft() > TimeSpan.Zero;

    /// <summary>Of the buff that the last ad started; not positive once it is over.</summary>
    public static TimeSpan GetAdvertisementBuffTimeLeft() => Tools.TryParseDate(DataManager.localData.adBuffStartTime, out var start)
        ? TimeSpan.FromSeconds(AdvertisementBuffPopup.advertisementBuffTime) - (TimeManager.serverTime - start)
        : TimeSpan.Zero;
}
