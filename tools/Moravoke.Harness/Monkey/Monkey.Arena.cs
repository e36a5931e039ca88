using static Moravoke.Game.Screens.MainBattleCanvas;
using Money = Moravoke.Game.Core.MoneyManager.Money;

namespace Moravoke.Harness;

// The arena's lobby has its corners: the match fix, the list of opponents, and the word on a select ticket first bought with honor.
internal sealed partial class Monkey
{
    private static IEnumerable<(string, Enum[], Func<bool>)> ArenaWays =>
    [
        .. Way([Popup.ArenaFixPopup, Popup.MatchingInfoPopup, Popup.ArenaShopGuidePopup], "UnderBar/Dungeon", "ContentUI/Page/Bar/Tabs/ArenaTab"),
        .. Way([Popup.ArenaFixPopup], "ArenaContentUI/Arena/MatchFix"),
        .. Way([Popup.MatchingInfoPopup], "ArenaContentUI/Arena/Buttons/MatchInfo"),
        .. Way([Popup.ArenaShopGuidePopup], "ArenaContentUI/Arena/Buttons/Shop", "HonorShopPopup/Frame/List/Goods/Good0/", "HonorShopItemInfoPopup/Frame/Row/Buy"),
        .. ChatWays,
    ];

    /// <summary>Honor coins from weeks of the arena, and nothing yet bought with them.</summary>
    private void EarnHonor()
    {
        Set($"{nameof(Save.inventoryInfo)}[{(int)Money.HonorCoin}]", Any(7_000, 50_000));
        Set(nameof(Save.arenaShopCount), Save.arenaShopCount.ConvertAll(_ => 0));
    }
}
