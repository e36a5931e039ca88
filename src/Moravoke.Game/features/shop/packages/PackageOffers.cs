/*
 * Declares the concrete package sales, each a thin subclass that hands its name, title and
 * packages to PackageOfferPopup, which builds one board per package. After that, the base's
 * UpdateUI runs Draw, which refreshes the boards and asks TimeLine for the sentence beneath them.
 * That sentence counts down to an end date from the remote config, counts down to the next daily
 * or weekly reset, or is a fixed text. FarmPackagePopup also puts red dots on its reward slots and
 * refreshes them after each redraw.
 */
using Moravoke.Game.Farm;
using Moravoke.Game.Screens;
using static Moravoke.Game.Shop.ShopManager;

namespace Moravoke.Game.Shop;

[OpensAs(MainBattleCanvas.Popup.ChristmasPackagePopup)]
internal sealed class ChristmasPackagePopup() : PackageOfferPopup(
    nameof(ChristmasPackagePopup), WordDis.EventPackage, ShopItem.ChristmasPackage01, ShopItem.ChristmasPackage02, ShopItem.ChristmasPackage03)
{
    /// <summary>
    /// An end date that does not parse gives null, so the label keeps its former text; a passed one
    /// only changes the sentence, and the boards stay listed.
    /// </summary>
    protected override string? TimeLine() => UntilEndDate(Config.christmasPackageEndDate);
}

[OpensAs(MainBattleCanvas.Popup.FamilyDayPackagePopup)]
internal sealed class FamilyDayPackagePopup() : PackageOfferPopup(
    nameof(FamilyDayPackagePopup), WordDis.EventPackage, ShopItem.FamilyDayPackage01, ShopItem.FamilyDayPackage02, ShopItem.FamilyDayPackage03)
{
    protected override string? TimeLine() => UntilEndDate(Config.familyDayPackageEndDate);
}

[OpensAs(MainBattleCanvas.Popup.NewYearPackagePopup)]
internal sealed class NewYearPackagePopup() : PackageOfferPopup(
    nameof(NewYearPackagePopup), WordDis.EventPackage, ShopItem.NewYearPackage01, ShopItem.NewYearPackage02, ShopItem.NewYearPackage03)
{
    protected override string? TimeLine() => UntilEndDate(Config.newYearPackageEndDate);
}

/// <summary>Opened from the main screen while the winter sale lasts.</summary>
[OpensAs(MainBattleCanvas.Popup.WinterPackagePopup)]
internal sealed class WinterPackagePopup() : PackageOfferPopup(
    nameof(WinterPackagePopup), WordDis.EventPackage, ShopItem.WinterPackage01, ShopItem.WinterPackage02)
{
    protected override string? TimeLine() => UntilEndDate(Config.winterPackageEndDate);
}

/// <summary>The farm's package of the day, sold on the farm; a dot asks for each choice still to make.</summary>
[OpensAs(FarmCanvas.Popup.FarmPackagePopup)]
internal sealed class FarmPackagePopup : PackageOfferPopup
{
    public FarmPackagePopup() : base(nameof(FarmPackagePopup), WordName.FarmPackage01, ShopItem.FarmPackage01)
    {
        // The base constructor has already filled the board list, so board 0 exists here. Each
        // slot is dotted under its own index, the same index ShopBoard uses for its rewards.
        foreach (var (index, slot) in packageShopBoardList[0].RewardSlots.Index())
        {
            slot.FarmDotted(FarmRedDotManager.PopupType.FarmPackagePopup, index, 0, FarmRedDot.CheckType.FarmPackage01);
        }
    }

    public override void UpdateUI()
    {
        // The boards are redrawn first, then the dots; without a dot manager the second step is
        // skipped.
        base.UpdateUI();
        FarmRedDotManager.instance?.UpdatePopupRedDot(FarmRedDotManager.PopupType.FarmPackagePopup);
    }

    /// <summary>
    /// Counts to the midnight that ends the server's current day: at 18:50 that leaves 5 hours 10
    /// minutes.
    /// </summary>
    protected override string? TimeLine() => UntilReset(TimeManager.serverTime.Date.AddDays(1));
}

[OpensAs(MainBattleCanvas.Popup.HammerPackagePopup)]
internal sealed class HammerPackagePopup() : PackageOfferPopup(nameof(HammerPackagePopup), WordName.HammerPackage01, ShopItem.HammerPackage01)
{
    /// <summary>
    /// NextMonday searches from tomorrow on, so during a Monday the line counts to a later Monday,
    /// not to the one under way.
    /// </summary>
    protected override string? TimeLine() => UntilReset(NextMonday);
}

[OpensAs(MainBattleCanvas.Popup.PickaxePackagePopup)]
internal sealed class PickaxePackagePopup() : PackageOfferPopup(nameof(PickaxePackagePopup), WordName.PickaxePackage01, ShopItem.PickaxePackage01)
{
    protected override string? TimeLine() => UntilReset(NextMonday);
}

/// <summary>Sold again at the start of every ranking match.</summary>
[OpensAs(MainBattleCanvas.Popup.RankingPackagePopup)]
internal sealed class RankingPackage01Popup() : PackageOfferPopup(nameof(RankingPackage01Popup), WordDis.RankingPackage, ShopItem.RankingPackage01)
{
    protected override string? TimeLine() => WordDis.RankingPackageInfo.Text();
}

[OpensAs(MainBattleCanvas.Popup.UpdatePackage01Popup)]
internal sealed class UpdatePackage01Popup() : PackageOfferPopup(nameof(UpdatePackage01Popup), WordDis.UpdatePackage, ShopItem.UpdatePackage01)
{
    /// <summary>
    /// A fixed sentence with no date behind it, so it reads the same at each redraw.
    /// </summary>
    protected override string? TimeLine() => WordDis.TimeLimitUpdate.Text();
}
