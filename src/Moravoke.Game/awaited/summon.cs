/*
 * Gives the team page its menu name and passes ChangeRect to Pending.Feature.
 */
namespace Moravoke.Game;

public partial class TeamBuildingUI() : MenuPage("TeamBuildingUI")
{
    public void ChangeRect(int index) => Pending.Feature("team page");
}
