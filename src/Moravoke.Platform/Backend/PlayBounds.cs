namespace Moravoke.Platform;

/// <summary>
/// What one play of the game can give, as its tables say, so that the service believes no more of a player than that. The game
/// supplies it, since only the game knows its tables.
/// </summary>
/// <remarks>It is called on the service's threads, several at once, and must only read what never changes.</remarks>
public sealed record PlayBounds
{
    /// <summary>The best stage that a player can reach, as the stage boards count it.</summary>
    public required int LastStage { get; init; }

    /// <summary>The monsters that one run of the world boss can fell, all that it adds to the shared count and to the player's.</summary>
    public required int BossKillsPerRun { get; init; }

    /// <summary>The world-boss runs that an account has in one day of the game clock.</summary>
    public required int BossRunsPerDay { get; init; }

    /// <summary>The most that one play of any content that adds to a guild's score gives it.</summary>
    public required int GuildScorePerPlay { get; init; }

    /// <summary>The plays a day of those contents, of one member together.</summary>
    public required int GuildPlaysPerDay { get; init; }

    /// <summary>The best stage that a record's build has reached, or null for a build that does not read or does not fit the tables.</summary>
    public required Func<string, int?> StageOfBuild { get; init; }
}
