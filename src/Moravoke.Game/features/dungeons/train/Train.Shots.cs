/*
 * Stages two headless pictures of the train dungeon, one in battle and one just after a wave is
 * struck down; both come in through Enter with their own saved record.
 */
namespace Moravoke.Dev;

internal sealed class TrainDungeonShots : IShots
{
    public IEnumerable<Shot> Shots() =>
    [
        new("scene-TrainDungeon", game =>
        {
            Enter(game, record: 14);
            game.WaitForBattle(within: 6);
        }) { Settle = 0.4 },
        new("train-flyoff", game =>
        {
            Enter(game, record: 0);
            game.WaitForBattle(within: 6);
            // The quarter second after this is shorter than a beaten train's half-second shrink.
            HeadlessGame.StrikeDownEnemies();
            game.Wait(0.25);
        }) { Settle = 0 },
    ];

    private static void Enter(HeadlessGame game, int record) => DungeonShots.Enter(game, "TrainDungeon", save =>
    {
        Saves.MidGame(save);
        (save.maxStage, save.trainDungeonMaxGrade) = (900, record);
    }, ContentUI.RectType.SpecialContent);
}
