namespace Moravoke.Dev;

internal sealed class MirrorDungeonShots : IShots
{
    public IEnumerable<Shot> Shots() =>
    [
        new("scene-MirrorDungeon", game =>
        {
            DungeonShots.Enter(game, "MirrorDungeon", save =>
            {
                Saves.MidGame(save);
                save.mirrorDungeonGrade = 3;
            });
            game.WaitForBattle();
            ((MirrorDungeonManager)GameManager.instance!).mirrorDungeonEnemy!.entityInfo.invincibility = true;
        }) { Settle = 1.5 },
        new("mirror-cracked", game =>
        {
            DungeonShots.Enter(game, "MirrorDungeon", Saves.MidGame);
            game.WaitForBattle();
            var copy = ((MirrorDungeonManager)GameManager.instance!).mirrorDungeonEnemy!;
            copy.HitDamage(copy.entityInfo.hp.currentValue * 0.75);
            copy.entityInfo.invincibility = true;
        }) { Settle = 0.4 },
        new("mirror-reward", game =>
        {
            DungeonShots.Enter(game, "MirrorDungeon", Saves.MidGame);
            game.WaitForBattle();
            var copy = ((MirrorDungeonManager)GameManager.instance!).mirrorDungeonEnemy!;
            copy.HitDamage(copy.entityInfo.hp.currentValue * 2);
            game.WaitUntil(() => DefaultCanvas.instance.IsPopupOpen(DefaultCanvas.Popup.RewardPopup), within: 10);
        }) { Settle = 0.5 },
    ];
}
