using Moravoke.Game.Screens;

namespace Moravoke.Game.Missions;

/// <summary>
/// A gift that falls due at a number of check-in days. The gifts that are due are taken one after another, and until the last of
/// them nothing else can be closed.
/// </summary>
[OpensAs(MainBattleCanvas.Popup.SurpriseDailyGiftPopup)]
internal sealed class SurpriseDailyGiftPopup : HeldPopup
{
    /// <summary>A cycle counts this many days for the surprise gifts, however long the calendar is.</summary>
    public const int DaysPerCycle = 30;

    private const float SlotSize = 220;

    private readonly Label textBoxText;
    private readonly RowLayout rewardRect;

    public SurpriseDailyGiftPopup() : base(nameof(SurpriseDailyGiftPopup)) => this.With(Kit.Popup(
        WordDis.SurpriseGiftTitle,
        close: null,
        new Node("Gift").Tall(330).With(
            new Image("Rays", Kit.Art("Rays")).Sized(520).Tinted(Palette.Gold.WithAlpha(0.5f)).Untouchable(),
            new UIUnit("Skeleton/UI/GiftBox", "GiftBox").Playing(UIUnit.UiAnimation.Idle1).At(0, -120)),
        Kit.Column(textBoxText = Kit.Paragraph().Named("TextBox").Aligned(Anchor.Center)).Padded(30, 20).On(Surface.Paper),
        rewardRect = Kit.Row().Named("RewardRect").Spaced(Kit.Gap).Tall(SlotSize + 40),
        Kit.Row(Kit.Button(WordDis.GetReward, Tone.Green, GetReward).Named("GetReward"))));

    /// <summary>The row of the gift on show.</summary>
    public int surpriseGiftIndex { get; set; }

    private static DataManager.Data Save => DataManager.localData;

    /// <summary>How many gifts have fallen due after that many check-in days of the current cycle.</summary>
    public static int CalSurpriseRewardIndex(int days) =>
        CsvReader.dailyGiftSurpriseInfo.Count(row => row.Day <= days + DaysPerCycle * Save.dailyGiftResetCount);

    /// <summary>The first gift that is due and not taken, or -1.</summary>
    public static int CalSurpriseRewardLastIndex(int days)
    {
        var due = CalSurpriseRewardIndex(days);
        for (var row = 0; row < due; row++)
        {
            if (!Save.dailyGiftSurpriseReward[row]) return row;
        }

        return -1;
    }

    public override void UpdateUI() => UpdateContentBoard();

    public void GetReward()
    {
        if (Save.dailyGiftSurpriseReward[surpriseGiftIndex])
        {
            GlobalNotice.SetGlobalNotice(WordDis.AlreadyAcquireReward.Text());
            return;
        }

        Save.dailyGiftSurpriseReward[surpriseGiftIndex] = true;
        Reward.Pay(CsvReader.dailyGiftSurpriseInfo[surpriseGiftIndex].Rewards);
        TimeManager.SetSaveTime(0);
        DefaultCanvas.instance.AddPopupAction(DefaultCanvas.Popup.RewardPopup, ShowNext);
    }

    private void ShowNext()
    {
        var next = CalSurpriseRewardLastIndex(Save.dailyGiftRewardCount);
        if (next < 0)
        {
            Release();
            return;
        }

        surpriseGiftIndex = next;
        UpdateContentBoard();
    }

    private void UpdateContentBoard()
    {
        textBoxText.Text = WordManager.GetWordDis($"DailySurpriseGift{surpriseGiftIndex:00}");
        rewardRect.ShowRewards(SlotSize, CsvReader.dailyGiftSurpriseInfo[surpriseGiftIndex].Rewards);
    }
}
