using Moravoke.Game.Team;
using static Moravoke.Game.Dungeons.DailyDungeonManager;
using static Moravoke.Game.Core.MoneyManager;

namespace Moravoke.Game.Dungeons;

/// <summary>The daily tab: the weekday's dungeon, its next floor and what it pays, tomorrow's dungeon, and the sweep.</summary>
public sealed partial class DailyContentUI : Component, IUpdateUI
{
    private const int SubdueCountdownUnits = 2;

    private static DataManager.Data Save => DataManager.localData;

    private static DungeonType Today => (DungeonType)Save.dailyDungeonType;

    private static int Floor => Save.dailyDungeonMaxFloor[Save.dailyDungeonType];

    public void InitUI()
    {
        if (Save.dailyDungeonType < 0)
            Save.dailyDungeonType = (int)(TimeManager.GetDayOfWeek() == DayOfWeek.Sunday ? DungeonType.Nature : GameTools.GetDailyDungeonType());
    }

    public void OpenPopup() => UpdateUI();

    public void UpdateUI()
    {
        UpdateSubdueTime();
        UpdateNowDungeon();
        UpdateNextDungeon();
    }

    public void ClosePopup()
    {
    }

    public void StartDailyDungeon()
    {
        SoundManager.instance.PlaySfx(Sfx.UI_UpgradeSound2);
        LoadManager.instance.MoveScene(SceneName.DailyDungeon);
    }

    /// <summary>Pays the last floor cleared again, for one of the day's sweeps, without a fight.</summary>
    public void SubdueProgress()
    {
        if (Save.dailyContentTicket < 1)
        {
            GlobalNotice.SetGlobalNotice(WordDis.RequireSubdueCount.Text());
            return;
        }

        SubduePopup.Open(SubduePopup.SubdueContent.DailyDungeon, UpdateUI);
    }

    public void ChangeAutoStart()
    {
        Save.dailyDungeonAuto = !Save.dailyDungeonAuto;
        UpdateAutoButton();
    }

    /// <summary>The dungeon that the next daily reset picks. Until the water dungeon opens, the preview shows nature for its days.</summary>
    public static DungeonType TomorrowType()
    {
        var type = CsvReader.dailyDungeonType.Row(TimeManager.GetDayOfWeek(TimeManager.serverTime.AddDays(1))).Type;
        bool isWaterOpen = Save.maxStage >= CsvReader.teamContentOpenInfo[2].Stage;
        return type == DungeonType.Water && !isWaterOpen ? DungeonType.Nature : type;
    }

    protected override void OnStart() => Every(1, 1, UpdateSubdueTime);

    private void UpdateSubdueTime()
    {
        subdueCount.SetActive(Save.dailyContentTicket < 1);
        var now = TimeManager.serverTime;
        var left = now.Date.AddDays(1) - now;
        subdueCount.Text = $"{WordDis.RemainResetTime.Text()} : {WordManager.GetRemainTimeString(left, SubdueCountdownUnits)}";
    }

    private void UpdateNowDungeon()
    {
        var type = Today;
        int floor = Floor;
        bool remains = floor < CsvReader.dailyDungeonData.Count;
        nowTitle.Text = WordManager.GetWordName($"{type}Dungeon");
        nowBoard.Sprite = ResourceManager.GetDailyContentBigBoard(type);
        nowBoss.Sprite = Assets.Sprite($"Sprite/UI/Dungeon/Boss/{type}");
        subdueRect.SetActive(floor > 0);
        gradeText.Text = WordDis.Stage.Text(floor + 1);
        start.SetActive(remains);
        auto.SetActive(remains);
        allClear.SetActive(!remains);
        rewardTitle.SetActive(remains);

        var rewards = remains ? CsvReader.GetDailyDungeonRewardInfo(type)[floor].Rewards : [];
        foreach (var (index, slot) in nowRewards.Index())
        {
            slot.SetActive(index < rewards.Count);
            if (index < rewards.Count) slot.Show(rewards[index].Money, rewards[index].Amount);
        }

        UpdateAutoButton();
    }

    private void UpdateAutoButton()
    {
        auto.SetWithoutNotify(Save.dailyDungeonAuto);
        auto.Label.Tinted(Save.dailyDungeonAuto ? Palette.Gain : Palette.Loss);
    }

    private void UpdateNextDungeon()
    {
        var type = TomorrowType();
        nextTitle.Text = WordManager.GetWordName($"{type}Dungeon");
        nextBoard.Sprite = ResourceManager.GetDailyContentSmallBoard(type);
        nextBoss.Sprite = Assets.Sprite($"Sprite/UI/Dungeon/Boss/{type}");
        var rewards = CsvReader.GetDailyDungeonRewardInfo(type) is [var first, ..] ? first.Rewards : [];
        foreach (var (index, slot) in nextRewards.Index())
        {
            slot.SetActive(index < rewards.Count);
            if (index < rewards.Count) slot.Show(rewards[index].Money, "");
        }
    }
}
