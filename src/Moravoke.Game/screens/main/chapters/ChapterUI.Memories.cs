using static Moravoke.Game.Stage.MainContentManager;

namespace Moravoke.Game.Screens;

// The memory book, and the show that follows a difficulty's boss: the book, the breaking lock, the walk.
internal sealed partial class ChapterUI
{
    /// <summary>The rest of the show is due when the book closes.</summary>
    private bool moveProgress;

    /// <summary>From the breaking of the lock to the end of the walk, during which the page takes no input.</summary>
    private bool memoryEndProgress;

    /// <summary>For the open page, when the player has just cleared the difficulty before the best stage.</summary>
    public void ShowUnlock()
    {
        var cleared = GameTools.GetStageToDifficulty(Save.maxStage - 1);
        OpenMemoryPopup(cleared);
        memoryBook.StartPaperUnit();

        // After the last difficulty there is nowhere to walk to.
        moveProgress = cleared < Reached;
    }

    private void Reread(Difficulty difficulty)
    {
        if (!memoryEndProgress && Save.stageReading[(int)difficulty]) OpenMemoryPopup(difficulty);
    }

    private void OpenMemoryPopup(Difficulty difficulty)
    {
        Save.stageReading[(int)difficulty] = true;
        underRect.SetActive(false);
        memoryBook.Open(difficulty);
        Hold(popups: true, moreInfo: false);
    }

    private void CloseMemoryPopup()
    {
        (memoryEndProgress, moveProgress) = (moveProgress, false);
        Hold(memoryEndProgress, memoryEndProgress);
        memoryBook.SetActive(false);
        underRect.SetActive(true);
        SoundManager.instance.PlaySfx(Sfx.UI_Decide);
        if (memoryEndProgress) map.Unlock(Reached, EndShow);
    }

    private void EndShow()
    {
        memoryEndProgress = false;
        Hold(popups: false, moreInfo: false);
    }
}

internal sealed partial class MainBattleCanvas
{
    /// <summary>Greets the player who returns from beating a difficulty's boss.</summary>
    public void OpenClearedDifficulty()
    {
        if (menuOpenInfo != MenuPopup.Stage) OpenMenuPopup(MenuPopup.Stage);
        GetPage<ChapterUI>().ShowUnlock();
    }
}
