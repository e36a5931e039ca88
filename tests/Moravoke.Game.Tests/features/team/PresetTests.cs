/*
 * Checks team presets: the normal page, which edits the stage team the hero is fighting with, and
 * a dungeon's own page, which is stored apart and used in that dungeon. Tests open the presets
 * from the key dungeon, pick items in the editor or load one page onto another, then compare the
 * saved lists with the hero's. An edit to the normal page must reach the hero at once, while an
 * edit to the dungeon's page must leave him alone until the dungeon starts.
 */
using static Moravoke.Game.Team.PresetPopup;

namespace Moravoke.Game.Tests;

public sealed class PresetTests : TeamTest
{
    private const int Key = (int)PresetContent.KeyDungeon;

    /// <summary>
    /// Allies 0 to 4 and skills 0 to 2 are owned; allies 0 and 1 and skill 2 are equipped.
    /// NothingCollected has to run first, since it would wipe these values.
    /// </summary>
    private static void FiveAllies(DataManager.Data save)
    {
        NothingCollected(save);
        for (int item = 0; item < 5; item++) save.companionCount[item] = 0;
        for (int item = 0; item < 3; item++) save.skillCount[item] = 0;
        save.useCompanionIndex = [0, 1, -1, -1];
        save.useSkillIndex[0] = 2;
    }

    private void OpenKeyPresets()
    {
        Tap("UnderBar/Dungeon", "KeyDungeon/PresetButton");
        game.See(WordDis.PresetNormalTitle);
    }

    /// <summary>
    /// Needs the kind's editor to be open already. Whether the item lands at once or waits for a
    /// slot depends on the page.
    /// </summary>
    private void Pick(PresetKind kind, int item) => Tap($"{kind.Editor}/{kind.Kind.Rows[item].key}", $"{kind.Info}/Equip");

    [Fact]
    public void A_team_built_by_taps_on_a_dungeon_s_own_page_is_the_team_of_its_next_fight()
    {
        game.Play(FiveAllies);
        OpenKeyPresets();
        game.Tap("PresetPopup/Tab1");
        Assert.Equal((int)PresetType.Content, Save.contentPresetIndex[Key]);

        game.Tap("PresetPopup/Companion/Slots/Slot2");
        Pick(PresetKind.Companion, 3);
        Pick(PresetKind.Companion, 4);
        // Picks fill the first empty slots in turn, and the stage team checked next stays as it
        // was.
        Assert.Equal([3, 4, -1, -1], Save.presetUseCompanionIndex[Key]);
        Assert.Equal([0, 1, -1, -1], Save.useCompanionIndex);
        game.Tap($"{PresetKind.Companion.Editor}/{ItemKind.Companion.Rows[5].key}");
        Assert.False(Main.IsPopupOpen(PresetKind.Companion.Info), "an ally that is not owned is not picked");

        game.Back();
        game.Tap("PresetPopup/Save");
        game.See(WordDis.PresetContent);
        game.Tap("KeyDungeon/Start");
        game.WaitUntil(() => game.Scene == SceneName.KeyDungeon);
        Assert.Equal([3, 4, -1, -1], Hero.characterInfo.companionList);
        // No skill was picked on this page, so the stage team's skill 2 must not slip into the
        // dungeon.
        Assert.All(Hero.characterInfo.skillIndexList, slot => Assert.Equal(-1, slot));
    }

    [Fact]
    public void A_pick_that_stands_on_the_page_or_finds_it_full_waits_for_a_slot_and_trades_places()
    {
        game.Play(FiveAllies);
        OpenKeyPresets();
        game.Tap("PresetPopup/Companion/Slots/Slot0");
        var editor = Main.GetPopup<PresetEditPopup>(PresetKind.Companion.Editor);

        // Ally 1 already stands in slot 1, so the pick waits even though slots are free. Choosing
        // the empty slot 3 trades the two and leaves slot 1 empty.
        Pick(PresetKind.Companion, 1);
        Assert.True(editor.isSelected);
        game.Tap($"{PresetKind.Companion.Editor}/Slots/Slot3");
        Assert.Equal([0, -1, -1, 1], Save.useCompanionIndex);
        Assert.Equal([0, -1, -1, 1], Hero.characterInfo.companionList);

        // Outside the select mode a tap empties a slot; the cancel button leaves the mode and changes nothing.
        game.Tap($"{PresetKind.Companion.Editor}/Slots/Slot0");
        Pick(PresetKind.Companion, 1);
        game.Tap($"{PresetKind.Companion.Editor}/Cancel");
        Assert.False(editor.isSelected);
        Assert.Equal([-1, -1, -1, 1], Save.useCompanionIndex);
    }

    [Fact]
    public void A_locked_skill_slot_refuses_the_pick_and_keeps_waiting()
    {
        game.Play(save =>
        {
            FiveAllies(save);
            // At stage 0 the second skill slot is closed. Skill 0 fills the first, so the pick of
            // skill 1 has no open slot to go to.
            save.maxStage = save.nowStage = 0;
            save.useSkillIndex[0] = 0;
        });
        OpenKeyPresets();
        game.Tap("PresetPopup/Skill/Slots/Slot0");

        Pick(PresetKind.Skill, 1);
        var editor = Main.GetPopup<PresetEditPopup>(PresetKind.Skill.Editor);
        Assert.True(editor.isSelected, "the first empty slot is locked, so the pick waits");
        game.Tap($"{PresetKind.Skill.Editor}/Slots/Slot1");
        game.See(WordDis.StageRequire.Text(GameTools.GetBracketedStageLabel(ItemKind.Skill.SlotOpensAt(1) - 1)));
        Assert.True(editor.isSelected);
        Assert.Equal([0, -1], Save.useSkillIndex.Take(2));
    }

    [Fact]
    public void A_locked_bullet_row_names_the_stage_that_opens_it_and_keeps_its_editor_shut()
    {
        var bullets = LockContentManager.LockContent.TeamBulletTab;
        game.Play(save =>
        {
            FiveAllies(save);
            save.maxStage = save.nowStage = 0;
        });
        // Guards the setup: with the row already open, the taps below would prove nothing about
        // the lock.
        Assert.True(LockContentManager.CheckCustomLock(bullets));
        OpenKeyPresets();

        game.Tap("PresetPopup/Bullet/Slots/Lock");
        game.See(WordDis.StageRequire.Text(GameTools.GetBracketedStageLabel((int)LockContentManager.GetLockValue(bullets) - 1)));
        Assert.False(Main.IsPopupOpen(PresetKind.Bullet.Editor));
    }

    [Fact]
    public void Loading_copies_all_four_kinds_and_only_the_live_page_rebuilds_the_hero()
    {
        game.Play(FiveAllies);
        // Gaps are placed on purpose. Loading must keep positions and carry empty slots too, so
        // skill 2 in the stage team's slot 0 is replaced by -1.
        Save.presetUseSkillIndex[Key][1] = 1;
        Save.presetUseCompanionIndex[Key] = [4, -1, 3, -1];
        OpenKeyPresets();

        game.Tap("PresetPopup/Load");
        Tap("PresetLoadPopup/Select", "PresetLoadPopup/SourceKeyDungeon", "PresetLoadPopup/LoadPreset");
        game.See(WordDis.PresetLoadComplete);
        Assert.Equal([4, -1, 3, -1], Save.useCompanionIndex);
        Assert.Equal([-1, 1, -1, -1, -1, -1], Save.useSkillIndex);
        Assert.Equal([4, -1, 3, -1], Hero.characterInfo.companionList);
        Assert.Equal([-1, 1, -1, -1, -1, -1], Hero.characterInfo.skillIndexList);

        // The stage's team onto the dungeon's own page: the hero, who fights on the stage, stays as it is.
        game.Tap("PresetPopup/Tab1");
        // Written straight to the save, so the hero still has ally 4 in slot 0. The load copies
        // the 0 to the dungeon's page, and a hero rebuilt by mistake would show 0 instead of 4.
        Save.useCompanionIndex[0] = 0;
        Tap("PresetPopup/Load", "PresetLoadPopup/LoadPreset");
        Assert.Equal([0, -1, 3, -1], Save.presetUseCompanionIndex[Key]);
        Assert.Equal([4, -1, 3, -1], Hero.characterInfo.companionList);
    }

    [Theory]
    [InlineData(new[] { 2, 2, -1, 1 }, new[] { 2, -1, -1, 1 })]
    [InlineData(new[] { 9, 1, 40, 0 }, new[] { -1, 1, -1, 0 })]
    [InlineData(new[] { 3 }, new[] { 3, -1, -1, -1 })]
    public void A_copy_never_holds_an_item_twice_nor_one_that_is_not_owned(int[] source, int[] copied)
    {
        game.Play(FiveAllies);
        // With allies 0 to 4 owned, the second 2 in 2, 2, -1, 1 becomes empty, as do 9 and 40 in
        // the next case. A source of one entry is filled up with -1 to four slots.
        TeamSlots.Companions.Overwrite(PresetType.Content, PresetContent.ArenaDungeon, source, Save.companionCount);
        Assert.Equal(copied, Save.presetUseCompanionIndex[(int)PresetContent.ArenaDungeon]);
    }
}
