namespace Moravoke.Platform;

/// <summary>
/// The players and guilds that a world's service runs by itself, so that a player alone still meets rivals, opponents and guilds.
/// Their accounts have no way in: they never sign in, chat or receive mail.
/// </summary>
public static class ComputerPlayers
{
    /// <summary>
    /// Begins the user id of every computer-run player, and of nobody else, and the uid of each guild that they founded, which it
    /// keeps if it passes to a player.
    /// </summary>
    public const string IdPrefix = "cpu-";

    /// <summary>How many there are, of all ages; some begin to play only in the days to come.</summary>
    public const int Count = 300;

    /// <summary>How many guilds of every size and kind each guild table holds, each with a computer-run master.</summary>
    public const int GuildsPerTable = 20;

    /// <summary>In seconds of the clock: how long a computer-run master takes to admit an application, or to refuse it when full.</summary>
    public const long AnswerSeconds = 3 * 60;

    public static bool Runs(string? userId) => userId?.StartsWith(IdPrefix, StringComparison.Ordinal) == true;
}

/// <summary>A computer-run player as its look is drawn.</summary>
/// <param name="Stage">Its best stage, counted from 1.</param>
/// <param name="Seed">Keeps its build the same from one drawing to the next.</param>
/// <param name="Guild">Null outside a guild.</param>
public sealed record ComputerPlayer(string UserId, string Name, int Stage, int Seed, ComputerGuild? Guild);

/// <param name="Seed">Picks its flag, its mark and its words of welcome.</param>
public sealed record ComputerGuild(string Uid, string Name, int Seed, int MemberCount, int MemberLimit);

/// <summary>
/// What the computer-run players show of themselves, in the game's own formats: the game supplies it, since only the game knows its
/// tables, so that their records pass every check that a real player's pass.
/// </summary>
/// <remarks>It is called on the service's own thread, and must only read what never changes.</remarks>
public interface IComputerPlayerLook
{
    /// <summary>The extra data of a stage or guild-user record: the player's build.</summary>
    string Snapshot(ComputerPlayer player);

    /// <summary>What a member or an applicant tells the guild about itself.</summary>
    string MemberData(ComputerPlayer player);

    /// <summary>The guild's own extra data: emblem and words.</summary>
    string GuildData(ComputerGuild guild);

    /// <summary>The extra data of the guild's record on a guild score board.</summary>
    string GuildScoreData(ComputerGuild guild);

    /// <summary>
    /// The extra data of the stage records of computer-run players who keep a player company: for each, the build of a rival at its
    /// own stage with that share of the power of the player's build in <paramref name="playerSnapshot"/>.
    /// </summary>
    /// <param name="playerSnapshot">The extra data of the player's stage record, which may be anything.</param>
    IReadOnlyList<string> Escorts(string playerSnapshot, IReadOnlyList<(ComputerPlayer Escort, double Share)> escorts);

    /// <summary>The extra data of the guild's record on the guild-skill board: the two buffs its master chose at that score.</summary>
    string GuildBuffData(ComputerGuild guild, int guildScore);
}
