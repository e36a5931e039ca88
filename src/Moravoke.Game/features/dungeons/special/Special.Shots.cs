/*
 * Prepares three shots of the special dungeon: its menu page, a battle with a damaged boss, and a
 * fever's reward popup. Both battle shots enter through EnterSpecial and wait for the battle
 * before they touch the boss. The fever shot forces the chance roll, ends the run through GameEnd
 * and waits for the popup that follows the fall.
 */
namespace Moravoke.Dev;

internal sealed class SpecialDungeonShots : IShots
{
    public IEnumerable<Shot> Shots() =>
    [
        new("dungeon-Special", game =>
        {
            game.Play(save =>
            {
                Saves.MidGame(save);
                (save.maxStage, save.specialDungeonMaxGrade, save.specialContentTicket[1]) = (700, 5, 0);
                save.contentMissionCounting[(int)MissionManager.ContentMissionType.ClearTrainDungeon] = 9;
                save.trainDungeonBonusReward[0] = true;
            });
            DungeonShots.OpenPage(ContentUI.RectType.SpecialContent);
            game.Wait(0.6);
        }),
        new("scene-SpecialDungeon", game =>
        {
            EnterSpecial(game);
            game.WaitForBattle();
            ((SpecialDungeonManager)GameManager.instance!).boss!.HitDamage(((SpecialDungeonManager)GameManager.instance!).boss!.entityInfo.hp.currentValue * 1.5);
        }) { Settle = 1 },
        new("special-fever", game =>
        {
            EnterSpecial(game);
            game.WaitForBattle();
            var manager = (SpecialDungeonManager)GameManager.instance!;
            manager.boss!.HitDamage(manager.boss.entityInfo.hp.currentValue * 2.5);
            // With both counts at 0, IsFever tests 0 < 0 / 3 + 1, so the cap admits a fever and
            // the roll alone decides.
            Manager.SetUserData(UserData.SpecialDungeonPlayCount, 0);
            Manager.SetUserData(UserData.SpecialDungeonFeverCount, 0);
            var dice = Rng.Source;
            // GameEnd decides the fever before it returns, so the swapped source need only span
            // that call.
            Rng.Source = new LowestRoll();
            manager.GameEnd();
            Rng.Source = dice;
            game.WaitUntil(() => DefaultCanvas.instance.IsPopupOpen(DefaultCanvas.Popup.RewardPopup), within: 10);
        }) { Settle = 0.6 },
    ];

    /// <summary>Rolls the lowest number every time: every chance comes true.</summary>
    private sealed class LowestRoll : Random
    {
        public override int Next(int minValue, int maxValue) => minValue;
    }

    private static void EnterSpecial(HeadlessGame game) => DungeonShots.Enter(game, "SpecialDungeon", save =>
    {
        // Runs first, so that the stage and grade set after it win.
        Saves.MidGame(save);
        (save.maxStage, save.specialDungeonMaxGrade) = (700, 6);
    }, ContentUI.RectType.SpecialContent);
}
