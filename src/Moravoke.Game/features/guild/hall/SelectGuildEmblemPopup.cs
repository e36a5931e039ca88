/*
 * Lets the player choose a flag and a mark for the guild being founded. The choice itself is kept
 * in CreateGuildPopup, and this popup only draws it: each tap goes through Choose, which changes
 * the indices there, redraws the frames and preview here and then has the founding popup redraw
 * its emblem. Nothing waits for confirmation, so Confirm simply closes. Without an open founding
 * popup a tap does nothing.
 */
using static Moravoke.Game.Screens.MainBattleCanvas;

namespace Moravoke.Game.Guilds;

/// <summary>Picks the flag and the mark of the guild being founded; every choice reaches the founding popup at once.</summary>
[OpensAs(Popup.SelectEmblemPopup)]
internal sealed class SelectGuildEmblemPopup : PopupScreen
{
    private readonly GuildEmblem preview = new GuildEmblem(260).Named("Preview");
    /// <summary>
    /// The selection frames, not the pictures; a frame's position in the array is the flag's index.
    /// </summary>
    private readonly Image[] flagSelectImageList;
    private readonly Image[] markSelectImageList;

    public SelectGuildEmblemPopup() : base(nameof(SelectGuildEmblemPopup))
    {
        // Made into an array because it is read twice, once for the frames and once for the grid.
        // Left lazy, Choice would run again and the stored frames would belong to buttons that are
        // not on screen.
        var flags = Enumerable.Range(0, GuildEmblem.FlagCount).Select(index => Choice($"Flag{index}",
            ResourceManager.GetGuildFlagImage(index), () => SelectGuildFlag(index))).ToArray();
        var marks = Enumerable.Range(0, GuildEmblem.MarkCount).Select(index => Choice($"Mark{index}",
            ResourceManager.GetGuildMarkImage(index), () => SelectGuildMark(index))).ToArray();
        flagSelectImageList = [.. flags.Select(choice => choice.Select)];
        markSelectImageList = [.. marks.Select(choice => choice.Select)];
        this.With(Kit.Popup(
            WordDis.SelectEmblem,
            Close,
            Kit.Row(Kit.Board(Surface.NightWell).Named("PreviewBack").Sized(320).With(preview),
                Kit.Paragraph(WordDis.PleaseSelectEmblem, 42).Named("Hint").Wide(560)).Named("Top"),
            Kit.Heading(Word.Flag),
            Kit.Scroll(Kit.Grid(6, new(150, 150), flags.Select(choice => choice.Button)).Spaced(12)).Named("Flags").Tall(380),
            Kit.Heading(Word.Mark),
            Kit.Scroll(Kit.Grid(6, new(150, 150), marks.Select(choice => choice.Button)).Spaced(12)).Named("Marks").Tall(380),
            Kit.Row(
                Kit.Button(Word.Random, Tone.Blue, SetRandomEmblem).Named("Random").Sized(380, 150),
                Kit.Button(Word.Confirm, Tone.Green, Close).Named("Confirm").Sized(380, 150))));
    }

    /// <summary>
    /// Looked up at each use and null once the founding popup has closed.
    /// </summary>
    private static CreateGuildPopup? Founding => mainBattleCanvas?.FindOpenPopup<CreateGuildPopup>();

    public override void UpdateUI()
    {
        UpdateSelectGuildFlag();
        UpdateSelectGuildMark();
    }

    public void UpdateSelectGuildFlag()
    {
        // Without a founding popup the comparison is with null, so no frame is lit.
        foreach (var (index, frame) in flagSelectImageList.Index()) frame.SetActive(index == Founding?.selectFlagIndex);
        UpdateSelectEmblem();
    }

    public void UpdateSelectGuildMark()
    {
        foreach (var (index, frame) in markSelectImageList.Index()) frame.SetActive(index == Founding?.selectMarkIndex);
        UpdateSelectEmblem();
    }

    /// <summary>
    /// Called by both halves so that either can be used alone; with no founding popup the last
    /// preview stays.
    /// </summary>
    public void UpdateSelectEmblem()
    {
        if (Founding is { } founding) preview.Show(founding.selectFlagIndex, founding.selectMarkIndex);
    }

    public void SelectGuildFlag(int index) => Choose(founding => founding.selectFlagIndex = index);

    public void SelectGuildMark(int index) => Choose(founding => founding.selectMarkIndex = index);

    /// <summary>Flag and mark each uniformly, and independently; the same pair may come again.</summary>
    public void SetRandomEmblem() => Choose(founding =>
    {
        // The upper bound is exclusive, so the index runs from 0 to FlagCount - 1.
        founding.selectFlagIndex = Random.Shared.Next(GuildEmblem.FlagCount);
        founding.selectMarkIndex = Random.Shared.Next(GuildEmblem.MarkCount);
    });

    /// <summary>
    /// The change comes first because both redraws read the indices back from the founding popup.
    /// </summary>
    private void Choose(Action<CreateGuildPopup> change)
    {
        if (Founding is not { } founding) return;
        change(founding);
        UpdateUI();
        founding.UpdateEmblem();
    }

    /// <summary>
    /// Returns the frame along with the button, so that the caller can switch it on and off later.
    /// </summary>
    private static (Button Button, Image Select) Choice(string name, Sprite? sprite, Action pick)
    {
        // The negative inset lets the frame stand out 6 on each side, 162 around a button of 150;
        // the grid's spacing of 12 just holds two such rims.
        var select = Kit.Board(Surface.GoldCard).Named("Select").Fill(-6).Floating().Untouchable();
        var button = Kit.Pressable(name, pick).Sized(150).With(
            Kit.Board(Surface.Well).Named("Back").Fill(), select, Kit.Icon(sprite, 120).Named("Image"));
        // Moved behind the back board once it has been added, so only the rim shows and the
        // picture stays uncovered.
        select.Node.SendToBack();
        return (button, select);
    }
}
