using Moravoke.Game.Screens;
using Moravoke.Game.Summons;
using static Moravoke.Game.Screens.MainBattleCanvas;
using static Moravoke.Game.Screens.RedDot;

namespace Moravoke.Game.Work;

/// <summary>The popups and dots of one kind of tool, through which they open and redraw one another.</summary>
internal sealed record ToolScreens(
    Workplace Place, Popup Equip, Popup Info, Popup Enhance, Popup Option, Popup Odds, CheckType EnhanceDot, CheckType EnhanceAllDot,
    CheckType OptionDot, MergeResultPopup.ResultType Result)
{
    public static readonly ToolScreens Hammers = new(
        Workplace.Factory, Popup.HammerEquipPopup, Popup.HammerInfoPopup, Popup.HammerEnhancePopup, Popup.HammerOptionPopup,
        Popup.HammerOptionPercentPopup, CheckType.HammerEnhance, CheckType.HammerEnhanceButton, CheckType.HammerOptionButton,
        MergeResultPopup.ResultType.Hammer);

    public static readonly ToolScreens Pickaxes = new(
        Workplace.Mine, Popup.PickaxeEquipPopup, Popup.PickaxeInfoPopup, Popup.PickaxeEnhancePopup, Popup.PickaxeOptionPopup,
        Popup.PickaxeOptionPercentPopup, CheckType.PickaxeEnhance, CheckType.PickaxeEnhanceButton, CheckType.PickaxeOptionButton,
        MergeResultPopup.ResultType.Pickaxe);

    private static MainBattleCanvas Canvas => mainBattleCanvas!;

    /// <summary>Fills the popup before it opens, so that its first drawing shows what it was given.</summary>
    public void Open<T>(Popup popup, Action<T> fill) where T : PopupScreen => Canvas.OpenPopup(popup, fill);

    /// <summary>Redraws the popup if it is open.</summary>
    public void Redraw(Popup popup) => Canvas.FindOpenPopup<PopupScreen>(popup)?.UpdateUI();

    public T? FindOpen<T>(Popup popup) where T : PopupScreen => Canvas.FindOpenPopup<T>(popup);
}
