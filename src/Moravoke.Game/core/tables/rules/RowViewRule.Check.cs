/*
 * Finds the public static row lists of CsvReader by reflection and reads each column property of
 * each row, so that a cell that cannot be parsed becomes a reported problem with its file and
 * line. A failure does not stop the loop, so one run gathers them all.
 */
using System.Reflection;

namespace Moravoke.Dev;

/// <summary>Rows parse their cells only when asked, so this asks for every property of every row that CsvReader offers.</summary>
internal sealed class RowViewRule : ICheckRule
{
    public void Check(CheckReport report)
    {
        foreach (var view in typeof(CsvReader).GetProperties(BindingFlags.Public | BindingFlags.Static))
        {
            // Properties that are not row lists, and lists without rows, are passed over; the row
            // type below is taken from the first row.
            if (view.GetValue(null) is not IReadOnlyList<CsvReader.CustomDic> { Count: > 0 } rows)
                continue;

            var file = TableAudit.PathOf(char.ToUpperInvariant(view.Name[0]) + view.Name[1..]);
            foreach (var column in rows[0].GetType().GetProperties().Where(IsColumn))
            {
                foreach (var row in rows)
                {
                    try
                    {
                        column.GetValue(row);
                    }
                    catch (TargetInvocationException error)
                    {
                        report.Problem(file, $"{column.Name}: {error.InnerException?.Message}", row.RowIndex + 2);
                    }
                }
            }
        }
    }

    /// <summary>
    /// An indexer needs an argument and cannot be read from the row alone, and what CustomDic
    /// itself declares is no column.
    /// </summary>
    private static bool IsColumn(PropertyInfo property) =>
        property.DeclaringType != typeof(CsvReader.CustomDic) && property.GetIndexParameters().Length == 0;
}
