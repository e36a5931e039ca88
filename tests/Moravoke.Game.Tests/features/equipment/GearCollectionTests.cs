/*
 * Checks the bonus for wearing a full set of a grade, from the announcement to the list of steps
 * and the hero's attack power. One test reaches a step by dressing the slots; the other sets the
 * opened steps in the save and looks only at the list.
 */
using static Moravoke.Game.Equipment.EquipmentManager;

namespace Moravoke.Game.Tests;

public sealed class GearCollectionTests : GearTest
{
    private static MainBattleCanvas Main => MainBattleCanvas.mainBattleCanvas!;

    [Fact]
    public void A_step_reached_by_the_last_slot_is_announced_lit_in_the_list_and_counted_in_the_hero_s_power()
    {
        game.Play(Saves.NoTutorials);
        WearEverywhere(Piece(EquipmentGrade.D, 10));
        Wear(Piece(EquipmentGrade.B, 10));
        CheckEquipmentDataInfo();
        // Taken after the first check of the gear, so it is the power before the new step.
        var power = GameTools.GetAttackPower(GameManager.instance!.character!.entityInfo);

        // Slot 0 is left out and the others rise from D to C. Each piece keeps the value 10, so
        // the gain in power is not owed to larger stat values.
        for (var slot = 1; slot < (int)EquipmentType.NumOf; slot++) Wear(Piece(EquipmentGrade.C, 10) with { equipType = (EquipmentType)slot });
        CheckEquipmentDataInfo();
        Main.gearDesk.StartEquipUpgradeEffect([7]);
        game.WaitUntil(() => Main.IsPopupOpen(MainBattleCanvas.Popup.CollectionUnlockPopup));
        game.See(GearCollection.BonusOf(GearCollection.StepOf(EquipmentGrade.C)).Line());
        Assert.True(GameTools.GetAttackPower(GameManager.instance!.character!.entityInfo) > power);

        game.Back();
        Assert.True(Main.IsPopupOpen(MainBattleCanvas.Popup.CollectionUnlockPopup), "the show holds until it is closed by its buttons");
        game.Tap("CollectionUnlockPopup/Details");
        Assert.False(Main.IsPopupOpen(MainBattleCanvas.Popup.CollectionUnlockPopup));
        Assert.Equal(0, GearCollection.Current);
        Assert.True(Main.IsPopupOpen(MainBattleCanvas.Popup.EquipmentCollectionInfo));
    }

    [Fact]
    public void Only_the_highest_step_reached_is_lit_and_without_one_the_bonus_is_nothing()
    {
        game.Play(Saves.NoTutorials);
        Main.OpenPopup(MainBattleCanvas.Popup.EquipmentCollectionInfo);
        game.See(GearCollection.BonusOf(null).Line());

        // Three steps are open, yet only the bonus of index 2 may show. The popup is already open,
        // so it must be told to redraw after the save is changed directly.
        for (int step = 0; step < 3; step++) Save.equipmentCollectionOpen[step] = true;
        Main.GetPopup<EquipmentCollectionInfoPopup>().UpdateUI();
        game.See(GearCollection.BonusOf(GearCollection.Steps[2]).Line());
        Assert.Equal(2, GearCollection.Current);
    }
}
