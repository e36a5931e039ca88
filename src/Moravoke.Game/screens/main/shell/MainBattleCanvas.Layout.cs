namespace Moravoke.Game;

public sealed partial class MainBattleCanvas
{
    public readonly MainBattleUI mainBattleUI;

    private readonly PopupLayer safePopups;
    private readonly Node menuRect;
    private readonly Solid menuShade;
    private readonly Node underBarRect;

    public MainBattleCanvas() : base(SceneName.MainBattle) => this.Also(_ => battleSceneRect.AlongTop(BattleField.ViewHeight)).safeArea.With(
        new Node("Hub").Fill().With(mainBattleUI = new MainBattleUI()),
        safePopups = new PopupLayer("SafePopups", canvasScene, popup => ClosePopup(popup), backOrder: 1),
        menuRect = new Node("Pages").Fill().With(menuShade = new Solid("Shade").Tinted(Palette.Dim.WithAlpha(0)).Fill().Hidden()),
        underBarRect = new Node("UnderBar").Fill());
}
