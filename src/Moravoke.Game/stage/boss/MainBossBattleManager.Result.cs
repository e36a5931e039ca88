using Moravoke.Game.Screens;

namespace Moravoke.Game.Stage;

// The three ways out: a win, a defeat and a retreat. Whichever comes first ends the battle, and the others then do nothing.
internal sealed partial class MainBossBattleManager
{
    /// <summary>The rewards close by themselves after so many seconds.</summary>
    private const float RewardSeconds = 3;

    /// <summary>Seconds from the return to the main screen until the story opens.</summary>
    private const float StoryDelay = 0.5f;

    private const string StoryWait = nameof(SceneName.MainBattle);

    /// <summary>What a win pays: the difficulty's reward and that of a stage boss, each currency once.</summary>
    public IEnumerable<Reward> Rewards =>
        CsvReader.chapterClearReward[(int)Difficulty].Rewards.Concat(CsvReader.stageClearReward[(int)Difficulty].Rewards)
            .GroupBy(reward => reward.Money, (money, parts) => new Reward(money, parts.Sum(part => part.Amount)));

    public override void Defeat()
    {
        if (TryEnd())
            mainBossBattleUI.DefeatDirect(MoveToMain);
    }

    /// <summary>Leaves without a result.</summary>
    public void Retreat()
    {
        if (TryEnd())
            MoveToMain();
    }

    private static void MoveToMain() => LoadManager.instance.MoveScene(SceneName.MainBattle);

    private static void OpenStory()
    {
        LoadPopup.RemovePopupAction(StoryWait);
        MainBattleCanvas.mainBattleCanvas?.OpenClearedDifficulty();
    }

    private bool TryEnd()
    {
        if (battleType == BattleType.End)
            return false;

        ChangeBattleType(BattleType.End);
        return true;
    }

    private void Win()
    {
        ChangeBattleType(BattleType.End);
        bool isFirstWin = ReachStage(Math.Min(stage + 1, GameTools.GetMaxChapterStage()));
        var paid = Reward.Grant(Rewards);

        if (isFirstWin)
            Manager.SetStageRecordData(Difficulty);

        DataManager.localData.stageBossAuto = true;
        TimeManager.SetSaveTime(0);

        var dialogs = DefaultCanvas.instance;
        var timeOut = After(RewardSeconds, dialogs.CloseLastPopup);
        dialogs.SetRewardPopup(paid, fireWork: true);
        dialogs.AddPopupAction(DefaultCanvas.Popup.RewardPopup, () =>
        {
            timeOut.Cancel();
            ReturnAfterWin(isFirstWin);
        });
    }

    private void ReturnAfterWin(bool isFirstWin)
    {
        // The dialog outlives the scene, which an error may have ended meanwhile.
        if (IsDestroyed)
            return;

        if (isFirstWin)
        {
            LoadManager.instance.AddSceneLoadAction(SceneName.MainBattle, () => LoadPopup.AddPopupAction(StoryWait));
            LoadManager.instance.AddSceneLoadDelayAction(SceneName.MainBattle, OpenStory, StoryDelay);
        }

        MoveToMain();
    }
}
