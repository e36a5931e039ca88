/*
 * Runs the buff's popup from the start time, count and experience in the save. UpdateUI draws the
 * level and calls ShowState for the running state, while RepeatUpdate refreshes only the clock
 * each second as long as the popup is enabled. WatchAdvertisement leads to StartBuff, directly or
 * after an ad, and StartBuff stamps the time from which the rest is counted. With ads removed the
 * buff counts as permanently on and the clock gives way to a fixed text.
 */
using Moravoke.Game.Missions;
using Moravoke.Game.Screens;

namespace Moravoke.Game.Shop;

/// <summary>Starts the buff for ten hours, shows its level and how it grows, and leads to its enhancement.</summary>
[OpensAs(MainBattleCanvas.Popup.AdvertisementPopup)]
internal sealed partial class AdvertisementBuffPopup : PopupScreen
{

    public override void UpdateUI()
    {
        var save = DataManager.localData;
        var levels = CsvReader.advertisementBuffInfo;
        // Keeps the index valid should the lookup return a negative level.
        int level = Math.Max(0, GameTools.GetAdvertisementBuffLevel(save.adBuffExp));
        var bonus = levels[level].Bonus;
        bool isLast = level == levels.Count - 1;

        adBuffEnhanceLock.SetActive(LockContentManager.CheckCustomLock(LockContentManager.LockContent.AdBuffEnhance));
        // At 30 experience with 40 needed for the next level the gauge stands at 0.75; the last
        // level has no next row and is shown full.
        levelGauge.Fraction = isLast ? 1 : Math.Min(1, (float)save.adBuffExp / levels[level + 1].RequiredCount);
        // Levels count from 0 but are shown from 1, so at level 0 the labels read LV.01 and LV.02.
        adBuffNextLevel.Text = isLast ? "LV.MAX" : $"LV.{level + 2:00}";
        enhanceButton.SetActive(isLast);
        adBuffLevel.Text = $"Lv.{level + 1:00}";
        adBuffCurLevel.Text = $"LV.{level + 1:00}";
        statText.Text = WordManager.GetStatName(bonus.Stat);
        valueText.Text = $"+{bonus.Amount()}";
        ShowStars(adBuffStars, save.adBuffEnhanceLevel);
        ShowState();
        RedDotManager.instance.UpdatePopupRedDot(MainBattleCanvas.Popup.AdvertisementPopup);
    }

    /// <summary>The first start of an account is a gift; every later one is paid by an ad.</summary>
    public void WatchAdvertisement()
    {
        // Keeps a tap from spending an ad, or the free start, on a buff that is already running.
        if (GameTools.IsAdvertisementBuffActive()) return;

        if (DataManager.localData.adBuffCount > 0)
        {
            // The buff starts in the ad's callback, not when the ad is opened.
            AdManager.instance.ShowRewardAd(() =>
            {
                StartBuff();
                EventLogManager.instance.AdEvent("BuffAds");
            });
        }
        else
        {
            StartBuff();
        }
    }

    internal static void ShowStars(IReadOnlyList<Image> stars, int level)
    {
        foreach (var (index, star) in stars.Index())
        {
            star.Sprite = ResourceManager.GetStarImage(GameTools.CalStarType(level));
            // Surplus images are hidden, and at level 0 all of them are.
            star.SetActive(level > 0 && index < GameTools.CalStarCount(level));
        }
    }

    private void StartBuff()
    {
        var save = DataManager.localData;
        // Server time, the clock that ShopManager's cool time is measured by as well.
        save.adBuffStartTime = Tools.DateText(TimeManager.serverTime);
        // Raised on the first start too, which ends the free start.
        save.adBuffCount++;
        // The ad's callback may come after the popup is gone; the buff is still started and saved,
        // only the redraw is skipped.
        if (this.Exists()) UpdateUI();
        GameManager.instance?.character?.UpdateDataStat();
        NanooManager.instance.NanooDataSave();
        MissionManager.instance.AddDailyMissionData(MissionManager.DailyMissionType.ActivateBuff, 1);
        SoundManager.instance.PlaySfx(Sfx.UI_Decide2);
        TimeManager.SetSaveTime(0);
    }

    private void ShowState()
    {
        var save = DataManager.localData;
        var left = GameTools.GetAdvertisementBuffTimeLeft();
        bool isOn = save.adRemover || left > TimeSpan.Zero;
        // With 18,000 of 36,000 seconds left the gauge shows half; the clamp holds it at empty
        // once the time has run out.
        timeGauge.Fraction = save.adRemover ? 1 : (float)Math.Clamp(left.TotalSeconds / advertisementBuffTime, 0, 1);
        timeGauge.Label.Text = save.adRemover ? WordDis.Activating.Text() : isOn ? RemainText(left) : WordDis.SwitchedOff.Text();
        startButton.Interactable = !isOn;
        // Must follow the state drawn here, because RepeatUpdate compares it with the time left to
        // notice the end of the buff.
        startButton.LooksUnable = isOn;
        adFace.SetActive(!save.adRemover && save.adBuffCount > 0);
        buffRing.SetAnimation(isOn ? UIUnit.UiAnimation.Enable1 : UIUnit.UiAnimation.Disable1, loop: true);
        buffIcon.Color = isOn ? Rgba.White : Unlit;
    }

    /// <summary>The once-a-second redraw of the time left; the whole popup redraws once the buff has run out.</summary>
    private void RepeatUpdate()
    {
        var save = DataManager.localData;
        if (save.adRemover)
        {
            timeGauge.Fraction = 1;
            timeGauge.Label.Text = WordDis.Activating.Text();
        }
        else if (Tools.TryParseDate(save.adBuffStartTime, out _))
        {
            var left = GameTools.GetAdvertisementBuffTimeLeft();
            // The time is up but the button was last drawn as running. The full redraw clears
            // LooksUnable, so this happens once and later ticks only refresh the gauge.
            if (left <= TimeSpan.Zero && startButton.LooksUnable)
            {
                UpdateUI();
                return;
            }

            timeGauge.Fraction = (float)Math.Clamp(left.TotalSeconds / advertisementBuffTime, 0, 1);
            timeGauge.Label.Text = left > TimeSpan.Zero ? RemainText(left) : WordDis.SwitchedOff.Text();
        }
    }

    /// <summary>
    /// Paired with OnDisabled, which cancels the same method, so the tick does not outlive the
    /// popup's showing or double when it is enabled again.
    /// </summary>
    protected override void OnEnabled() => Every(1, 1, RepeatUpdate);

    protected override void OnDisabled() => CancelCalls(RepeatUpdate);

    private static string RemainText(TimeSpan left)
    {
        // Rounded up so that the last 0.4 seconds read 00:00:01 and zero does not appear while the
        // buff still runs.
        var shown = WordManager.RoundedUp(left, TimeSpan.FromSeconds(1));
        // Whole hours come from the total, so they would not wrap at a day; a fresh buff reads
        // 10:00:00.
        return $"{(int)shown.TotalHours:00}:{shown.Minutes:00}:{shown.Seconds:00}";
    }

    private void OpenAdBuffEnhancePopup() => MainCanvas.OpenPopup(MainBattleCanvas.Popup.AdBuffEnhancePopup);
}

internal partial class AdvertisementBuffPopup
{
    /// <summary>The seconds for which one ad runs the buff.</summary>
    public const int advertisementBuffTime = 36_000;
}
