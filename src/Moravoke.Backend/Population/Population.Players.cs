namespace Moravoke.Backend;

internal static partial class Population
{
    private sealed record Rival(string Id, string? Nickname, int Seed, long StartedAt, double Pace, double PlaysDays, int Stage)
    {
        public int StageAt(long now) => Backend.Pace.StageAfter(Pace * Math.Min(Math.Max(now - StartedAt, 0) / (double)Call.Day, PlaysDays));

        public bool HasStarted(long now) => StartedAt <= now;

        /// <summary>When it last played: now, or the day that it stopped.</summary>
        public long LastPlayed(long now) => Math.Min(now, StartedAt + (long)(PlaysDays * Call.Day));
    }

    /// <summary>
    /// Players of every age, from some who begin only in the days to come to some who have played for months; a third of them stop
    /// within days, as real players do, so that somebody always stands below a newcomer.
    /// </summary>
    private static void Seed(Call call, IComputerPlayerLook look, Random random)
    {
        // Written together, so the names are told apart from those not yet sent as well as from the world's.
        var batch = call.Batched();
        var named = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        for (var i = 0; i < ComputerPlayers.Count; i++)
        {
            var id = NewId(random, ComputerPlayers.IdPrefix);
            var name = NewName(call, random, named);
            var startedAt = random.NextDouble() < 0.12
                ? call.Now + (long)(random.NextDouble() * 60 * Call.Day)
                : call.Now - (long)(Math.Exp(Lerp(Math.Log(0.002), Math.Log(150), random.NextDouble())) * Call.Day);
            var stops = random.NextDouble();
            var playsDays = stops < 0.3 ? Math.Exp(Lerp(Math.Log(0.01), Math.Log(3), random.NextDouble()))
                : stops < 0.55 ? Lerp(5, 60, random.NextDouble())
                : double.PositiveInfinity;
            batch.Add(
                """
                INSERT INTO accounts (id, nickname, linked_type, last_login) VALUES (@id, @name, 'Computer', @Now);
                INSERT INTO rivals VALUES (@id, @seed, @startedAt, @pace, @playsDays, 0)
                """,
                ("id", id), ("name", name), ("Now", call.Now), ("seed", random.Next()), ("startedAt", startedAt),
                ("pace", Lerp(0.55, 1.35, random.NextDouble())), ("playsDays", Math.Min(playsDays, 1e6)));
        }
        batch.Send();
        SeedGuilds(call, look, random);
    }

    /// <summary>Brings each started player's records up to its stage, and writes them all the first time: a new one is at stage 0.</summary>
    /// <remarks>
    /// Their writes go to the database a few dozen players at a time, in one round trip: the first time, hundreds of them come at
    /// once, and one trip a row kept a world on a busy server without them for many seconds.
    /// </remarks>
    /// <returns>Whether every one is up to its stage.</returns>
    private static bool Climb(Call call, IComputerPlayerLook look, Budget budget)
    {
        var stageBoards = StageBoards(call);
        var memberBoards = call.Settings.GuildSets().Where(set => set.MemberBoard is not null)
            .ToDictionary(set => set.Guilds, set => set.MemberBoard!);
        var guilds = GuildsOf(call);
        var batch = call.Batched();
        foreach (var rival in Rivals(call))
        {
            if (!rival.HasStarted(call.Now))
                continue;
            var stage = rival.StageAt(call.Now);
            if (stage == rival.Stage)
                continue;
            if (budget.Spent)
            {
                batch.Send();
                return false;
            }

            var player = new ComputerPlayer(rival.Id, rival.Nickname ?? "", stage, rival.Seed, null);
            var snapshot = look.Snapshot(player);
            foreach (var board in stageBoards)
                Boards.Put(call, new(board, rival.Id, stage - 1, snapshot), batch);
            foreach (var (table, guild) in guilds[rival.Id])
            {
                var member = player with { Guild = guild };
                batch.Add(
                    "UPDATE members SET extra_data = @data WHERE user_id = @Id AND table_code = @table",
                    ("data", look.MemberData(member)), ("Id", rival.Id), ("table", table));
                if (memberBoards.TryGetValue(table, out var memberBoard))
                    Boards.Put(call, new(memberBoard, rival.Id, stage - 1, look.Snapshot(member)), batch);
            }
            batch.Add(
                "UPDATE rivals SET stage = @stage WHERE id = @Id; UPDATE accounts SET last_login = @last WHERE id = @Id",
                ("stage", stage), ("Id", rival.Id), ("last", rival.LastPlayed(call.Now)));
        }
        batch.Send();
        return true;
    }

    /// <param name="condition">May name @Now, @table and @guildId.</param>
    private static List<Rival> Rivals(Call call, string condition = "TRUE", string table = "", string guildId = "") => call.Query(
        $"""
        SELECT r.id, a.nickname, r.seed, r.started_at, r.pace, r.plays_days, r.stage
        FROM rivals r JOIN accounts a ON a.id = r.id WHERE {condition} ORDER BY r.rowid
        """,
        row => new Rival(row.Text(0), row.TextOrNull(1), (int)row.Long(2), row.Long(3), row.Double(4), row.Double(5), (int)row.Long(6)),
        ("Now", call.Now), ("table", table), ("guildId", guildId));

    private static double Lerp(double from, double to, double share) => from + (to - from) * share;
}
