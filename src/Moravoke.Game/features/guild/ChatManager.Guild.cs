namespace Moravoke.Game.Backend;

internal sealed partial class ChatManager
{
    /// <summary>Each guild chats on a channel of its own.</summary>
    private static string GuildChannel => NanooManager.instance.guildManager.personalGuildData.guildData.guildUid;

    /// <summary>What others see of the sender beside the message: the hero, the guild and the rank on the stage board.</summary>
    private static MessageAdditionalData GetPersonalAdditionalDataInfo()
    {
        var (save, gateway) = (DataManager.localData, NanooManager.instance);
        var guild = gateway.guildManager.personalGuildData.guildData;
        var finestMount = CsvReader.ridingInfo.FirstOrDefault(row => row.Grade == Companion_Entity.Grade.S);
        return new()
        {
            costumeIndex = save.charSkin,
            costumeLevel = save.skinLevel[save.charSkin],
            level = save.charLevel,
            maxStage = save.maxStage,
            guildName = guild.guildName,
            guildFlag = guild.guildCustomData.guildFlag,
            guildMark = guild.guildCustomData.guildMark,
            skillInfo = save.useSkillIndex,
            companionInfo = save.useCompanionIndex,
            synergyIndex = GameTools.GetSynergyIndex(GameTools.GetAllCompanionCost()),
            ridingIndex = save.useRidingIndex,
            ridingLevel = finestMount is null ? 0 : save.ridingLevel[finestMount.RowIndex],
            canonLevel = save.canonLevel,
            personalRank = gateway.leaderBoardManager.personalStageRecordInfo.rank,
        };
    }
}
