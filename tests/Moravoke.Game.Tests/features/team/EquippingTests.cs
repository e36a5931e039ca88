/*
 * Drives the team page by taps and compares the slots on screen, the saved slots and the hero who
 * is fighting. The tests start from a save in which nothing is owned, add the few items they need,
 * and then equip, swap, empty or get refused. Fights is the check on the battle side, reading the
 * hero rather than the save.
 */
using static Moravoke.Game.Team.TeamBuildingUI;

namespace Moravoke.Game.Tests;

public sealed class EquippingTests : TeamTest
{
    [Theory]
    [InlineData(RectType.Skill)]
    [InlineData(RectType.Companion)]
    [InlineData(RectType.Riding)]
    [InlineData(RectType.Bullet)]
    [InlineData(RectType.Star)]
    internal void What_is_summoned_and_equipped_joins_the_battle_and_raises_the_combat_power(RectType tab)
    {
        var kind = ItemKind.All[(int)tab];
        game.Play(NothingCollected);
        var power = Power;

        Tap("UnderBar/Summon", $"{tab}Tab", "Single", "Yes");
        game.WaitUntil(() => game.CanTap("Return"), within: 30);
        game.Tap("Return");
        // The save began with nothing owned, so the first owned item is what the single summon
        // gave. Owning it must not yet put it into the battle, which the next check confirms
        // before anything is equipped.
        int item = kind.Items.First(kind.Owns);
        Assert.False(Fights(tab, item));
        OpenTab(kind);
        Equip(kind, item);

        Assert.True(Fights(tab, item));
        Assert.True(Power > power);
        game.Tap($"{tab}/Slot0/Minus");
        Assert.False(Fights(tab, item));
    }

    [Fact]
    public void An_item_without_a_free_slot_waits_for_the_player_to_pick_one()
    {
        var kind = ItemKind.Companion;
        PlayOn(kind, save =>
        {
            // A count of 0 already means owned, so items 0 to 4 can be used, and four of them fill
            // the slots.
            for (int item = 0; item < 5; item++) save.companionCount[item] = 0;
            save.useCompanionIndex = [0, 1, 2, 3];
        });

        Equip(kind, 4);
        Assert.False(game.CanTap("Companion/Cat"), "an item that is not owned must not take the chosen one's place");
        game.Tap("Companion/Cancel");
        Assert.Equal([0, 1, 2, 3], kind.Slots);

        Equip(kind, 4);
        game.Tap("Companion/Slot1");
        Equip(kind, 2);
        game.Tap("Companion/Slot0");
        // Item 4 took slot 1 and pushed out 1, giving 0, 4, 2, 3. Item 2 already stood in slot 2,
        // so choosing slot 0 trades it with 0 instead of holding it twice.
        Assert.Equal([2, 4, 0, 3], kind.Slots);

        // Leaving the page ends the choice, so that the next tap on a slot empties it.
        Equip(kind, 1);
        game.Back();
        game.Wait(0.5);
        OpenTab(kind);
        game.Tap("Companion/Slot3");
        Assert.Equal([2, 4, 0, -1], kind.Slots);
    }

    [Fact]
    public void Closed_slots_and_locked_tabs_refuse()
    {
        // Read from the game's own table so that the expected notice follows it. The label takes
        // the stage before the opening one, hence the minus one below.
        int opensAt = ItemKind.Skill.SlotOpensAt(1);
        PlayOn(ItemKind.Skill, save =>
        {
            // Stage 0 keeps the second skill slot closed, while skills 0 and 1 are owned so that
            // only the slot can be the reason for the refusal.
            save.maxStage = save.nowStage = 0;
            (save.skillCount[0], save.skillCount[1], save.useSkillIndex[0]) = (0, 0, 0);
        });

        Equip(ItemKind.Skill, 1);
        game.Tap("Skill/Slot1");
        game.See(WordDis.StageRequire.Text(GameTools.GetBracketedStageLabel(opensAt - 1)));
        Assert.Equal([0, -1], ItemKind.Skill.Slots.Take(2));
        Assert.False(game.CanTap("Skill/Cancel"));

        game.Tap("TeamBuildingUI/Tab4");
        Assert.Equal(RectType.Skill, Main.GetPage<TeamBuildingUI>().teamRectType);

        TapCard(ItemKind.Skill, 2);
        game.See(Word.NotHeld);
        Assert.False(game.CanTap("SkillInfo/Equip"));
    }

    [Fact]
    public void The_change_notice_is_shown_until_it_is_confirmed()
    {
        game.Play(save =>
        {
            NothingCollected(save);
            save.requireChangeNotice = true;
        });

        game.Tap("UnderBar/Team");
        game.Back();
        game.See(WordDis.ChangeBackNotice);
        game.Tap("Yes");
        Tap("UnderBar/Team", "UnderBar/Team");
        game.Wait(0.5);

        Assert.False(game.Sees(WordDis.ChangeBackNotice));
        Assert.False(DefaultCanvas.defaultPopupLock);
    }

    /// <summary>
    /// Looks at the running hero, since a saved slot alone would not prove that the battle was
    /// updated. A mount counts only while it is actually ridden, and the last arm serves the star
    /// tab.
    /// </summary>
    private static bool Fights(RectType tab, int item) => tab switch
    {
        RectType.Skill => Hero.entityInfo.skillListInfo.Any(skill => (int)skill.skill == item),
        RectType.Companion => Hero.useCompanionInfo.Any(companion => companion.companionInfo.RowIndex == item),
        RectType.Riding => Hero.IsRiding && Hero.characterInfo.ridingIndex == item,
        RectType.Bullet => Hero.characterInfo.bulletList.Contains(item),
        _ => Hero.characterInfo.starList.Contains(item),
    };
}
