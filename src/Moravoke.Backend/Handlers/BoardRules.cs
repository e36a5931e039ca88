namespace Moravoke.Backend;

/// <summary>Who may write a record, which its id decides.</summary>
internal enum RecordOwner { Player, GuildMembers, GuildMaster, Everybody }

/// <summary>What a record's score stands for, by which the service believes it or not.</summary>
internal enum Scored { Anything, Stage, BossKills, GuildScore }

/// <param name="Seasonal">Sums the scores of one month of the game clock; other boards keep the latest score for ever.</param>
internal sealed record BoardRules(RecordOwner Owner, bool Seasonal)
{
    public static readonly BoardRules Stage = new(RecordOwner.Player, Seasonal: false) { Scores = Scored.Stage };
    public static readonly BoardRules GuildUser = new(RecordOwner.Player, Seasonal: false) { Scores = Scored.Stage };
    public static readonly BoardRules ArenaData = new(RecordOwner.Player, Seasonal: false) { IsPrivate = true };
    public static readonly BoardRules GuildSkill = new(RecordOwner.GuildMaster, Seasonal: false);
    public static readonly BoardRules GuildScore = new(RecordOwner.GuildMembers, Seasonal: true) { Scores = Scored.GuildScore };
    public static readonly BoardRules WorldBoss = new(RecordOwner.Everybody, Seasonal: true) { Scores = Scored.BossKills };
    public static readonly BoardRules WorldBossRank = new(RecordOwner.Player, Seasonal: true) { Scores = Scored.BossKills };

    public Scored Scores { get; init; }

    /// <summary>Game masters may write any record.</summary>
    public bool IsTest { get; init; }

    /// <summary>Players read only their own record.</summary>
    public bool IsPrivate { get; init; }

    /// <summary>A private record holds ten players' builds. The others hold one, and every game downloads a hundred of them.</summary>
    public int MaxExtraDataLength => IsPrivate ? 500_000 : 20_000;
}
