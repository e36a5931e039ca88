namespace Moravoke.Game.Tests;

/// <summary>A test that plays on the farm, entered from a mid-game save on which the farm has just opened and its guide is done.</summary>
public abstract class FarmTest : GameTest
{
    private protected static FarmCanvas Canvas => FarmCanvas.instance!;

    private protected void Enter(Action<DataManager.Data>? prepare = null)
    {
        game.Play(save =>
        {
            Saves.MidGame(save);
            save.maxStage = save.nowStage = 820;
            save.farmTutorialLevel = CsvReader.farmTutorialPopupInfo.Count;
            prepare?.Invoke(save);
        });
        LoadManager.instance.MoveScene(SceneName.FarmScene);
        game.WaitUntil(() => FarmCanvas.instance is not null && !LoadManager.instance.IsCovering);
    }
}
