namespace Moravoke.Dev;

/// <summary>Every table ships, its rows are as wide as its header, and a column holds what its name promises.</summary>
internal sealed class TableShapeRule : ICheckRule
{
    /// <summary>The columns that name stats, each with the column that says how they apply.</summary>
    private static readonly (string Stats, string Modifiers)[] StatColumns =
    [
        ("Stat", "Modifier"), ("Stats", "Modifiers"), ("HoldStat", "HoldModifier"), ("HoldStat", "Modifier"),
        ("EquipStat", "EquipModifier"),
    ];

    public void Check(CheckReport report)
    {
        // The stats that combat power multiplies together. Their base is 0, which the stat model corrects to 1 at the first percentage.
        string[] factors =
        [
            .. report.Table(CsvReader.CsvList.CharInfoStat).Rows.Where(row => row.Key == "IncreaseDamage").Select(row => row.Text("Stat")),
        ];

        // The word tables have a rule of their own.
        foreach (var name in CsvReader.AllNames.Where(name => !CsvReader.IsTextTable(name) && name != "BadLanguage"))
        {
            if (File.Exists(TableAudit.PathOf(name)))
                Check(report, report.Table(name), factors);
            else
                report.Problem(TableAudit.PathOf(name), "is missing");
        }
    }

    private static void Check(CheckReport report, TableAudit table, string[] factors)
    {
        if (table.Count == 0)
            report.Note(table.File, "has only its header");

        foreach (var row in table.Rows.Where(row => row.Width != table.Header.Length))
            report.Problem(table.File, $"has {row.Width} cells under a header of {table.Header.Length}", row.Line);

        foreach (var (index, column) in table.Header.Index())
        {
            if (column.EndsWith("Amounts", StringComparison.Ordinal))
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

        // A Flat or PercentAdd amount on a factor would multiply the damage by the amount itself, or by nothing at all.
        foreach (var (stats, modifiers) in StatColumns.Where(pair => new[] { pair.Stats, pair.Modifiers }.All(table.Header.Contains)))
            table.Each(modifiers, row => Multiplies(row, stats, modifiers, factors), "must be PercentMulti for a damage factor");
    }

    private static bool Multiplies(TableAudit.Row row, string stats, string modifiers, string[] factors) =>
        row.Texts(stats).Zip(row.Texts(modifiers)).All(pair => pair.Second == "PercentMulti" || !factors.Contains(pair.First));

    private static string[]? NamesIn(string column) => column switch
    {
        "Stat" or "Stats" or "StepStats" or "HoldStat" or "EquipStat" => TableAudit.Members<StatInfo>(),
        "Modifier" or "Modifiers" or "HoldModifier" or "EquipModifier" => TableAudit.Members<StatModType>(),
        "Currency" or "DuplicateCurrency" or "WaveDropKinds" => TableAudit.Members<MoneyManager.Money>(),
        "LockType" => TableAudit.Members<LockContentManager.LockType>(),
        "Period" => Enum.GetNames<TimeManager.Time>(),
        "ItemType" => Enum.GetNames<ShopManager.ItemType>(),
        "Limitation" => Enum.GetNames<ShopManager.Limitation>(),
        "PaidBy" => Enum.GetNames<ShopManager.PurchaseType>(),
        "Reward" or "Rewards" or "ExtraRewards" =>
        [
            .. TableAudit.Members<MoneyManager.Money>(),
            "CostumeSanta", "CostumeNewYear", "CostumeDad", "Custom01", "Custom02", "Custom03", "Custom04",
        ],
        _ => null,
    };
}
