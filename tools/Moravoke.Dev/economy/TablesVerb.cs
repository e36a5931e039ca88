/*
 * Compares each generated table with its file on disk, rewrites those that differ and prints how
 * many it wrote.
 */
namespace Moravoke.Dev;

internal sealed class TablesVerb : IVerb
{
    public Command Create()
    {
        var command = new Command("tables", "Write the generated tables of data/CSV from economy/Balance.cs.");
        command.SetAction(_ => Run());
        return command;
    }

    private static void Run()
    {
        var changed = 0;
        foreach (var table in GeneratedTable.All)
        {
            // Lines end in a bare \n on each platform, so a file holding \r\n counts as changed
            // and is rewritten.
            var text = string.Join('\n', table.Lines) + '\n';
            if (File.Exists(table.File) && File.ReadAllText(table.File) == text)
                continue;

            File.WriteAllText(table.File, text);
            changed++;
        }

        Console.WriteLine($"tables: {changed} changed");
    }
}
