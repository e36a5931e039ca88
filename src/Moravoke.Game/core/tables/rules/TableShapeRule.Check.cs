namespace Moravoke.Dev;

/// <summary>Every table ships, its rows are as wide as its header, and a column holds what its name promises.</summary>
internal sealed class TableShapeRule : ICheckRule
{
    public void Check(CheckReport report)
    {
        // The word tables have a rule of their own.
        foreach (var name in CsvReader.AllNames.Where(name => !name.StartsWith("Word") && name != "BadLanguage"))
        {
            if (File.Exists(TableAudit.PathOf(name)))
                Check(report, report.Table(name));
            else
                report.Problem(TableAudit.PathOf(name), "is missing");
        }
    }

    private static void Check(CheckReport report, TableAudit table)
    {
        if (table.Count == 0)
            report.Note(table.File, "has only its header");

        foreach (var row in table.Rows.Where(row => row.Width != table.Header.Length))
            report.Problem(table.File, $"has {row.Width} cells under a header of {table.Header.Length}", row.Line);

        foreach (var (index, column) in table.Header.Index())
        {
            if (column.EndsWith("Amounts"))
            {
                var kinds = table.Header[index - 1];
                table.Numbers(column, amount => amount >= 0, "must be numbers");
                table.Each(column, row => row.Texts(kinds).Length is var count && (count == 0 || row.Texts(column).Length == count),
                    $"needs one amount for each of {kinds}");
            }
            else if (NamesIn(column) is { } names)
            {
                table.Each(column, row => row.Texts(column).All(names.Contains), "holds an unknown name");
            }
        }
    }

    private static string[]? NamesIn(string column) => column switch
    {
        "Stat" or "Stats" or "StepStats" or "HoldStat" or "EquipStat" => TableAudit.Members<StatInfo>(),
        "Modifier" or "Modifiers" or "HoldModifier" or "EquipModifier" => TableAudit.Members<StatModType>(),
        "Currency" or "DuplicateCurrency" or "WaveDropKinds" => TableAudit.Members<MoneyManager.Money>(),
        "LockType" => TableAudit.Members<LockContentManager.LockType>(),
        "Reward" or "Rewards" or "ExtraRewards" =>
        [
            .. TableAudit.Members<MoneyManager.Money>(),
            "CostumeSanta", "CostumeNewYear", "CostumeDad", "Custom01", "Custom02", "Custom03", "Custom04",
        ],
        _ => null,
    };
}
