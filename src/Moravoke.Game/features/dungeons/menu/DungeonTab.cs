namespace Moravoke.Game.Dungeons;

/// <summary>The body of one tab of the dungeon page, which the page builds, opens and redraws as the tab is chosen.</summary>
internal abstract class DungeonTab(string name) : Component(name), IUpdateUI
{
    public abstract void InitUI();

    public abstract void UpdateUI();

    public abstract void OpenPopup();

    public abstract void ClosePopup();
}
