using Moravoke.Game.GameMaster;

namespace Moravoke.Game.Screens;

/// <summary>The main screen, through which every feature reaches its popups and pages.</summary>
internal sealed partial class MainBattleCanvas : BattleCanvas
{
    /// <summary>Null outside the main scene.</summary>
    public static MainBattleCanvas? mainBattleCanvas;

    /// <summary>Set for the length of a show: the more-contents popup and the hero's page then stay shut.</summary>
    public bool moreInfoLock;

    public void ChangeMoreInfoLock(bool onOff) => moreInfoLock = onOff;

    public void SetChatPublicRect(bool onOff) => chatRect.ShowPreview(onOff);

    public void UpdateAttackPower() => mainBattleUI.UpdateAttackPower();

    /// <summary>Redraws the open screens whose locks a cleared stage may have lifted.</summary>
    public void UpdateAfterStageClear()
    {
        if (IsPopupOpen(Popup.AutoSummon)) GetPopup<PopupScreen>(Popup.AutoSummon).UpdateUI();
        if (menuOpenInfo == MenuPopup.Team) PageOf(menuOpenInfo).UpdateUI();
    }

    public void UpdateTestUI()
    {
        foreach (var part in (IElement[])[mainButtonRect, subButtonRect, chatRect, guideMissionUI]) part.SetActive(!TestManager.uiOff);
    }

    protected override void OnCreated() => mainBattleCanvas = this;

    protected override void OnStart()
    {
        base.OnStart();
        Greet();
        CheckToStageUnlockContent();
        CheckToGuideUnlockContent();
        if (!IsPopupOpen(Popup.OfflineRewardPopup) && !IsPopupOpen(Popup.NoticePopup)) TutorialManager.ResumeSpotlight();
        UpdateTestUI();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        PopupManager.RemovePopupAction(menuBack);
        if (mainBattleCanvas == this) mainBattleCanvas = null;
    }

    /// <summary>From the second day on the news come first, once a day and a run, and the offline reward follows them.</summary>
    private void Greet()
    {
        if (Manager.isNoticeOn || DataManager.localData.dailyNotice || Manager.GetUserData(UserData.DailyLoginCount) < 1)
        {
            Manager.instance.CheckOfflineReward();
            return;
        }

        Manager.isNoticeOn = DataManager.localData.dailyNotice = true;
        OpenPopup(Popup.NoticePopup);
    }

    [ScenePart(SceneName.MainBattle)]
    private static MainBattleCanvas Build() => new MainBattleCanvas();
}
