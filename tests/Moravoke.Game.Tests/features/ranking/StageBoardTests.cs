/*
 * Beats a boss from stage 1 with a late player's build, then reads the board as a second player to
 * see what was recorded. The late save is loaded first and its stage lowered afterwards.
 */
namespace Moravoke.Game.Tests;

public sealed class StageBoardTests : GameTest
{
    [Fact]
    public void A_new_best_stage_reaches_the_board_with_a_late_players_whole_build()
    {
        game.FrameLength = 0.1f;
        game.Play(save =>
        {
            Saves.LateGame(save);
            save.nowStage = save.maxStage = 1;
        });
        var boards = NanooManager.instance.leaderBoardManager;

        game.Tap("BossButton");
        game.WaitUntil(() => boards.refreshStageRank, within: 60);

        // Leaving out the computer players must leave exactly one record, the player's own.
        var record = new OtherPlayer(game.Backend, "Bob").Get(new ReadRanks(boards.StageLeaderBoardTable, 0, 500)).Items
            .Single(item => !ComputerPlayers.Runs(item.RecordId));
        Assert.Equal((NanooManager.instance.nanooUserId, 2), (record.RecordId, record.Score));
        Assert.Equal(Save.charLevel, GameTools.GetCharacterData(PlainJson.Read<CharacterReadData>(record.ExtraData))?.level);
    }
}
