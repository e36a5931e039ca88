/*
 * Covers raising items with spare copies: singly, in a batch, and past the cap by exchange. Tests
 * set counts and levels in the save, tap through the info and merge popups, and read back levels,
 * counts, mission counters and combat power. Stored levels start at 0 while displayed ones start
 * at 1, so the offsets of one and two in the tests convert between them. Two tests swap a data
 * table for a small one, which makes the expected totals computable by hand.
 */
using static Moravoke.Game.Missions.MissionManager;
using static Moravoke.Game.Team.TeamBuildingUI;

namespace Moravoke.Game.Tests;

public sealed class LevellingTests : TeamTest
{
    [Theory]
    [InlineData(RectType.Skill, RepeatMissionType.SkillEnhanceCount)]
    [InlineData(RectType.Companion, RepeatMissionType.CompanionEnhanceCount)]
    [InlineData(RectType.Bullet, RepeatMissionType.BulletEnhanceCount)]
    [InlineData(RectType.Star, RepeatMissionType.StarEnhanceCount)]
    internal void A_level_is_paid_for_and_counted_once_however_often_the_button_is_pressed(RectType tab, RepeatMissionType mission)
    {
        var kind = (LevelledKind)ItemKind.All[(int)tab];
        // Exactly enough copies for one level, so the second press in the merge popup finds
        // nothing to spend and must change neither the level nor the mission count.
        PlayOn(kind, _ => kind.Counts[0] = kind.CopiesToGrow(0)!.Value);
        var power = Power;

        TapCard(kind, 0);
        Tap($"{kind.InfoPopup}/Enhance", $"{kind.MergePopup}/Enhance", $"{kind.MergePopup}/Enhance");

        game.See(WordDis.NotEnoughIngredient);
        Assert.Equal((1, 0, 1d), (kind.Levels[0], kind.Counts[0], GetRepeatMissionData(mission)));
        Assert.True(Power > power);
    }

    [Fact]
    public void A_batch_takes_each_item_as_far_as_its_copies_and_its_cap_allow()
    {
        // A flat price of 2 copies a level in every grade, so the results below do not depend on
        // the shipped table or on an item's grade.
        using var _ = CsvReader.Replace(
            CsvReader.CsvList.CompanionEnhanceRequireInfo,
            "Level,D,C,B,A,S\n" + string.Concat(Enumerable.Range(1, 50).Select(level => $"{level},2,2,2,2,2\n")));
        var kind = ItemKind.Companion;
        int top = kind.Rows[0].LevelCap - 1;
        PlayOn(kind, save =>
        {
            // Item 0 rises 6 levels to the cap for 12 of its 20 copies and keeps 8. Item 1 can pay
            // once and keeps 1. Item 2 is at the cap and item 3 is a copy short, so neither moves.
            // That makes 7 levels for the mission counter.
            foreach (var (item, level, copies) in new[] { (0, top - 6, 20), (1, 3, 3), (2, top, 99), (3, 0, 1) })
                (kind.Levels[item], kind.Counts[item]) = (level, copies);
            save.checkLastSynergy = 9;
        });

        Tap("Companion/Batch", "Yes");

        Assert.Equal([top, 4, top, 0, 0], kind.Levels.Take(5));
        Assert.Equal([8, 1, 99, 1, -1], kind.Counts.Take(5));
        Assert.Equal(7, GetRepeatMissionData(RepeatMissionType.CompanionEnhanceCount));

        Tap("MergeResultPopup/Close", "Companion/Batch", "Yes");
        game.See(WordDis.NotEnoughIngredient);
        Assert.False(Main.IsPopupOpen(MainBattleCanvas.Popup.MergeResultPopup));
    }

    [Fact]
    public void The_level_that_opens_a_cooldown_option_is_announced_and_shown()
    {
        var kind = ItemKind.Skill;
        var option = CsvReader.skillLevelInfo[0].Options.First(option => option.type == SkillInfo.SkillOptionType.SkillCoolTimeDecrease01);
        // For an option shown as opening at level 5, 3 is stored, which displays as 4. One
        // enhancement stores 4 and opens it.
        PlayOn(kind, _ => (kind.Counts[0], kind.Levels[0]) = (99, option.level - 2));
        Assert.DoesNotContain("(-", kind.KeyFigure(0));

        TapCard(kind, 0);
        Tap("SkillInfo/Enhance", "SkillMerge/Enhance");

        game.See(WordDis.SkillOptionUnlock.Text(kind.NameOf(0)));
        game.See("Cooldown : 7s (-0.7)");
    }

    /// <summary>A bullet's text never changes with its level, and a star's only where an option opens.</summary>
    [Theory]
    [InlineData(RectType.Bullet)]
    [InlineData(RectType.Star)]
    internal void The_next_level_shows_in_the_colour_of_a_gain_what_it_changes(RectType tab)
    {
        var kind = (LevelledKind)ItemKind.All[(int)tab];
        // An option above level 2 leaves room to start at a stored level of at least 1, one
        // enhancement before it opens.
        int opens = kind.OptionsOf(0).First(option => option.Level > 2).Level;
        PlayOn(kind, _ => (kind.Counts[0], kind.Levels[0]) = (99, opens - 2));
        var option = kind.OptionsOf(0).First(option => option.Level == opens);

        TapCard(kind, 0);
        Tap($"{kind.InfoPopup}/Enhance");
        var after = AfterCard(kind);
        Assert.Contains($"LV.{option.Level} {option.Text}", after.PlainText);
        // RateOf is given the stored form of the next level. The star's rate must carry the gain
        // colour, and the bullet's text must not, so the expected answer depends on the tab.
        Assert.Equal(tab == RectType.Star, after.Text.Contains(Palette.Gain.ToHex() + ">" + RateOf(kind, option.Level - 1)));

        Tap($"{kind.MergePopup}/Enhance");
        // After the enhancement the card previews the level after this one, so the line of the
        // option just gained has to disappear before the colour is checked.
        game.WaitUntil(() => !AfterCard(kind).PlainText.Contains($"LV.{option.Level} "));
        Assert.DoesNotContain(Palette.Gain.ToHex() + ">", AfterCard(kind).Text.Split('\n')[0]);
    }

    private Label AfterCard(LevelledKind kind) => game.Find($"{kind.MergePopup}/After/Description").Get<Label>()!;

    private static string RateOf(LevelledKind kind, int level) =>
        WordManager.GetStringNumber(GameTools.GetStarAttackRate((StarBullet.StarType)0, level)) + "%";

    [Fact]
    public void Spare_copies_of_a_mastered_grade_S_item_trade_for_a_ticket()
    {
        var kind = ItemKind.Skill;
        int item = kind.ItemsByGrade.Last();
        // At the cap no copies are needed for levelling. The first exchange takes 2 of the 3 and
        // pays one ticket; the second finds 1 left and is refused.
        PlayOn(kind, _ => (kind.Counts[item], kind.Levels[item]) = (3, kind.Rows[item].LevelCap - 1));
        double tickets = MoneyManager.instance.GetMoney(kind.SelectTicket);

        TapCard(kind, item);
        Assert.False(game.CanTap("SkillInfo/Enhance"));
        Tap("SkillInfo/Exchange", "SkillChangePopup/Confirm", "RewardPopup/Board", "SkillInfo/Exchange", "SkillChangePopup/Confirm");

        game.See(WordDis.ChangeEnoughRequirement);
        Assert.Equal((1, tickets + 1), (kind.Counts[item], MoneyManager.instance.GetMoney(kind.SelectTicket)));
    }

    [Fact]
    public void The_effects_of_owned_items_multiply()
    {
        using var _ = CsvReader.Replace(CsvReader.CsvList.CompanionEnhanceStat, "Level,D,C,B,A,S\n1,10,0,0,0,0\n2,20,0,0,0,0\n");
        Assert.Equal(0, ItemKind.Companion.CollectionBonus);

        (Save.companionCount[0], Save.companionCount[1], Save.companionLevel[1], Save.companionLevel[2]) = (0, 0, 1, 1);

        // Items 0 and 1 give 10% and 20%, and 1.1 × 1.2 = 1.32, a bonus of 32 where adding would
        // give 30. Item 2 has a level but is not owned, so it adds nothing.
        Assert.Equal(32, ItemKind.Companion.CollectionBonus, precision: 6);
    }
}
