/*
 * Uses the stage selection popup as a player would and checks which stages it offers and where the
 * battle goes after a move.
 */
namespace Moravoke.Game.Tests;

public sealed class StageSelectTests : StageTest
{
    [Fact]
    public void ItOpensOnTheBestStageAndReachesNoFurther()
    {
        Play(stage: 3, best: 46);
        game.Tap("StageTitle");
        // The popup opens on stage 46, shown as 03 - 7. Next has nowhere to go, so Previous lands
        // on 6; had Next moved, it would show 7.
        game.Tap("StageSelectPopup/Next");
        game.Tap("StageSelectPopup/Previous");
        game.See("Easy · 03 - 6");

        game.TapAt(game.Find("Easy · 04").ScreenRect.Center);
        game.See("Easy · 03 - 6");

        game.Tap("Easy · 02");
        // Previous must not leave the chapter that was picked.
        game.Tap("StageSelectPopup/Previous");
        game.See("Easy · 02 - 1");
        game.Drag("StageSelectPopup/Slider", new(900, 0));
        game.Tap("StageSelectPopup/Move");
        Assert.Equal((39, 46), (Save.nowStage, Save.maxStage));
        game.Wait(1.3);
        Assert.Equal(BGM.Stage02, Battle.mainBgm);

        game.Tap("StageTitle");
        game.Tap("MoveToBest");
        game.See(GameTools.GetStageLabel(46));
    }

    [Fact]
    public void AnOldBossThatFallsDuringTheMoveClearsNothing()
    {
        Play(stage: 3, best: EasyEnd, huntsBoss: true);
        var boss = ImmortalBoss();
        game.Tap("StageTitle");
        game.Tap("MoveToBest");
        // The old boss falls just after the move is asked for; counting it would push the stage or
        // the best past 199.
        boss.DownAction();
        game.Wait(3);

        Assert.Equal((EasyEnd, EasyEnd), (Save.nowStage, Save.maxStage));
        Assert.False(Battle.nowBoss);
    }
}
