using Moravoke.Game.Equipment;
using Moravoke.Game.Missions;

namespace Moravoke.Game.Screens;

internal sealed partial class MainBattleCanvas
{
    public readonly MainBattleUI mainBattleUI;
    public readonly GearDesk gearDesk;
    public readonly GuideMissionUI guideMissionUI;

    private const float RailTop = 272;
    /// <summary>From the bottom of the screen to that of the chat's line and the guide's mission, just above the battle's edge.</summary>
    private const float ChatRow = 1120;

    private readonly PopupLayer safePopups;
    private readonly Solid barGuard;
    private readonly Node menuRect;
    private readonly Solid menuShade;
    private readonly UnderBar underBarRect;
    private readonly ChatPreview chatRect;
    private readonly RowLayout shortcuts;
    private readonly MainButtonRect mainButtonRect;
    private readonly SubButtonRect subButtonRect;

    public MainBattleCanvas() : base(SceneName.MainBattle)
    {
        safeArea.With(
            Hub = new Node("Hub").Fill().With(
                new Solid("Desk").Tinted(Palette.Plum).AlongBottom(DeskHeight),

                gearDesk = new GearDesk(this).AlongBottom(560, inset: 286, sides: 30),

                // The profile, the currencies, the stage's title and gauges, and the skills.
                mainBattleUI = new MainBattleUI(),

                Kit.IconButton("Icon/Menu", Tone.Plum, () => OpenPopup(Popup.MoreInfo)).Sized(124, 130).At(Anchor.TopRight, -18, -36)
                    .Dotted(SideContent.AllDots()),
                mainButtonRect = new MainButtonRect(this).At(Anchor.TopLeft, 38, -RailTop),
                subButtonRect = new SubButtonRect().At(Anchor.TopRight, -38, -RailTop),
                chatRect = new ChatPreview(OpenChat).Sized(750, 110).At(Anchor.BottomLeft, 24, ChatRow),
                shortcuts = Kit.Row(
                    inventoryRect = Shortcut("Inventory", "Icon/Inventory", () => OpenPopup(Popup.Inventory))
                        .Dotted(RedDot.CheckType.Inventory),
                    fortuneButton = Shortcut("Fortune", "Piece/Clover", () => OpenPopup(Popup.FortunePopup))
                        .Dotted(RedDot.CheckType.FortunePoint).Pointed(GuideFinger.FingerType.FortuneIcon))
                    .Named("Shortcuts").Spaced(10).Hugging(),

                guideMissionUI = new GuideMissionUI().At(Anchor.BottomRight, -24, ChatRow)),
            safePopups = new PopupLayer("SafePopups", canvasScene, popup => ClosePopup(popup), (int)BackOrder.SafePopups),
            menuRect = new Node("Pages").Fill().With(menuShade = new Solid("Shade").Tinted(Palette.Dim.WithAlpha(0)).Fill().Hidden()),
            underBarRect = new UnderBar(OpenMenuPopup),

            // The chest's piece waits for an answer over the main screen, bottom bar included; a page keeps it waiting beneath.
            barGuard = new Solid("BarGuard").Tinted(Palette.Dim).AlongBottom(PageFrame.BarHeight).Hidden());
        PopupOpened += _ => GuardBar();
        PopupClosed += _ => GuardBar();
        MenuChanged += _ => GuardBar();
        Node.With(new AttackPowerRect(this));
        MenuChanged += underBarRect.Mark;
        chatRect.PreviewShown += PlaceShortcuts;
    }

    public Button inventoryRect { get; }

    /// <summary>The battle's own controls, under every popup and page.</summary>
    internal Node Hub { get; }

    /// <summary>What stands in front of the hub: the topmost popup, else an open page, else a popup of the hub's own layer.</summary>
    internal (PopupScreen? Popup, MenuPage? Page) Front =>
        TopPopup is { } top ? (top, null) : menuOpenInfo != MenuPopup.None ? (null, PageOf(menuOpenInfo)) : (safePopups.Top, null);

    private void GuardBar() => barGuard.SetActive(safePopups.Top is not null && menuOpenInfo == MenuPopup.None);

    public Button fortuneButton { get; }

    /// <summary>They stand in line with the chat button, unless its preview needs the room.</summary>
    private void PlaceShortcuts(bool overPreview) =>
        shortcuts.At(Anchor.BottomLeft, overPreview ? 24 : 144, overPreview ? ChatRow + 112 : ChatRow);

    private void OpenChat()
    {
        if (!LockContentManager.Refuses(LockContentManager.LockContent.Chatting)) OpenPopup(Popup.Chatting);
    }

    private static Button Shortcut(string name, string icon, Action open) =>
        Kit.Pressable(name, open).Sized(110).With(Kit.Icon(Kit.Art("Disc"), 104).Named("Disc"), Kit.Icon(icon, 76));
}
