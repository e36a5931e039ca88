/*
 * Checks the hero's profile page in two ways. The stat sheet tests launch the game, build an
 * EntityInfo by hand and read the lines that StatSheet.Fill makes of it, without opening the page.
 * The costume tests write a save, open the page by taps and compare the save, the live hero and
 * the popups with what the taps should have done. Cards are found through Key and costume numbers
 * through CostumesOf, so the tests follow the tables instead of fixed ids.
 */
using static Moravoke.Game.Character.CharInfoUI;

namespace Moravoke.Game.Tests;

public sealed class HeroPageTests : GameTest
{
    private const int Jewel = (int)MoneyManager.Money.Jewel;

    /// <summary>
    /// The tests use the first three entries by position, as the worn, the locked and the newly
    /// chosen costume, so there must be at least three normal ones.
    /// </summary>
    private static readonly int[] Normal = CostumesOf(CostumeType.Normal);

    /// <summary>
    /// A guide mission level is the row's index in the table. Looking the row up by its goal keeps
    /// the test right when missions are added before it.
    /// </summary>
    private static int ChangeCostumeMission =>
        CsvReader.guideMissionInfo.Index().First(row => row.Item.Goal == MissionManager.GuideMissionType.ChangeCostume).Index;

    /// <summary>
    /// 86399 is one second short of a day and keeps its seconds. From 86400 on they are dropped:
    /// 100000 is 86400 + 3 × 3600 + 46 × 60 + 40, and the 40 is not shown.
    /// </summary>
    [Theory]
    [InlineData(86399, "23h 59m 59s")]
    [InlineData(86400, "1d 0h 0m")]
    [InlineData(100000, "1d 3h 46m")]
    public void Play_time_counts_to_the_second_until_it_reaches_a_day(double seconds, string shown)
    {
        game.Launch();
        Assert.Equal(shown, PlayTimeText(seconds));
    }

    /// <summary>
    /// Two percentages on one stat, stored as the hero's growth stores them (only the first carries the 1), or two multipliers:
    /// both sheets show what they add over the stat without them.
    /// </summary>
    [Theory]
    [InlineData(StatType.Hp, StatModType.PercentAdd, "130%")]
    [InlineData(StatType.Strength, StatModType.PercentAdd, "130%")]
    [InlineData(StatType.Hp, StatModType.PercentMulti, "80%")]
    [InlineData(StatType.Strength, StatModType.PercentMulti, "80%")]
    internal void Both_sheets_show_a_percentage_row_as_its_bonus_over_the_base(StatType row, StatModType type, string shown)
    {
        game.Launch();
        var info = new Entity.EntityInfo();
        var stat = row == StatType.Hp ? StatInfo.Hp : StatInfo.Strength;
        info.SetStat(stat, 100);
        // The expected figures: 1.1 + 1.2 = 2.3 is 130% over a base of 1, and 1.2 × 1.5 = 1.8 is
        // 80% over it.
        info[stat].CopyAddModifier(type == StatModType.PercentAdd
            ? [new(1.1, StatModType.PercentAdd), new(1.2, StatModType.PercentAdd)]
            : [new(1.2, StatModType.PercentMulti), new(1.5, StatModType.PercentMulti)]);

        var parts = CsvReader.charInfoStat.Where(part => part.key == row.ToString()).ToList();
        int line = 1 + parts.FindIndex(part => part.Modifier == type);
        Assert.True(line > 0, $"the {row} row lists no {type} part");
        foreach (bool isPage in new[] { true, false })
            Assert.Equal(shown, StatSheet.Fill(info, row, isPage)[line].Value);
    }

    /// <summary>Percentages that add up and multipliers of one stat are two lines, which must not read alike.</summary>
    [Fact]
    public void Every_row_of_both_sheets_names_its_parts_apart()
    {
        game.Launch();
        var info = new Entity.EntityInfo();
        // Each sheet has its own row count, and stats numbered at or above it are left out. The
        // total line is skipped, so only the names of the parts are compared.
        foreach (bool isPage in new[] { true, false })
            foreach (var row in Enum.GetValues<StatType>().Where(row => (int)row < (isPage ? StatSheet.PageRows : StatSheet.PopupRows)))
            {
                var names = StatSheet.Fill(info, row, isPage).Skip(1).Select(line => line.Name).ToList();
                Assert.Equal(names.Count, names.Distinct().Count());
            }
    }

    [Fact]
    public void Attack_adds_gear_damage_and_attack_speed_turns_red_at_its_cap()
    {
        game.Launch();
        var info = new Entity.EntityInfo();
        info.SetStat(StatInfo.Strength, 100);
        info.SetStat(StatInfo.EquipmentDamage, 1000);
        // Strength comes to 100 + 20 = 120 and gear damage to 1000 + 5 = 1005. The attack total is
        // their sum, 1125, shown as 1.125K, while strength keeps a line of its own.
        info.strength.CopyAddModifier([new(20, StatModType.Flat)]);
        info.equipmentDamage.CopyAddModifier([new(5, StatModType.Flat)]);
        // 1.6 + 0.4 = 2 is 100% over the base, exactly the cap, so reaching the cap is enough for
        // the Loss colour.
        info.attackSpd.CopyAddModifier([new(1.6, StatModType.PercentAdd), new(0.4, StatModType.PercentAdd)]);

        var strength = StatSheet.Fill(info, StatType.Strength, isPage: true);
        Assert.Equal("1.125K", strength[0].Value);
        Assert.Contains(new StatSheet.SheetLine(WordManager.GetStatName(StatInfo.Strength), "120"), strength);
        var speed = StatSheet.Fill(info, StatType.AttackSpd, isPage: true)[1];
        Assert.Equal(("100% / 100%", Palette.Loss), (speed.Value, speed.Color));
        Assert.Single(StatSheet.Fill(info, StatType.CriticalRate, isPage: true));
    }

    [Fact]
    public void Owned_costumes_come_first_and_wearing_one_dresses_the_hero_and_counts_for_the_guide()
    {
        game.Play(save =>
        {
            Saves.MidGame(save);
            // The locked costume is the second in the list, so a page that merely kept the list's
            // order would fail the check below.
            for (int costume = 0; costume < save.skinUnlock.Count; costume++) save.skinUnlock[costume] = costume != Normal[1];
            save.charSkin = Normal[0];
            save.guideMissionLevel = ChangeCostumeMission;
        });
        OpenCostumes();
        // The grid is reached as the parent of a known card. Its children are compared as a whole,
        // so a stray, missing or misplaced card fails.
        var grid = MainBattleCanvas.mainBattleCanvas!.GetPage<CharInfoUI>().Node.SelfAndDescendants().First(node => node.Name == Key(Normal[0])).Parent!;
        Assert.Equal([.. Normal.Where(costume => costume != Normal[1]).Append(Normal[1]).Select(Key)], grid.Children.Select(card => card.Name));

        // The alarm is raised only once the page is open. Tapping the card must clear it, before
        // anything is worn.
        Save.newCostumeAlarm[Normal[2]] = true;
        game.Tap($"CharInfoUI/{Key(Normal[2])}");
        Assert.False(Save.newCostumeAlarm[Normal[2]]);
        game.Tap("CostumeInfoPopup/Equip");

        Assert.Equal(Normal[2], Save.charSkin);
        // A changed save is not enough: the hero already on the field must wear the costume too.
        Assert.Equal(Normal[2], GameManager.instance!.character!.characterInfo.skin);
        Assert.Equal(1, Save.guideMissionCounting[(int)MissionManager.GuideCountingMission.ChangeCostume]);
        Assert.False(MainBattleCanvas.mainBattleCanvas.IsPopupOpen(MainBattleCanvas.Popup.CostumeInfo));
    }

    /// <summary>
    /// One jewel short, then the exact price: the price itself must suffice and leave nothing, and
    /// a refused purchase must leave the purse as it was.
    /// </summary>
    [Theory]
    [InlineData(CostumeInfoPopup.CostumeValue - 1, false)]
    [InlineData(CostumeInfoPopup.CostumeValue, true)]
    public void A_normal_costume_is_bought_for_jewels_and_not_worn(int jewels, bool bought)
    {
        game.Play(save =>
        {
            Saves.MidGame(save);
            save.skinUnlock[Normal[1]] = false;
            save.inventoryInfo[Jewel] = jewels;
        });
        OpenCostumes();
        game.Tap($"CharInfoUI/{Key(Normal[1])}");
        game.Tap("CostumeInfoPopup/Purchase");
        game.Tap("Yes");

        Assert.Equal(bought, Save.skinUnlock[Normal[1]]);
        Assert.Equal(bought ? 0 : jewels, Save.inventoryInfo[Jewel]);
        Assert.NotEqual(Normal[1], Save.charSkin);
        // After a purchase the popup is still open and offers Equip, so wearing the costume stays
        // a separate step.
        Assert.Equal(bought, game.CanTap("CostumeInfoPopup/Equip"));
    }

    [Fact]
    public void A_special_costume_grows_likelier_with_each_failure_and_a_success_resets_that()
    {
        int costume = CostumesOf(CostumeType.Special)[0];
        // A certain success would leave no room for a bonus from failures, so the first level
        // below 100 is taken.
        int level = CsvReader.characterSpecialSkinLevelInfo.Index().First(row => row.Item.SuccessPercent < 100).Index;
        var row = CsvReader.characterSpecialSkinLevelInfo[level];
        game.Play(save =>
        {
            Saves.LateGame(save);
            (save.skinUnlock[costume], save.skinLevel[costume], save.skinEnhanceFailCount[costume]) = (true, level, 3);
            // The purse holds the price of one attempt, so it must be empty afterwards whether the
            // attempt succeeds or fails.
            save.inventoryInfo[(int)row.Currency] = row.Price;
        });
        game.Tap("Profile");
        game.Tap($"CharInfoUI/Tab{(int)RectType.SpecialCostume}");
        game.Tap($"CharInfoUI/{Key(costume)}");
        var popup = MainBattleCanvas.mainBattleCanvas!.GetPopup<SpecialCostumeInfoPopup>();
        Assert.Equal(row.SuccessPercent + 3 * row.PercentPerFailure, popup.GetEnhancePercent());

        // The seed makes the run repeatable, but the test does not presume the outcome: a success
        // resets the count to 0, a failure takes it from 3 to 4.
        Rng.Source = new Random(1);
        game.Tap("SpecialCostumeInfoPopup/Enhance");
        game.Tap("Yes");
        bool success = Save.skinLevel[costume] == level + 1;
        Assert.Equal(success ? 0 : 4, Save.skinEnhanceFailCount[costume]);
        Assert.Equal(0, Save.inventoryInfo[(int)row.Currency]);
        Assert.Equal(Save.skinLevel[costume], popup.selectLevel);
    }

    [Fact]
    public void The_special_costumes_stand_in_numbered_tiers_that_no_battle_stage_word_names()
    {
        game.Play(Saves.LateGame);
        game.Tap("Profile");
        game.Tap($"CharInfoUI/Tab{(int)RectType.SpecialCostume}");

        // Gathers the text of all labels below the tab, so a stage word anywhere on it would be
        // caught.
        var texts = game.Find("CharInfoUI/SpecialCostume").GetAllBelow<Label>().Select(label => label.Text).ToHashSet();
        var tiers = Enumerable.Range(1, 6);
        Assert.All(tiers, tier => Assert.Contains(WordDis.CostumeTier.Text(tier), texts));
        Assert.DoesNotContain(tiers, tier => texts.Contains(WordDis.Stage.Text(tier)));
    }

    /// <summary>
    /// The enum's name for a costume number is also the name of its card's node, which serves both
    /// the tap paths and the order check.
    /// </summary>
    private static string Key(int costume) => ((CharacterUnit.CharCostumeName)costume).ToString();

    private void OpenCostumes()
    {
        game.Tap("Profile");
        game.Tap($"CharInfoUI/Tab{(int)RectType.Costume}");
    }
}
