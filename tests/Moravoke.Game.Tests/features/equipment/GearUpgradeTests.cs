/*
 * Upgrades the chest, the cape and the weapon through their popups and compares levels, money,
 * looks and power. The tests place the save just below the level of interest, so that a tap or a
 * short hold reaches it. Those levels are searched for in the game's tables, by look or by row
 * count, so they follow the tables when these change.
 */
using static Moravoke.Game.Core.MoneyManager;

namespace Moravoke.Game.Tests;

public sealed class GearUpgradeTests : GearTest
{
    private const string ChestStep = "BagUpgradePopup/Enhance";
    private const string GearStep = "EnhancePopup/Enhance";

    private static HugeNumber Power => GameTools.GetAttackPower(GameManager.instance!.character!.entityInfo);

    [Fact]
    public void FourStepsRaiseTheChestAndItsPublishedOdds()
    {
        game.Play(Saves.NoTutorials);
        game.Tap("ChestLevel");
        var (power, price) = (Power, ChestUpgrade.Row.StepPrice);
        for (var step = 0; step < 4; step++)
        {
            Assert.Equal((0, step), (ChestUpgrade.Level, ChestUpgrade.StepsDone));
            // Just enough for one step, set afresh each time, so a tap cannot pay for two. The
            // fourth step completes the level: the chest goes from (0, 3) to (1, 0).
            Hold(Money.Coin, price);
            game.Tap(ChestStep);
            Assert.True(Held(Money.Coin) < price);
        }

        game.See(WordDis.EquipChestUpgradeText);
        game.See($"{WordManager.GetStringNumber(CsvReader.equipmentSummonGradePer[2].Percents[0], 3)}%");
        Assert.True(Power > power);

        // Less than the old price is left after the last step, so this tap must be refused and
        // change nothing.
        game.Tap(ChestStep);
        game.See(WordDis.NotEnoughMoney);
        Assert.Equal((1, 0), (ChestUpgrade.Level, ChestUpgrade.StepsDone));
    }

    [Fact]
    public void AHeldButtonStopsAtTheHighestLevels()
    {
        game.Play(save =>
        {
            // The chest starts one level below its last, and the cape at row Count - 2, one before
            // the end. With money in plenty, only the highest level can stop the held button.
            Saves.LateGame(save);
            (save.equipmentSummonLevel, save.capeLevel) = (ChestUpgrade.LastLevel - 1, CsvReader.capeEnhanceInfo.Count - 2);
            Hold(Money.Coin, 1e200);
            Hold(Money.EnhanceStone, 1e200);
        });

        game.Tap("ChestLevel");
        game.Wait(0.5);
        game.Hold(ChestStep, 3);
        Assert.Equal((ChestUpgrade.LastLevel, 0, false), (ChestUpgrade.Level, ChestUpgrade.StepsDone, game.CanTap(ChestStep)));

        game.Back();
        game.Tap("Gear/Cape");
        game.Wait(0.5);
        game.Hold(GearStep, 2);
        Assert.Equal(CsvReader.capeEnhanceInfo.Count - 1, Save.capeLevel);
        game.See(WordDis.MaxLevelComplete);
    }

    /// <summary>
    /// The notice of a step stands below the popup, clear of the gear that it shows at its top; over the main screen the next one
    /// stands at its usual place again.
    /// </summary>
    [Fact]
    public void TheNoticeOfAStepHidesNothingOfThePopup()
    {
        // Finds a step that keeps the cape's look, so that no show of a new look gets in the way.
        // If rows 2 and 3 share a look, the cape starts at 2. The first row has none before it to
        // compare with and is skipped.
        var level = CsvReader.capeEnhanceInfo.Skip(1).First(row => row.Look == CsvReader.capeEnhanceInfo[row.RowIndex - 1].Look).RowIndex - 1;
        game.Play(save =>
        {
            Saves.LateGame(save);
            save.capeLevel = level;
            Hold(Money.EnhanceStone, 1e200);
        });
        GlobalNotice.SetGlobalNotice("Usual");
        var usual = Board("Usual");
        // Lets the first notice go before the upgrade raises its own.
        game.Wait(2);

        game.Tap("Gear/Cape");
        game.Wait(0.6);
        game.Tap(GearStep);
        var panel = PopupLayer.Frontmost()!.ShownBox()!.Value;
        var notice = Board(WordDis.EnhanceSuccessful.Text());
        // Y grows upwards here: the notice's top edge must lie under the panel's bottom edge.
        Assert.True(notice.Max.Y < panel.Min.Y, $"the notice at {notice} stands over the popup's panel at {panel}");

        game.Back();
        game.Wait(2);
        GlobalNotice.SetGlobalNotice("Again");
        Assert.Equal(usual, Board("Again"));
    }

    /// <summary>The cape of the basic costume is the grown one; a costume of the player's choosing brings its own.</summary>
    [Fact]
    public void TheHeroPutsOnTheCapesNewLook()
    {
        var levels = CsvReader.capeEnhanceInfo;
        var newLook = levels.First(level => level.Look == 1).RowIndex;
        game.Play(save =>
        {
            Saves.NoTutorials(save);
            // One row before the first with the new look, so a single step brings it.
            save.capeLevel = newLook - 1;
            Hold(Money.EnhanceStone, 1e100);
        });
        var hero = GameManager.instance!.character!.characterUnit.Figure;
        Assert.Equal("Cape00", hero.AttachmentIn("tail"));

        game.Tap("Gear/Cape");
        game.Wait(0.5);
        game.Tap(GearStep);
        game.Tap("EnhanceCompletePopup/Continue");
        Assert.Equal("Cape01", hero.AttachmentIn("tail"));

        GameManager.instance!.character!.characterUnit.ChangeSkin(nameof(CharacterUnit.CharCostumeName.CostumeMexican));
        Assert.Equal("Costume", hero.AttachmentIn("tail"));
    }

    [Fact]
    public void TheWeaponRisesWhileTheStonesLastAndShowsOffANewLook()
    {
        var levels = CsvReader.weaponEnhanceInfo;
        var newLook = levels.First(level => level.Look == 5).RowIndex;
        game.Play(save =>
        {
            Saves.NoTutorials(save);
            save.canonLevel = newLook - 4;
            // Pays for exactly three steps, as the price in a row is that of leaving it. Were the
            // new look at row 20, the weapon would start at 16, pay rows 16 to 18 and stop at 19,
            // one short of the look.
            Hold(Money.EnhanceStone, levels.Skip(save.canonLevel).Take(3).Sum(level => level.Price));
        });
        var power = Power;

        game.Tap("Gear/Canon");
        game.Wait(0.5);
        game.Hold(GearStep, 3);
        Assert.Equal(newLook - 1, Save.canonLevel);
        Assert.True(Power > power && !game.Sees(WordDis.EnhanceComplete));

        Hold(Money.EnhanceStone, 1e100);
        // The stones no longer run out, yet the level must rise by one only: the show of the new
        // look has to break off the hold.
        game.Hold(GearStep, 3);
        game.Tap("EnhanceCompletePopup/Continue");
        Assert.Equal(newLook, Save.canonLevel);
        // Levels count from 0 in the save and from 1 on the screen.
        Assert.NotEmpty(Sight.Find($"Gear/Canon/LV.{newLook + 1}"));
    }

    [Fact]
    public void TheCapeWaitsWhileTheGuideAsksForTheWeapon()
    {
        game.Play(save =>
        {
            Saves.NoTutorials(save);
            save.guideMissionLevel =
                CsvReader.guideMissionInfo.Last(mission => mission.Goal == MissionManager.GuideMissionType.CanonEnhanceLevel).RowIndex;
            // With all content unlocked, a lock cannot be what turns the tap away; only the
            // guide's mission can.
            save.contentUnlock = save.contentUnlock.ConvertAll(_ => true);
        });

        game.Tap("Gear/Cape");

        game.See(WordDis.CanonUpgradeWarning);
        Assert.False(game.Sees(WordDis.EnhanceCape));
    }

    /// <summary>Where the board of a notice stands once it has opened.</summary>
    private Rect Board(string text)
    {
        game.Wait(0.2);
        // Single fails if two visible labels carry the text, so each notice to be measured needs
        // wording of its own. The label's parent is measured, not the text itself.
        var label = UiRoot.All.SelectMany(root => root.Node.GetAllBelow<Label>()).Single(label => label.Node.ActiveInTree && label.Text == text);
        return UiQuery.VisibleRect(label.Node.Parent!);
    }
}
