using static Moravoke.Game.Screens.MainBattleCanvas;

namespace Moravoke.Game.Work;

[OpensAs(Popup.HammerContentInfoPopup)]
internal sealed class HammerContentInfoPopup() : WorkHelpPopup(nameof(HammerContentInfoPopup), WordDis.FactoryInfo, "FactoryInfoText");

[OpensAs(Popup.PickaxeContentInfoPopup)]
internal sealed class PickaxeContentInfoPopup() : WorkHelpPopup(nameof(PickaxeContentInfoPopup), WordDis.MineInfo, "MineInfoText");

/// <summary>What a workplace does and how it grows, a few lines of it.</summary>
internal abstract class WorkHelpPopup : PopupScreen
{
    /// <summary>The help lines of each workplace.</summary>
    public const int Lines = 4;

    /// <param name="lineKey">The texts' key without the line's two digits.</param>
    protected WorkHelpPopup(string name, WordDis title, string lineKey) : base(name) => this.With(Kit.Popup(
        title,
        Close,
        Kit.Column(Enumerable.Range(1, Lines).Select(line => Kit.Row(
                    Kit.Icon("Icon/Info", 64).Named("Mark"),
                    Kit.Paragraph(Enum.Parse<WordDis>($"{lineKey}{line:00}"), 46).Named($"Text{line:00}").Aligned(Anchor.Left).Growing())
                .Named($"Line{line:00}").Spaced(24).Padded(28).On(Surface.Well)))
            .Named("Texts").Spaced(20)));
}
