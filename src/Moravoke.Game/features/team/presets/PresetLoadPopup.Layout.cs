/*
 * Lays out the load popup: a bar naming the chosen source, a folding grid of sources and the
 * button that copies. The bar's text and arrow start empty, and UpdateSelectInfo fills them when
 * OpenPopup selects the live team.
 */
using static Moravoke.Game.Team.PresetPopup;

namespace Moravoke.Game.Team;

internal sealed partial class PresetLoadPopup
{
    private readonly Label selectTitle;
    private readonly Image selectArrow;
    private readonly GridLayout sourceList;

    public PresetLoadPopup() : base(nameof(PresetLoadPopup)) => this.With(Kit.Popup(
        Word.Load,
        Close,
        Kit.Text(WordDis.PresetLoadInfo, 44).Named("Info").Wrapped().Tall(140),
        Kit.Pressable("Select", SetTabRect).Tall(140).On(Surface.Card).With(
            selectTitle = Kit.Text(size: 52).Named("Source").Aligned(Anchor.Left).Fill(50, 0, 160, 0),
            selectArrow = Kit.Icon(sprite: null, 80).Named("Arrow").At(Anchor.Right, -50, 0)),
        sourceList = Kit.Grid(3, new Vector2(360, 120), SourceButtons()).Named("Sources").Spaced(18).Hidden(),
        Kit.Row(Kit.Button(Word.Load, Tone.Green, LoadPreset).Named("LoadPreset"))));

    /// <summary>
    /// One button for each entry of Sources, in its order, so the stage's team comes first.
    /// </summary>
    private KitButton[] SourceButtons()
    {
        var buttons = new KitButton[Sources.Length];
        for (var i = 0; i < buttons.Length; i++) buttons[i] = Source(Sources[i]);
        return buttons;
    }

    /// <summary>
    /// The click handler captures this parameter, so each button keeps its own source rather than
    /// sharing a loop variable.
    /// </summary>
    private KitButton Source(PresetContent source)
    {
        var button = Kit.Button(new Phrase(() => LabelOf(source)), Tone.Plum, () => SelectContent(source)).Named($"Source{source.ToString()}");
        button.Label.FontSize = 40;
        return button;
    }
}
