/*
 * Builds the popup in which the player picks a stage: a list of chapters, a slider with step
 * buttons for the stage, its rewards, and the best stage reached. Pressing a chapter goes to
 * SelectChapter, and a change of the slider to ShowSelection. Both buttons at the bottom end in
 * MoveTo, one with the best stage and the other with the selected one.
 */
namespace Moravoke.Game.Stage;

internal sealed partial class StageSelectPopup
{
    /// <summary>
    /// The rewards row is 48 higher than this, which leaves room around the pieces.
    /// </summary>
    private const float RewardSize = 170;

    /// <summary>
    /// Reuses its slots while scrolling, so a slot must not hold on to anything from the chapter it
    /// showed before.
    /// </summary>
    private readonly RecyclableVerticalScrollView<int> chapterScroll;
    private readonly Label stageTitle;
    private readonly Label stageSelectText;
    private readonly Slider stageSlider;
    private readonly RowLayout stageRewardRect;
    private readonly Label highRecordText;

    public StageSelectPopup() : base(nameof(StageSelectPopup))
    {
        // Kept in a local because the whole row goes into the popup below, while only its value
        // label is needed later.
        var best = Kit.StatRow(WordDis.BestStage);
        highRecordText = best.Value;
        this.With(Kit.Popup(
            Word.Stage,
            Close,
            chapterScroll = new RecyclableVerticalScrollView<int>(() => new ChapterSlot(this), "Chapters") { spacing = 16 }
                .On(Surface.Well).Sized(PopupFrame.BodyWidth, 980),
            stageTitle = Kit.Text(size: 64).Named("Selection"),
            Kit.Row(
                Kit.IconButton("Icon/Minus", Tone.Blue, () => Step(-1)).Named("Previous"),
                stageSlider = Kit.Slider(1, 1, _ => ShowSelection()).Wide(720),
                Kit.IconButton("Icon/Plus", Tone.Blue, () => Step(1)).Named("Next")).Spaced(70),
            Kit.Heading(WordDis.RewardList),
            stageRewardRect = Kit.Row().Named("Rewards").Spaced(14).Rigid(RewardSize + 48).On(Surface.Well),
            best,
            Kit.Row(
                Kit.Button(WordDis.MoveToHighRecord, Tone.Blue, () => MoveTo(BestStage)).Named("MoveToBest").Growing(),
                Kit.Button(Word.Move, Tone.Green, () => MoveTo(SelectedStage)).Named("Move").Growing())));
        // A child of the knob, so the number travels with it. The slider must have a node named
        // Knob: the lookup is asserted with !, and the compiler would not warn if that name
        // changed.
        stageSelectText = stageSlider.Node.Find("Knob")!.AddChild(Kit.Text(size: 42).Named("Number").Wide(80));
    }

    /// <summary>
    /// Changes the slider itself instead of keeping a second selection that could drift from it.
    /// </summary>
    private void Step(int stages) => stageSlider.Value += stages;

    /// <summary>A chapter's name beside the boss that guards its landscape.</summary>
    private sealed class ChapterSlot : RecyclableScrollSlot<int>
    {
        private readonly StageSelectPopup popup;
        private readonly Image board;
        private readonly Button button;
        private readonly Image boss;
        private readonly Label title;
        private readonly Image padlock;
        /// <summary>
        /// The chapter shown at the moment, replaced by each UpdateSlot.
        /// </summary>
        private int chapter;

        public ChapterSlot(StageSelectPopup popup) : base("Chapter")
        {
            this.popup = popup;
            board = Node.Add(new Image());
            // Reads the field at the press, not at creation: a slot made for chapter 3 and reused
            // for chapter 9 selects 9.
            button = Node.Add(new Button().OnClick(() => popup.SelectChapter(chapter)));
            this.Sized(PopupFrame.BodyWidth - 2 * Kit.Gap, 160).Having(new PunchButton { downScale = 0.98f }).With(
                boss = Kit.Icon(sprite: null, 140).Named("Boss").At(Anchor.Left, 36, 4),
                title = Kit.Outlined(size: 56).Named("Name").Aligned(Anchor.Left).Fill(210, 10, 160, 14),
                padlock = Kit.LockCover());
        }

        /// <summary>
        /// Sets everything that depends on the chapter, locked or not, since the slot may still
        /// carry another chapter's look.
        /// </summary>
        public override void UpdateSlot(int data)
        {
            // Must come first: the title and the lock below read the field.
            chapter = data;
            // The selection is compared only here, so a slot shows a new selection once it is
            // updated again.
            board.Sprite = ResourceManager.GetChapterSelectBoard(chapter == popup.selectChapter);
            // Takes the first boss of the chapter's stage, so that stage's row needs at least one
            // boss key.
            boss.Sprite = Assets.Sprite($"Sprite/UI/Enemy/{CsvReader.GetStageDataStat(GameTools.GetChapterStage(chapter)).BossKeys[0]}");
            title.Text = ChapterName(chapter);
            // The best chapter itself is open: with BestChapter at 4, chapter 4 can be pressed and
            // chapter 5 shows the padlock.
            button.Interactable = chapter <= BestChapter;
            padlock.SetActive(!button.Interactable);
        }
    }
}
