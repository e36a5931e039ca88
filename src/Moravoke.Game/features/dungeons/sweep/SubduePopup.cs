using Moravoke.Game.Missions;
using Moravoke.Game.Screens;

namespace Moravoke.Game.Dungeons;

/// <summary>
/// The sweep: clears a growth dungeon, or today's daily dungeon, at once without a fight. It spends the entries that a run would, and
/// pays the reward of the best record for each entry spent.
/// </summary>
[OpensAs(MainBattleCanvas.Popup.SubduePopup)]
internal sealed partial class SubduePopup : PopupScreen
{
    public enum SubdueContent { KeyDungeon, OptionDungeon, ArtifactDungeon, DailyDungeon }

    private Action? subdueAction;

    /// <summary>Set once a sweep is paid, so that a second tap before the dialog has gone pays nothing more.</summary>
    private bool swept;

    public SubdueContent subdueContent { get; private set; }

    /// <summary>Entries to spend.</summary>
    public int subdueCount { get; private set; }

    /// <summary>The row of the reward table that the sweep pays.</summary>
    public int subdueLevel { get; private set; }

    public Money subdueRequireMoney { get; private set; }

    /// <summary>The rewards of the sweep as it stands, already multiplied by the count.</summary>
    public IReadOnlyList<Reward> subdueReward { get; private set; } = [];

    private static DataManager.Data Save => DataManager.localData;

    private bool IsDaily => subdueContent == SubdueContent.DailyDungeon;

    private int FreeEntries => IsDaily ? Save.dailyContentTicket : Save.growthContentTicket[(int)subdueContent];

    /// <summary>Opens the sweep of that dungeon; <paramref name="onSwept"/> runs after each sweep, to redraw the opener.</summary>
    public static void Open(SubdueContent content, Action? onSwept)
    {
        if (MainBattleCanvas.mainBattleCanvas is not { } canvas) return;

        canvas.OpenPopup(MainBattleCanvas.Popup.SubduePopup);
        var popup = canvas.GetPopup<SubduePopup>();
        popup.SetSubdueContent(content);
        popup.SetSubdueAction(onSwept);
    }

    public void SetSubdueAction(Action? action) => subdueAction = action;

    /// <summary>One entry to begin with. Count controls show only when tickets, not a free entry, pay for a growth dungeon.</summary>
    public void SetSubdueContent(SubdueContent content)
    {
        (subdueContent, subdueCount, swept) = (content, 1, false);
        (subdueLevel, subdueRequireMoney) = content switch
        {
            SubdueContent.KeyDungeon => (Save.keyDungeonMaxWave, Money.KeyDungeonTicket),
            SubdueContent.OptionDungeon => (Save.optionDungeonMaxGrade, Money.OptionDungeonTicket),
            SubdueContent.ArtifactDungeon => (Save.artifactDungeonMaxGrade, Money.ArtifactDungeonTicket),
            _ => (Save.dailyDungeonMaxFloor[Save.dailyDungeonType] - 1, Money.DailyDungeonTicket),
        };

        bool countable = !IsDaily && FreeEntries < 1;
        countRect.SetActive(countable);
        requireMoneyRow.Active = countable;
        requireMoneyRect.ChangeMoney(subdueRequireMoney);
        UpdateSubdueInfo();
    }

    public void AddMoneyCount(int delta)
    {
        int count = subdueCount + delta;
        if (count <= 0 || MoneyManager.instance.GetMoney(subdueRequireMoney) < count) return;

        subdueCount = count;
        UpdateSubdueInfo();
    }

    public void SetMoneyCount(int count)
    {
        if (count <= 0 || MoneyManager.instance.GetMoney(subdueRequireMoney) < count) return;

        subdueCount = Math.Min(count, GetContentTicketCount());
        UpdateSubdueInfo();
    }

    /// <summary>The free entries while there are any, else the tickets held. The daily sweep takes only the day's free entries.</summary>
    public int GetContentTicketCount() => IsDaily || FreeEntries >= 1
        ? FreeEntries
        : (int)Math.Floor(MoneyManager.instance.GetMoney(subdueRequireMoney));

    /// <summary>Spends the entries, pays the rewards and shows them, and counts an entry and a clear of the dungeon for each one spent.</summary>
    public void Subdue()
    {
        if (swept) return;

        if (GetContentTicketCount() < Math.Max(subdueCount, 1))
        {
            GlobalNotice.SetGlobalNotice(WordDis.NotEnoughIngredient.Text());
            return;
        }

        swept = true;
        MoneyManager.instance.UseMoney(subdueRequireMoney, subdueCount);
        DefaultCanvas.instance.SetRewardPopup(Reward.Grant(subdueReward));
        MainBattleCanvas.mainBattleCanvas?.ClosePopup(MainBattleCanvas.Popup.SubduePopup);
        TimeManager.SetSaveTime(20);
        SubdueContentEvent();
        subdueAction?.Invoke();
    }

    /// <summary>What one sweep pays: the row of the best record, once for each entry spent.</summary>
    public static IReadOnlyList<Reward> RewardsOf(SubdueContent content, int level, int count)
    {
        var row = content switch
        {
            SubdueContent.KeyDungeon => CsvReader.keyDungeonData.ElementAtOrDefault(level)?.Rewards,
            SubdueContent.OptionDungeon => CsvReader.optionDungeonData.ElementAtOrDefault(level)?.Rewards,
            SubdueContent.ArtifactDungeon => CsvReader.artifactDungeonData.ElementAtOrDefault(level)?.Rewards,
            _ => CsvReader.GetDailyDungeonRewardInfo((DailyDungeonManager.DungeonType)DataManager.localData.dailyDungeonType)
                .ElementAtOrDefault(level)?.Rewards,
        };
        return [.. (row ?? []).Select(reward => reward with { Amount = reward.Amount * count })];
    }

    private void SubdueContentEvent()
    {
        var type = subdueContent switch
        {
            SubdueContent.KeyDungeon => ContentUI.ContentType.KeyDungeon,
            SubdueContent.OptionDungeon => ContentUI.ContentType.OptionDungeon,
            SubdueContent.ArtifactDungeon => ContentUI.ContentType.ArtifactDungeon,
            _ => ContentUI.ContentType.DailyDungeon,
        };
        for (int run = 0; run < subdueCount; run++)
        {
            MissionManager.instance.AddContentEnterMissionData(type);
            MissionManager.instance.AddContentCompleteMissionData(type, 1);
        }
    }

    private void UpdateSubdueInfo()
    {
        var name = subdueContent switch
        {
            SubdueContent.KeyDungeon => WordName.KeyDungeon,
            SubdueContent.OptionDungeon => WordName.OptionDungeon,
            SubdueContent.ArtifactDungeon => WordName.ArtifactDungeon,
            _ => WordName.DailyDungeon,
        };
        subdueReward = RewardsOf(subdueContent, subdueLevel, IsDaily ? 1 : subdueCount);
        frame.Title.Text = $"{name.Text()} {Word.Subdue.Text()} ({WordDis.Stage.Text(subdueLevel + 1)})";
        countText.Text = WordManager.GetStringNumber(subdueCount);
        nextAllButton.Label.Text = WordManager.GetStringNumber(GetContentTicketCount());
        ItemRect.ShowEach(rewardItemSlotList, subdueReward);
    }
}
