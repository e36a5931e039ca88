/*
 * Reads and writes ranked records under the rules that the settings give each board. Each handler
 * first calls Find, which joins the board's code and rules with the current rotation, and every
 * query is then confined to that code and rotation. A write goes through form checks, MayWrite
 * and, where play bounds are set, Believe, before Put stores it. Put can also be called directly,
 * and then it checks neither ownership nor plausibility. Equal scores are ranked by turn, so
 * whether a write keeps or renews a record's turn matters.
 */
namespace Moravoke.Backend;

/// <summary>The leaderboards.</summary>
internal static class Boards
{
    /// <summary>
    /// A longer range is cut to this length, not refused.
    /// </summary>
    private const int MaxRangeLength = 500;
    /// <summary>
    /// Each query that includes this condition must also be given the Code and Rotation parameters.
    /// </summary>
    private const string OnBoard = "board = @Code AND rotation = @Rotation";

    public static BoardInfo Handle(Call call, DescribeBoard request)
    {
        var board = Find(call, request.TableCode);
        var total = call.Scalar<long>($"SELECT count(*) FROM records WHERE {OnBoard}", ("Code", board.Code), ("Rotation", board.Rotation));
        if (!board.Rules.Seasonal)
            return new("None", board.Rotation, 0, "Latest", "Descending", total);
        var now = Call.GameClock(call.Now);
        // The time from now to the first of the next month on the game clock: at 23:00 on a
        // month's last day it is 3,600 seconds.
        var left = new DateTime(now.Year, now.Month, 1).AddMonths(1) - now;
        return new("Monthly", board.Rotation, (int)left.TotalSeconds, "Sum", "Descending", total);
    }

    public static BoardRecords Handle(Call call, ReadRanks request)
    {
        var board = Find(call, request.TableCode);
        Require.Right(!board.Rules.IsPrivate, "The board's records are private.");
        var first = Math.Max(request.First, 1);
        // First 0 and Last 100 give ranks 1 to 100. A Last before First gives a count of 0 and so
        // an empty answer. The cast to long keeps extreme values from overflowing.
        var count = Math.Clamp((long)request.Last - first + 1, 0, MaxRangeLength);
        // The rows are read in order, so each is ranked as it is read.
        var rank = first;
        var records = call.Query(
            $"SELECT record_id, score, extra_data FROM records WHERE {OnBoard} ORDER BY score DESC, turn LIMIT @count OFFSET @first - 1",
            row => new BoardRecord(rank++, board.Rotation, row.Text(0), row.Int(1), row.Text(2)),
            ("Code", board.Code), ("Rotation", board.Rotation), ("first", first), ("count", count));
        return new([.. records]);
    }

    public static BoardRecord Handle(Call call, ReadRecord request)
    {
        var board = Find(call, request.TableCode);
        Require.Right(!board.Rules.IsPrivate || request.RecordId == call.UserId, "The record is private.");
        // The rank is the number of records that are ahead, plus the record itself, which the <=
        // on turn lets in. With scores 50, 40 and 40, the later of the two 40s gets rank 3. This
        // must agree with the ORDER BY in ReadRanks, or the two would show different ranks. A row
        // without extra data is treated as not found.
        var record = call.Query(
            $"""
            SELECT score, extra_data,
                (SELECT count(*) FROM records WHERE {OnBoard} AND (score > own.score OR (score = own.score AND turn <= own.turn)))
            FROM records own WHERE {OnBoard} AND record_id = @RecordId
            """,
            row => row.TextOrNull(1) is { } extraData ? new BoardRecord(row.Int(2), board.Rotation, request.RecordId, row.Int(0), extraData) : null,
            ("Code", board.Code), ("Rotation", board.Rotation), ("RecordId", request.RecordId)).SingleOrDefault();
        Require.Found(record is not null, "record");
        return record;
    }

    public static Done Handle(Call call, WriteRecord request)
    {
        var board = Find(call, request.TableCode);
        Require.Length(request.RecordId, 1, 64);
        Require.Length(request.ExtraData, 0, board.Rules.MaxExtraDataLength);
        // Rules out NaN, infinities and values beyond int, so that the later casts to int are well
        // defined.
        Require.That(
            double.IsFinite(request.Score) && request.Score >= 0 && request.Score <= int.MaxValue, ErrorCode.BadRequest,
            "The score must be a finite number from 0.");
        Require.Right(MayWrite(call, board, request.RecordId), "The record is not the caller's.");
        // Without bounds no score is tested for plausibility, and game masters on test boards are
        // exempt. The score is truncated as in Put, so 12.9 is judged and stored as 12.
        if (call.Bounds is { } bounds && !(board.Rules.IsTest && call.FromGameMaster))
            Believe(call, board, request, bounds, (int)Math.Truncate(request.Score));
        Put(call, request);
        return Done.Value;
    }

    /// <summary>
    /// Refuses a score that no play reaches, and one that adds more than a play gives or comes after the day's plays. What each
    /// account adds is kept, so that an operator can see it and take it back.
    /// </summary>
    private static void Believe(Call call, Board board, WriteRecord request, PlayBounds bounds, int score)
    {
        // Boards whose scores may be anything match no case and pass unchecked.
        switch (board.Rules.Scores)
        {
            case Scored.Stage:
                Require.That(score <= bounds.LastStage, ErrorCode.BadRequest, $"No play reaches stage {score}: the last is {bounds.LastStage}.");
                // The build in the extra data must itself bear out the score; a build that yields
                // no stage is refused whatever the score.
                Require.That(
                    bounds.StageOfBuild(request.ExtraData) is { } built && score <= built, ErrorCode.BadRequest,
                    "The record's build has not reached that stage, or does not fit the game's tables.");
                break;
            case Scored.BossKills:
                Contribute(call, board, request.RecordId, score, bounds.BossKillsPerRun, bounds.BossRunsPerDay, "run of the world boss");
                break;
            case Scored.GuildScore:
                Contribute(call, board, request.RecordId, score, bounds.GuildScorePerPlay, bounds.GuildPlaysPerDay, "play for the guild");
                break;
        }
    }

    private static void Contribute(Call call, Board board, string recordId, int amount, int perPlay, int playsPerDay, string play)
    {
        Require.That(amount <= perPlay, ErrorCode.BadRequest, $"One {play} adds at most {perPlay}.");
        // A score of 0 uses up no play and leaves no contribution, and it passes even when the
        // day's plays are spent.
        if (amount == 0)
            return;

        var day = Contributions.Today(call);
        // Sums the caller's plays on this board over all record ids, so moving to another guild's
        // record gives no fresh plays. With three plays a day, the fourth finds 3 and is refused.
        var plays = call.Scalar<int>(
            "SELECT coalesce(sum(plays), 0) FROM contributions WHERE board = @Code AND user_id = @UserId AND day = @day",
            ("Code", board.Code), ("UserId", call.UserId), ("day", day));
        Require.Right(plays < playsPerDay, $"An account has {playsPerDay} of that a day, and has added them all.");
        // One row per board, account, day and record gathers the plays and the amount.
        call.Execute(
            """
            INSERT INTO contributions VALUES (@Code, @Rotation, @RecordId, @UserId, @day, 1, @amount)
            ON CONFLICT (board, user_id, day, record_id)
            DO UPDATE SET plays = contributions.plays + 1, amount = contributions.amount + @amount
            """,
            ("Code", board.Code), ("Rotation", board.Rotation), ("RecordId", recordId), ("UserId", call.UserId), ("day", day),
            ("amount", amount));
    }

    /// <summary>Writes a record as the board's rules say, whoever it belongs to.</summary>
    public static void Put(Call call, WriteRecord request)
    {
        var board = Find(call, request.TableCode);
        var record = $"{OnBoard} AND record_id = @RecordId";
        var old = call.Scalar<int?>($"SELECT score FROM records WHERE {record}", ("Code", board.Code), ("Rotation", board.Rotation),
            ("RecordId", request.RecordId));
        // A seasonal board adds to the old score: 300 and a new 25.7 give 325. The sum is made in
        // double and capped at int.MaxValue, so it cannot wrap to a negative score.
        var score = (int)Math.Min(Math.Truncate(request.Score) + (board.Rules.Seasonal ? old ?? 0 : 0), int.MaxValue);
        // An unchanged score updates the extra data alone, which keeps the record's turn and so
        // its place among equals. A changed score deletes and inserts the row, so the table
        // assigns a new turn. A missing record has a null old score, which equals no score, and so
        // is inserted.
        call.Execute(
            score == old
                ? $"UPDATE records SET extra_data = @ExtraData WHERE {record}"
                : $"""
                  DELETE FROM records WHERE {record};
                  INSERT INTO records (board, rotation, record_id, score, extra_data) VALUES (@Code, @Rotation, @RecordId, @score, @ExtraData);
                  """,
            ("Code", board.Code), ("Rotation", board.Rotation), ("RecordId", request.RecordId), ("score", score),
            ("ExtraData", request.ExtraData));
    }

    /// <summary>
    /// Writes a record as <see cref="Put(Call, WriteRecord)"/> does, queued to go with others: on a board that is not seasonal it
    /// need not read the old score first, and a record whose score has not changed keeps its turn.
    /// </summary>
    public static void Put(Call call, WriteRecord request, Call.Batch batch)
    {
        var board = Find(call, request.TableCode);
        // The sum needs the old score at once, so a seasonal record is written immediately and not
        // in the batch's order.
        if (board.Rules.Seasonal)
        {
            Put(call, request);
            return;
        }
        // The DELETE removes the row only if its score differs. The INSERT then meets a conflict
        // only when the score is the same, and in that case just the extra data changes.
        batch.Add(
            $"""
            DELETE FROM records WHERE {OnBoard} AND record_id = @RecordId AND score <> @score;
            INSERT INTO records (board, rotation, record_id, score, extra_data) VALUES (@Code, @Rotation, @RecordId, @score, @ExtraData)
            ON CONFLICT (record_id, board, rotation) DO UPDATE SET extra_data = excluded.extra_data
            """,
            ("Code", board.Code), ("Rotation", board.Rotation), ("RecordId", request.RecordId),
            ("score", (int)Math.Min(Math.Truncate(request.Score), int.MaxValue)), ("ExtraData", request.ExtraData));
    }

    public static Done Handle(Call call, DeleteRecord request)
    {
        var board = Find(call, request.TableCode);
        var deleted = call.Execute(
            $"DELETE FROM records WHERE {OnBoard} AND record_id = @RecordId", ("Code", board.Code), ("Rotation", board.Rotation),
            ("RecordId", request.RecordId));

        // A deleted guild's records go with it, and its former master, who then tidies up, is not refused.
        Require.Right(deleted == 0 || MayDelete(call, board, request.RecordId), "The record is not the caller's.");
        return Done.Value;
    }

    /// <summary>
    /// Adds to MayDelete the cases in which a caller may write but not delete: a guild member of
    /// any grade on the guild's record, and anyone on the shared boss record.
    /// </summary>
    private static bool MayWrite(Call call, Board board, string id) => board.Rules.Owner switch
    {
        RecordOwner.GuildMembers when Guilds.GradeIn(call, id, call.UserId) is not null => true,
        RecordOwner.Everybody when id == WriteRecord.BossRecordId => true,
        _ => MayDelete(call, board, id),
    };

    /// <summary>
    /// The record id doubles as the owner's id: a user id on player boards, a guild id on guild
    /// boards. Records open to everybody can be deleted only by game masters on a test board.
    /// </summary>
    private static bool MayDelete(Call call, Board board, string id) =>
        (board.Rules.IsTest && call.FromGameMaster) || board.Rules.Owner switch
        {
            RecordOwner.Player => id == call.UserId,
            RecordOwner.GuildMembers or RecordOwner.GuildMaster => Guilds.GradeIn(call, id, call.UserId) == Guild.MasterGrade,
            _ => false,
        };

    internal static Board Find(Call call, string code)
    {
        Require.Found(call.Settings.Boards.TryGetValue(code, out var rules), "board");
        var now = Call.GameClock(call.Now);
        // Numbers the months without a gap: December 2000 gives 24012 and January 2001 gives
        // 24013. A new month thus starts an empty board without deleting anything, as the old rows
        // no longer match the rotation. Boards that are not seasonal stay at 0.
        return new(code, rules, rules.Seasonal ? now.Year * 12 + now.Month : 0);
    }

    internal sealed record Board(string Code, BoardRules Rules, int Rotation);
}
