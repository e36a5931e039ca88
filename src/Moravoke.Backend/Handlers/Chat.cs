/*
 * Keeps a short history of lines per channel and each player's list of blocked players. Reading
 * and sending both pass through Admit, which decides from the channel's name who may enter.
 * Readers fetch what came after the last id they know, and lines by players they have blocked are
 * filtered out in the query.
 */
namespace Moravoke.Backend;

internal static class Chat
{
    private const int KeptLines = 100;

    public static ChatLines Handle(Call call, ReadChat request)
    {
        Admit(call, request.Channel, request.AppVersion);
        Require.Range(request.Count, 0, KeptLines);
        // Takes the newest lines first, so that the limit drops the oldest, and then reverses them
        // into reading order. If 150 lines were asked for by several readers, each still gets at
        // most Count.
        var lines = call.Query(
            """
            SELECT user_id, user_name, text FROM chat
            WHERE channel = @Channel AND id > @After AND user_id NOT IN (SELECT blocked_id FROM blocks WHERE user_id = @UserId)
            ORDER BY id DESC LIMIT @Count
            """,
            row => new ChatLine(row.Text(0), row.Text(1), row.Text(2)),
            ("Channel", request.Channel), ("After", request.After), ("Count", request.Count), ("UserId", call.UserId));
        lines.Reverse();
        // The highest id counts blocked and skipped lines too, so a reader who sends it back as
        // After does not meet them again. An empty channel returns After unchanged.
        return new(
            [.. lines],
            call.Scalar<long>("SELECT coalesce(max(id), @After) FROM chat WHERE channel = @Channel", ("After", request.After),
                ("Channel", request.Channel)));
    }

    public static Done Handle(Call call, SendChat request)
    {
        Admit(call, request.Channel, request.AppVersion);
        Require.Length(request.Text, 1, 4096);
        // The nickname is copied into the line, so later renames leave old lines as they were.
        // Each send then trims its own channel to the newest KeptLines.
        call.Execute(
            """
            INSERT INTO chat (channel, user_id, user_name, text) VALUES (@Channel, @UserId, @Nickname, @Text);
            DELETE FROM chat WHERE channel = @Channel
                AND id NOT IN (SELECT id FROM chat WHERE channel = @Channel ORDER BY id DESC LIMIT @KeptLines);
            """,
            ("Channel", request.Channel), ("UserId", call.UserId), ("Nickname", call.Caller.Nickname), ("Text", request.Text),
            ("KeptLines", KeptLines));
        return Done.Value;
    }

    public static BlockList Handle(Call call, ReadBlockList request) => new([
        .. call.Query(
            "SELECT blocked_id, blocked_name FROM blocks WHERE user_id = @UserId ORDER BY rowid",
            row => new BlockedPlayer(row.Text(0), row.Text(1)), ("UserId", call.UserId)),
    ]);

    public static Done Handle(Call call, BlockPlayer request)
    {
        Require.Length(request.UserName, 0, 64);
        Require.Right(request.UserId != call.UserId, "Players cannot block themselves.");
        Require.Found(call.Exists("SELECT 1 FROM accounts WHERE id = @UserId", ("UserId", request.UserId)), "player");
        (string, object?)[] block = [("UserId", call.UserId), ("blocked", request.UserId), ("UserName", request.UserName)];
        // Deleting first lets a repeated block refresh the stored name without adding a row, so it
        // passes even on a full list. The new row goes to the end of the list, which is read by
        // rowid.
        call.Execute(
            """
            DELETE FROM blocks WHERE user_id = @UserId AND blocked_id = @blocked;
            INSERT INTO blocks VALUES (@UserId, @blocked, @UserName);
            """,
            block);
        // Counts after the insert, so a list of exactly the capacity is allowed and a refusal must
        // undo the insert.
        Require.Right(
            call.Scalar<int>("SELECT count(*) FROM blocks WHERE user_id = @UserId", block) <= BlockList.Capacity,
            "The block list is full.");
        return Done.Value;
    }

    public static Done Handle(Call call, UnblockPlayer request)
    {
        call.Execute("DELETE FROM blocks WHERE user_id = @UserId AND blocked_id = @blocked", ("UserId", call.UserId),
            ("blocked", request.UserId));
        return Done.Value;
    }

    /// <summary>
    /// A channel without the public prefix is taken as a guild's id and needs membership of any
    /// grade. Among public channels, those with the staff suffix admit game masters and callers
    /// that report the test version; the rest are open to all.
    /// </summary>
    private static void Admit(Call call, string channel, string appVersion)
    {
        Require.Length(channel, 1, 64);
        if (!channel.StartsWith(ChatChannels.PublicPrefix, StringComparison.Ordinal))
            Require.Right(Guilds.GradeIn(call, channel, call.UserId) is not null, "The channel is for the guild's members.");
        else if (channel.EndsWith(ChatChannels.StaffSuffix, StringComparison.Ordinal))
            Require.Right(call.FromGameMaster || appVersion == call.Settings.TestVersion, "The channel is for staff.");
    }
}
