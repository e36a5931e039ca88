using Moravoke.Game.Character;
using Moravoke.Game.Dungeons;
using Moravoke.Game.Farm;
using Moravoke.Game.Guilds;
using Moravoke.Game.Missions;
using Moravoke.Game.Screens;
using Moravoke.Game.Summons;
using Moravoke.Game.Work;

namespace Moravoke.Game.GameMaster;

// Summons, stages, dungeons and mission counters.
internal static partial class TestScript
{
    /// <summary>Where the tutorial skip puts the hero: far on, but short of the last stages.</summary>
    private const int SkippedToStage = 9500;

    private const int SkippedToGuideMission = 1000;

    /// <summary>Seconds of play that the daily mission of play time asks for.</summary>
    private const int DailyPlaySeconds = 1200;

    public static void SetSkillSummonCount() => SummonWithCount(WordTestDis.SelectSkillSummonCount, SummonKind.Skill);

    public static void SetCompanionSummonCount() => SummonWithCount(WordTestDis.SelectCompanionSummonCount, SummonKind.Companion);

    public static void SetRidingSummonCount() => SummonWithCount(WordTestDis.SelectRidingSummonCount, SummonKind.Riding);

    public static void SetBulletSummonCount() => SummonWithCount(WordTestDis.SelectBulletSummonCount, SummonKind.Bullet);

    public static void SetStarSummonCount() => SummonWithCount(WordTestDis.SelectStarSummonCount, SummonKind.Star);

    public static void SetPickaxeSummonCount() => SummonTools(WordTestDis.SelectPickaxeSummonCount, Workplace.Mine);

    public static void SetHammerSummonCount() => SummonTools(WordTestDis.SelectHammerSummonCount, Workplace.Factory);

    /// <summary>The summon page's own request, with its price, its stage and its question, for a count of the game master's choice.</summary>
    private static void SummonWithCount(WordTestDis prompt, SummonKind kind) => AskOnPage<SummonUI>(
        WordTestDis.SummonSceneError, prompt, prompt, WordTestDis.SummonFail, (page, count) => page.SetSummonCount(kind, count), IsSummonCount);

    private static void SummonTools(WordTestDis prompt, Workplace place) => AskOnPage<WorkUI>(
        WordTestDis.SummonSceneError, prompt, prompt, WordTestDis.SummonFail, (page, count) => page.SetSummonCount(place, count), IsSummonCount);

    private static bool IsSummonCount(int count) => count is >= 1 and <= MaxSummons;

    /// <summary>Asks for a whole number for a page of the main screen, which must be open both when asking and when answered.</summary>
    private static void AskOnPage<TPage>(
        WordTestDis closed, WordTestDis title, WordTestDis text, WordTestDis refusal, Action<TPage, int> apply, Func<int, bool> accepts)
        where TPage : MenuPage => Run(() =>
    {
        if (Main?.FindOpenPage<TPage>() is null)
        {
            GlobalNotice.Refuse(closed.Text());
            return;
        }
        AskWhole(title.Text(), text.Text(), refusal, value =>
        {
            if (Main?.FindOpenPage<TPage>() is { } page) apply(page, value);
        }, accepts);
    });

    /// <summary>More than any batch of the game, and few enough to draw in one frame.</summary>
    public const int MaxSummons = 10_000;

    /// <summary>Throws the dice board's die with the number typed.</summary>
    public static void SetDiceEventNumber() => AskOnPage<MarbleEventUI>(WordTestDis.DiceSceneError, WordTestDis.InputDiceValue,
        WordTestDis.SelectDiceValue, WordTestDis.SelectDiceFail, (page, number) => page.RollDiceAs(number), number => number is >= 1 and <= 6);

    /// <summary>As many artifacts as the jewels held pay for, or fewer. Less than one is refused.</summary>
    public static void SummonArtifact() => Run(() =>
    {
        if (Main?.FindOpenPage<UpgradeUI>() is null) return;
        var most = (int)Math.Min(MoneyManager.instance.GetMoney(MoneyManager.Money.Jewel) / ArtifactUI.ArtifactSummonRequireValue, MaxSummons);
        AskWhole(WordTestDis.ArtifactSummonCount.Text(), WordTestDis.ArtifactSummonValue.Text(most), WordTestDis.SummonFail, count =>
        {
            if (Main?.FindOpenPage<UpgradeUI>()?.artifactUI is not { } artifacts) return;
            artifacts.SetFadeMask(() =>
            {
                artifacts.CompleteArtifactSummon();
                MoneyManager.instance.UseMoney(MoneyManager.Money.Jewel, ArtifactUI.ArtifactSummonRequireValue * count);
                artifacts.SummonArtifact(MoneyManager.Money.Jewel, count, ArtifactUI.ResultType.Summon);
            });
        }, count => count >= 1 && count <= most);
    });

    /// <summary>Spends sheep tickets one by one, each for a grade D sheep and a soul stone, and shows what came.</summary>
    public static void SummonSheep() => Run(() =>
    {
        var tickets = (int)Math.Min(MoneyManager.instance.GetMoney(MoneyManager.Money.SheepSummonTicket), MaxSummons);
        AskWhole(WordTestDis.EnterSheepSummonCount.Text(), WordTestDis.SheepSummonCountNotice.Text(tickets), WordTestDis.SummonFail,
            count =>
            {
                var kinds = farmSheepInfo.Where(row => row.Grade == Sheep.Grade.D).Select(row => row.Type).ToArray();
                var drawn = new Dictionary<Sheep.SheepType, int>();
                for (var i = 0; i < count; i++)
                {
                    MoneyManager.instance.AddMoney(MoneyManager.Money.SoulStone, 1);
                    MoneyManager.instance.UseMoney(MoneyManager.Money.SheepSummonTicket, 1);
                    var kind = Rng.Pick(kinds);
                    GameTools.AddFarmSheep(kind, 1);
                    Manager.AddUserData(UserData.SummonSheepCount, 1);
                    drawn[kind] = drawn.GetValueOrDefault(kind) + 1;
                }
                DefaultCanvas.instance.SetRewardPopup(drawn.Select(sheep => new RewardPopup.Item(ResourceManager.GetSheepImage(sheep.Key), sheep.Value)));
            },
            count => count >= 0 && count <= tickets);
    });

    public static void SetMaxStage() => Run(() =>
    {
        Save.maxStage = GameTools.GetMaxChapterStage() - 1;
        Main?.FindOpenPopup<StageSelectPopup>()?.UpdateUI();
    });

    /// <summary>Plays from the stage typed, counted from 1.</summary>
    public static void MoveToStage() => Run(() =>
    {
        var last = GameTools.GetChapterStage(stageChapterInfo.Count) - 1;
        DefaultCanvas.instance.SetInputPopup(WordTestDis.MoveStage.Text(), WordTestDis.SelectMoveStage.Text(last), typed => Run(() =>
        {
            if (!GameMasterInput.TryReadWhole(typed, out var stage) || stage < 1) GlobalNotice.Refuse(WordTestDis.LowerValueError.Text());
            else if (stage > last) GlobalNotice.Refuse(WordTestDis.UpperStageError.Text());
            else
            {
                Save.nowStage = stage - 1;
                LoadManager.instance.MoveScene(SceneName.MainBattle);
            }
        }));
    });

    /// <summary>Past the tutorials, the guide chain and most stages at once, at the hero's last level.</summary>
    public static void SkipToTutorial() => Run(() =>
    {
        Save.nowStage = Save.maxStage = SkippedToStage;
        Save.guideMissionLevel = SkippedToGuideMission;
        Save.charLevel = characterLevel.Count - 1;
        Save.tutorialLevel = tutorialPopupInfo.Count;
        LoadManager.instance.MoveScene(SceneName.MainBattle);
    });

    /// <summary>Takes the number that the guide bar shows, and finds it in the chain or in the cycle that follows it.</summary>
    public static void ChangeGuideMissionLevel() => Run(() => AskWhole(
        WordTestDis.ChangeGuideLevel.Text(), WordTestDis.SelectChangeGrade.Text(), WordTestDis.LowerValueError, shown =>
        {
            SetGuideMission(shown - 1);
            Main?.guideMissionUI.UpdateGuideUI();
            LockContentManager.CheckLockObject();
        }, shown => shown >= 1));

    /// <summary>Puts the guide at mission <paramref name="index"/>, counted from 0 over the chain and then the repeating cycle.</summary>
    public static void SetGuideMission(int index)
    {
        var (chain, cycle) = (guideMissionInfo.Count, guideMissionRepeatInfo.Count);
        var past = Math.Max(index - chain, 0);
        Save.guideMissionLevel = Math.Min(index, chain);
        Save.repeatGuideMissionLevel = past % cycle;
        Save.repeatGuideMissionResetCount = past / cycle;
        Save.repeatGuideEquipmentMissionCount = guideMissionRepeatInfo.Take(Save.repeatGuideMissionLevel)
            .Count(row => row.Goal == MissionManager.GuideMissionType.SummonEquipmentCount);
    }

    public static void ChangeKeyDungeonBest() =>
        ChangeDungeon(WordTestDis.ChangeKeyDungeonGrade, keyDungeonData.Count, level => Save.keyDungeonMaxWave = level);

    public static void ChangeOptionDungeonBest() =>
        ChangeDungeon(WordTestDis.ChangeOptionDungeonGrade, optionDungeonData.Count, level => Save.optionDungeonMaxGrade = level);

    public static void ChangeArtifactDungeon() =>
        ChangeDungeon(WordTestDis.ChangeArtifactDungeonGrade, artifactDungeonData.Count, level => Save.artifactDungeonMaxGrade = level);

    /// <summary>The mirror keeps the grade that it has cleared, one below the level typed.</summary>
    public static void ChangeMirrorDungeonMax() =>
        ChangeDungeon(WordTestDis.ChangeMirrorDungeonGrade, mirrorDungeonData.Count, level => Save.mirrorDungeonGrade = level - 1);

    /// <summary>Today's daily dungeon only.</summary>
    public static void ChangeDailyDungeonLevel() => ChangeDungeon(WordTestDis.ChangeDailyDungeonGrade, dailyDungeonData.Count,
        level => Save.dailyDungeonMaxFloor[(int)GameTools.GetDailyDungeonType()] = level);

    public static void ChangeSpecialDungeonLevel() =>
        ChangeDungeon(WordTestDis.ChangeSpecialDungeonGrade, specialDungeonInfo.Count, level => Save.specialDungeonMaxGrade = level);

    public static void ChangeTrainDungeonLevel() =>
        ChangeDungeon(WordTestDis.ChangeTrainDungeonGrade, trainDungeonData.Count, level => Save.trainDungeonMaxGrade = level);

    /// <summary>The raid's board, if it is open, shows the floor that the next raid starts on at once.</summary>
    public static void ChangeGuildSubdueBest() => ChangeDungeon(WordTestDis.ChangeGuildSubdueGrade, guildSubdueInfo.Count, level =>
    {
        Save.guildSubdueMaxWave = level;
        Main?.FindOpenPopup<GuildSubduePopup>()?.UpdateUI();
    });

    /// <summary>A dungeon's best level, from 0 to its table's last row.</summary>
    private static void ChangeDungeon(WordTestDis title, int levels, Action<int> set) => Run(() => AskWhole(
        title.Text(), WordTestDis.SelectValue.Text(1, levels - 1), WordTestDis.ChangeFail, level =>
        {
            set(level);
            Main?.FindOpenPage<ContentUI>()?.UpdateUI();
        }, level => level >= 0 && level < levels));

    public static void AddPlayTimePassPoint() => AddPassPoints(WordTestDis.AddPlayTimePassScore, MissionManager.PassMissionType.PlayTime);

    public static void AddSummonEquipPassPoint() =>
        AddPassPoints(WordTestDis.AddEquipmentPassScore, MissionManager.PassMissionType.SummonEquipmentCount);

    public static void AddUseDiamondPassPoint() => AddPassPoints(WordTestDis.AddDiaPassScore, MissionManager.PassMissionType.UseDiamond);

    public static void AddArenaPassPoint() => AddPassPoints(WordTestDis.AddArenaPassScore, MissionManager.PassMissionType.PlayArena);

    /// <summary>Negative points take progress back.</summary>
    private static void AddPassPoints(WordTestDis title, MissionManager.PassMissionType pass) => Run(() => AskNumber(
        title.Text(), WordTestDis.SelectAddScore.Text(), WordTestDis.AddScoreFail,
        points => MissionManager.instance.AddPassMissionData(pass, points)));

    public static void CompleteDailyPlayMission() =>
        Run(() => MissionManager.instance.AddDailyMissionData(MissionManager.DailyMissionType.PlayTime, DailyPlaySeconds));

    public static void AddTrainDungeonClearCount() => Run(() =>
    {
        MissionManager.instance.AddContentCompleteMissionData(ContentUI.ContentType.TrainDungeon, 1);
        Main?.FindOpenPage<ContentUI>()?.UpdateUI();
    });

    /// <summary>Gives the guild arena's rematch back.</summary>
    public static void AddGuildRematchCount() => Run(() => Save.guildArenaRematchCount = 0);

    /// <summary>Lifts the wait after leaving a guild.</summary>
    public static void GuildWithdrawTimeReset() => Run(() =>
    {
        Save.guildWithdrawDate = "";
        GlobalNotice.SetGlobalNotice(WordTestDis.GuildReJoinTimeReset.Text());
    });

    public static void AddWorldBossPoint() => Run(() => AskNumber(
        WordTestDis.AddWorldBossKillCount.Text(), WordTestDis.AddWorldBossKillCount.Text(), WordTestDis.LowerValueError,
        kills => Save.worldBossKillCount += Math.Truncate(kills), kills => kills >= 1));

    /// <summary>Every field is ready to harvest again.</summary>
    public static void ChangeFieldTime() => Run(() =>
    {
        for (var i = 0; i < Save.farmHarvestCount.Count; i++) Save.farmHarvestCount[i] = 0;
    });
}
