/*
 * Runs the shared walk over the team page: Waiting picks the kinds whose tab is unlocked and that
 * have work, and Perform opens each tab and hands it to Work. Subclasses supply only HasWork and
 * Work.
 */
using LockContent = Moravoke.Game.Screens.LockContentManager.LockContent;

namespace Moravoke.Dev;

/// <summary>A chore that is done tab by tab on the team page.</summary>
internal abstract class TeamChore(double restSeconds) : Chore(restSeconds)
{
    /// <summary>In the order of <see cref="ItemKind.All"/>.</summary>
    private static readonly LockContent[] Locks =
        [LockContent.TeamTab, LockContent.TeamCompanionTab, LockContent.TeamRidingTab, LockContent.TeamBulletTab, LockContent.TeamStarTab];

    protected sealed override bool IsWorthDoing => Waiting.Any();

    private IEnumerable<ItemKind> Waiting => ItemKind.All.Where(kind => IsOpen(Locks[(int)kind.Tab]) && HasWork(kind));

    protected sealed override void Perform(Player player)
    {
        player.Open(MainBattleCanvas.MenuPopup.Team);
        // Waiting is lazy, so HasWork is asked of a kind only after the tabs before it are
        // finished.
        foreach (var kind in Waiting)
        {
            player.Tap($"TeamBuildingUI/Tab{(int)kind.Tab}");
            Work(player, kind);
        }
    }

    protected abstract bool HasWork(ItemKind kind);

    protected abstract void Work(Player player, ItemKind kind);
}
