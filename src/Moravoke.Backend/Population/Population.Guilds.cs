/*
 * Peoples the world's guild tables with computer-run players and lets their guilds deal with real
 * ones. SeedGuilds runs at the end of Seed, once the rivals are written, and deals them out into
 * guilds. Contribute then scores guilds by the day, Apply sends rivals to guilds whose master is a
 * player, and AnswerApplications handles the opposite way, players asking a computer-run master.
 * Nothing is kept in memory between calls: rivals, members, applications, sightings and the day
 * last scored are all read from the database, and a guild's looks come from a seed computed from
 * its id.
 */
namespace Moravoke.Backend;

internal static partial class Population
{
    /// <summary>Points that a member who plays adds to its guild in a day.</summary>
    private const int DailyPoints = 30;

    /// <summary>Guilds of every size, full ones and ones of one member, some open to all and the others asking their master.</summary>
    private static void SeedGuilds(Call call, IComputerPlayerLook look, Random random)
    {
        var started = Rivals(call, "r.started_at <= @Now");
        foreach (var (table, _, scoreBoard) in call.Settings.GuildSets())
        {
            // Each table deals out all the started rivals anew, so a rival may be in one guild in
            // each table.
            var free = started.OrderBy(_ => random.Next()).ToList();
            for (var i = 0; i < ComputerPlayers.GuildsPerTable && free.Count > 0; i++)
            {
                var limit = random.Next(5, Guild.MaxMembers + 1);
                // Of every five guilds one is full, one has a lone member, one has two, and two
                // have from three up to their limit. The rivals left over cap this: with four
                // still free, a full guild of limit 20 gets four.
                var count = Math.Min((i % 5) switch { 0 => limit, 1 => 1, 2 => 2, _ => random.Next(3, limit + 1) }, free.Count);
                var name = PopulationNames.Guild(
                    random,
                    candidate => !call.Exists(
                        "SELECT 1 FROM guilds WHERE table_code = @table AND name = @candidate", ("table", table),
                        ("candidate", candidate)));
                var uid = NewId(random, ComputerPlayers.IdPrefix);
                var guild = new ComputerGuild(uid, name, SeedOf(uid), count, limit);
                // Written before the next name is drawn, so that the name check above also sees
                // the guilds made in this loop.
                call.Execute(
                    "INSERT INTO guilds VALUES (@Uid, @table, @Name, @autoJoin, @MemberLimit, @extraData, @createdAt)",
                    ("Uid", guild.Uid), ("table", table), ("Name", guild.Name), ("autoJoin", i % 3 == 0),
                    ("MemberLimit", guild.MemberLimit), ("extraData", look.GuildData(guild)),
                    ("createdAt", call.Now - (long)(random.NextDouble() * 90 * Call.Day)));
                foreach (var (index, rival) in free.Take(count).Index())
                {
                    // Seed stores each rival at stage 0, so the member data is first drawn for
                    // that stage. Climb draws it again, as a started rival's stage is at least 1.
                    var player = new ComputerPlayer(rival.Id, rival.Nickname ?? "", rival.Stage, rival.Seed, guild);
                    Guilds.Admit(call, table, guild.Uid, rival.Id, index == 0 ? Guild.MasterGrade : Guilds.MemberGrade, look.MemberData(player));
                }
                // Takes the admitted ones out, or the next guild of this table would admit them
                // again.
                free.RemoveRange(0, count);
                // One to nine days' worth of points, as the upper bound of Next is exclusive: ten
                // members start with 300 to 2700.
                var score = count * DailyPoints * random.Next(1, 10);
                if (scoreBoard is not null)
                    Boards.Put(call, new(scoreBoard, guild.Uid, score, look.GuildScoreData(guild)));
                // Written also for a table without a score board; the score then only goes into
                // the drawing of the buff data.
                Boards.Put(call, new(TableCodes.GuildSkillBoard, guild.Uid, 1, look.GuildBuffData(guild, score)));
            }
        }
    }

    /// <summary>The guilds that each computer-run player is in, one a table at most, read at once.</summary>
    private static ILookup<string, (string Table, ComputerGuild Guild)> GuildsOf(Call call) => call
        .Query<(string UserId, string Table, string Id, string Name, long Count, long Limit)>(
            $"""
            SELECT m.user_id, g.table_code, g.id, g.name, (SELECT count(*) FROM members WHERE guild_id = g.id), g.member_limit
            FROM members m JOIN guilds g ON g.id = m.guild_id WHERE m.user_id {Mine}
            """,
            row => (row.Text(0), row.Text(1), row.Text(2), row.Text(3), row.Long(4), row.Long(5)))
        .ToLookup(row => row.UserId, row => (row.Table, new ComputerGuild(row.Id, row.Name, SeedOf(row.Id), (int)row.Count, (int)row.Limit)));

    /// <summary>A guild's seed, the same at every drawing: its flag and mark must not change.</summary>
    private static int SeedOf(string guildId) => guildId.Aggregate(17, (seed, letter) => unchecked(seed * 31 + letter)) & int.MaxValue;

    /// <summary>Once a day of the game clock, each guild takes the points of the computer-run members who still play.</summary>
    private static void Contribute(Call call, IComputerPlayerLook look, Random random)
    {
        // A whole number for the date on the game clock, so it changes at that clock's midnight,
        // not 24 hours after the last run.
        var day = Call.GameClock(call.Now).Date.Ticks / TimeSpan.TicksPerDay;
        if (Note(call, "contributedOn") == day)
            return;
        SetNote(call, "contributedOn", day);

        // The condition on the start is needed: for a rival still to begin, LastPlayed gives the
        // present, and it would count as playing. One that stopped 20 hours ago still counts, one
        // that stopped 30 hours ago doesn't.
        var playing = Rivals(call, "r.started_at <= @Now").Where(rival => rival.LastPlayed(call.Now) >= call.Now - Call.Day)
            .Select(rival => rival.Id).ToHashSet();
        foreach (var (table, _, scoreBoard) in call.Settings.GuildSets())
        {
            if (scoreBoard is null)
                continue;
            var members = call.Query<(string GuildId, string UserId, string MasterId)>(
                $"""
                SELECT m.guild_id, m.user_id, (SELECT user_id FROM members WHERE guild_id = m.guild_id AND grade = {Guild.MasterGrade})
                FROM members m WHERE m.table_code = @table AND m.user_id {Mine}
                """,
                row => (row.Text(0), row.Text(1), row.Text(2)),
                ("table", table));
            // A guild none of whose computer-run members still plays forms no group, and its
            // record is left alone.
            foreach (var guild in members.Where(member => playing.Contains(member.UserId)).GroupBy(member => member.GuildId))
            {
                // One draw for the whole guild, 20 to 40 points a member: five members at 33 bring
                // 165.
                var points = guild.Count() * (DailyPoints + random.Next(-10, 11));
                var record = call.Query<string>(
                    "SELECT extra_data FROM records WHERE board = @scoreBoard AND record_id = @Key ORDER BY rotation DESC LIMIT 1",
                    row => row.Text(0),
                    ("scoreBoard", scoreBoard), ("Key", guild.Key)).FirstOrDefault();

                // A player's guild keeps its own words on the board; a computer-run one has them drawn afresh.
                if (ComputerPlayers.Runs(guild.First().MasterId))
                {
                    var found = Guilds.Find(call, table, guild.Key);
                    record = look.GuildScoreData(new(found.Uid, found.Name, SeedOf(found.Uid), found.MemberCount, found.MemberLimit));
                }
                // Null only for a player's guild without a record on this board: it has no words
                // to keep, and is passed over.
                if (record is not null)
                    Boards.Put(call, new(scoreBoard, guild.Key, points, record));
            }
        }
    }

    /// <summary>
    /// Now and then a computer-run player without a guild asks to join a player's guild, or joins it when it is open: about once in
    /// two hours of the clock for each guild, also while nobody asks the service for anything.
    /// </summary>
    /// <param name="periods">The periods of tending that have passed since the last, up to a day's.</param>
    private static void Apply(Call call, IComputerPlayerLook look, Random random, int periods)
    {
        // The chance of at least one success in so many periods at one in twelve each: 1 period
        // gives about 0.08, 12 give about 0.65. After a long pause a guild still gets one
        // applicant at most from a call.
        var chance = 1 - Math.Pow(1 - 1.0 / 12, periods);
        foreach (var (table, _, _) in call.Settings.GuildSets())
        {
            var guilds = call.Query<(string Id, bool AutoJoin, long Count, long Limit, long Waiting)>(
                $"""
                SELECT g.id, g.auto_join, (SELECT count(*) FROM members WHERE guild_id = g.id), g.member_limit,
                    (SELECT count(*) FROM applications WHERE guild_id = g.id AND user_id {Mine})
                FROM guilds g JOIN members m ON m.guild_id = g.id AND m.grade = {Guild.MasterGrade}
                WHERE g.table_code = @table AND m.user_id NOT {Mine}
                """,
                row => (row.Text(0), row.Bool(1), row.Long(2), row.Long(3), row.Long(4)),
                ("table", table));
            // Waiting counts only computer-run applicants, so no more than two of them wait at a
            // guild, however many players do.
            foreach (var guild in guilds.Where(guild => guild.Count < guild.Limit && guild.Waiting < 2))
            {
                if (random.NextDouble() >= chance)
                    continue;
                // Leaves out those already in a guild of this table or waiting at this one; a
                // rival may wait at several guilds at once.
                var applicant = Rivals(
                        call,
                        """
                        r.started_at <= @Now AND NOT EXISTS (SELECT 1 FROM members WHERE user_id = r.id AND table_code = @table)
                        AND NOT EXISTS (SELECT 1 FROM applications WHERE user_id = r.id AND guild_id = @guildId)
                        """,
                        table,
                        guild.Id)
                    .Where(rival => rival.LastPlayed(call.Now) >= call.Now - Call.Day)
                    .OrderBy(_ => random.Next()).FirstOrDefault();
                if (applicant is null)
                    continue;

                var data = look.MemberData(new(applicant.Id, applicant.Nickname ?? "", applicant.Stage, applicant.Seed, null));
                if (guild.AutoJoin)
                    Guilds.Admit(call, table, guild.Id, applicant.Id, Guilds.MemberGrade, data);
                else
                    call.Execute("INSERT INTO applications VALUES (@Id, @applicant, @data)", ("Id", guild.Id), ("applicant", applicant.Id),
                        ("data", data));
            }
        }
    }

    /// <summary>A computer-run master admits a player's application a little after seeing it, or turns it down when the guild is full.</summary>
    private static void AnswerApplications(Call call)
    {
        // Forgets sightings whose application is gone, so that a later one from the same player to
        // the same guild waits its full time.
        call.Execute(
            """
            DELETE FROM sightings WHERE NOT EXISTS
                (SELECT 1 FROM applications a WHERE a.guild_id = sightings.guild_id AND a.user_id = sightings.user_id)
            """);
        // The left join keeps applications not yet seen, with a null SeenAt.
        var waiting = call.Query<(string GuildId, string UserId, string Table, long? SeenAt)>(
            $"""
            SELECT a.guild_id, a.user_id, g.table_code, s.seen_at
            FROM applications a JOIN guilds g ON g.id = a.guild_id
                JOIN members m ON m.guild_id = g.id AND m.grade = {Guild.MasterGrade} AND m.user_id {Mine}
                LEFT JOIN sightings s ON s.guild_id = a.guild_id AND s.user_id = a.user_id
            WHERE a.user_id NOT {Mine}
            """,
            row => (row.Text(0), row.Text(1), row.Text(2), row.LongOrNull(3)));
        foreach (var (guildId, userId, table, seenAt) in waiting)
        {
            // The first sight only starts the wait; the answer comes from a later call, once
            // AnswerSeconds have passed.
            if (seenAt is null)
            {
                call.Execute("INSERT INTO sightings VALUES (@guildId, @userId, @Now)", ("guildId", guildId), ("userId", userId),
                    ("Now", call.Now));
                continue;
            }
            if (call.Now - seenAt < ComputerPlayers.AnswerSeconds)
                continue;

            // Looked up for each application, so that members admitted earlier in this loop count
            // towards the limit.
            var guild = Guilds.Find(call, table, guildId);
            // Taken whatever the answer: when the guild is full, or the player has meanwhile
            // joined another in this table, taking it without admitting is the refusal.
            var extraData = Guilds.TakeApplication(call, guildId, userId);
            var inGuild = call.Exists("SELECT 1 FROM members WHERE user_id = @userId AND table_code = @table", ("userId", userId),
                ("table", table));
            if (guild.MemberCount < guild.MemberLimit && !inGuild)
                Guilds.Admit(call, table, guildId, userId, Guilds.MemberGrade, extraData);
        }
    }
}
