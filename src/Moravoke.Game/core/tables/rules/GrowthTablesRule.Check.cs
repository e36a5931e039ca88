using static Moravoke.Game.CsvReader.CsvList;

namespace Moravoke.Dev;

/// <summary>Levels, training, the chest, the weapon, the cape and the random options.</summary>
internal sealed class GrowthTablesRule : ICheckRule
{
    public void Check(CheckReport report)
    {
        var levels = report.Table(CharacterLevel).Positive("ExperienceToNext");
        report.Table(CharacterLevelDamage).HasAtLeast(levels.Count);

        var training = report.Table(ZoffyBankInfo).Whole("LevelCap", least: 1).Rises("LevelCap")
            .Whole("GainsPerLevel", least: 1).Positive("PricePerLevel")
            .Each("GainsPerLevel", row => row.Texts("GainsPerLevel").Length == row.Texts("Stats").Length, "needs one for each stat");
        report.Table(ZoffyBankGradeInfo).HasAtLeast(training.Count + 1);
        report.Table(ZoffyBankAttachment).HasAtLeast(training.Count + 1);
        report.Table(GrowthOptionList).Whole("RequiredGrade", 0, training.Count - 1).Rises("RequiredGrade");

        foreach (var piece in (string[])["Weapon", "Cape"])
        {
            var steps = report.Table($"{piece}EnhanceInfo").Positive("PriceToNext").Whole("Look", 0, 16)
                .Each("Currency", row => row.Text("Currency") == "EnhanceStone", "must be EnhanceStone, which the popup shows");
            report.Table($"{piece}OptionOpenInfo").HasAtLeast(1).Whole("OpensAtLevel", 1, steps.Count);
        }

        report.Table(AdvertisementBuffInfo).Rises("ExperienceNeeded")
            .Each("ExperienceNeeded", row => row.Index > 0 || row.Number("ExperienceNeeded") == 0, "must be 0 at the first level");
        report.Table(CollectionRequireInfo).HasAtLeast(report.Table(CollectionInfo).Count);
        report.Table(TitleInfo).HasRows(60);

        Chest(report);
        Options(report);
    }

    private static void Chest(CheckReport report)
    {
        var levels = report.Table(BagEnhanceInfo).Positive("PricePerStep")
            .Each("StepPercents", row => row.Texts("StepPercents").Length == 4, "needs four steps").Count;
        report.Table(EquipmentBoxSkinInfo).HasRows(levels);
        report.Table(EquipmentSummonLevelPer).HasRows(levels)
            .Each("GroupPercents", row => row.Numbers("GroupPercents").Sum() == 100, "must sum to 100");

        var odds = report.Table(EquipmentSummonGradePer).HasRows(levels);
        odds.Each(odds.Header[1], row => Math.Abs(odds.Header.Skip(1).Sum(row.Number) - 100) < 1e-6, "and the rest must sum to 100");

        const string range = "LowestAndHighestPieceLevel";
        var topLevel = report.Table(EquipmentSummonLevelRangeInfo).HasRows(levels).Whole(range, least: 1)
            .Each(range, row => row.Numbers(range).Length == 2, "must be two numbers").Rows.Max(row => row.Numbers(range).Max());
        var topBonus = report.Table(EquipmentSummonGradeLevelRange).Lists<EquipmentManager.EquipmentGrade>()
            .Rows.Max(row => row.Number("StatRowBonus"));

        // Pieces are compared position by position.
        string[] stats = [.. report.Table(EquipmentStatInfo).Rows.Select(row => row.Text("Stat")).Take(5)];
        report.Table(EquipmentSummonStatInfo).HasAtLeast((int)(topLevel + topBonus))
            .Each("Stats", row => row.Texts("Stats").SequenceEqual(stats), "must be those of EquipmentStatInfo, in its order");

        report.Table(EquipmentCollectionInfo).Lists(TableAudit.Members<EquipmentManager.EquipmentGrade>()[1..]);
        report.Table(EquipmentDecompositionJewel).SumsTo100("Percent");
        report.Table(EquipmentOptionOpenInfo).HasAtLeast(1)
            .Each("OpensAtGrade", row => row.Index > 0 || row.Text("OpensAtGrade") == "A", "must be A, where the guide's fingers point");
    }

    private static void Options(CheckReport report)
    {
        foreach (var name in CsvReader.AllNames)
        {
            if (name.EndsWith("OptionGradePercent"))
                report.Table(name).Lists<OptionGrade>().SumsTo100("Percent");
            else if (name.Contains("OptionPercent") && name != nameof(ZoffyBankOptionPercent))
                report.Table(name).Lists<OptionName>("Stat").SumsTo100("ChancePercent");
        }
    }
}
