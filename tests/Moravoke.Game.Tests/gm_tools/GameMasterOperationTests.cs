/*
 * Checks what the game master operations do to the save and which input they refuse. Start runs
 * the game and enlists the player; Answer then finds an operation, types into its input popup and
 * confirms. Most tests compare a save field before and after, and look for the refusal text where
 * input is out of range. Training is called directly on TestScript, and the operations that take
 * no input are tapped without Answer.
 */
using System.Globalization;
using static Moravoke.Game.Core.MoneyManager;

namespace Moravoke.Game.Tests;

/// <summary>Grants, collection edits and progress, each from its button, and what each form refuses.</summary>
public sealed class GameMasterOperationTests : GameTest
{
    /// <summary>
    /// A save action passed in replaces the default one, so a caller that still wants tutorials off
    /// has to see to that itself.
    /// </summary>
    private void Start(Action<DataManager.Data>? save = null)
    {
        game.Play(save ?? Saves.NoTutorials);
        GameMasters.Enlist(game);
    }

    /// <summary>Taps an operation of a tab, types the answer and says yes.</summary>
    private void Answer(TestManager.TestTab tab, TestManager.TestKey operation, string typed)
    {
        // The board may still be open from an earlier answer in the same test, so the button is
        // tapped only when it is closed.
        if (!TestManager.IsBoardOpen) game.Tap("TestButton");
        // Tabs 0 to 3 sit on the board itself and later ones in a second row that counts from 0
        // again, so tab 7 is Tab3 of MoreTabs.
        game.Tap((int)tab < 4 ? $"TestBoard/Tabs/Tab{(int)tab}" : $"MoreTabs/Tab{(int)tab - 4}");
        game.Tap($"{tab}/{operation}");
        game.Tap("InputPopup/Field");
        game.Type(typed);
        game.Tap("InputPopup/Yes");
        game.Wait(0.3);
    }

    [Theory]
    [InlineData("1", 0)]
    [InlineData("2.9", 1)]
    [InlineData("0.5", -1)]
    public void Skill_copies_are_the_whole_part_of_the_number(string typed, int expected)
    {
        Start();
        // Starting from -1, not owned, 1 copy gives 0. An input of 2.9 counts as 2 and gives 1,
        // and 0.5 counts as none and leaves -1.
        Save.skillCount[3] = -1;

        Answer(TestManager.TestTab.Test, TestManager.TestKey.GetAllSkill, typed);

        Assert.Equal(expected, Save.skillCount[3]);
    }

    [Theory]
    [InlineData("0", WordTestDis.LowerValueError)]
    [InlineData("-4", WordTestDis.LowerValueError)]
    [InlineData("lots", WordTestDis.LowerValueError)]
    [InlineData("100001", WordTestDis.ObtainError)]
    [InlineData("1e300", WordTestDis.LowerValueError)]
    internal void A_grant_of_copies_refuses_what_is_no_sensible_count(string typed, WordTestDis refusal)
    {
        Start();
        var before = Save.companionCount.ToArray();

        Answer(TestManager.TestTab.Test, TestManager.TestKey.GetAllCompanion, typed);

        // The limit is formatted with the invariant culture, as the message must show the same
        // separators on any machine. Only 100001 gets the message with the limit; 1e300 is
        // answered like text that is no number.
        game.See(refusal.Text(TestScript.MaxCopies.ToString("#,0", CultureInfo.InvariantCulture)));
        Assert.Equal(before, Save.companionCount);
    }

    [Fact]
    public void Every_slot_gets_a_piece_of_the_grade_named_and_only_of_a_real_name()
    {
        Start();
        var grades = Save.equipmentGrade.ToArray();

        // Grade names are case-sensitive: the lower-case form is echoed in the refusal and changes
        // no slot.
        Answer(TestManager.TestTab.Test, TestManager.TestKey.ChangeEquipmentGrade, "mmm");
        game.See(WordTestDis.NullGradeError.Text() + " mmm");
        Assert.Equal(grades, Save.equipmentGrade);

        Answer(TestManager.TestTab.Test, TestManager.TestKey.ChangeEquipmentGrade, "MMM");
        Assert.All(Save.equipmentGrade, grade => Assert.Equal((int)EquipmentManager.EquipmentGrade.MMM, grade));
    }

    [Theory]
    [InlineData("-1", true)]
    [InlineData("last", true)]
    [InlineData("-2", false)]
    [InlineData("past", false)]
    public void A_bullet_synergy_level_from_minus_one_to_the_last_row(string typed, bool accepted)
    {
        Start();
        var last = CsvReader.synergyBulletInfo.Count - 1;
        // The table length is not a constant and cannot stand in an attribute, so the words last
        // and past are turned into row numbers here.
        var level = typed switch { "last" => last, "past" => last + 1, _ => int.Parse(typed, CultureInfo.InvariantCulture) };
        var hero = GameManager.instance!.character!;
        // A start value that should match neither outcome, so an accepted level must really write
        // the points: 0 for level -1, or the last row's requirement.
        hero.characterInfo.bulletSynergyPoint = 12345;

        Answer(TestManager.TestTab.Battle, TestManager.TestKey.ChangeBulletSynergyLevel, level.ToString(CultureInfo.InvariantCulture));

        var expected = level < 0 ? 0 : (float)CsvReader.synergyBulletInfo[last].RequiredPoints;
        if (accepted) Assert.Equal(expected, hero.characterInfo.bulletSynergyPoint);
        else game.See(WordTestDis.ChangeFail.Text());
    }

    [Fact]
    public void Training_buys_at_most_thirty_levels_of_each_stat_and_stops_where_the_money_ends()
    {
        Start();
        Save.zoffyBankEnhanceLevel = [.. Save.zoffyBankEnhanceLevel.Select(_ => 0d)];
        var row = CsvReader.zoffyBankInfo[0];
        // Money for 1000 levels at the first row's price, so that the limit of 30 ends the
        // purchase and not the wallet.
        MoneyManager.instance.AddMoney(row.Currency, row.PricePerLevel * 1000, usePercentOption: false);

        TestScript.EnhanceTraining();
        Assert.All(Save.zoffyBankEnhanceLevel, level => Assert.Equal(Math.Min(30, row.RequiredLevel), level));

        // An empty inventory leaves nothing to pay with, so the second run must report the
        // shortage and keep the levels.
        Save.inventoryInfo = [];
        var levels = Save.zoffyBankEnhanceLevel.ToArray();
        TestScript.EnhanceTraining();
        game.See(WordDis.NotEnoughMoney.Text());
        Assert.Equal(levels, Save.zoffyBankEnhanceLevel);
    }

    [Fact]
    public void The_top_build_wears_the_best_gear_and_levels_everything_to_its_cap()
    {
        Start();

        game.Tap("TestButton");
        game.Tap("MoreTabs/Tab3");
        game.Tap("Test/ChangeHighSpec");
        game.WaitUntil(() => game.Scene == SceneName.MainBattle && GameManager.instance?.character is not null, within: 10);

        Assert.All(Save.equipmentGrade, grade => Assert.Equal((int)EquipmentManager.EquipmentGrade.MMM, grade));
        // Levels are stored from 0, so a companion at its cap holds LevelCap - 1. The title level
        // likewise ends at the last row's index.
        Assert.Equal(CsvReader.companionInfo.Select(row => row.LevelCap - 1), Save.companionLevel);
        Assert.All(Save.companionCount, count => Assert.True(count >= 0));
        Assert.Equal(CsvReader.titleInfo.Count - 1, Save.titleLevel);
    }

    [Theory]
    [InlineData("0")]
    [InlineData("-5")]
    [InlineData("99999999")]
    public void An_artifact_summon_of_fewer_than_one_or_more_than_the_jewels_pay_is_refused(string typed)
    {
        Start(Saves.MidGame);
        MoneyManager.instance.AddMoney(Money.Jewel, 10_000, usePercentOption: false);
        var (jewels, artifacts) = (MoneyManager.instance.GetMoney(Money.Jewel), Save.artifactCount.ToArray());
        // The summon screen has to be open, so that the refusal is about the number and not about
        // a closed screen.
        game.Tap("UnderBar/Enhance");
        game.Wait(0.5);

        Answer(TestManager.TestTab.Test, TestManager.TestKey.SetArtifactSummonCount, typed);

        game.See(WordTestDis.SummonFail.Text());
        // Gives a summon that was started by mistake time to take jewels or add artifacts before
        // both are compared.
        game.Wait(2);
        Assert.Equal(jewels, MoneyManager.instance.GetMoney(Money.Jewel));
        Assert.Equal(artifacts, Save.artifactCount);
    }

    [Fact]
    public void A_summon_with_its_screen_closed_says_so_and_asks_nothing()
    {
        Start();
        game.Tap("TestButton");
        game.Tap("MoreTabs/Tab3");

        game.Tap("Test/SetRidingSummonCount");

        game.See(WordTestDis.SummonSceneError.Text());
        // The screen is checked before the number is asked for, so no input popup may be open.
        Assert.False(DefaultCanvas.instance.IsPopupOpen(DefaultCanvas.Popup.InputPopup));
    }

    [Fact]
    public void The_guide_mission_number_runs_on_into_the_repeating_cycle()
    {
        Start();
        var (chain, cycle) = (CsvReader.guideMissionInfo.Count, CsvReader.guideMissionRepeatInfo.Count);

        Answer(TestManager.TestTab.Content, TestManager.TestKey.ChangeGuideMission, $"{chain + cycle + 3}");

        // Mission numbers count from 1. With a chain of 100 and a cycle of 10, number 113 lies 12
        // steps past the first repeat, which is one full cycle and position 2.
        Assert.Equal((chain, 2, 1), (Save.guideMissionLevel, Save.repeatGuideMissionLevel, Save.repeatGuideMissionResetCount));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(1, false)]
    public void A_stage_from_one_to_the_last_moves_the_battle_there(int fromLast, bool accepted)
    {
        Start();
        var last = GameTools.GetChapterStage(CsvReader.stageChapterInfo.Count) - 1;
        var stage = accepted ? last - fromLast : last + fromLast;
        var before = Save.nowStage;

        Answer(TestManager.TestTab.Content, TestManager.TestKey.ChangeStageLevel, $"{stage}");

        // The stage is typed counting from 1 and saved counting from 0. A refused number, one past
        // the last, must leave the saved stage alone.
        if (accepted) Assert.Equal(stage - 1, Save.nowStage);
        else Assert.Equal(before, Save.nowStage);
    }

    /// <summary>
    /// The mirror dungeon stores its typed number less one, so 3 becomes 2 and 0 becomes -1, while
    /// the key dungeon stores 0 as it is. A null expectation marks a refusal.
    /// </summary>
    [Theory]
    [InlineData(TestManager.TestKey.ChangeKeyDungeonLevel, "0", 0)]
    [InlineData(TestManager.TestKey.ChangeMirrorDungeonLevel, "0", -1)]
    [InlineData(TestManager.TestKey.ChangeMirrorDungeonLevel, "3", 2)]
    [InlineData(TestManager.TestKey.ChangeKeyDungeonLevel, "-1", null)]
    [InlineData(TestManager.TestKey.ChangeKeyDungeonLevel, "99999", null)]
    internal void A_dungeon_best_is_set_within_its_table(TestManager.TestKey operation, string typed, int? expected)
    {
        Start();
        // Both fields start at 7, a value no accepted row expects, so a refusal can be recognised
        // by the 7 that remains.
        Save.keyDungeonMaxWave = Save.mirrorDungeonGrade = 7;

        Answer(TestManager.TestTab.Content, operation, typed);

        var field = operation == TestManager.TestKey.ChangeKeyDungeonLevel ? Save.keyDungeonMaxWave : Save.mirrorDungeonGrade;
        Assert.Equal(expected ?? 7, field);
        if (expected is null) game.See(WordTestDis.ChangeFail.Text());
    }

    [Theory]
    [InlineData("-250", -250)]
    [InlineData("40.5", 40.5)]
    public void Pass_points_may_also_be_taken_away(string typed, double change)
    {
        Start();
        var before = Save.passProgress[(int)MissionManager.PassMissionType.PlayArena];

        Answer(TestManager.TestTab.Content, TestManager.TestKey.AddArenaPassValue, typed);

        // The typed number is added to the old points, with its sign and its fraction kept.
        Assert.Equal(before + change, Save.passProgress[(int)MissionManager.PassMissionType.PlayArena]);
    }

    [Theory]
    [InlineData("4", 4)]
    [InlineData("0", 0)]
    [InlineData("-3", null)]
    public void Grade_d_sheep_are_added_and_a_negative_count_is_refused_with_its_range(string typed, int? added)
    {
        Start();
        Save.farmSheepCount[0] = 2;

        Answer(TestManager.TestTab.Test, TestManager.TestKey.GetGradeDSheep, typed);

        // Adding 4 to the 2 sheep gives 6. Zero is accepted here and changes nothing, unlike a
        // grant of companion copies, which refuses it.
        Assert.Equal(2 + (added ?? 0), Save.farmSheepCount[0]);
        if (added is null) game.See(WordTestDis.ObtainError.Text(TestScript.MaxCopies.ToString("#,0", CultureInfo.InvariantCulture)));
    }
}
