using Moravoke.Game.Ranking;

namespace Moravoke.Game.Guilds;

/// <summary>
/// The guild arena's opponent as the entry and the battle see it: the record drawn from the guild-user board, its guild found by
/// name, and that guild's buffs. What another game wrote is checked before it is used: a build that cannot be read makes the
/// opponent the dummy, and a buff pair that cannot be read is the pair that every guild has.
/// </summary>
internal static class GuildArenaOpponent
{
    private static NanooManager Gateway => NanooManager.instance;

    private static LeaderBoardManager Boards => Gateway.leaderBoardManager;

    private static DataManager.Data Save => DataManager.localData;

    public static bool IsLoaded => Boards.guildMatchRecordInfo.extraData != "";

    /// <summary>No real opponent: a new player's build under the dummy guild's name, with the default buffs.</summary>
    public static bool IsDummy => Boards.guildMatchRecordInfo.recordId is "" or LeaderBoardManager.DummyOpponent;

    /// <summary>The opponent's build: a readable snapshot, or a new player's.</summary>
    public static CharacterReadData Snapshot() => Readable(Boards.guildMatchRecordInfo.extraData) ?? GameTools.GetDefaultCharacterReadData();

    public static CharacterReadData? Readable(string extraData) =>
        PlainJson.Read<CharacterReadData>(extraData) is { charInfo: not null } read && GameTools.GetCharacterData(read) is not null ? read : null;

    /// <summary>Makes the opponent the dummy, and saves it so.</summary>
    public static void BecomeDummy()
    {
        Save.guildBattleMatchUserInfo = LeaderBoardManager.DummyOpponent;
        Boards.guildMatchRecordInfo = LeaderBoardManager.DummyRecord() with { recordId = LeaderBoardManager.DummyOpponent };
        Boards.guildMatchDataInfo = new();
        Gateway.guildManager.guildMatchGuildData = new();
    }

    /// <summary>Finds the drawn opponent's guild and then its buffs; a dummy, or an unreadable build, has neither.</summary>
    public static void Complete(Action done)
    {
        if (Save.guildBattleMatchUserInfo is "" or LeaderBoardManager.DummyOpponent)
        {
            Boards.guildMatchDataInfo = new();
            done();
            return;
        }

        if (Readable(Boards.guildMatchRecordInfo.extraData) is not { } snapshot)
        {
            BecomeDummy();
            done();
            return;
        }

        Gateway.guildManager.SearchGuildData(snapshot.charInfo.guildName, (result, guild) =>
        {
            Gateway.guildManager.guildMatchGuildData = result == NanooManager.ProgressComplete ? guild : new();
            Boards.GetGuildSkillInfo(snapshot.charInfo.guildUid, (read, record) =>
            {
                Boards.guildMatchDataInfo = read == NanooManager.ProgressComplete ? GuildManager.ReadBuffPair(record?.extraData) : new();
                done();
            });
        });
    }

    /// <summary>The pair in force in the battle: the defending guild's.</summary>
    public static LeaderBoardManager.GuildLeaderboardCustomData HomeBuffs(GuildManager.GuildBattleType side) =>
        side == GuildManager.GuildBattleType.Home ? Boards.guildPersonalDataInfo : IsDummy ? new() : Boards.guildMatchDataInfo;

    /// <summary>The opponent guild's emblem: its guild's, or the snapshot's when the guild was not found.</summary>
    public static (int Flag, int Mark) Emblem()
    {
        if (IsDummy) return (0, 0);

        var guild = Gateway.guildManager.guildMatchGuildData.guildCustomData;
        var own = Snapshot().charInfo;
        return (guild.guildFlag >= 1 ? guild.guildFlag : own.guildFlag, guild.guildMark >= 1 ? guild.guildMark : own.guildMark);
    }

    public static string GuildName() => IsDummy ? WordName.DummyGuild.Text() : Snapshot().charInfo.guildName;

    public static HugeNumber Power() => GameTools.GetCharAttackPower(IsDummy ? GameTools.GetDefaultCharacterReadData() : Snapshot());
}
