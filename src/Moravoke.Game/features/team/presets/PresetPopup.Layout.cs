/*
 * Builds the hub's widgets once and keeps the tabs, labels and rows that UpdatePreset rewrites for
 * each page. Tab taps run ChangeRect, slot taps OpenPresetEditor, and the buttons load a team or
 * save and close.
 */
namespace Moravoke.Game.Team;

internal sealed partial class PresetPopup
{
    private const float SlotSide = 168;

    /// <summary>
    /// A tab's number is cast straight to PresetType, so the two labels must stay in the enum's
    /// order.
    /// </summary>
    private readonly TabBar tabs;
    private readonly Label selectPresetTitle;
    private readonly Label presetNotice;
    private readonly PresetRow[] rows;

    public PresetPopup() : base(nameof(PresetPopup))
    {
        rows = [.. PresetKind.All.Select(kind => new PresetRow(kind, SlotSide, () => OpenPresetEditor(kind)))];
        this.With(Kit.Popup(
            Word.Preset,
            Close,
            tabs = Kit.Tabs(tab => ChangeRect((PresetType)tab), WordDis.PresetNormal, WordDis.PresetContent),
            Kit.Column(
                selectPresetTitle = Kit.Outlined(size: 56).Named("PageTitle").Tinted(Palette.Gold),
                presetNotice = Kit.Text(size: 40).Named("Notice").Tinted(Palette.Muted).Wrapped().Tall(110)).Spaced(8).Padded(30, 20)
                .On(Surface.NightWell),
            Kit.Column(rows).Spaced(18),
            Kit.Row(
                Kit.Button(Word.Load, Tone.Blue, OpenLoadPopup).Named("Load"),
                Kit.Button(Word.Save, Tone.Green, SaveAndClose).Named("Save")).Spaced(60)));
    }
}
