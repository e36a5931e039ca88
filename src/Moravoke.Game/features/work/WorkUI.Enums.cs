/*
 * Declares a WorkUI in Moravoke.Game, separate from Moravoke.Game.Work.WorkUI, holding only a tab
 * enum.
 */
namespace Moravoke.Game;

public partial class WorkUI
{
    public enum TabType { Mine, Factory }
}
