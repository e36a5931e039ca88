namespace Moravoke.Backend;

internal static partial class Population
{
    /// <summary>
    /// A player's escorts, one to a stage below it: the arena draws from the twenty ranks below a player, and at random from the
    /// first hundred for one who stands among the first thirty, where more of them must be for a few to be drawn.
    /// </summary>
    private const int Escorts = 20, TopEscorts = 60;

    /// <summary>A player ranked this high has <see cref="TopEscorts"/>.</summary>
    private const int TopRank = 30;

    /// <summary>
    /// Keeps a band of rivals just below each player on the stage boards, some weaker and some stronger, wherever the player stands:
    /// those of the population may all be far behind a player who has played for years, or ahead of one who has grown otherwise than
    /// they. Standing below, they never take a player's rank. A player's escorts follow at once when it first has a record, and then
    /// as the others climb.
    /// </summary>
    /// <param name="drawings">
    /// The players to be done and their escorts' builds, as a foreseeing pass found and drew them; null where nothing is foreseen,
    /// and the players are looked for here.
    /// </param>
    /// <param name="foreseeing">Only finds the players and draws, into <paramref name="drawings"/>, and writes nothing.</param>
    /// <returns>Whether every player is accompanied as it should be.</returns>
    private static bool Accompany(
        Call call, IComputerPlayerLook look, bool climbed, Budget budget, Drawings? drawings = null, bool foreseeing = false)
    {
        var boards = StageBoards(call);
        if (boards.Count == 0)
            return true;
        var onBoards = new OnBoards(boards);
        if (foreseeing)
        {
            // Finding them reads every record, which the writing pass then need not do.
            if (drawings!.Players is not { Count: > 0 })
                drawings.Players = new(Unaccompanied(call, onBoards, climbed, ForeseenPlayers));
            foreach (var few in drawings.Players.Chunk(8))
            {
                foreach (var (player, records) in RecordsOf(call, onBoards, few))
                {
                    if (!Follow(call, look, player, records, budget, drawings, foreseeing: true))
                        return false;
                }
            }
            return true;
        }

        if (drawings?.Players is { } planned)
        {
            if (planned.Count == 0)
            {
                drawings.Players = null;
                return true;
            }
            while (planned.Count > 0)
            {
                var few = planned.Take(8).ToList();
                var records = RecordsOf(call, onBoards, few).ToDictionary();
                foreach (var player in few)
                {
                    if (records.TryGetValue(player, out var theirs) && !Follow(call, look, player, theirs, budget, drawings, foreseeing: false))
                        return false;
                    planned.Dequeue();
                    if (budget.Spent)
                        return false;
                }
            }

            // Others may have come meanwhile.
            drawings.Players = null;
            return false;
        }

        while (!budget.Spent)
        {
            var few = Unaccompanied(call, onBoards, climbed, 8);
            if (few.Count == 0)
                return true;
            foreach (var (player, records) in RecordsOf(call, onBoards, few))
            {
                if (!Follow(call, look, player, records, budget, drawings, foreseeing))
                    return false;
            }
        }
        return false;
    }

    /// <summary>How many players a foreseeing pass finds at a time.</summary>
    private const int ForeseenPlayers = 64;

    /// <summary>The records of the stage boards that are players', in SQL, with their parameters.</summary>
    private sealed class OnBoards(List<string> boards)
    {
        public string Condition { get; } =
            $"board IN ({string.Join(", ", boards.Select((_, index) => $"@board{index}"))}) AND record_id NOT {Mine}";

        public IEnumerable<(string, object?)> Parameters => boards.Select((board, index) => ($"board{index}", (object?)board));
    }

    /// <summary>
    /// The players still to be done: those whose escorts are not all drawn yet, and after a climb those whose escorts lag behind.
    /// </summary>
    private static List<string> Unaccompanied(Call call, OnBoards onBoards, bool climbed, int count) => call.Query(
        $"""
        SELECT p.id FROM (SELECT record_id AS id, max(score) AS best FROM records WHERE {onBoards.Condition} GROUP BY record_id) p
        WHERE NOT EXISTS (SELECT 1 FROM escorts WHERE player_id = p.id)
            OR EXISTS (SELECT 1 FROM escorts WHERE player_id = p.id AND (followed = -1 OR @climbed = 1 AND followed <> p.best))
        ORDER BY p.id LIMIT @count
        """,
        row => row.Text(0),
        [("climbed", climbed), ("count", count), .. onBoards.Parameters]);

    /// <returns>Each player's records on the stage boards, its best first, in the order of the players.</returns>
    private static IEnumerable<(string Player, List<(string Board, int Score, string Snapshot)> Records)> RecordsOf(
        Call call, OnBoards onBoards, IList<string> players) => call
        .Query(
            $"""
            SELECT board, record_id, score, extra_data FROM records
            WHERE {onBoards.Condition} AND record_id IN ({string.Join(", ", players.Select((_, index) => $"@player{index}"))})
            ORDER BY record_id, score DESC
            """,
            row => (Board: row.Text(0), Id: row.Text(1), Score: row.Int(2), Snapshot: row.Text(3)),
            [.. onBoards.Parameters, .. players.Select((player, index) => ($"player{index}", (object?)player))])
        .GroupBy(record => record.Id)
        .Select(player => (player.Key, player.Select(record => (record.Board, record.Score, record.Snapshot)).ToList()))
        .OrderBy(player => players.IndexOf(player.Key));

    /// <param name="records">The player's records on the stage boards, its best first.</param>
    /// <returns>Whether all its escorts follow it.</returns>
    private static bool Follow(
        Call call, IComputerPlayerLook look, string player, List<(string Board, int Score, string Snapshot)> records, Budget budget,
        Drawings? drawings, bool foreseeing)
    {
        var (score, snapshot) = (records[0].Score, records[0].Snapshot);
        var escorts = call.Query<(string Id, string? Name, int Place, int Seed, int Followed)>(
            "SELECT e.id, a.nickname, e.place, e.seed, e.followed FROM escorts e JOIN accounts a ON a.id = e.id WHERE e.player_id = @player",
            row => (row.Text(0), row.TextOrNull(1), row.Int(2), row.Int(3), row.Int(4)), ("player", player));
        var nearTop = records.Exists(record =>
            call.Scalar<long>("SELECT count(*) FROM records WHERE board = @board AND score > @score", ("board", record.Board), ("score", record.Score))
            < TopRank);
        // The same escorts as the pass that foresaw them drew, as long as nothing has changed between them.
        var random = new Random(HashCode.Combine(player, score));
        var batch = call.Batched();
        var named = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        foreach (var place in Enumerable.Range(1, nearTop ? TopEscorts : Escorts).Except(escorts.Select(escort => escort.Place)))
        {
            var id = NewId(random, ComputerPlayers.IdPrefix);
            var name = NewName(call, random, named);
            var seed = random.Next();
            escorts.Add((id, name, place, seed, -1));
            if (foreseeing)
                continue;
            batch.Add(
                """
                INSERT INTO accounts (id, nickname, linked_type, last_login) VALUES (@id, @name, 'Computer', @Now);
                INSERT INTO escorts VALUES (@id, @player, @place, @seed, -1)
                """,
                ("id", id), ("name", name), ("Now", call.Now), ("player", player), ("place", place), ("seed", seed));
        }

        // A few at a time, for a piece of the upkeep to stop between them, after the first few: however busy the world, each piece
        // gets on.
        foreach (var (index, few) in escorts.FindAll(escort => escort.Followed != score).Chunk(5).Index())
        {
            if (index > 0 && budget.Spent)
            {
                batch.Send();
                return false;
            }
            List<(ComputerPlayer, double)> drawn = [.. few.Select(escort => (new ComputerPlayer(
                escort.Id, escort.Name ?? "", Math.Clamp(score + 1 - escort.Place, 1, Backend.Pace.LastStage), escort.Seed, null),
                Share(escort.Place)))];
            var builds = Draw(look, snapshot, drawn, drawings, keep: foreseeing);
            if (foreseeing)
                continue;
            foreach (var ((escort, _), built) in drawn.Zip(builds))
            {
                // Only where the player stands: a world's other boards are other players' business.
                foreach (var (board, _, _) in records)
                    Boards.Put(call, new(board, escort.UserId, escort.Stage - 1, built), batch);
                batch.Add(
                    "UPDATE escorts SET followed = @score WHERE id = @Id; UPDATE accounts SET last_login = @Now WHERE id = @Id",
                    ("score", score), ("Id", escort.UserId), ("Now", call.Now));
            }
        }
        batch.Send();
        return true;
    }

    /// <summary>The escorts' builds: those drawn ahead, and the others drawn now.</summary>
    /// <param name="keep">Keeps them all drawn for the pass that writes them; otherwise it takes them.</param>
    private static IReadOnlyList<string> Draw(
        IComputerPlayerLook look, string snapshot, List<(ComputerPlayer Escort, double Share)> escorts, Drawings? drawings, bool keep)
    {
        if (drawings is null)
            return look.Escorts(snapshot, escorts);
        var builds = new string[escorts.Count];
        var missing = new List<int>();
        foreach (var (index, escort) in escorts.Index())
        {
            if (drawings.Find(snapshot, escort, take: !keep) is { } built)
                builds[index] = built;
            else
                missing.Add(index);
        }
        if (missing.Count > 0)
        {
            foreach (var (index, built) in missing.Zip(look.Escorts(snapshot, [.. missing.Select(index => escorts[index])])))
            {
                builds[index] = built;
                if (keep)
                    drawings.Keep(snapshot, escorts[index], built);
            }
        }
        return builds;
    }

    /// <summary>
    /// The builds of escorts, drawn by the look, which costs most of their upkeep, while a hosted world's writes go on: a piece of
    /// the upkeep, which keeps the writes waiting, then only writes them.
    /// </summary>
    internal sealed class Drawings
    {
        /// <summary>Beyond this many, those that were not written are forgotten: their players have moved on since.</summary>
        private const int Capacity = 2000;

        private readonly Dictionary<(string Snapshot, ComputerPlayer Escort, double Share), string> builds = [];

        /// <summary>The players to be done next, in turn; null until a foreseeing pass has looked for them.</summary>
        public Queue<string>? Players { get; set; }

        /// <param name="take">Forgets it, as it is about to be written.</param>
        /// <returns>Null for one not drawn yet.</returns>
        public string? Find(string snapshot, (ComputerPlayer Escort, double Share) escort, bool take)
        {
            var key = (snapshot, escort.Escort, escort.Share);
            return (take ? builds.Remove(key, out var built) : builds.TryGetValue(key, out built)) ? built : null;
        }

        public void Keep(string snapshot, (ComputerPlayer Escort, double Share) escort, string built)
        {
            if (builds.Count >= Capacity)
                builds.Clear();
            builds[(snapshot, escort.Escort, escort.Share)] = built;
        }
    }

    /// <summary>
    /// The share of the player's power of the escort at that place, from half to twice: the places take the shares in an order that
    /// spreads them evenly over any number of the first places.
    /// </summary>
    private static double Share(int place) => Math.Pow(2, 2 * (place * GoldenRatio % 1) - 1);

    private const double GoldenRatio = 0.6180339887498949;

    private static List<string> StageBoards(Call call) =>
        [.. call.Settings.Boards.Where(board => ReferenceEquals(board.Value, BoardRules.Stage)).Select(board => board.Key)];
}
