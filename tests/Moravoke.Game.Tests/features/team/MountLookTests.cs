/*
 * Checks which mount looks are open, the order in which they are listed, and how a chosen look
 * reaches the hero. The first three tests ask the rules directly after writing counts and levels
 * to the save. The last goes through the popups and compares the saved look with the one worn in
 * battle.
 */
using static Moravoke.Game.BattleView.CharacterRidingUnit;

namespace Moravoke.Game.Tests;

public sealed class MountLookTests : TeamTest
{
    private const int Haetae = (int)Skin.Haetae;

    [Theory]
    [InlineData(-1, 4, new[] { false, false, false, false, false })]
    [InlineData(0, 0, new[] { true, false, false, false, false })]
    [InlineData(0, 2, new[] { true, true, true, false, false })]
    [InlineData(3, 4, new[] { true, true, true, true, true })]
    public void The_last_mount_s_looks_open_with_it_and_then_one_a_transcendence_level(int count, int level, bool[] open)
    {
        (Save.ridingCount[Haetae], Save.ridingLevel[Haetae]) = (count, level);
        // Owning the mount opens its first look and each level one more: level 2 opens three and
        // level 4 all five. With a count of -1 the level does not matter and none open.
        Assert.Equal(open, Enumerable.Range((int)CustomSkin.Haetae01, 5).Select(GameTools.CheckOpenRidingSkin));
    }

    [Fact]
    public void Only_owned_mounts_open_their_looks_and_no_look_lies_outside_the_table()
    {
        (Save.ridingCount[3], Save.ridingCount[4]) = (0, -1);
        Assert.True(GameTools.CheckOpenRidingSkin(3));
        Assert.False(GameTools.CheckOpenRidingSkin(4));
        Assert.False(GameTools.CheckOpenRidingSkin(-1));
        Assert.False(GameTools.CheckOpenRidingSkin((int)CustomSkin.NumOf));
    }

    [Fact]
    public void The_looks_go_from_the_lowest_grade_up_and_within_a_grade_in_table_order()
    {
        var byTable = Enumerable.Range(0, CsvReader.ridingSkinInfo.Count).Select(look => (CustomSkin)look);
        // OrderBy is a stable sort, so looks of equal grade stay in table order, which is the
        // second half of the rule.
        Assert.Equal(byTable.OrderBy(look => MountLooks.Row(look).Grade), MountLooks.ByGrade);
    }

    [Fact]
    public void A_look_chosen_by_taps_is_worn_in_the_battle_and_can_be_given_back()
    {
        PlayOn(ItemKind.Riding, save =>
        {
            (save.ridingCount[0], save.ridingCount[7]) = (0, 0);
            (save.useRidingIndex, save.ridingSkinIndex) = (7, 7);
        });

        Tap("Riding/Look", "RidingSkinPopup/Bear");
        Assert.False(Main.IsPopupOpen(MainBattleCanvas.Popup.RidingSkinSelectPopup), "a look not earned does not open");
        Tap("RidingSkinPopup/Duck", "RidingSkinSelectPopup/Equip");

        Assert.Equal((int)CustomSkin.Duck, Save.ridingSkinIndex);
        Assert.Equal(CustomSkin.Duck, Hero.ridingUnit.skin);
        Assert.True(Hero.IsRiding);
        game.See(WordDis.ChangeSkin);

        // Giving the look back does not dismount the hero: mount 7 shows its own look again.
        Main.GetPopup<RidingSkinSelectPopup>().UnEquipSkin();
        Assert.Equal(CustomSkin.Elephant, Hero.ridingUnit.skin);
    }
}
