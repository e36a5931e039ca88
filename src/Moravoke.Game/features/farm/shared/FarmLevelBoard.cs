namespace Moravoke.Game;

/// <summary>
/// What a building, the incubator or a field shows while it is built up: its picture, how far it is built, its bonus now and at
/// the next level, and the button that buys that level with its price on it.
/// </summary>
public sealed class FarmLevelBoard
{
    private const float PictureSize = 440;

    private readonly Burst enhanceEffect = new Burst("GearFlash").Named("EnhanceEffect");
    private readonly Burst upgradeEffect = new Burst("ChestLevelUp").Named("UpgradeEffect");
    private readonly Gauge progress = Kit.Gauge(Tone.Green).Named("BuildProgress").Sized(700, 64);
    private readonly StatRow levelRow = Kit.StatRow(Word.Level).Named("Level");
    private readonly StatRow statRow = Kit.StatRow().Named("Stat");
    private RowLayout? buildRow;

    /// <param name="build">The build button's action.</param>
    /// <param name="progressTitle">What the gauge counts.</param>
    public FarmLevelBoard(Action build, Phrase progressTitle)
    {
        Scene = new Node("Picture").Tall(PictureSize + 40).On(Surface.Paper).With(
            Picture = Kit.Icon(sprite: null, PictureSize).Named("Building"),
            enhanceEffect,
            upgradeEffect);
        Levels = Kit.Column(
                Kit.Row(Kit.Text(progressTitle, Kit.SmallSize).Named("GaugeTitle").Fitted(), progress).Spaced(20),
                Kit.Column(levelRow, statRow).Named("Levels").Spaced(10))
            .Named("Progress").Spaced(20);
        BuildButton = Kit.PriceButton(Word.Build, build).Named("Build");
    }

    /// <summary>The picture, the gauge and levels, and the build button, in the order that a popup shows them.</summary>
    public IElement[] Parts => [Scene, Levels, buildRow ??= Kit.Row(BuildButton)];

    /// <summary>The gauge and the levels, to go under the picture.</summary>
    public ColumnLayout Levels { get; }

    /// <summary>Where the picture stands; other figures may join it there.</summary>
    public Node Scene { get; }

    public Image Picture { get; }

    public PriceButton BuildButton { get; }

    public bool IsComplete { get; private set; }

    /// <summary>The bonus as a stat's row shows it: "+20%".</summary>
    public static string StatText(FarmLevelRow row) =>
        WordManager.GetStatValueType(row.Bonus.Type, WordManager.GetSplitStringNumber(row.Bonus.Value, false, 4));

    /// <summary>Draws the levels. Past the last level, only the gauge and the bonus stay.</summary>
    public void Show(IReadOnlyList<FarmLevelRow> levels, int level, Sprite? picture)
    {
        Picture.Sprite = picture;
        progress.Fraction = (level + 1f) / levels.Count;
        progress.Label.Text = $"{level + 1} / {levels.Count}";
        IsComplete = level >= levels.Count - 1;
        statRow.Name.Text = WordManager.GetStatName(levels[level].Bonus.Stat);
        levelRow.Show($"Lv.{level + 1}", IsComplete ? null : $"Lv.{level + 2}");
        statRow.Show(StatText(levels[level]), IsComplete ? null : StatText(levels[level + 1]));
        BuildButton.SetActive(!IsComplete);
        if (IsComplete) return;

        var row = levels[level];
        if (row.Price <= 0)
        {
            BuildButton.ShowPrice(null, WordDis.FreeOfCharge.Text(), affordable: true);
            return;
        }

        var held = MoneyManager.instance.GetMoney(row.Currency);
        BuildButton.ShowPrice(
            ResourceManager.GetMoneyImage(row.Currency),
            $"{WordManager.GetSplitStringMoneyNumber(row.Currency, held)} / {WordManager.GetSplitStringMoneyNumber(row.Currency, row.Price)}",
            affordable: row.Price <= held);
    }

    /// <summary>A level just bought: a spark and a redraw at once, or, for a new look, a burst that shows it at its climax.</summary>
    public void Celebrate(bool newLook, Action redraw)
    {
        if (!newLook)
        {
            enhanceEffect.Play();
            redraw();
            return;
        }

        upgradeEffect.Play(atPeak: redraw);
    }

    public void HideBurst() => upgradeEffect.SetActive(false);
}
