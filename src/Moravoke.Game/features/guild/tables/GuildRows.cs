using Moravoke.Game.Guilds;

namespace Moravoke.Game.Core;

/// <summary>A rung of the guild's monthly altar: the guild score that opens it and what each member may claim there once a month.</summary>
internal sealed class GuildScoreRewardRow : CsvReader.CustomDic
{
    public double RequiredScore => Double(0);

    public IReadOnlyList<MoneyManager.Money> Currencies => field ??= Enums<MoneyManager.Money>(1);

    public IReadOnlyList<double> Amounts => field ??= Doubles(2);

    public IReadOnlyList<Reward> Rewards => field ??= RewardsAt(1);
}

/// <summary>A guild buff that the master may choose once the guild's score has reached what the buff asks; keyed by its name.</summary>
internal sealed class GuildBuffRow : CsvReader.CustomDic
{
    public GuildManager.GuildBuff Buff => EnumKey<GuildManager.GuildBuff>();

    public double RequiredScore => Double(0);
}

/// <summary>What a guild-arena match pays of one currency, the row's key, on either side.</summary>
internal sealed class GuildArenaRewardRow : CsvReader.CustomDic
{
    public MoneyManager.Money Money => EnumKey<MoneyManager.Money>();

    public double AmountFor(GuildManager.GuildBattleType side) => Double(side == GuildManager.GuildBattleType.Home ? 0 : 1);
}

/// <summary>The guild score that a guild-arena match adds, on either side.</summary>
internal sealed class GuildArenaScoreRow : CsvReader.CustomDic
{
    public int ScoreFor(GuildManager.GuildBattleType side) => Int(side == GuildManager.GuildBattleType.Home ? 0 : 1);
}

internal static partial class CsvReader
{
    public static IReadOnlyList<GuildScoreRewardRow> guildScoreRewardInfo => Table<GuildScoreRewardRow>(CsvList.GuildScoreRewardInfo);

    /// <summary>One row per buff, in the order of <see cref="GuildManager.GuildBuff"/>.</summary>
    public static IReadOnlyList<GuildBuffRow> guildArenaBuffInfo => Table<GuildBuffRow>(CsvList.GuildArenaBuffInfo);
    public static IReadOnlyList<GuildArenaRewardRow> guildArenaWinReward => Table<GuildArenaRewardRow>(CsvList.GuildArenaWinReward);
    public static IReadOnlyList<GuildArenaRewardRow> guildArenaLoseReward => Table<GuildArenaRewardRow>(CsvList.GuildArenaLoseReward);
    public static IReadOnlyList<GuildArenaScoreRow> guildArenaWinScoreReward => Table<GuildArenaScoreRow>(CsvList.GuildArenaWinScoreReward);
    public static IReadOnlyList<GuildArenaScoreRow> guildArenaLoseScoreReward => Table<GuildArenaScoreRow>(CsvList.GuildArenaLoseScoreReward);
}
