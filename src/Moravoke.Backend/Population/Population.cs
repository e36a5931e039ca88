namespace Moravoke.Backend;

/// <summary>
/// Looks after the computer-run players and guilds: brings them in when the settings want them and takes them away when they do not,
/// lets them climb with the clock, and has their masters answer applications and their players apply. A world that serves one
/// request at a time does it all before each write; a hosted one does it beside its requests, a short piece at a time.
/// </summary>
internal static partial class Population
{
    /// <summary>In seconds of the clock: they climb and apply no more often than this.</summary>
    private const long TendEvery = 10 * 60;

    private const string Mine = $"LIKE '{ComputerPlayers.IdPrefix}%'";

    /// <summary>Does all that is due, however long it takes.</summary>
    public static void Tend(Call call, BackendOptions options) => TendFor(call, options, Timeout.InfiniteTimeSpan, () => false);

    /// <summary>
    /// Does what is due for about as long as <paramref name="budget"/>, or until <paramref name="giveWay"/> says that a player's
    /// request waits, and leaves the rest for the next time.
    /// </summary>
    /// <returns>Whether something is left.</returns>
    /// <param name="drawings">Builds drawn ahead by <see cref="Foresee"/>, which this piece only writes.</param>
    public static bool TendFor(Call call, BackendOptions options, TimeSpan budget, Func<bool> giveWay, Drawings? drawings = null)
    {
        if (options.ComputerPlayerLook is not { } look)
            return false;
        var left = false;
        try
        {
            call.Apart("population", () => left = !Look(call, look, new Budget(budget, giveWay), drawings));
        }
        catch (Exception exception) when (exception is not Refusal)
        {
            // The request itself is not to blame: it goes on, in a world that waits to be looked after once more.
            options.ReportProblem($"The computer-run players could not be looked after: {exception}");
        }
        return left;
    }

    /// <summary>
    /// How long a piece of the upkeep may keep the world's writes waiting; it stops at the first step after, or once it has done a
    /// quarter of that and a write waits, so that it goes on however busy the world.
    /// </summary>
    private sealed class Budget(TimeSpan limit, Func<bool> giveWay)
    {
        private readonly long started = System.Diagnostics.Stopwatch.GetTimestamp();

        public bool Spent
        {
            get
            {
                if (limit == Timeout.InfiniteTimeSpan)
                    return false;
                var spent = System.Diagnostics.Stopwatch.GetElapsedTime(started);
                return spent >= limit || spent >= limit / 4 && giveWay();
            }
        }
    }

    /// <summary>
    /// Draws, in a read that keeps no write waiting, the escorts' builds that the next piece of the upkeep is to write, for about as
    /// long as <paramref name="budget"/>.
    /// </summary>
    public static void Foresee(Call call, BackendOptions options, TimeSpan budget, Drawings drawings)
    {
        if (options.ComputerPlayerLook is not { } look || !call.Settings.ComputerPlayers || Note(call, "seed") is null)
            return;
        var tended = Note(call, "tendedAt");
        Accompany(call, look, climbed: tended is null || call.Now - tended >= TendEvery, new Budget(budget, () => false), drawings, foreseeing: true);
    }

    /// <returns>Whether all that was due is done.</returns>
    private static bool Look(Call call, IComputerPlayerLook look, Budget budget, Drawings? drawings)
    {
        var seed = Note(call, "seed");
        if (!call.Settings.ComputerPlayers)
            return seed is null || Remove(call, budget);

        if (seed is null)
        {
            seed = call.Now & int.MaxValue;
            SetNote(call, "seed", seed.Value);
            Seed(call, look, new Random((int)seed));
        }
        AnswerApplications(call);

        var tended = Note(call, "tendedAt");
        var due = tended is null || call.Now - tended >= TendEvery;
        if (!Accompany(call, look, climbed: due, budget, drawings))
            return false;
        if (!due)
            return true;
        if (!Climb(call, look, budget))
            return false;
        var random = new Random((int)(seed ^ call.Now));
        Contribute(call, look, random);
        Apply(call, look, random, tended is null ? 1 : (int)Math.Min((call.Now - tended.Value) / TendEvery, Call.Day / TendEvery));
        SetNote(call, "tendedAt", call.Now);
        return true;
    }

    /// <summary>Takes every computer-run player away, with its records and guilds; a guild with players in it passes to one of them.</summary>
    /// <returns>Whether all are gone.</returns>
    private static bool Remove(Call call, Budget budget)
    {
        // In turn, so that a guild passes only to a member who stays, a player at last: one who masters a guild goes once all before
        // it are gone, and the others go together, a few dozen in a round trip.
        var masters = Masters(call);
        var batch = call.Batched();
        foreach (var id in call.Query<string>(
            "SELECT id FROM (SELECT id, 0 AS kind, rowid AS turn FROM rivals UNION ALL SELECT id, 1, rowid FROM escorts) t ORDER BY kind, turn",
            row => row.Text(0)))
        {
            if (budget.Spent)
            {
                batch.Send();
                return false;
            }
            const string Gone = "DELETE FROM records WHERE record_id = @id; DELETE FROM accounts WHERE id = @id";
            if (!masters.Contains(id))
            {
                batch.Add(Gone, ("id", id));
                continue;
            }
            batch.Send();
            GuildMasters.PassOnGuildsOf(call, id);
            call.Execute(Gone, ("id", id));
            masters = Masters(call);
        }
        batch.Send();
        call.Execute(
            """
            DELETE FROM sightings;
            DELETE FROM escorts;
            DELETE FROM population;
            """);
        return true;
    }

    /// <summary>The computer-run players who master a guild.</summary>
    private static HashSet<string> Masters(Call call) =>
        [.. call.Query($"SELECT user_id FROM members WHERE grade = {Guild.MasterGrade} AND user_id {Mine}", row => row.Text(0))];

    private static long? Note(Call call, string key) =>
        call.Scalar<long?>("SELECT value FROM population WHERE key = @key", ("key", key));

    private static void SetNote(Call call, string key, long value) =>
        call.Execute("INSERT INTO population VALUES (@key, @value) ON CONFLICT (key) DO UPDATE SET value = excluded.value", ("key", key), ("value", value));

    /// <summary>A player's name that neither the world nor the names drawn with it, not yet written, already use; it joins those.</summary>
    private static string NewName(Call call, Random random, HashSet<string> named)
    {
        var name = PopulationNames.Player(
            random,
            candidate => !named.Contains(candidate)
                && !call.Exists("SELECT 1 FROM accounts WHERE nickname = @candidate", ("candidate", candidate)));
        named.Add(name);
        return name;
    }

    private static string NewId(Random random, string prefix = "") =>
        prefix + new string([.. Enumerable.Range(0, 16).Select(_ => "abcdefghjkmnpqrstuvwxyz23456789"[random.Next(31)])]);
}
