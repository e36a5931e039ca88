/*
 * Builds the daily tab's two cards, today's dungeon above tomorrow's, and the flags of the
 * difficulty strip. The constructor only places nodes and keeps those that change; UpdateUI later
 * fills in their text, pictures and visibility from the save. Buttons call back into
 * StartDailyDungeon, SubdueProgress, ChangeAutoStart and DifficultButton. Alternative states share
 * the same space, so UpdateNowDungeon has to switch them together.
 */
using Moravoke.Game.Screens;
using Moravoke.Game.Team;

namespace Moravoke.Game.Dungeons;

internal sealed partial class DailyContentUI
{
    /// <summary>
    /// Slots in each row of rewards, today's and tomorrow's. UpdateNextDungeon walks the slots
    /// rather than the rewards, so two rewards leave the third slot off, and a fourth reward would
    /// not appear.
    /// </summary>
    private const int RewardSlots = 3;

    private readonly Image nowBoard;
    private readonly Image nowBoss;
    private readonly Image nextBoss;
    private readonly Label nowTitle;
    private readonly Label gradeText;
    private readonly Label allClear;
    private readonly Label rewardTitle;
    private readonly ItemRect[] nowRewards = [.. Enumerable.Range(0, RewardSlots).Select(_ => new ItemRect(190))];
    private readonly KitButton start;
    private readonly Checkbox auto;
    /// <summary>
    /// Holds both the sweep button and its countdown, so hiding this one node while no floor is
    /// cleared takes both away.
    /// </summary>
    private readonly Node subdueRect;
    private readonly Label subdueCount;
    private readonly Image nextBoard;
    private readonly Label nextTitle;
    private readonly ItemRect[] nextRewards = [.. Enumerable.Range(0, RewardSlots).Select(_ => new ItemRect(130))];
    private readonly Node difficultyRect;
    private readonly DifficultyFlag[] flags;

    public DailyContentUI() : base(nameof(DailyContentUI))
    {
        // Made here rather than in a field initializer, because each flag is handed
        // DifficultButton, an instance method, which an initializer cannot refer to.
        flags = [.. Enumerable.Range(0, FlagCount).Select(index => new DifficultyFlag(index, DifficultButton))];
        // The upper card starts at 30 and is 1790 tall, so it ends at 1820, and the lower one
        // starts at 1850, leaving a gap of 30. A change to one height has to move the other card's
        // inset. The all-clear label lies over the rewards' place and starts hidden: it shows only
        // when no floor remains, when the rewards and the strip are off.
        this.Fill().With(
            Kit.Board(Surface.Card).Named("Now").AlongTop(1790, inset: 30, sides: 26).With(
                nowBoard = new Image("Board").Sized(1300, 620).At(Anchor.Top, 0, -40).With(
                    nowBoss = Kit.Icon(sprite: null, 520).Named("Boss").At(Anchor.Right, -60, 30))
                    .WithPresetButton(PresetPopup.PresetContent.DailyDungeon, Anchor.TopLeft, 30, -30),
                Kit.Board(Surface.Pill).Named("TitleRect").Sized(760, 120).At(Anchor.Top, 0, -600).With(
                    nowTitle = Kit.Outlined(size: 64).Named("Title").Fill(20, 0, 20, 0)),
                new MoneyRect(MoneyManager.Money.DailyDungeonTicket).At(Anchor.TopRight, -50, -60),
                gradeText = Kit.Outlined(size: 60).Named("Grade").Tinted(Palette.Gold).Wide(600).At(Anchor.Top, 0, -740),
                rewardTitle = Kit.Text(WordDis.ClearReward, 44).Named("RewardTitle").Wide(600).At(Anchor.Top, 0, -830),
                Kit.Row(nowRewards).Named("Rewards").Spaced(24).Wide(1000).Tall(190).At(Anchor.Top, 0, -900),
                difficultyRect = new Node("Difficulty").AlongTop(340, inset: 1110, sides: 40).With(
                    Kit.Text(Word.Difficulty, 44).Named("Title").Tinted(Palette.Muted).AlongTop(60),
                    new Node("Flags").AlongTop(230, inset: 110).With(flags)),
                allClear = Kit.Outlined(WordDis.AllDifficultyClear, 60).Named("AllClear").Tinted(Palette.Gold).Wide(1100)
                    .At(Anchor.Top, 0, -880).Hidden(),
                auto = Kit.Checkbox(WordDis.AutoStart, _ => ChangeAutoStart()).Named("Auto").Wide(480).At(Anchor.BottomLeft, 50, 240),
                start = Kit.Button(Word.Enter, Tone.Green, StartDailyDungeon).Named("Start").Sized(480, 170).At(Anchor.BottomLeft, 50, 40)
                    .Pointed(GuideFinger.FingerType.DailyDungeonStartButton),
                subdueRect = new Node("Subdue").Sized(480, 300).At(Anchor.BottomRight, -50, 40).With(
                    subdueCount = Kit.Text(size: 36).Named("Count").Tinted(Palette.Muted).Wrapped().AlongTop(100),
                    Kit.Button(Word.Subdue, Tone.Blue, SubdueProgress).Named("SubdueButton").Sized(480, 170).At(Anchor.Bottom, 0, 0))),
            Kit.Board(Surface.PlumCard).Named("Next").AlongTop(400, inset: 1850, sides: 26).With(
                nextBoard = new Image("Board").Sized(460, 220).At(Anchor.Left, 40).With(
                    nextBoss = Kit.Icon(sprite: null, 200).Named("Boss").At(Anchor.Right, -20, 10)),
                nextTitle = Kit.Outlined(size: 56).Named("Title").Aligned(Anchor.Left).Wide(800).At(Anchor.TopLeft, 540, -40),
                Kit.Text(WordDis.ClearReward, 40).Named("RewardTitle").Tinted(Palette.Gold).Aligned(Anchor.Left).Wide(700).At(Anchor.TopLeft, 540, -130),
                Kit.Row(nextRewards).Named("Rewards").Spaced(20).Gathered(Anchor.Left).Wide(800).Tall(130).At(Anchor.TopLeft, 540, -210)));
    }

    /// <summary>One flag of the difficulty strip: a floor's number, with a lock while the floor is beyond the next.</summary>
    private sealed class DifficultyFlag : Component
    {
        /// <summary>
        /// Pitch is the distance between the centres of neighbours. At 160 wide they stand 40
        /// apart; a raised flag grows to 192 and still leaves 24 on each side.
        /// </summary>
        public const float Width = 160, Height = 190, Pitch = 200;

        /// <summary>
        /// The index is the flag's place in the strip, not its floor. With 4 floors cleared, and
        /// enough floors in the table, the strip starts at 3, so flag 2 reads 5.
        /// </summary>
        public DifficultyFlag(int index, Action<int> raise) : base($"Flag{index}")
        {
            // Reports the place alone, which RaiseFlag compares with each flag's own. A locked
            // flag answers too, since raising one changes no save data.
            var button = Kit.Pressable("Button", () => raise(index));
            // Kept because RaiseFlag sets a different press scale for raised and lowered flags.
            // The node must carry a PunchButton, or that later use fails on null.
            Punch = button.Node.Get<PunchButton>()!;
            // Centres the strip on its parent: with five flags the middle index is 2, so flag 0
            // lies at -400, flag 2 at 0 and flag 4 at 400. Flags start at LoweredY, the height
            // RaiseFlag returns them to.
            this.Sized(Width, Height).CenteredOn(Anchor.Top, (index - (FlagCount - 1) / 2f) * Pitch, LoweredY).With(
                button.Fill().With(
                    Image = new Image("Image", ResourceManager.GetDailyContentDifficultFlag(false)).Fill().Untouchable(),
                    Grade = Kit.Outlined(size: 60).Named("Grade").Tinted(Rgba.White).Sized(120, 80).At(Anchor.Top, 0, -36),
                    Lock = Kit.Icon(Kit.Art("Lock"), 56).Named("Lock").At(Anchor.Bottom, 0, 22).Untouchable().Node));
        }

        public Image Image { get; }

        public PunchButton Punch { get; }

        public Label Grade { get; }

        /// <summary>
        /// ShowFlags turns this on for floors beyond the next: with 4 cleared, 5 is open while 6
        /// and 7 are locked.
        /// </summary>
        public Node Lock { get; }
    }
}
