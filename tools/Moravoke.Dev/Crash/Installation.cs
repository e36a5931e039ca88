using System.Diagnostics;

namespace Moravoke.Dev;

/// <param name="InPlay">It came on the main screen, rather than on the way there.</param>
/// <param name="Damage">What was done to the folder after the kill, before the next launch.</param>
internal sealed record Kill(bool InPlay, double SecondsLost = 0, string? Failure = null, Damage? Damage = null, bool ToldOfRestore = false);

/// <summary>One player's data folder and display, on which the game is launched and killed again and again.</summary>
internal sealed class Installation : IDisposable
{
    private const double SecondsAllowedToLose = 1;
    private const double LongestPlay = 3;
    private const double ShareInStartUp = 0.15;

    /// <summary>How many kills are followed by damage to the folder.</summary>
    private const double ShareDamaged = 0.3;

    /// <summary>Just room for the smallest window, which is the cheapest to draw.</summary>
    private const int DisplayHeight = 432;

    private readonly VirtualDisplay display;
    private readonly List<Kill> kills = [];

    /// <summary>How far play had come when the game last ran.</summary>
    private PlayMark? lastMark;

    /// <summary>
    /// What was done to the folder since the game last came into play. A launch killed on its way there may not have read the
    /// damaged file yet, and the launch after it complains of it instead.
    /// </summary>
    private readonly List<Damage> unseen = [];

    /// <summary>In seconds, from the launch to the main screen. Until it is measured, the time in which the first files are made.</summary>
    private double startUp = 1.5;

    public Installation() => display = new VirtualDisplay(Folder, DisplayHeight);

    public string Folder { get; } = Directory.CreateTempSubdirectory("moravoke-crash-").FullName;

    private string DataFolder => Path.Combine(Folder, "data");

    private string Journal => Path.Combine(Folder, "journal.txt");

    /// <summary>Stops at the first kill that fails. One more launch follows the last kill, to see what that has left.</summary>
    public List<Kill> Suffer(int count)
    {
        try
        {
            while (kills.Count < count)
            {
                var early = kills.Count == 0 || Random.Shared.NextDouble() < ShareInStartUp;
                kills.Add(new(InPlay: LaunchAndKill(early, Random.Shared.NextDouble() * (early ? startUp : LongestPlay))));
                if (kills[^1].InPlay) unseen.Clear();
                var damage = Random.Shared.NextDouble() < ShareDamaged ? Damage.Inflict(DataFolder, Random.Shared) : null;
                if (damage is not null) unseen.Add(damage);
                kills[^1] = kills[^1] with { Damage = damage };
            }

            LaunchAndKill(early: false, 0);
        }
        catch (PlayException exception)
        {
            if (kills.Count == 0)
                kills.Add(new(InPlay: false));

            kills[^1] = kills[^1] with { Failure = exception.Message };
        }

        return kills;
    }

    public void Dispose()
    {
        display.Dispose();
        if (kills.TrueForAll(kill => kill.Failure is null))
            Directory.Delete(Folder, recursive: true);
    }

    /// <param name="early">The seconds count from the launch, and otherwise from the beginning of play.</param>
    /// <returns>Whether play had begun.</returns>
    private bool LaunchAndKill(bool early, double seconds)
    {
        File.WriteAllText(Journal, "");
        var launchedAt = DateTime.UtcNow;
        var order = new ProbeOrder(WindowTrial.PlayUntilKilled, Journal, Stopwatch.GetTimestamp());
        using (var game = order.Launch(DataFolder, display))
        {
            if (!early)
            {
                game.RunUntil(() => PlayMark.ReadAll(Journal).Count > 0, "play began");
                startUp = Stopwatch.GetElapsedTime(order.LaunchedAt).TotalSeconds;
            }

            Thread.Sleep(TimeSpan.FromSeconds(seconds));
            game.Kill();
        }

        CheckFolder(launchedAt);
        if (PlayMark.ReadAll(Journal) is not [var resumed, ..] marks)
            return false;

        CheckLoss(resumed);
        lastMark = marks[^1];
        return true;
    }

    /// <summary>The game may complain of the files that were damaged, and set them aside, but of nothing else.</summary>
    private void CheckFolder(DateTime launchedAt)
    {
        if (Complaints(Path.Combine(DataFolder, "game.log"), launchedAt, unseen).FirstOrDefault() is { } complaint)
            throw new PlayException($"The game logged: {complaint}{After()}");

        foreach (var damaged in Directory.EnumerateFiles(Folder, "*.damaged-*", SearchOption.AllDirectories))
        {
            if (!unseen.Exists(damage => Path.GetFileName(damaged).StartsWith(damage.File, StringComparison.Ordinal)))
                throw new PlayException($"{Path.GetFileName(damaged)} did not load.{After()}");

            File.Delete(damaged);
        }
    }

    /// <summary>
    /// The errors in the log of the launch at that time that the damage does not account for. A launch killed before it opened its
    /// log leaves the last launch's in place, whose complaints were heard already.
    /// </summary>
    internal static IEnumerable<string> Complaints(string log, DateTime launchedAt, IReadOnlyList<Damage> unseen) =>
        (File.Exists(log) && File.GetLastWriteTimeUtc(log) >= launchedAt ? File.ReadLines(log) : [])
            .Where(line => line.Contains($"[{LogLevel.Error}]") || line.Contains($"[{LogLevel.Exception}]"))
            .Where(line => !line.Contains($"[{LogLevel.Error}]") || !unseen.Any(damage => line.Contains(damage.File)));

    private string After() =>
        unseen.Count == 0 ? "" : $" (after the damage: {string.Join("; ", unseen.Select(damage => damage.Description))})";

    private void CheckLoss(PlayMark resumed)
    {
        if (lastMark is null)
            return;
        if (resumed.Account != lastMark.Account)
            throw new PlayException($"The player was {lastMark.Account} and is now {resumed.Account}.{After()}");

        // A restart may lose more only when it says on screen which copy it restored, or that it could read none.
        var (index, lost) = (kills.FindLastIndex(kill => kill.InPlay), Math.Max(0, lastMark.Seconds - resumed.Seconds));
        kills[index] = kills[index] with { SecondsLost = lost, ToldOfRestore = resumed.ToldOfRestore };
        if (lost > SecondsAllowedToLose && !resumed.ToldOfRestore)
            throw new PlayException($"A kill lost {lost:0.00} s of play without a word.{After()}");
    }
}
