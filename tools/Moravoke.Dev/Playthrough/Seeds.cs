using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Moravoke.Dev;

/// <summary>
/// Plays one bot for each of several seeds, each in a process of its own (the game's state is static), and judges the pace by
/// each figure's worst seed, so that the curve and not one seed's luck is what holds the bounds.
/// </summary>
internal static class Seeds
{
    public static void Write(FileInfo file, IEnumerable<Finding> findings) =>
        File.WriteAllText(file.FullName, JsonSerializer.Serialize(findings.ToList(), Json));

    public static int Run(HeadlessOptions options, Plan plan, int count, int jobs)
    {
        // Each seed's log stays, for its days and missions; the findings go once read.
        var folder = Directory.CreateTempSubdirectory("playthrough-");
        var results = new List<(int Seed, List<Finding> Findings)>();
        Parallel.ForEach(
            Enumerable.Range(options.Seed, count),
            new ParallelOptions { MaxDegreeOfParallelism = jobs },
            seed =>
            {
                var (findings, summary) = Play(options with { Seed = seed }, plan, Path.Combine(folder.FullName, $"{seed}"));
                lock (results)
                {
                    results.Add((seed, findings));
                    Console.WriteLine(summary);
                    foreach (var finding in findings.Where(finding => !finding.Holds))
                        Console.WriteLine($"FAIL seed {seed}: {finding.Text}");
                }
            });

        Console.WriteLine($"The worst of {count} seeds, from seed {options.Seed} on:");
        var worst = results
            .SelectMany(result => result.Findings.Select(finding => (result.Seed, Finding: finding)))
            .GroupBy(entry => entry.Finding.Figure)
            .Select(figure => figure.MaxBy(entry => entry.Finding.Use))
            .OrderBy(entry => entry.Finding.Figure, StringComparer.Ordinal)
            .ToList();
        foreach (var (seed, finding) in worst)
            Console.WriteLine($"{(finding.Holds ? "ok  " : "FAIL")} seed {seed}: {finding.Text}");

        var failed = results.Count(result => result.Findings.Any(finding => !finding.Holds));
        Console.WriteLine($"Each seed's log is in {folder.FullName}.");
        Console.WriteLine($"playthrough: {count} seeds, {count - failed} passed, {failed} failed");
        return failed == 0 ? 0 : 1;
    }

    /// <summary>The findings of one seed's run, and the last line that it printed, which it writes beside <paramref name="stem"/>.log.</summary>
    private static (List<Finding> Findings, string Summary) Play(HeadlessOptions options, Plan plan, string stem)
    {
        var findingsFile = new FileInfo($"{stem}.json");
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in Arguments(options, plan, findingsFile))
            start.ArgumentList.Add(argument);

        using var process = Process.Start(start)!;
        var error = process.StandardError.ReadToEndAsync();
        var lines = new List<string>();
        while (process.StandardOutput.ReadLine() is { } line)
            lines.Add(line);
        process.WaitForExit();
        File.WriteAllLines($"{stem}.log", [.. lines, error.Result]);

        var summary = lines.LastOrDefault(line => line.StartsWith("playthrough:", StringComparison.Ordinal))
            ?? $"playthrough: seed {options.Seed} ended with {process.ExitCode} and no summary";
        if (!findingsFile.Exists)
        {
            var said = string.Join('\n', lines.TakeLast(20).Append(error.Result));
            return ([new("stop", $"the bot's process ended with {process.ExitCode}:\n{said}", Holds: false, double.PositiveInfinity)], summary);
        }

        var findings = JsonSerializer.Deserialize<List<Finding>>(File.ReadAllText(findingsFile.FullName), Json) ?? [];
        findingsFile.Delete();
        return (findings, summary);
    }

    private static IEnumerable<string> Arguments(HeadlessOptions options, Plan plan, FileInfo findingsFile)
    {
        string[] verb =
        [
            typeof(Seeds).Assembly.Location, "playthrough", .. HeadlessArguments.Write(options).Split(' '),
            "--hours", plan.Sitting.TotalHours.ToString("R", CultureInfo.InvariantCulture), "--days", $"{plan.Days}", "--findings", findingsFile.FullName,
        ];
        return [.. verb, .. Flag(plan.BuysNothing, "--buy-nothing"), .. Flag(plan.ListsMissions, "--missions")];

        static string[] Flag(bool given, string flag) => given ? [flag] : [];
    }

    // A figure that never came is judged as infinitely far past its bound.
    private static readonly JsonSerializerOptions Json = new() { NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals };
}
