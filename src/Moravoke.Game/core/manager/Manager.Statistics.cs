/*
 * Keeps the player's counters in the local save, in arrays indexed by the enum's number, and
 * copies them into a record per difficulty. Changes stay in the save object; writing it out is
 * left to others.
 */
namespace Moravoke.Game.Core;

internal partial class Manager
{
    public static double GetUserData(UserData dataType) => DataManager.localData.userData[(int)dataType];

    public static void SetUserData(UserData dataType, double value) => DataManager.localData.userData[(int)dataType] = value;

    public static void AddUserData(UserData dataType, double value)
    {
        DataManager.localData.userData[(int)dataType] += value;
        if (dataType == UserData.DailyLoginCount) Log.Info(FormattableString.Invariant($"{GetUserData(dataType)}"));
    }

    /// <summary>
    /// Gives the value as SetStageRecordData last stored it for that difficulty, not the running
    /// count.
    /// </summary>
    public static double GetStageRecordData(MainContentManager.Difficulty difficulty, StageRecordData data) =>
        DataManager.localData.stageRecordData[(int)difficulty][(int)data];

    /// <summary>Remembers how far the player had come when they beat this difficulty's chapter boss.</summary>
    public static void SetStageRecordData(MainContentManager.Difficulty difficulty)
    {
        var save = DataManager.localData;
        save.stageClearDate[(int)difficulty] = Tools.DateText(TimeManager.serverTime);
        // NumOf marks the end and gets no entry. A repeated call overwrites the earlier record and
        // its date.
        for (StageRecordData entry = 0; entry < StageRecordData.NumOf; entry++)
        {
            // Arena and guild results have their own save fields, the guild ones summed over their
            // entries; the rest come from the user counters.
            save.stageRecordData[(int)difficulty][(int)entry] = entry switch
            {
                StageRecordData.ArenaWinCount => save.arenaWinCount,
                StageRecordData.ArenaLoseCount => save.arenaLoseCount,
                StageRecordData.GuildBattleWinCount => save.guildBattleWinCount.Sum(),
                StageRecordData.GuildBattleLoseCount => save.guildBattleLoseCount.Sum(),
                _ => GetUserData(Tools.ChangeEnum<UserData>(entry)),
            };
        }
    }
}
