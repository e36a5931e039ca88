namespace Moravoke.Game.Farm;

/// <summary>
/// What a building, the incubator or a field shows while it is built up: its picture, how far it is built, its bonus now and at
/// the next level, and the button that buys that level beside its price.
/// </summary>
internal sealed class FarmLevelBoard
{
    private const float PictureSize = 440;

    private readonly Burst enhanceEffect = new Burst("GearFlash").Named("EnhanceEffect");
    private readonly Burst upgradeEffect = new Burst("ChestLevelUp").Named("UpgradeEffect");
    private readonly Gauge progress = Kit.Gauge(Tone.Green).Named("BuildProgress").Sized(700, 64);
    private readonly StatRow levelRow = Kit.StatRow(Word.Level).Named("Level");
    private readonly StatRow statRow = Kit.StatRow().Named("Stat");
    private RowLayout? buildRow;
    private bool newLookBought;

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
        BuildButton = Kit.Button(Word.Build, Tone.Gold, build).Named("Build").Sized(460, 170);
    }

    /// <summary>The picture, the gauge and levels, and the build button, in the order that a popup shows them.</summary>
    public IElement[] Parts => [Scene, Levels, buildRow ??= Kit.Row(Cost, BuildButton).Named("Require").Spaced(30)];

    /// <summary>The gauge and the levels, to go under the picture.</summary>
    public ColumnLayout Levels { get; }

    /// <summary>Where the picture stands; other figures may join it there.</summary>
    public Node Scene { get; }

    public Image Picture { get; }

    public KitButton BuildButton { get; }

    /// <summary>The next level's price, which tells on a tap what its currency is.</summary>
    public FarmCostPill Cost { get; } = new();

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
        buildRow?.SetActive(!IsComplete);
        if (IsComplete) return;

        var row = levels[level];
        if (row.Price <= 0) Cost.Show(null, WordDis.FreeOfCharge.Text(), affordable: true);
        else Cost.Show(row.Currency, row.Price);
        BuildButton.LooksUnable = row.Price > MoneyManager.instance.GetMoney(row.Currency);
    }

    /// <summary>Each opening starts with no burst on the board and no new look to show on the farm.</summary>
    public void Opened()
    {
        newLookBought = false;
        upgradeEffect.SetActive(false);
    }

    /// <summary>Buys the next level if it can, and celebrates it.</summary>
    /// <param name="buy">Buys the level; false when it could not.</param>
    /// <param name="look">The skin level of what is built.</param>
    /// <param name="redraw">Redraws the popup.</param>
    /// <returns>Whether the level was bought.</returns>
    public bool LevelUp(Func<bool> buy, Func<int> look, Action redraw)
    {
        var before = look();
        if (!buy()) return false;

        var newLook = look() != before;
        newLookBought |= newLook;
        Celebrate(newLook, redraw);
        return true;
    }

    /// <summary>The sound of a level bought; the last level also tells the notice.</summary>
    public static void Cheer(bool complete, WordDis completed)
    {
        if (complete) GlobalNotice.SetGlobalNotice(completed.Text());
        SoundManager.instance.PlaySfx(complete ? Sfx.UI_VictorySound : Sfx.UI_UpgradeSound);
    }

    /// <summary>At the closing: a new look bought while the popup was open bursts once more where it stands on the farm.</summary>
    public void Closed(Action showOnFarm)
    {
        if (!newLookBought) return;

        newLookBought = false;
        showOnFarm();
    }

    /// <summary>A level just bought: a spark and a redraw at once, or, for a new look, a burst that shows it at its climax.</summary>
    private void Celebrate(bool newLook, Action redraw)
    {
        if (!newLook)
        {
            enhanceEffect.Play();
            redraw();
            return;
        }

        upgradeEffect.Play(atPeak: redraw);
    }
}
