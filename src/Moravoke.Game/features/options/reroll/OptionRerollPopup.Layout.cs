/*
 * Builds the popup's widget tree once, in the constructor, and keeps the widgets that change later
 * in fields. InitUI, OpenPopup and UpdateUI then write texts, colours and visibility into them
 * from the tables, the saved line and the current targets. Taps go the other way: buttons,
 * dropdown faces and list rows are wired here to the handlers that change the targets or start a
 * roll. Choice is the face of a dropdown and Row an entry in its list; both expose their labels so
 * that those handlers can redraw them.
 */
using Moravoke.Game.Screens;

namespace Moravoke.Game.Options;

internal abstract partial class OptionRerollPopup
{
    private const float CaptionWidth = 250;

    private readonly GradedSlot lineSlot;
    private readonly Label selectGradeText;
    private readonly Label optionGradeText;
    private readonly Label optionInfoText;
    private readonly Burst optionEffect;
    private readonly Choice gradeChoice;
    private readonly Choice optionChoice;
    private readonly GridLayout gradeAutoSelectRect;
    private readonly GridLayout optionAutoSelectRect;
    private readonly Row[] gradeRows;
    private readonly Row[] optionRows;
    private readonly Button moneyBoardButton;
    private readonly Label moneyBoardCount;
    private readonly RedDot optionChangeRedDot;
    private readonly KitButton optionAutoChangeButton;
    private readonly KitButton singleChangeButton;

    protected OptionRerollPopup(string name) : base(name)
    {
        // Rows stand in the order of the enum's values, and InitUI and OpenPopup cast a row's
        // position back to the enum, so the values must run from 0 without gaps. Grade rows get no
        // tick box, since one grade is the target; option rows do, as several can be wanted.
        gradeRows = [.. Enum.GetValues<AutoChangeGrade>().Select(grade => new Row(grade.ToString(), ticked: false, () => ChooseGradeRow(grade)))];
        optionRows = [.. Enum.GetValues<AutoChangeOption>().Select(option => new Row(option.ToString(), ticked: true, () => SelectAutoChangeOption(option)))];
        // The fields are assigned inside the arguments, changeFinger among them. Both lists start
        // hidden, which matches the Down arrows of their faces. Three cells of 372 with two gaps
        // of 12, and two cells of 564 with one gap, both come to 1140, so the lists are equally
        // wide.
        this.With(Kit.Popup(
            WordDis.OptionChange,
            Close,
            new Node("Line").Tall(250).On(Surface.NightWell).With(
                lineSlot = Kit.Slot(190).At(Anchor.Left, 30),
                selectGradeText = Kit.Text(size: 44).Named("LineName").Tinted(Palette.Gold).Aligned(Anchor.Left).Fill(250, 30, 40, 150),
                optionGradeText = Kit.Outlined(size: 60).Named("Grade").Aligned(Anchor.Left).Fill(250, 95, 40, 80).Untouchable(),
                optionInfoText = Kit.Text().Named("Option").Tinted(Rgba.White).Aligned(Anchor.Left).Fill(250, 160, 40, 24),
                optionEffect = new Burst("GearFlash").At(Anchor.Left, 125)),
            Kit.Heading(Word.AutoChange),
            Kit.Row(Kit.Text(Word.Grade).Aligned(Anchor.Left).Wide(CaptionWidth), gradeChoice = new Choice("GradeTarget", SetGradeSelectPopup)),
            gradeAutoSelectRect = Kit.Grid(3, new(372, 104), gradeRows).Named("Grades").Spaced(12).Hidden(),
            Kit.Row(Kit.Text(Word.Potential).Aligned(Anchor.Left).Wide(CaptionWidth), optionChoice = new Choice("OptionTarget", SetOptionSelectPopup)),
            optionAutoSelectRect = Kit.Grid(2, new(564, 104), optionRows).Named("Options").Spaced(12).Hidden(),
            Kit.Row(
                moneyBoardButton = Kit.Pressable("Tickets", ExplainTicket).Tall(110).Wide(420).On(Surface.NightWell).With(
                    Kit.Icon(ResourceManager.GetMoneyImage(Ticket), 84).At(Anchor.Left, 24),
                    moneyBoardCount = Kit.Outlined(size: 48).Named("Count").Fill(120, 0, 24, 0)),
                Kit.Spacer(),
                singleChangeButton = Kit.Button(Word.Option, Tone.Plum, OpenSingleChange).Named("SingleChange").Sized(320, 130),
                Kit.HelpButton(OpenOptionPercentPopup).Named("Odds")),
            Kit.Row(
                optionAutoChangeButton = Kit.Button(Word.AutoChange, Tone.Blue, StartAutoChangeOption).Named("Auto"),
                Kit.Button(Word.Change, Tone.Green, StartChangeOption).Named("Change")
                    .With(optionChangeRedDot = new RedDot(), changeFinger = new GuideFinger(GuideFinger.FingerType.None))).Spaced(60)));
    }

    /// <summary>A dropdown's face: what is chosen, its chance, and which way the list goes.</summary>
    private sealed class Choice : Button
    {
        /// <summary>
        /// A tap just runs the toggle; ShowList then sets the list's visibility and the arrow
        /// together.
        /// </summary>
        public Choice(string name, Action toggle) : base(name) => this.Tall(116).Growing().On(Surface.NightWell).Having(new PunchButton())
            .OnClick(toggle).With(
                Type = Kit.Text().Named("Type").Tinted(Rgba.White).Aligned(Anchor.Left).Fill(36, 0, 330, 0),
                Percent = Kit.Text(size: 42).Named("Percent").Tinted(Rgba.White).Aligned(Anchor.Right).Fill(0, 0, 120, 0),
                Arrow = Kit.Icon(ResourceManager.GetArrow("Down"), 64).At(Anchor.Right, -36));

        public Label Type { get; }

        public Label Percent { get; }

        public Image Arrow { get; }
    }

    /// <summary>One target in a dropdown list, with its chance, and for options a box that shows whether it is ticked.</summary>
    private sealed class Row : Button
    {
        public Row(string name, bool ticked, Action choose) : base(name)
        {
            this.On(Surface.NightWell).Having(new PunchButton()).OnClick(choose);
            // With a box the text starts at 110, clear of the box that begins at 20 and is 72
            // wide; without one it starts at 22.
            var left = ticked ? 110 : 22;
            if (ticked)
                Node.AddChild(Kit.Icon(Kit.Art("Box"), 72).Named("CheckBox").At(Anchor.Left, 20)
                    .With(Check = Kit.Icon(Kit.Art("Check"), 84).Named("Image").At(6, 8).Hidden()));
            this.With(
                Type = Kit.Text(size: 42).Named("Type").Tinted(Rgba.White).Aligned(Anchor.Left).Fill(left, 0, 180, 0),
                Percent = Kit.Text(size: 38).Named("Percent").Tinted(Rgba.White).Aligned(Anchor.Right).Fill(0, 0, 22, 0));
        }

        public Label Type { get; }

        public Label Percent { get; }

        /// <summary>
        /// Null on a row built without a box, as the grade rows are, so callers have to test it.
        /// </summary>
        public Image? Check { get; }
    }
}
