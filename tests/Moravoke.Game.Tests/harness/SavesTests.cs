namespace Moravoke.Game.Tests;

/// <summary>Pictures and measurements are taken on these saves, so they must follow when the tables are retuned.</summary>
public sealed class SavesTests : StageTest
{
    private const double ShortestFight = 3;

    [Theory]
    [InlineData("mid")]
    [InlineData("late")]
    public void The_hero_beats_the_boss_of_his_best_stage_but_not_at_once(string name)
    {
        game.Play(Saves.Named(name) + (save => save.stageBossAuto = true));
        var stage = Save.maxStage;

        game.WaitUntil(() => Battle.nowBoss, within: 60);
        game.WaitUntil(() => Save.maxStage > stage || !Save.stageBossAuto, within: 30);

        Assert.Equal(stage + 1, Save.maxStage);
        Assert.InRange(MainContentManager.MaxLimitTime - Battle.nowLimitTime, ShortestFight, MainContentManager.MaxLimitTime);
    }
}
