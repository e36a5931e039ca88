namespace Moravoke.Backend;

/// <summary>What one account added to a record that sums, this rotation of its board.</summary>
public sealed record Contribution(string Board, string RecordId, string UserId, int Plays, long Amount);

/// <summary>The accounts' additions to the records that sum, which an operator can list and take back.</summary>
internal static class Contributions
{
    private const string ThisRotation =
        "FROM contributions c JOIN records r ON r.board = c.board AND r.rotation = c.rotation AND r.record_id = c.record_id";

    /// <summary>The day of the game clock, counted from the Unix epoch.</summary>
    public static long Today(Call call) => (long)(Call.GameClock(call.Now) - DateTime.UnixEpoch).TotalDays;

    /// <summary>Largest first, of one account or of all.</summary>
    public static List<Contribution> List(Call call, string? userId) => call.Query(
        $"""
        SELECT c.board, c.record_id, c.user_id, sum(c.plays), sum(c.amount) {ThisRotation}
        WHERE c.rotation = (SELECT max(rotation) FROM contributions WHERE board = c.board) AND c.user_id = coalesce(@userId, c.user_id)
        GROUP BY c.board, c.record_id, c.user_id ORDER BY sum(c.amount) DESC, c.user_id
        """,
        row => new Contribution(row.Text(0), row.Text(1), row.Text(2), row.Int(3), row.Long(4)), ("userId", userId));

    /// <summary>Takes the account's additions out of the records that still hold them, and forgets them.</summary>
    /// <returns>How much was taken, of all records together.</returns>
    public static long TakeBack(Call call, string userId)
    {
        var taken = call.Scalar<long>(
            $"SELECT coalesce(sum(c.amount), 0) {ThisRotation} WHERE c.user_id = @userId", ("userId", userId));
        var added = """
            (SELECT sum(c.amount) FROM contributions c
                WHERE c.user_id = @userId AND c.board = records.board AND c.rotation = records.rotation AND c.record_id = records.record_id)
            """;
        call.Execute(
            $"""
            UPDATE records SET score = {call.Store.Greatest("0", $"score - {added}")}
            WHERE EXISTS (SELECT 1 FROM contributions c
                WHERE c.user_id = @userId AND c.board = records.board AND c.rotation = records.rotation AND c.record_id = records.record_id);
            DELETE FROM contributions WHERE user_id = @userId;
            """,
            ("userId", userId));
        return taken;
    }
}
