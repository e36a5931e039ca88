/*
 * Runs the crash trial from the command line and sums up its results. The kills asked for are
 * split into shares, and each share is worked through by an Installation of its own, several side
 * by side. The lists they return are merged under a lock, and once all shares have ended the
 * merged list gives the loss figures, the damage counts and the exit code.
 */
using System.Globalization;

namespace Moravoke.Dev;

internal sealed class CrashVerb : IVerb
{
    /// <summary>Each installation begins with an empty data folder, so that first launches are killed too.</summary>
    private const int KillsPerInstallation = 10;

    public Command Create()
    {
        var kills = new Option<int>("--kills") { Description = "How many.", DefaultValueFactory = _ => 200 };
        var jobs = new Option<int>("--jobs") { Description = "How many games run side by side.", DefaultValueFactory = _ => 3 };
        var command = new Command(
            "crash",
            "Kill the real game at random moments, damage its files between some of the kills, and measure what each restart has lost. It needs Linux.")
        {
            kills, jobs,
        };
        // Zero or less becomes one: MaxDegreeOfParallelism throws on 0 and takes -1 as no limit.
        command.SetAction(arguments => Run(Math.Max(1, arguments.GetValue(kills)), Math.Max(1, arguments.GetValue(jobs))));
        return command;
    }

    private static int Run(int count, int jobs)
    {
        var kills = new List<Kill>();
        // The last share takes the rest: 25 kills make shares of 10, 10 and 5.
        var shares = Enumerable.Range(0, count).Chunk(KillsPerInstallation).Select(share => share.Length);
        Parallel.ForEach(shares, new() { MaxDegreeOfParallelism = jobs }, share =>
        {
            using var installation = new Installation();
            var suffered = installation.Suffer(share);
            lock (kills)
            {
                kills.AddRange(suffered);
                Console.WriteLine(suffered.Find(kill => kill.Failure is not null)?.Failure is { } failure
                    ? $"FAIL {failure}\n     The data folder is kept in {installation.Folder}"
                    : $"ok   {kills.Count} of {count} kills");
            }
        });

        // DefaultIfEmpty puts in a single 0, so that the indexing below holds when the list is
        // empty. Of an even number the median is the upper middle one, the third of four.
        var losses = kills.Where(kill => kill.InPlay && !kill.ToldOfRestore).Select(kill => kill.SecondsLost).Order().DefaultIfEmpty().ToList();
        var told = kills.Where(kill => kill.ToldOfRestore).Select(kill => kill.SecondsLost).Order().DefaultIfEmpty().ToList();
        var failed = kills.Count(kill => kill.Failure is not null);
        Console.WriteLine(string.Create(
            CultureInfo.InvariantCulture,
            $"crash: {kills.Count} kills, {kills.Count(kill => !kill.InPlay)} of them in start-up, {kills.Count(kill => kill.Damage is not null)} "
            + $"followed by damage; play lost: median {losses[losses.Count / 2]:0.00} s, most {losses[^1]:0.00} s; "
            + $"{kills.Count(kill => kill.ToldOfRestore)} restores told on screen, losing at most {told[^1]:0.00} s"));
        // Damage to the save and its last generation together counts once, under the save's name.
        var damaged = kills.Where(kill => kill.Damage is not null).GroupBy(kill => kill.Damage!.File).OrderBy(files => files.Key, StringComparer.Ordinal);
        Console.WriteLine($"damaged: {string.Join(", ", damaged.Select(files => $"{files.Key} {files.Count()}"))}");
        // A share ends at its first failure, so the two numbers may add up to less than the kills
        // asked for.
        Console.WriteLine($"{kills.Count - failed} passed, {failed} failed");
        return failed == 0 ? 0 : 1;
    }
}
