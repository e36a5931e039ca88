namespace Moravoke.Dev;

/// <summary>A generated table that was edited by hand would lose the edit at the next <c>./dev tables</c>.</summary>
internal sealed class GeneratedTablesRule : ICheckRule
{
    public void Check(CheckReport report)
    {
        foreach (var table in GeneratedTable.All)
        {
            string[] expected = [.. table.Lines];
            var actual = File.Exists(table.File) ? File.ReadAllLines(table.File) : [];
            var alike = expected.AsSpan().CommonPrefixLength(actual);
            if (alike < Math.Max(expected.Length, actual.Length))
                report.Problem(table.File, "is generated: change economy/Balance.cs instead, and run ./dev tables", alike + 1);
        }
    }
}
