/*
 * Claims the train dungeon's bonuses in order, one a visit, once enough clears have been made for
 * the next.
 */
using static Moravoke.Game.Screens.MainBattleCanvas;

namespace Moravoke.Dev;

/// <summary>Takes the train's bonuses as its clears reach them, from the special tab.</summary>
internal sealed class ClaimTrainBonus() : Chore(restSeconds: 600)
{
    /// <summary>
    /// The first false marks the next bonus. IndexOf gives -1 when none is left, and the bounds
    /// checks keep the table from being read outside its rows.
    /// </summary>
    protected override bool IsWorthDoing =>
        !LockContentManager.CheckCustomLock(LockContentManager.LockContent.TrainDungeon)
        && Save.trainDungeonBonusReward.IndexOf(false) is >= 0 and var next && next < CsvReader.trainDungeonBonusData.Count
        && SpecialContentUI.TrainClears >= CsvReader.trainDungeonBonusData[next].ClearsNeeded;

    protected override void Perform(Player player)
    {
        player.Open(MenuPopup.Dungeon);
        player.Tap("ContentUI/SpecialTab");
        player.Tap("TrainBonus/Bonuses/Bonus");
    }
}
