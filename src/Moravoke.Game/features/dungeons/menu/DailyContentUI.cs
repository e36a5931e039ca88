using static Moravoke.Game.Dungeons.DailyDungeonManager;

namespace Moravoke.Game.Dungeons;

/// <summary>The daily tab: the weekday's dungeon, its next floor and what it pays, tomorrow's dungeon, and the sweep.</summary>
internal sealed partial class DailyContentUI : DungeonTab
{
    private const int SubdueCountdownUnits = 2;

    /// <summary>The flags of the difficulty strip: the floors about the next one.</summary>
    private const int FlagCount = 5;

    /// <summary>Where a flag hangs from the strip's top, lowered or raised, how large a raised one is, and how fast it moves.</summary>
    private const float LoweredY = -125, RaisedY = -70, RaisedScale = 1.2f, FlagSeconds = 0.3f;

    /// <summary>How a raised flag answers a press, and how a lowered one does.</summary>
    private const float RaisedPress = 1.14f, LoweredPress = 0.94f;

    private static DataManager.Data Save => DataManager.localData;

    private static DungeonType Today => (DungeonType)Save.dailyDungeonType;

    private static int Floor => Save.dailyDungeonMaxFloor[Save.dailyDungeonType];

    public override void InitUI()
    {
        if (Save.dailyDungeonType < 0)
            Save.dailyDungeonType = (int)(TimeManager.GetDayOfWeek() == DayOfWeek.Sunday ? DungeonType.Nature : GameTools.GetDailyDungeonType());
    }

    public override void OpenPopup() => UpdateUI();

    public override void UpdateUI()
    {
        UpdateSubdueTime();
        UpdateNowDungeon();
        UpdateNextDungeon();
    }

    public override void ClosePopup()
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

    /// <summary>Raises one flag of the difficulty strip and lowers the rest. The floor played is still the next one.</summary>
    public void DifficultButton(int index) => RaiseFlag(index, FlagSeconds);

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
        difficultyRect.SetActive(remains);
        allClear.SetActive(!remains);
        rewardTitle.SetActive(remains);
        if (remains) ShowFlags(floor);

        var rewards = remains ? CsvReader.GetDailyDungeonRewardInfo(type)[floor].Rewards : [];
        ItemRect.ShowEach(nowRewards, rewards);

        UpdateAutoButton();
    }

    /// <summary>The floors about the next one, that one raised; the floors beyond it are locked.</summary>
    private void ShowFlags(int cleared)
    {
        int count = CsvReader.dailyDungeonData.Count;
        int first = Math.Clamp(cleared + 1 - FlagCount / 2, 1, Math.Max(1, count - FlagCount + 1));
        foreach (var (index, flag) in flags.Index())
        {
            int number = first + index;
            flag.SetActive(number <= count);
            flag.Grade.Text = $"{number}";
            flag.Lock.SetActive(number > cleared + 1);
        }

        RaiseFlag(cleared + 1 - first, 0);
    }

    private void RaiseFlag(int index, float seconds)
    {
        foreach (var (place, flag) in flags.Index())
        {
            bool raised = place == index;
            flag.Node.KillTweens();
            flag.Image.Sprite = ResourceManager.GetDailyContentDifficultFlag(raised);
            flag.Punch.downScale = raised ? RaisedPress : LoweredPress;
            if (seconds > 0)
            {
                flag.Node.TweenAnchoredY(raised ? RaisedY : LoweredY, seconds);
                flag.Node.TweenScale(raised ? RaisedScale : 1, seconds);
            }
            else
            {
                flag.Node.AnchoredPosition = flag.Node.AnchoredPosition with { Y = raised ? RaisedY : LoweredY };
                flag.Node.LocalScale = new(raised ? RaisedScale : 1);
            }
        }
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
