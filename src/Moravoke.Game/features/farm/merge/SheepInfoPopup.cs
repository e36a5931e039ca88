/*
 * Lists the grade-D sheep as boards and carries out their merges. A board's button calls
 * MergeSheep, which checks the spare copies, lets FarmManager.Merge do the exchange, hands the
 * result to SheepMergeDirect and then refreshes the boards, the flock and the red dots. The boards
 * store no counts: each Update reads the save again, so a change to farmSheepCount shows only
 * after UpdateSheepInfo.
 */
namespace Moravoke.Game.Farm;

/// <summary>The grade-D sheep, each with its spare copies and what a merge of them costs; merging draws a better sheep.</summary>
[OpensAs(FarmCanvas.Popup.SheepInfoPopup)]
internal sealed class SheepInfoPopup : PopupScreen
{
    private const float SlotSize = 220;

    private readonly List<SheepBoard> boards;

    public SheepInfoPopup() : base(nameof(SheepInfoPopup))
    {
        // The spread builds the boards at once, so the column below and UpdateSheepInfo work on
        // the same objects. Only index 0 is pointed, which gives the tutorial finger a single
        // target.
        boards = [.. DSheep.Select((row, index) => new SheepBoard(row.Type, () => MergeSheep(row.Type), pointed: index == 0))];
        this.With(Kit.Popup(
            Word.Merge,
            Close,
            Kit.Scroll(Kit.Column(boards).Spaced(16)).Named("Sheep").Tall(1240),
            Kit.Row(
                Kit.IconButton("Icon/Info", Tone.Plum, OpenSheepMergeInfo, Word.Percent).Named("Odds").Wide(330),
                Kit.IconButton("Icon/Book", Tone.Blue, OpenMergeInfoPopup, WordDis.SheepMergeInfoText).Named("Catalogue").Wide(520))
                .Spaced(24)));
    }

    private static IEnumerable<SheepRow> DSheep => CsvReader.farmSheepInfo.Where(row => row.Grade == Sheep.Grade.D);

    private static FarmCanvas Farm => FarmCanvas.instance!;

    public override void UpdateUI() => UpdateSheepInfo();

    public void UpdateSheepInfo()
    {
        foreach (var board in boards) board.Update();
    }

    public void MergeSheep(Sheep.SheepType type)
    {
        // A press while the merge show is open is dropped, so no copies are spent on a merge whose
        // result would replace the one on show.
        if (Farm.IsPopupOpen(FarmCanvas.Popup.SheepMergeDirectPopup)) return;
        // The enum value is the index into the save's list. Having exactly the cost is enough: at
        // a cost of 10, 9 copies are refused and 10 go through.
        if (DataManager.localData.farmSheepCount[(int)type] < FarmManager.MergeCost(type))
        {
            GlobalNotice.Refuse(WordDis.NotEnoughMoney.Text());
            return;
        }

        SoundManager.instance.PlaySfx(Sfx.Cast_Sound3);
        // A null result ends here, before the show opens or anything is refreshed.
        if (FarmManager.Merge(type) is not { } result) return;

        Farm.OpenPopup(FarmCanvas.Popup.SheepMergeDirectPopup);
        // OpenPopup takes no result, so the show is fetched and started by hand straight after it
        // opens.
        Farm.GetPopup<SheepMergeDirect>().StartDirect(result);
        UpdateSheepInfo();
        // The merge may have given a kind that has no sheep on the farm yet; this lets it out and
        // puts the flock in place again.
        FarmManager.instance?.SummonFarmSheep();
        FarmRedDotManager.instance?.UpdateMainRedDot(FarmRedDotManager.MainType.Main);
        FarmRedDotManager.instance?.UpdatePopupRedDot(FarmRedDotManager.PopupType.SheepInfoPopup);
    }

    private static void OpenSheepMergeInfo() => Farm.OpenPopup(FarmCanvas.Popup.PercentInfoPopup);

    private static void OpenMergeInfoPopup() => Farm.OpenPopup(FarmCanvas.Popup.MergeSheepInfoPopup);

    /// <summary>One grade-D sheep: its picture, how many spare copies it has, and the merge.</summary>
    private sealed class SheepBoard : Component
    {
        private readonly Sheep.SheepType type;
        private readonly GradedSlot slot = Kit.Slot(SlotSize);
        private readonly Image lockImage = Kit.Icon(Kit.Art("Lock"), 90).Named("Lock");
        private readonly Label count = Kit.Text(size: 40).Named("Count").Aligned(Anchor.Left);
        private readonly Label require = Kit.Outlined(size: 44).Named("Require").Fitted();
        private readonly KitButton upgrade;

        /// <param name="pointed">Whether the tutorial's finger shows the first merge here.</param>
        public SheepBoard(Sheep.SheepType type, Action merge, bool pointed) : base(type.ToString())
        {
            this.type = type;
            this.Tall(SlotSize + 40).On(Surface.Card).With(
                slot.At(Anchor.Left, 20).With(lockImage),
                Kit.Text(WordName.Sheep01).Named("Name").Aligned(Anchor.Left).Fill(SlotSize + 50, 34, 420, SlotSize / 2 + 10)
                    .Also(name => name.Text = WordManager.GetWordName(type.ToString())),
                count.Fill(SlotSize + 50, SlotSize / 2 + 10, 420, 34),
                require.At(Anchor.TopRight, -40, -22),
                upgrade = Kit.Button(Word.Merge, Tone.Green, merge).Named("Upgrade").Sized(300, 130).At(Anchor.BottomRight, -24, 20)
                    .FarmDotted(FarmRedDotManager.PopupType.SheepInfoPopup, (int)type, 0, FarmRedDot.CheckType.SheepMerge));
            if (pointed) upgrade.FarmPointed(FarmGuideFinger.FingerType.SheepMergeButton);
        }

        public void Update()
        {
            // A negative count means not held, while 0 means held without spares. So -1 shows the
            // lock and hides the button, and 0 shows "0 / need" with the button in place.
            var held = DataManager.localData.farmSheepCount[(int)type];
            var need = FarmManager.MergeCost(type);
            slot.Show(ResourceManager.GetSheepImage(type), "D");
            lockImage.SetActive(held < 0);
            count.Text = held < 0 ? Word.NotHeld.Text() : $"{WordDis.CurrentCount.Text()} : {held}";
            require.Text = $"{Math.Max(held, 0)} / {need}";
            // The same comparison as in MergeSheep, so the colour agrees with whether a press is
            // refused.
            require.Color = held < need ? Palette.Rose : Palette.Lime;
            require.SetActive(held >= 0);
            upgrade.SetActive(held >= 0);
        }
    }
}
