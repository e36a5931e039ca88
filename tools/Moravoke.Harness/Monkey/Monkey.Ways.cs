using static Moravoke.Game.Screens.MainBattleCanvas;
using FarmPopup = Moravoke.Game.Farm.FarmCanvas.Popup;

namespace Moravoke.Harness;

// Some screens lie at the end of a long way through crowded screens, and random taps seldom walk it to the end. The controls on
// that way tempt the monkey more, as a player who knows what they are looking for, until it has seen every screen at its end.
internal sealed partial class Monkey
{
    /// <summary>How much more a control on a way tempts than another that is as fresh.</summary>
    private const double Lure = 12;

    /// <summary>A piece of a control's path, the screens at the end of the way that it lies on, and whether it leads there now.</summary>
    private static readonly (string Control, Enum[] Screens, Func<bool> Leads)[] Ways =
    [
        .. Way([Popup.AccountLinkPopup, Popup.CustomerCenterPopup], "Hub/Menu", "MoreInfoPopup/Frame/Grid/Option", "OptionPopup/Frame/Tabs/Tab1"),
        .. Way([Popup.AccountLinkPopup], "OptionPopup/Frame/Account/Row/Link"),
        .. Way([Popup.CustomerCenterPopup], "OptionPopup/Frame/Account/Scroll/Grid/SupportMail"),
        .. Way([Popup.AdBuffEnhancePopup, Popup.AdBuffEnhanceSuccessPopup], "Hub/LeftRail/Buff", "/Transcend"),
        .. Way([Popup.ChristmasPackagePopup], "Hub/LeftRail/ChristmasEvent", "ChristmasEventUI/Page/Body/Column/Row/Package"),
        .. Way([Popup.NewYearPackagePopup], "Hub/LeftRail/NewYearEvent", "NewYearEventUI/Page/Body/Column/Row/Package"),
        .. Way([Popup.FamilyDayPackagePopup], "Hub/LeftRail/FamilyDayEvent", "FamilyDayEventUI/Page/Body/Column/Row/Package"),
        .. Way([Popup.EventCostumeInfoPopup], "Hud/MainUI/Profile", "CharInfoUI/Page/Bar/Tabs/Tab3", "EventCostume/Panel/Scroll/Column/Column/Grid/"),
        .. Way([FarmPopup.FarmOptionPopup, FarmPopup.FarmOptionPercentPopup, FarmPopup.FieldHarvestInfoPopup, FarmPopup.ShopItemInfoPopup, FarmPopup.CustomPackagePopup],
            "Hub/Menu", "MoreInfoPopup/Frame/Grid/Farm", "Hub/RightRail/Farm"),
        .. Buildings().Select(type => ($"World/Map/{type}", (Enum[])[FarmPopup.FarmOptionPopup, FarmPopup.FarmOptionPercentPopup], HasOptions(type))),
        .. Way([FarmPopup.FarmOptionPopup, FarmPopup.FarmOptionPercentPopup], "BuildingInfoPopup/Frame/Options/Slots/Option"),
        .. Way([FarmPopup.FarmOptionPercentPopup], "FarmBuildingOptionPopup/Frame/Row/Odds"),
        .. Way([FarmPopup.FieldHarvestInfoPopup], "World/Map/Field", "FieldInfoPopup/Frame/HarvestRect/Batch"),
        .. Way([FarmPopup.ShopItemInfoPopup, FarmPopup.CustomPackagePopup], "Rail/Package", "FarmPackagePopup/Frame/Packages/Package"),
        .. Way([FarmPopup.ShopItemInfoPopup], "CustomPackagePopup/Frame/Options/Option", "CustomPackagePopup/Frame/Row/Confirm"),
        .. GuildWays,
        .. ArenaWays,
        .. CollectionWays,
    ];

    private static IEnumerable<(string, Enum[], Func<bool>)> Way(Enum[] screens, params string[] controls) =>
        controls.Select(control => (control, screens, (Func<bool>)(() => true)));

    /// <summary>The incubator has a popup of its own, and the forest and the fence have no button.</summary>
    private static IEnumerable<FarmManager.ObjectType> Buildings() =>
        Enum.GetValues<FarmManager.ObjectType>().Where(type => type is not (FarmManager.ObjectType.Incubator or FarmManager.ObjectType.NumOf));

    /// <summary>A building shows its option lines once it is complete, and the first opens with a stage.</summary>
    private static Func<bool> HasOptions(FarmManager.ObjectType type) =>
        () => FarmManager.IsComplete(type) && BuildingInfoPopup.CheckOptionOpenInfo(type, 0);

    private double Temptation(string control) => Ways.Any(way =>
        control.Contains(way.Control, StringComparison.Ordinal) && !way.Screens.All(screensSeen.Contains) && way.Leads()) ? Lure : 1;
}
