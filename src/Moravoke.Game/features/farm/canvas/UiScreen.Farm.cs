using Moravoke.Game.Farm;
using Moravoke.Game.Screens;

namespace Moravoke.Game.UI;

// A screen may belong to the farm's canvas as well as to the main screen's.
internal abstract partial class UiScreen
{
    /// <summary>The canvas that opened this screen, whichever scene it belongs to; after the screen was let go, the scene's.</summary>
    protected Canvas ScreenCanvas =>
        Node.GetAbove<Canvas>() ?? (Node.IsDestroyed ? (Canvas?)MainBattleCanvas.mainBattleCanvas ?? FarmCanvas.instance : null)
        ?? throw new InvalidOperationException($"{Node.Name} is on no canvas.");
}
