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
    private static void Accompany(Call call, IComputerPlayerLook look, bool climbed)
    {
        var boards = StageBoards(call);
        if (boards.Count == 0)
            return;
        var records = call.Query<(string Board, string Id, int Score, string Snapshot)>(
            $"""
            SELECT board, record_id, score, extra_data FROM records
            WHERE board IN ({string.Join(", ", boards.Select((_, index) => $"@board{index}"))}) AND record_id NOT {Mine}
            AND ({(climbed ? "1" : "0")} OR record_id NOT IN (SELECT player_id FROM escorts))
            ORDER BY record_id, score DESC
            """,
            row => (row.Text(0), row.Text(1), row.Int(2), row.Text(3)),
            [.. boards.Select((board, index) => ($"board{index}", (object?)board))]);
        foreach (var player in records.GroupBy(record => record.Id))
            Follow(call, look, player.Key, [.. player.Select(record => (record.Board, record.Score, record.Snapshot))]);
    }

    /// <param name="records">The player's records on the stage boards, its best first.</param>
    private static void Follow(Call call, IComputerPlayerLook look, string player, List<(string Board, int Score, string Snapshot)> records)
    {
        var (score, snapshot) = (records[0].Score, records[0].Snapshot);
        var escorts = call.Query<(string Id, string? Name, int Place, int Seed, int Followed)>(
            "SELECT e.id, a.nickname, e.place, e.seed, e.followed FROM escorts e JOIN accounts a ON a.id = e.id WHERE e.player_id = @player",
            row => (row.Text(0), row.TextOrNull(1), row.Int(2), row.Int(3), row.Int(4)), ("player", player));
        var nearTop = records.Exists(record =>
            call.Scalar<long>("SELECT count(*) FROM records WHERE board = @board AND score > @score", ("board", record.Board), ("score", record.Score))
            < TopRank);
        var random = new Random(HashCode.Combine(player, score));
        foreach (var place in Enumerable.Range(1, nearTop ? TopEscorts : Escorts).Except(escorts.Select(escort => escort.Place)))
        {
            var id = NewId(random, ComputerPlayers.IdPrefix);
            var name = PopulationNames.Player(
                random, candidate => !call.Exists("SELECT 1 FROM accounts WHERE nickname = @candidate", ("candidate", candidate)));
            var seed = random.Next();
            call.Execute(
                """
                INSERT INTO accounts (id, nickname, linked_type, last_login) VALUES (@id, @name, 'Computer', @Now);
                INSERT INTO escorts VALUES (@id, @player, @place, @seed, -1);
                """,
                ("id", id), ("name", name), ("Now", call.Now), ("player", player), ("place", place), ("seed", seed));
            escorts.Add((id, name, place, seed, -1));
        }

        var behind = escorts.FindAll(escort => escort.Followed != score);
        if (behind.Count == 0)
            return;
        var drawn = behind.ConvertAll(escort => (new ComputerPlayer(
            escort.Id, escort.Name ?? "", Math.Clamp(score + 1 - escort.Place, 1, Backend.Pace.LastStage), escort.Seed, null), Share(escort.Place)));
        foreach (var ((escort, _), built) in drawn.Zip(look.Escorts(snapshot, drawn)))
        {
            // Only where the player stands: a world's other boards are other players' business.
            foreach (var (board, _, _) in records)
                Boards.Put(call, new(board, escort.UserId, escort.Stage - 1, built));
            call.Execute(
                "UPDATE escorts SET followed = @score WHERE id = @Id; UPDATE accounts SET last_login = @Now WHERE id = @Id",
                ("score", score), ("Id", escort.UserId), ("Now", call.Now));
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
