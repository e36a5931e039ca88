/*
 * Turns a kind of draw into a sheet of odds and shows it. SetGradePercent has SheetOf read the
 * matching table into a Sheet, hands that to Show, and then sets up the pager. Mount odds depend
 * on ridingSelectLevel, so a caller sets it before SetGradePercent. The pager's buttons go through
 * TurnPage, which moves that level and runs SetGradePercent again.
 */
using Moravoke.Game.Options;
using Moravoke.Game.Screens;

namespace Moravoke.Game.Summons;

/// <summary>Publishes the odds of a random draw, straight from its table. Open it, then call <see cref="SetGradePercent"/>.</summary>
[OpensAs(MainBattleCanvas.Popup.SummonPercent)]
internal sealed partial class SummonPercentPopup : PopupScreen
{
    public enum PercentType
    {
        Companion, Riding, ZoffyBankOption, EquipmentOption, Skill, Artifact, DiamondGacha, Bullet, Star, Pickaxe, Hammer,
    }

    /// <summary>The mount summon level whose odds are shown, from 0.</summary>
    public int ridingSelectLevel { get; set; }

    public void SetGradePercent(PercentType type)
    {
        // A type without a sheet leaves the popup as it was.
        if (SheetOf(type) is not { } sheet) return;

        Show(sheet);
        pager.SetActive(type == PercentType.Riding);
        // Each button goes at its own end of the range, so the first level offers only next and
        // the last only previous.
        previousButton.SetActive(ridingSelectLevel > 0);
        nextButton.SetActive(ridingSelectLevel < LastRidingLevel);
    }

    /// <summary>
    /// The first row's level count stands for the whole table; levels run from 0, hence the minus
    /// one.
    /// </summary>
    private static int LastRidingLevel => CsvReader.ridingSummonPercent[0].LevelCount - 1;

    /// <summary>
    /// The row's key serves twice: it looks up the grade's name and completes the path of its
    /// sprite.
    /// </summary>
    private static Sheet Grades(WordDis title, IEnumerable<GradeOddsRow> table) => new(
        title.Text(),
        table.Select(row => new Line(WordManager.GetWordName(row.key), row.Percent)
        {
            Picture = Assets.Sprite($"Sprite/UI/Summon/Grade/{row.key}"),
        }))
    {
        Note = WordDis.GradeSamePercent.Text(),
    };

    private static Sheet Options(IEnumerable<Line> lines) =>
        new(WordDis.OptionChangePercent.Text(), lines) { Subject = Word.Option, NamesValues = true, Decimals = 0 };

    /// <summary>
    /// One value stands alone; two are joined, so 5 and 20 read "5 - 20" before any digit grouping.
    /// </summary>
    private static Line Option(StatInfo stat, double percent, params IEnumerable<double> values) =>
        new(WordManager.GetStatName(stat), percent)
        {
            Value = string.Join(" - ", values.Select(value => WordManager.GetSplitStringNumber(value))),
        };

    private Sheet? SheetOf(PercentType type) => type switch
    {
        PercentType.Companion => Grades(WordDis.CompanionSummonPercent, CsvReader.companionSummonInfo),
        PercentType.Skill => Grades(WordDis.SkillSummonPercent, CsvReader.skillSummonInfo),
        PercentType.Bullet => Grades(WordDis.BulletSummonPercent, CsvReader.bulletSummonInfo),
        PercentType.Star => Grades(WordDis.StarSummonPercent, CsvReader.starSummonInfo),
        PercentType.Pickaxe => Grades(WordDis.PickaxeSummonPercent, CsvReader.pickaxeSummonInfo),
        PercentType.Hammer => Grades(WordDis.HammerSummonPercent, CsvReader.hammerSummonInfo),
        PercentType.Artifact => Grades(WordDis.ArtifactPercent, CsvReader.artifactPercent) with { Note = null },
        PercentType.Riding => Mounts(),
        PercentType.DiamondGacha => new(
            WordDis.DiaGachaPercent.Text(),
            CsvReader.diaGachaPercent.Select(row => new Line(WordManager.GetStringNumber(row.Jewels), row.Percent)))
        {
            Subject = Word.Count,
            Decimals = 2,
        },
        PercentType.ZoffyBankOption => Options(CsvReader.zoffyBankOptionPercent.Select(row => Option(row.Stat, row.Percent, row.Value))),
        PercentType.EquipmentOption => Options(CsvReader.equipmentOptionPercent.Select(row =>
            Option(row.Stat, row.Weight, row.Bonus((int)OptionGrade.D).Value, row.Bonus((int)OptionGrade.S).Value))),
        _ => null,
    };

    /// <summary>
    /// The level becomes a letter in the title: 0 gives A, 2 gives C. Zip pairs odds with mounts by
    /// position and stops at the shorter table, so both must keep the same order.
    /// </summary>
    private Sheet Mounts() => new(
        $"{WordDis.RidingSummonPercent.Text()}({(char)('A' + ridingSelectLevel)})",
        CsvReader.ridingSummonPercent.Zip(CsvReader.ridingInfo, (odds, mount) =>
            new Line(WordDis.MountGradeStep.Text(mount.Grade, mount.Step), odds.PercentAt(ridingSelectLevel))
            {
                Picture = ResourceManager.GetRidingImage(mount.Name),
            }))
    {
        // The first level has no note, the last has the limit text, and those between share the
        // notice.
        Note = ridingSelectLevel == 0 ? null
            : ridingSelectLevel == LastRidingLevel ? WordDis.RidingSummonLimitText.Text()
            : WordDis.RidingSummonNotice.Text(),
    };

    private void TurnPage(int by)
    {
        // The clamp keeps the level a valid index: from 0, a step of -1 stays at 0.
        ridingSelectLevel = Math.Clamp(ridingSelectLevel + by, 0, LastRidingLevel);
        SetGradePercent(PercentType.Riding);
    }

    /// <summary>
    /// Lines is a lazy query: tables and pictures are read when it is enumerated, and for mounts
    /// the level is too, so the level must not change before Show has used the sheet.
    /// </summary>
    private sealed record Sheet(string Title, IEnumerable<Line> Lines)
    {
        /// <summary>The heading of the first column.</summary>
        public Word Subject { get; init; } = Word.Grade;
        public bool NamesValues { get; init; }
        /// <summary>
        /// Grades and mounts keep these three places; the option and jewel sheets set their own.
        /// </summary>
        public int Decimals { get; init; } = 3;
        public string? Note { get; init; }
    }

    private sealed record Line(string Label, double Percent)
    {
        public Sprite? Picture { get; init; }
        public string Value { get; init; } = "";
    }
}
