/*
 * Builds the buff popup: two slots, the list of buffs, the warning and the save button. A tap on a
 * line raises a cover over the list, after which a tap on a slot places the pick and a tap on the
 * cover drops it. Pictures come later, from the Update methods.
 */
namespace Moravoke.Game.Guilds;

internal sealed partial class GuildBuffPopup
{
    /// <summary>
    /// Entry 0 stands for guildBuff01 and entry 1 for guildBuff02.
    /// </summary>
    private readonly Button[] selectBuffButtons = new Button[2];
    private readonly Image[] selectBuffIcons = new Image[2];
    private readonly ScrollView buffScrollRect;
    private readonly GuildBuffLine[] rows;
    private readonly KitButton saveButton;
    private readonly Label saveWarningText;
    /// <summary>
    /// Shown while a pick waits for its slot; UpdateSkillInfo brings it back on reopening, because
    /// nowChooseBuff outlives closing.
    /// </summary>
    private readonly Button closeRect;

    public GuildBuffPopup() : base(nameof(GuildBuffPopup))
    {
        rows = [.. Enumerable.Range(0, Enum.GetValues<GuildManager.GuildBuff>().Length).Select(index => new GuildBuffLine(index, SelectGuildBuff))];
        // The cover sits inside ListArea, after the list, so it lies over the lines but leaves the
        // slots free to take the pick.
        this.With(Kit.Popup(
            WordName.GuildAltarBuff,
            Close,
            Kit.Heading(WordDis.GuildArenaHomeBuff).Named("SlotsTitle"),
            Kit.Row(Slot(0), Slot(1)).Named("SelectBuff").Spaced(40).Tall(260),
            Kit.Board(Surface.Well).Named("ListArea").Tall(1300).With(
                buffScrollRect = Kit.Scroll(Kit.Column(rows).Spaced(16), surface: null).Named("List").Fill(),
                closeRect = Kit.Pressable("CancelChoice", CancelSelect).Fill().Floating().Hidden().With(
                    Kit.Board(Surface.NightWell).Named("Dim").Tinted(Rgba.White.WithAlpha(0.9f)).Fill(),
                    Kit.Outlined(WordDis.GuildBuffChoose, 48).Named("Hint").Wrapped().Fill(80))),
            saveWarningText = Kit.Text(WordDis.GuildBuffWarning, 40).Named("Warning").Tinted(Palette.Muted).Wrapped(),
            Kit.Row(saveButton = Kit.Button(Word.Save, Tone.Green, SaveSkillBuff).Named("Save").Sized(400, 140)).Named("Buttons")));
    }

    /// <summary>A chosen buff: a tap explains it, or takes the kind picked from the list.</summary>
    private Button Slot(int slot) => selectBuffButtons[slot] = Kit.Pressable($"Slot{slot}", () => ChangeGuildBuff(slot)).Sized(240).With(
        Kit.Board(Surface.Card).Named("Board").Fill(),
        selectBuffIcons[slot] = Kit.Icon(sprite: null, 200).Named("SkillIcon"));
}
