namespace Moravoke.Game;

public sealed partial class PresetInfoPopup
{
    private readonly ColumnLayout content;
    private readonly ItemHeader header;
    private readonly Label description;
    private readonly StatRow holdEffect;

    public PresetInfoPopup(MainBattleCanvas.Popup id) : base(id.ToString())
    {
        kind = PresetKind.Of(id);
        this.With(Kit.Popup(
            Word.Info,
            Close,
            content = Kit.Column(
                header = new ItemHeader(),
                Kit.Heading(Kind.DescriptionTitle),
                Kit.Column(description = Kit.Paragraph().Aligned(Anchor.Left)).Padded(36, 26).On(Surface.Well),
                Kit.Heading(WordDis.HoldEffect),
                holdEffect = Kit.StatRow(new Phrase(() => WordManager.GetStatName(StatInfo.AllDamage))),
                Kit.Row(Kit.Button(Word.Formation, Tone.Blue, Select).Named("Equip"))).Spaced(24)));
    }
}
