/*
 * Lets the player pick a chapter and a stage within it, and shows that stage's title and rewards.
 * Chapters are held from 0 here, while GameTools.GetStageChapter counts from 1, so its result is
 * lowered by one before use. The choice lives in selectChapter and the slider together, and
 * SelectChapter sets both before it redraws through UpdateUI.
 */
using Moravoke.Game.Screens;

namespace Moravoke.Game.Stage;

/// <summary>Moves the main stage to any stage that the player has reached.</summary>
[OpensAs(MainBattleCanvas.Popup.SelectStage)]
internal sealed partial class StageSelectPopup : PopupScreen
{
    private readonly int[] chapters = [.. Enumerable.Range(0, CsvReader.stageChapterInfo.Count)];

    /// <summary>From 0, over all difficulties.</summary>
    private int selectChapter;

    private static int BestStage => DataManager.localData.maxStage;

    private static int BestChapter => GameTools.GetStageChapter(BestStage) - 1;

    /// <summary>The slider counts from 1.</summary>
    private int SelectedStage => GameTools.GetChapterStage(selectChapter) + (int)stageSlider.Value - 1;

    public override void OpenPopup()
    {
        SelectChapter(BestChapter);
        // Must follow SelectChapter, which sets the range and puts the slider back to 1.
        stageSlider.Value = stageSlider.Max;
        chapterScroll.ScrollToItem(selectChapter);
    }

    public override void UpdateUI()
    {
        chapterScroll.UpdateData(chapters);
        highRecordText.Text = Title(BestStage);
        ShowSelection();
    }

    /// <summary>"Hard · 03": every difficulty has the same chapters.</summary>
    private static string ChapterName(int chapter) =>
        $"{WordManager.GetWordName(CsvReader.stageChapterInfo[chapter].Difficulty.ToString())} · {LandscapeOf(chapter):00}";

    private static int LandscapeOf(int chapter) => GameTools.GetChapterToDifficulty(GameTools.GetChapterStage(chapter)) + 1;

    private static string Title(int stage) =>
        $"{ChapterName(GameTools.GetStageChapter(stage) - 1)} - {GameTools.GetChapterRemainStage(stage)}";

    private void SelectChapter(int chapter)
    {
        selectChapter = chapter;
        // With a first stage of 101 and a best stage of 130, reached is 30, and the slider runs
        // from 1 to 30, or to StageCount if that is less.
        int reached = BestStage - GameTools.GetChapterStage(chapter) + 1;
        stageSlider.SetRange(1, Math.Clamp(reached, 1, CsvReader.stageChapterInfo[chapter].StageCount));
        // Silent, because UpdateUI on the next line draws the selection anyway.
        stageSlider.SetWithoutNotify(1);
        UpdateUI();
    }

    private void ShowSelection()
    {
        var stage = CsvReader.GetStageDataStat(SelectedStage);
        stageTitle.Text = Title(SelectedStage);
        stageSelectText.Text = WordManager.GetSplitStringNumber(stageSlider.Value);
        // The last selection's rewards go first, or the new ones would pile up behind them.
        stageRewardRect.Node.DestroyChildren();
        stageRewardRect.With(stage.Drops.Select(drop => new ItemRect(RewardSize).Show(drop.Money, drop.Amount)));
    }

    private void MoveTo(int stage)
    {
        Scenes.Require<MainContentManager>().MoveToStage(stage);
        Close();
    }
}
