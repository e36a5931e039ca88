namespace Moravoke.Backend;

/// <summary>
/// Looks after the computer-run players and guilds before each request: brings them in when the settings want them and takes them
/// away when they do not, lets them climb with the clock, and has their masters answer applications and their players apply.
/// </summary>
internal static partial class Population
{
    /// <summary>In seconds of the clock: they climb and apply no more often than this.</summary>
    private const long TendEvery = 10 * 60;

    private const string Mine = $"LIKE '{ComputerPlayers.IdPrefix}%'";

    public static void Tend(Call call, BackendOptions options)
    {
        if (options.ComputerPlayerLook is not { } look)
            return;
        try
        {
            call.Apart("population", () => Look(call, look));
        }
        catch (Exception exception) when (exception is not Refusal)
        {
            // The request itself is not to blame: it goes on, in a world that waits to be looked after once more.
            options.ReportProblem($"The computer-run players could not be looked after: {exception}");
        }
    }

    private static void Look(Call call, IComputerPlayerLook look)
    {
        var seed = Note(call, "seed");
        if (!call.Settings.ComputerPlayers)
        {
            if (seed is not null)
                Remove(call);
            return;
        }

        if (seed is null)
        {
            seed = call.Now & int.MaxValue;
            SetNote(call, "seed", seed.Value);
            Seed(call, look, new Random((int)seed));
        }
        AnswerApplications(call);

        var tended = Note(call, "tendedAt");
        var due = tended is null || call.Now - tended >= TendEvery;
        Accompany(call, look, climbed: due);
        if (!due)
            return;
        var random = new Random((int)(seed ^ call.Now));
        Climb(call, look, everyone: tended is null);
        Contribute(call, look, random);
        Apply(call, look, random, tended is null ? 1 : (int)Math.Min((call.Now - tended.Value) / TendEvery, Call.Day / TendEvery));
        SetNote(call, "tendedAt", call.Now);
    }

    /// <summary>Takes every computer-run player away, with its records and guilds; a guild with players in it passes to one of them.</summary>
    private static void Remove(Call call)
    {
        // One at a time, so that a guild passes only to a member who stays, a player at last.
        foreach (var id in call.Query<string>(
            "SELECT id FROM (SELECT id, 0 AS kind, rowid AS turn FROM rivals UNION ALL SELECT id, 1, rowid FROM escorts) ORDER BY kind, turn",
            row => row.Text(0)))
        {
            GuildMasters.PassOnGuildsOf(call, id);
            call.Execute("DELETE FROM records WHERE record_id = @id; DELETE FROM accounts WHERE id = @id", ("id", id));
        }
        call.Execute(
            """
            DELETE FROM sightings;
            DELETE FROM escorts;
            DELETE FROM population;
            """);
    }

    private static long? Note(Call call, string key) =>
        call.Scalar<long?>("SELECT value FROM population WHERE key = @key", ("key", key));

    private static void SetNote(Call call, string key, long value) =>
        call.Execute("INSERT OR REPLACE INTO population VALUES (@key, @value)", ("key", key), ("value", value));

    private static string NewId(Random random, string prefix = "") =>
        prefix + new string([.. Enumerable.Range(0, 16).Select(_ => "abcdefghjkmnpqrstuvwxyz23456789"[random.Next(31)])]);
}
