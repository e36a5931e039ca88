using Moravoke.Game.Equipment;
using Moravoke.Game.Guilds;
using Moravoke.Game.Ranking;

namespace Moravoke.Game.GameMaster;

// The service's records, the save as a whole and another player's save.
internal static partial class TestScript
{
    /// <summary>
    /// Plays another player's cloud save on this device, under this account: theirs is only read. The service hands it over to a
    /// game master alone, and takes the typed id as a value, never as part of its query.
    /// </summary>
    public static void LoadPlayerData() => Run(() => DefaultCanvas.instance.SetInputPopup(
        WordTestDis.LoadData.Text(),
        WordTestDis.EnterUserID.Text(),
        typed =>
        {
            var userId = typed.Trim();
            if (userId.Length is 0 or > MaxUserIdLength)
            {
                GlobalNotice.Refuse(WordTestDis.DataLoadFail.Text());
                return;
            }

            LoadPopup.AddPopupAction(Busy);
            NanooManager.instance.GetPlayerData(userId, (text, result) =>
            {
                LoadPopup.RemovePopupAction(Busy);
                if (result != NanooManager.ProgressComplete || !DataManager.instance.TryLoadCloudText(text))
                {
                    GlobalNotice.Refuse(WordTestDis.DataLoadFail.Text());
                    return;
                }

                DataManager.instance.TakeCloudCopy();
                GlobalNotice.SetGlobalNotice(WordTestDis.DataLoadComplete.Text());
                LoadManager.instance.MoveScene(SceneName.MainBattle);
            });
        }));

    private const int MaxUserIdLength = 64;

    /// <summary>Made-up rows on a test board: Dummy00 to Dummy39.</summary>
    public const int DummyRows = 40;

    /// <summary>The world boss's record holds a 32-bit score.</summary>
    private const double MaxBossDamage = int.MaxValue;

    private static LeaderBoardManager Boards => NanooManager.instance.leaderBoardManager;

    private static GuildManager Guilds => NanooManager.instance.guildManager;

    /// <summary>Names a made-up row, also as its record id.</summary>
    public static string DummyName(int row) => $"Dummy{row:00}";

    public static void RecordStageData() => Run(() => Boards.RecordPersonalStageRank(null));

    /// <summary>Forty copies of the player's own build and stage on the test stage board.</summary>
    public static void SetStageLeaderBoardSameDummyData() => Run(() =>
    {
        WriteDummies(TableCodes.TestStageBoard, _ => (GameTools.GetCharacterData(), Save.maxStage));
        Boards.GetStageLeaderBoardInfo();
    });

    public static void SetStageLeaderBoardDummyData() => Run(() =>
    {
        WriteDummies(TableCodes.TestStageBoard, _ => RandomBuild(skills: (3, 17)));
        Boards.GetStageLeaderBoardInfo();
    });

    public static void SetGuildUserLeaderBoardDummyData() => Run(() =>
    {
        WriteDummies(TableCodes.TestGuildUserBoard, _ => RandomBuild(skills: (0, 25)));
        Boards.GetStageLeaderBoardInfo();
    });

    /// <summary>The rows go out together, and their answers are not awaited: a second run writes over the same forty.</summary>
    private static void WriteDummies(string board, Func<int, (CharacterInfo Build, int Score)> make)
    {
        for (var row = 0; row < DummyRows; row++)
        {
            var (build, score) = make(row);
            build.userName = DummyName(row);
            Boards.RecordCustomLeaderBoard(board, DummyName(row), score, PlainJson.Write(SnapshotTexts.Wrap(build)));
        }
    }

    /// <summary>
    /// The player's build with gear of random grades and levels, random skills from the range given, both ends included, a random
    /// costume and a random stage up to 399, which is also its score.
    /// </summary>
    private static (CharacterInfo, int) RandomBuild((int Least, int Most) skills)
    {
        var build = GameTools.GetCharacterData();
        var stage = Rng.Range(0, 400);
        build.maxStage = stage;
        for (var slot = 0; slot < build.equipmentStat.Count; slot++)
        {
            var piece = EquipmentManager.Roll(
                Rng.Range(1, 200), (EquipmentManager.EquipmentGrade)Rng.Range(0, 17), (EquipmentManager.EquipmentType)slot);
            build.equipmentStat[slot] = piece.StatRows();
            build.equipmentStatValue[slot] = [.. piece.equipStatValue];
        }
        for (var i = 0; i < build.skillIndexList.Count; i++) build.skillIndexList[i] = Rng.Range(skills.Least, skills.Most + 1);
        build.skin = Rng.Range(0, CsvReader.characterSkin.Count);
        return (build, stage);
    }

    public static void GetArenaUserInfo() => Run(() =>
    {
        LoadPopup.AddPopupAction(Busy);
        Boards.GetNewArenaUserInfo(_ => LoadPopup.RemovePopupAction(Busy));
    });

    public static void ResetArenaUserInfo() => Run(Boards.ResetArenaInfo);

    public static void UpdatePersonalGuildInfo() => Run(() =>
    {
        LoadPopup.AddPopupAction(Busy);
        Guilds.GetPersonalGuildInfo(_ => LoadPopup.RemovePopupAction(Busy));
    });

    public static void UpdateGuildRequestInfo() => Run(() =>
    {
        if (!GuildManager.IsInGuild()) return;
        LoadPopup.AddPopupAction(Busy);
        Guilds.SearchRequestMember(Guilds.personalGuildData.guildData.guildUid, _ => LoadPopup.RemovePopupAction(Busy));
    });

    /// <summary>Adds to the guild's score as a contribution would, within the day's limit of contributors.</summary>
    public static void AddPersonalGuildScore() => Run(() => AskNumber(
        WordTestDis.AddGuildScore.Text(), WordTestDis.SelectGuildScore.Text(), WordTestDis.AddGuildScoreFail, score =>
        {
            LoadPopup.AddPopupAction(Busy);
            Boards.AddGuildScore(score, result =>
            {
                LoadPopup.RemovePopupAction(Busy);
                if (result == NanooManager.ProgressComplete) GlobalNotice.SetGlobalNotice(WordTestDis.AddGuildScoreSuccess.Text(score));
                else GlobalNotice.Refuse(WordTestDis.AddGuildScoreFail.Text());
            });
        }, score => score > 0));

    /// <summary>Deletes the guild's score record, then reads the ranking and the guild's own record again.</summary>
    public static void ResetGuildScore() => Run(() =>
    {
        if (!GuildManager.IsInGuild())
        {
            GlobalNotice.Refuse(WordTestDis.NotPersonalGuildInfo.Text());
            return;
        }

        LoadPopup.AddPopupAction(Busy);
        Boards.DeleteRecord(Boards.GetGuildScoreTable(), Guilds.personalGuildData.guildData.guildUid, deleted =>
        {
            if (Failed(deleted, WordTestDis.GuildScoreResetFail)) return;
            Boards.SetGuildScoreRankInfo(ranked =>
            {
                if (Failed(ranked, WordTestDis.CheckGuildRankError)) return;
                Boards.GetPersonalGuildScoreLeaderBoard(read =>
                {
                    if (Failed(read, WordTestDis.PersonalGuildRankError)) return;
                    LoadPopup.RemovePopupAction(Busy);
                    GlobalNotice.SetGlobalNotice(WordTestDis.GuildScoreReset.Text());
                });
            });
        });
    });

    /// <summary>Ends a chain of requests with the notice, unless the step succeeded.</summary>
    private static bool Failed(string result, WordTestDis notice)
    {
        if (result == NanooManager.ProgressComplete) return false;
        LoadPopup.RemovePopupAction(Busy);
        GlobalNotice.Refuse(notice.Text());
        return true;
    }

    /// <summary>Adds to the season's shared count of the world boss, and reads it again.</summary>
    public static void AddWorldBossDamage() => Run(() => AskNumber(
        WordTestDis.AddWorldBossDamage.Text(), WordTestDis.AddWorldBossDamage.Text(), WordTestDis.LowerValueError, damage =>
        {
            if (damage >= MaxBossDamage) return;
            Boards.RecordPersonalWorldBoss((int)damage, recorded =>
            {
                if (recorded == NanooManager.ProgressComplete) Boards.GetWorldBossLeaderBoardRank(null);
            });
        }, damage => damage > 0));

    /// <summary>Starts this account again from a new player's save, in the cloud too. Nothing asks first.</summary>
    public static void ResetData() => Run(() =>
    {
        DataManager.instance.ResetData();
        NanooManager.instance.NanooDataSave();
        Manager.instance.InitDataManager();
        Manager.SetSystemLanguage();
        LoadManager.instance.MoveScene(SceneName.MainBattle);
    });
}
