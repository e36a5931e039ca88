namespace Moravoke.Game;

public sealed partial class RidingInfoPopup
{
    private const float OptionHeight = 116;

    private readonly ItemHeader header;
    private readonly Label description;
    private readonly StatRow equipEffect;
    private readonly ColumnLayout ridingOptionRect;
    private readonly ColumnLayout optionRows;
    private readonly RowLayout buttons;
    private readonly KitButton ridingEquipButton;
    private readonly KitButton ridingMergeButton;
    private readonly KitButton ridingEnhanceButton;

    public RidingInfoPopup() : base(nameof(RidingInfoPopup)) => this.With(Kit.Popup(
        Word.Info,
        Close,
        header = new ItemHeader(),
        description = Kit.Paragraph(size: 44).Aligned(Anchor.Left),
        Kit.Column(Kit.Heading(WordDis.EquipEffect), equipEffect = Kit.StatRow()).Spaced(18),
        ridingOptionRect = Kit.Column(Kit.Heading(Word.Option), optionRows = Kit.Column().Named("Options").Spaced(14)).Spaced(18),
        buttons = Kit.Row(
            ridingEquipButton = Kit.Button(Word.Formation, Tone.Blue, Equip).Named("Equip"),
            ridingMergeButton = Kit.Button(Word.Merge, Tone.Green, SelectMergePopup).Named("Merge"),
            ridingEnhanceButton = Kit.Button(Word.Transcendence, Tone.Gold, SelectEnhancePopup).Named("Transcend")
                .Dotted(RedDot.CheckType.RidingTranscendence)).Spaced(60)));

    private static RowLayout LockedOption(int level) => Kit.ListRow(
        OptionHeight,
        Kit.Icon(Kit.Art("Lock"), 60),
        Kit.Text(WordDis.TranscendenceRequire.Text(level + 1), 42).Tinted(Palette.Muted).Aligned(Anchor.Left).Growing());

    private static RowLayout OpenOption(OptionLine line)
    {
        var grade = line.IsRolled ? ((OptionGrade)line.Grade).ToString() : "";
        var text = line.IsRolled
            ? $"{WordManager.GetStatName(line.Bonus.Stat)} {WordManager.GetStatValueType(line.Bonus.Type, line.Bonus.Value)}"
            : Word.None.Text();
        return Kit.ListRow(
            OptionHeight,
            Kit.Outlined(grade, 56).Named("Grade").Tinted(ColorManager.GetGradeColor(grade)).Wide(60),
            Kit.Text(text).Named("Stat").Aligned(Anchor.Left).Growing(),
            Kit.Icon("Icon/Refresh", 80)).Named($"Option{line.Line}").Having(new PunchButton());
    }
}
