using Moravoke.Game.Screens;

namespace Moravoke.Game.Missions;

/// <summary>
/// The fortune gauge. Every full <see cref="FortuneRequirePoint"/> fortune points make one draw of jewels, now and then a special
/// one, and surely a special one whenever the player has had fewer than one in twenty so far. A special draw plays a short show first.
/// </summary>
[OpensAs(MainBattleCanvas.Popup.FortunePopup)]
internal sealed partial class FortunePopup : PopupScreen
{
    public const int FortuneRequirePoint = 100;
    public const double RewardCount = 1000;
    public const double FortuneSpecialPer = 5;
    public const double SpecialRewardCount = 10000;

    /// <summary>One special draw in this many is owed to the player, whatever the rolls said.</summary>
    private const int SpecialDue = 20;

    /// <summary>Jewel icons that fly once the reward is seen: more for a haul with a special draw in it.</summary>
    private const int FewIcons = 50;
    private const int ManyIcons = 150;

    private static double Points => MoneyManager.instance.GetMoney(Money.FortunePoint);

    /// <summary>From the obtain button until the special show has handed over to the reward. Nothing can leave meanwhile.</summary>
    public bool playingSpecial { get; private set; }

    public override void InitUI() => CollectClovers();

    public override void OpenPopup() => InitFortuneSpecial();

    public override void UpdateUI()
    {
        UpdateGauge();
        UpdateClover();
        RedDotManager.instance.UpdatePopupRedDot(MainBattleCanvas.Popup.FortunePopup);
    }

    /// <summary>Only the end of the scene closes the popup in mid-show: the jewels are paid already, and the lock must not outlive it.</summary>
    public override void ClosePopup()
    {
        if (!playingSpecial) return;

        StopAllRoutines();
        KillShowTweens();
        ReleaseLock();
    }

    /// <summary>Draws as often as the points allow and pays every draw at once; the rest of the points stay.</summary>
    /// <returns>The jewels paid and how many of the draws were special; nothing when there was not enough for one.</returns>
    public static (double Total, int Specials)? Draw()
    {
        var draws = (int)Math.Truncate(Points / FortuneRequirePoint);
        if (draws < 1) return null;

        MoneyManager.instance.UseMoney(Money.FortunePoint, (double)draws * FortuneRequirePoint);
        var specials = 0;
        for (var draw = 0; draw < draws; draw++)
        {
            var made = Manager.GetUserData(UserData.FortuneRewardCount);
            var special = Manager.GetUserData(UserData.FortuneSpecialRewardCount) < Math.Floor(made / SpecialDue)
                || Mathematics.CalPercentage(FortuneSpecialPer);
            if (special)
            {
                specials++;
                Manager.AddUserData(UserData.FortuneSpecialRewardCount, 1);
            }

            MoneyManager.instance.AddMoney(Money.Jewel, special ? SpecialRewardCount : RewardCount, usePercentOption: true);
            Manager.AddUserData(UserData.FortuneRewardCount, 1);
        }

        MissionManager.instance.CheckUpdateMissionUI();
        TimeManager.SetSaveTime(0);
        return ((draws - specials) * RewardCount + specials * SpecialRewardCount, specials);
    }

    /// <summary>The obtain button.</summary>
    public void ObtainReward()
    {
        if (playingSpecial) return;

        // The marks stay as they were while the points are spent: a special show takes them down one by one.
        playingSpecial = true;
        var drawn = Draw();
        playingSpecial = false;
        if (drawn is not var (total, specials))
        {
            GlobalNotice.Refuse(WordDis.FortuneRewardObtainWarning.Text());
            return;
        }

        if (specials == 0)
        {
            UpdateUI();
            SetReward(total);
            return;
        }

        playingSpecial = true;
        MainCanvas.SetLockPopup(true, this);
        fortuneObtainButton.Interactable = false;
        frame.CloseButton?.SetActive(false);
        StartRoutine(StartFortuneSpecial(total));
    }

    /// <summary>Shows the jewels; once they are seen, icons fly from the fortune button to the jewel display.</summary>
    public void SetReward(double rewardCount)
    {
        DefaultCanvas.instance.SetRewardPopup([new RewardPopup.Item(Money.Jewel, rewardCount)]);
        DefaultCanvas.instance.AddPopupAction(DefaultCanvas.Popup.RewardPopup, () =>
        {
            if (MainBattleCanvas.mainBattleCanvas?.fortuneButton.Node is { } button)
                new Reward(Money.Jewel, rewardCount).Fly(button.Position, rewardCount >= SpecialRewardCount ? ManyIcons : FewIcons);
            SoundManager.instance.PlaySfx(Sfx.UI_RandomBoxSound3);
        });
        MainCanvas.ClosePopup(MainBattleCanvas.Popup.FortunePopup);
    }

    /// <summary>Points are paid while the popup is up: by the battle's drops, or by gear taken apart.</summary>
    private void OnPointsChanged()
    {
        if (!playingSpecial) UpdateUI();
    }

    private void ReleaseLock()
    {
        playingSpecial = false;
        MainCanvas.SetLockPopup(false, this);
        fortuneObtainButton.Interactable = true;
        frame.CloseButton?.SetActive(true);
    }
}
