using Moravoke.Game.Screens;

namespace Moravoke.Game.Options;

/// <summary>The option lines of an item: locked, empty or rolled. An open line leads to its reroll.</summary>
internal sealed class OptionLineList : Component
{
    /// <param name="count">The most lines that an item has.</param>
    /// <param name="reroll">Hears of a tap on an open line.</param>
    public OptionLineList(int count, Action<int> reroll) : base("Options")
    {
        Lines = [.. Enumerable.Range(0, count).Select(line => new Line(() => reroll(line)).Named($"Line{line}"))];
        this.Having(new ColumnLayout { Spacing = 12, Stretch = true, FitHeight = true }).With(Lines);
    }

    public IReadOnlyList<Line> Lines { get; }

    /// <summary>Has each line's dot watch that line of the item.</summary>
    public void WatchDots(RedDot.CheckType kind, int item)
    {
        foreach (var (index, line) in Lines.Index())
            (line.Dot.checkType, line.Dot.checkIndex01, line.Dot.checkIndex02) = ([kind], item, index);
    }

    /// <param name="options">The item's lines.</param>
    /// <param name="lockOf">What a line waits for; null once it is open.</param>
    public void Show(IReadOnlyList<OptionLine> options, Func<int, string?> lockOf)
    {
        Lines.ShowEach(options, (line, option, index) => line.Show(option, lockOf(index)));
    }

    public sealed class Line : Button
    {
        private readonly Label grade;
        private readonly Label stat;
        private readonly Node open;
        private readonly RowLayout lockBoard;
        private readonly Label alert;

        public Line(Action reroll) : base("Line") => this.Tall(116).Having(new PunchButton()).OnClick(reroll).With(
            open = new Node("Open").Fill().On(Surface.NightWell).With(
                grade = Kit.Outlined().Named("Grade").Wide(230).At(Anchor.Left, 20),
                stat = Kit.Text().Named("Stat").Tinted(Rgba.White).Fill(260, 0, 130, 0),
                Kit.Icon("Icon/Refresh", 76).Named("Change").At(Anchor.Right, -30)),
            lockBoard = Kit.Row(Kit.Icon(Kit.Art("Lock"), 68), alert = Kit.Text().Named("Alert").Tinted(Palette.Muted).Fitted())
                .Named("LockBoard").Rigid().Fill().On(Surface.Well),
            Dot = new RedDot(),
            Effect = new Burst("GearFlash"));

        public RedDot Dot { get; }

        public Burst Effect { get; }

        public void Show(OptionLine option, string? lockText)
        {
            Interactable = open.Active = lockText is null;
            lockBoard.SetActive(lockText is not null);
            alert.Text = lockText ?? "";

            var gradeKey = option.IsRolled ? OptionLines.GradeTable(option.Owner)[option.Grade].key : null;
            grade.Text = gradeKey is null ? "" : WordManager.GetWordName(gradeKey);
            grade.Color = ColorManager.GetGradeColor(gradeKey ?? "");
            stat.Text = option.IsRolled ? Describe(option.Bonus) : Word.None.Text();
            Dot.UpdateDot();
        }

        private static string Describe(StatBonus bonus) =>
            $"{WordManager.GetStatName(bonus.Stat)} {WordManager.GetStatValueType(bonus.Type, bonus.Value)}";
    }
}
