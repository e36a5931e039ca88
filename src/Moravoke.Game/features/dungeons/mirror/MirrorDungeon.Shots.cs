/*
 * Stages three pictures of the mirror fight: under way, cracked, and paid out. Each runs through
 * Fight, which sets up the save, enters the scene and waits for the battle before the shot's own
 * step acts on the image.
 */
namespace Moravoke.Dev;

internal sealed class MirrorDungeonShots : IShots
{
    public IEnumerable<Shot> Shots() =>
    [
        InBattle("scene-MirrorDungeon", save => save.mirrorDungeonGrade = 3, (_, copy) => copy.entityInfo.invincibility = true, settle: 1.5),
        InBattle("mirror-cracked", _ => { }, (_, copy) =>
        {
            // If the blow lands in full, a quarter of the health is left, which passes the
            // thresholds from 0.7 to 0.3 and shows five cracks.
            copy.HitDamage(copy.entityInfo.hp.currentValue * 0.75);
            copy.entityInfo.invincibility = true;
        }, settle: 0.4),
        InBattle("mirror-reward", _ => { }, (game, copy) =>
        {
            copy.HitDamage(copy.entityInfo.hp.currentValue * 2);
            // The run ends only when the fall has played, so the popup must be waited for.
            game.WaitUntil(() => DefaultCanvas.instance.IsPopupOpen(DefaultCanvas.Popup.RewardPopup), within: 10);
        }, settle: 0.5),
    ];

    /// <summary>The mid-game player, changed so, fights its mirror image, to which the shot then does what it shows.</summary>
    private static Shot InBattle(string name, Action<DataManager.Data> change, Action<HeadlessGame, MirrorDungeonEnemy> then, double settle) =>
        new(name, game => Fight(game, change, then)) { Settle = settle };

    private static void Fight(HeadlessGame game, Action<DataManager.Data> change, Action<HeadlessGame, MirrorDungeonEnemy> then)
    {
        DungeonShots.Enter(game, "MirrorDungeon", save =>
        {
            // The shot's change comes after the mid-game save, so it wins.
            Saves.MidGame(save);
            change(save);
        });
        game.WaitForBattle();
        then(game, ((MirrorDungeonManager)GameManager.instance!).mirrorDungeonEnemy!);
    }
}
