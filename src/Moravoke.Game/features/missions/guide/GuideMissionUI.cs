/*
 * Keeps the guide mission bar in step with MissionManager and handles its click. While the bar is
 * enabled it listens to Changed, and CheckGuideBoard redraws it only if the number, progress or
 * language differs from what was last drawn. A click on an unreached mission opens the screen for
 * its goal. On a reached one it completes the mission, pays the reward, and leaves LeadOn to run
 * as an action of the reward popup.
 */
using Moravoke.Game.Screens;
using static Moravoke.Game.Missions.MissionManager;

namespace Moravoke.Game.Missions;

/// <summary>The bar that shows the current guide mission. A click pays it once it is reached, and until then leads to its screen.</summary>
internal sealed partial class GuideMissionUI : Component
{
    /// <summary>From this number on, the cycle's missions are titled by their number alone.</summary>
    private const int BareTitleFrom = 300;

    /// <summary>The mission that equips the first skill, which the player should then see at once.</summary>
    private const int FirstSkillMission = 6;

    private const int SaveWithinSeconds = 30;

    /// <summary>
    /// What the bar shows now. The tuple compares by value, and the language is in it so that a
    /// change of language alone also causes a redraw.
    /// </summary>
    private (int Number, double Progress, WordManager.Language Language) drawn;

    public void UpdateGuideUI()
    {
        var (number, progress, target) = (GetGuideMissionLevel(), GuideProgress, GuideTarget);
        var (reward, reached) = (CurrentGuide.Reward, progress >= target);
        drawn = (number, progress, WordManager.GameLanguage);
        // Mission 7 reads as the mission word and 07. Outside the chain, number 300 and above
        // stand alone.
        guideMissionTitleText.Text = InGuideChain || number < BareTitleFrom ? $"{Word.Mission.Text()} {number:00}" : $"{number:00}";
        guideMissionInfoText.Text = WordManager.GetGuideMissionInfo(CurrentGuide.Goal, target);
        // Progress is capped for display only: 12 towards a target of 10 reads (10/10).
        guideMissionCountText.Text = $"({Math.Min(progress, target):0}/{target:0})";
        guideMissionCountText.Color = reached ? Palette.Gain : Palette.Muted;
        guideMissionBoard.Sprite = ResourceManager.GetGuideMissionBoard(reached);
        guideMissionMoneySelect.SetActive(reached);
        guideMissionMoneyRect.Show(reward.Money, reward.Amount);
        if (reached) guideMissionMoneyRect.SetMoneyAction(CompleteGuideMission);
        Node.HitPadding = reached ? ReachedHitPadding : 0;
        guideMissionRedDot.UpdateDot();
    }

    protected override void OnEnabled()
    {
        MissionManager.instance.Changed += CheckGuideBoard;
        // Changes made while the bar was disabled raised no call here, so it is redrawn at once.
        UpdateGuideUI();
    }

    protected override void OnDisabled() => MissionManager.instance.Changed -= CheckGuideBoard;

    /// <summary>
    /// The first matching arm wins, so the jewel limits must rise: 1000 gives 5 icons, 4000 gives
    /// 10 and 4001 gives 30.
    /// </summary>
    private static int IconsFor(Reward reward) => reward switch
    {
        (Money.EnhanceStone or Money.KeyOfBag, _) => 3,
        (Money.OptionChangeTicket, _) or (Money.Jewel, <= 1000) => 5,
        (Money.Jewel, <= 4000) => 10,
        (Money.Jewel, _) => 30,
        _ => 1,
    };

    /// <summary>What has opened waits until the player has seen the reward.</summary>
    private static void LeadOn()
    {
        MainBattleCanvas.mainBattleCanvas?.CheckToGuideUnlockContent();
        TutorialManager.ResumeSpotlight();
    }

    /// <summary>
    /// Called only for missions of the chain, with the number the mission had before it was
    /// completed.
    /// </summary>
    private static void GuideClearEvent(int missionsPaid)
    {
        if (missionsPaid == FirstSkillMission) GameManager.instance?.character?.SetSkillCoolTime(0.5f);
        EventLogManager.instance.TutorialEvent(missionsPaid);
    }

    private static void ReportMilestone(int missionsPaid)
    {
        if (CsvReader.guideMissionEventData.Any(milestone => milestone.MissionsPaid == missionsPaid))
            AirBridgeManager.instance.SetEvent("GUIDE_MISSION_COMPLETE", "level", $"{missionsPaid:0000000}");
    }

    private void CheckGuideBoard()
    {
        if (drawn != (GetGuideMissionLevel(), GuideProgress, WordManager.GameLanguage)) UpdateGuideUI();
    }

    private void CompleteGuideMission()
    {
        if (!IsGuideReached)
        {
            MissionShortcuts.Open(CurrentGuide.Goal);
            return;
        }

        // Read before the mission is completed, because these members describe whichever mission
        // is current; read later, they could belong to the next one.
        var (reward, number, inChain) = (CurrentGuide.Reward, GetGuideMissionLevel(), InGuideChain);
        MissionManager.instance.CompleteGuideMission();
        Reward.Pay(reward);
        DefaultCanvas.instance.AddPopupAction(DefaultCanvas.Popup.RewardPopup, LeadOn);
        reward.Fly(guideMissionMoneyRect.Node.Position, IconsFor(reward));
        TimeManager.SetSaveTime(SaveWithinSeconds);
        if (inChain) GuideClearEvent(number);
        ReportMilestone(number);
    }
}
