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
        var players = call.Query<(string Id, int Score, string Snapshot)>(
            $"""
            SELECT record_id, max(score), extra_data FROM records
            WHERE board IN ({OnBoards(boards)}) AND record_id NOT {Mine}
            AND ({(climbed ? "1" : "0")} OR record_id NOT IN (SELECT player_id FROM escorts))
            GROUP BY record_id
            """,
            row => (row.Text(0), row.Int(1), row.Text(2)), BoardParameters(boards));
        foreach (var player in players)
            Follow(call, look, boards, player);
    }

    private static void Follow(Call call, IComputerPlayerLook look, List<string> boards, (string Id, int Score, string Snapshot) player)
    {
        var escorts = call.Query<(string Id, string? Name, int Place, int Seed, int Followed)>(
            "SELECT e.id, a.nickname, e.place, e.seed, e.followed FROM escorts e JOIN accounts a ON a.id = e.id WHERE e.player_id = @player",
            row => (row.Text(0), row.TextOrNull(1), row.Int(2), row.Int(3), row.Int(4)), ("player", player.Id));
        var ahead = call.Scalar<long>(
            $"SELECT count(*) FROM records WHERE board IN ({OnBoards(boards)}) AND score > @score",
            [.. BoardParameters(boards), ("score", player.Score)]);
        var count = ahead < TopRank ? TopEscorts : Escorts;
        var random = new Random(HashCode.Combine(player.Id, player.Score));
        foreach (var place in Enumerable.Range(1, count).Except(escorts.Select(escort => escort.Place)))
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
                ("id", id), ("name", name), ("Now", call.Now), ("player", player.Id), ("place", place), ("seed", seed));
            escorts.Add((id, name, place, seed, -1));
        }

        var behind = escorts.Where(escort => escort.Followed != player.Score).ToList();
        if (behind.Count == 0)
            return;
        var drawn = behind.ConvertAll(escort => new ComputerPlayer(
            escort.Id, escort.Name ?? "", Math.Clamp(player.Score + 1 - escort.Place, 1, Backend.Pace.LastStage), escort.Seed, null));
        var snapshots = look.Escorts(player.Snapshot, [.. drawn.Select((escort, index) => (escort, Share(behind[index].Place)))]);
        foreach (var (escort, snapshot) in drawn.Zip(snapshots))
        {
            foreach (var board in boards)
                Boards.Put(call, new(board, escort.UserId, escort.Stage - 1, snapshot));
            call.Execute(
                "UPDATE escorts SET followed = @score WHERE id = @Id; UPDATE accounts SET last_login = @Now WHERE id = @Id",
                ("score", player.Score), ("Id", escort.UserId), ("Now", call.Now));
        }
    }

    /// <summary>
    /// The share of the player's power of the escort at that place, from half to twice: the places take the shares in an order that
    /// spreads them evenly over any number of the first places.
    /// </summary>
    private static double Share(int place) => Math.Pow(2, 2 * (place * GoldenRatio % 1) - 1);

    private const double GoldenRatio = 0.6180339887498949;

    private static string OnBoards(List<string> boards) => string.Join(", ", boards.Select((_, index) => $"@board{index}"));

    private static (string, object?)[] BoardParameters(List<string> boards) => [.. boards.Select((board, index) => ($"board{index}", (object?)board))];

    private static List<string> StageBoards(Call call) =>
        [.. call.Settings.Boards.Where(board => ReferenceEquals(board.Value, BoardRules.Stage)).Select(board => board.Key)];
}
