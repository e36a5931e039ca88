/*
 * Builds the side panel for the kind that its id stands for; UpdateUI fills it, and hides the
 * content before the first pick.
 */
using Moravoke.Game.Character;
using Moravoke.Game.Screens;

namespace Moravoke.Game.Team;

internal sealed partial class PresetInfoPopup
{
    private readonly ColumnLayout content;
    private readonly ItemHeader header;
    private readonly ItemDetails effects;

    public PresetInfoPopup(MainBattleCanvas.Popup id) : base(id.ToString())
    {
        // Set before the layout, because ItemDetails is given Kind, which reads it.
        kind = PresetKind.Of(id);
        this.With(Kit.Popup(
            Word.Info,
            Close,
            content = Kit.Column(
                header = new ItemHeader(),
                effects = new ItemDetails(Kind),
                Kit.Row(Kit.Button(Word.Formation, Tone.Blue, Select).Named("Equip"))).Spaced(24)));
    }
}
