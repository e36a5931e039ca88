/*
 * Lets the player browse the stages of the difficulties reached so far, by arrow or by tapping an
 * island. Both ways end in Select, which stores the stage and redraws the labels and rewards from
 * it. Opening the page resets the choice, the hero and the scroll position to the best stage.
 * While the unlocking show runs, memoryEndProgress blocks browsing, and closing the page must
 * release the locks that the show took.
 */
using static Moravoke.Game.Core.GameTools;
using static Moravoke.Game.Stage.MainContentManager;

namespace Moravoke.Game.Screens;

/// <summary>The map of the difficulties, with a browser of their stages' rewards and a memory of each one cleared.</summary>
[OpensAs(MainBattleCanvas.MenuPopup.Stage)]
internal sealed partial class ChapterUI : MenuPage
{
    /// <summary>
    /// Counts from zero across all difficulties; the labels add one to the chapter and stage
    /// derived from it.
    /// </summary>
    public int selectStage { get; private set; }

    protected internal override BGM? Music => BGM.Happy;

    private static DataManager.Data Save => DataManager.localData;

    private static Difficulty Reached => GetStageToDifficulty(Save.maxStage);

    public override void OpenPopup()
    {
        selectStage = Save.maxStage;
        // Must be cleared before CloseMemoryPopup, which would otherwise take it as a pending show
        // and start the walk.
        moveProgress = false;
        map.StandOn(Reached);
        map.ScrollTo(Reached, animate: false);
        CloseMemoryPopup();
    }

    public override void UpdateUI()
    {
        map.Show(Reached);
        difficultyText.Text = NameOf(GetStageToDifficulty(selectStage));
        stageText.Text = $"{GetChapterToDifficulty(selectStage) + 1:00} - {GetChapterStageToDifficulty(selectStage) + 1:00}";
        ShowRewards(CsvReader.GetStageDataStat(selectStage));
    }

    /// <summary>
    /// Stopping the walk skips EndShow, so the flag and both locks are released here instead.
    /// </summary>
    public override void ClosePopup()
    {
        map.StopWalk();
        memoryEndProgress = false;
        Hold(popups: false, moreInfo: false);
        MainCanvas.CheckToStageUnlockContent();
    }

    internal static string NameOf(Difficulty difficulty) => WordManager.GetWordName($"{difficulty}");

    /// <summary>
    /// The income per second comes first, with its amount. The drops follow with none, as a preview of what the stage's monsters can
    /// leave, and a monster's mark on a lighter board sets them apart.
    /// </summary>
    private void ShowRewards(StageRow stage)
    {
        var (currencies, perSecond, drops) = (stage.IncomeCurrencies, stage.IncomePerSecond, stage.DropCurrencies);
        // Currencies and amounts pair up by position, and entries beyond the shorter list are left
        // out.
        var incomes = Math.Min(currencies.Count, perSecond.Count);
        var rewards = new (MoneyManager.Money Money, string Amount)[incomes + drops.Count];
        for (var i = 0; i < incomes; i++) rewards[i] = (currencies[i], $"{WordManager.GetSplitStringNumber(perSecond[i])}/s");
        for (var i = 0; i < drops.Count; i++) rewards[incomes + i] = (drops[i], "");
        while (rewardSlots.Count < rewards.Length) AddRewardSlot();
        // Slots are reused and the surplus hidden. With 2 incomes and 3 drops, slots 0 and 1 show
        // amounts, 2 to 4 carry the monster's mark, and later ones are switched off.
        foreach (var (index, slot) in rewardSlots.Index())
        {
            slot.SetActive(index < rewards.Length);
            if (index >= rewards.Length) continue;
            slot.Show(rewards[index].Money, rewards[index].Amount);
            if (index >= incomes) slot.SetBoard("Custom");
            dropMarks[index].SetActive(index >= incomes);
        }
    }

    /// <summary>
    /// Steps may pass the best stage, but only up to the end of the difficulty it belongs to. The
    /// map scrolls only when the step crosses into another difficulty.
    /// </summary>
    private void ChangeSelectStage(int step)
    {
        var stage = selectStage + step;
        if (!memoryEndProgress && stage >= 0 && stage <= GetMaxChapterStage() && GetStageToDifficulty(stage) <= Reached)
            Select(stage, scroll: GetStageToDifficulty(stage) != GetStageToDifficulty(selectStage));
    }

    /// <summary>
    /// Locked islands still react to a press, so this check is what keeps them from being chosen.
    /// </summary>
    private void ChangeDifficulty(Difficulty difficulty)
    {
        if (!memoryEndProgress && difficulty <= Reached)
            Select(GetMainDifficultyAllStage(difficulty) - GetMainDifficultyStage(difficulty), scroll: true);
    }

    private void Select(int stage, bool scroll)
    {
        // Has to be set before UpdateUI, which reads it.
        selectStage = stage;
        UpdateUI();
        if (scroll) map.ScrollTo(GetStageToDifficulty(stage), animate: true);
    }

    private void OpenGrowthPackagePopup() => MainCanvas.OpenPopup(MainBattleCanvas.Popup.GrowthPackagePopup);

    private void Hold(bool popups, bool moreInfo)
    {
        MainCanvas.SetLockPopup(popups, this);
        MainCanvas.ChangeMoreInfoLock(moreInfo);
    }
}
