namespace Moravoke.Game;

public partial class MainBattleCanvas
{
    public void UpdateAfterStageClear() => Pending.Feature("hub");

    // Opens the Stage page on the story of the difficulty before maxStage's.
    public void OpenClearedDifficulty() => Pending.Feature("chapter map");
}
