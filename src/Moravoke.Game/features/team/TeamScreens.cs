using Moravoke.Game.Character;
using Moravoke.Game.Screens;

namespace Moravoke.Game.Team;

/// <summary>How the team page and the popups above it reach one another.</summary>
internal static class TeamScreens
{
    public static MainBattleCanvas Main =>
        MainBattleCanvas.mainBattleCanvas ?? throw new InvalidOperationException("The team screens belong to the main screen.");

    public static TeamBuildingUI Page => Main.GetPage<TeamBuildingUI>();

    /// <summary>Opens one of the popups that are about a single item.</summary>
    public static T OpenFor<T>(MainBattleCanvas.Popup id, int item) where T : ItemPopup => Main.OpenPopup<T>(id, popup => popup.Item = item);

    /// <summary>After an item has changed: the page, and the info popup that lies under the one that changed it.</summary>
    public static void Redraw(ItemKind kind)
    {
        Main.FindOpenPage<TeamBuildingUI>()?.UpdateUI();
        Main.FindOpenPopup<ItemPopup>(kind.InfoPopup)?.UpdateUI();
    }
}
