/*
 * Checks the ladder of titles: browsing it, taking the next title once its requirements are met,
 * and stopping at the top. Each test swaps the title table for the three rows of Ladder before it
 * starts the game, then sets titleLevel in the save and opens the popup. Two indexes must be kept
 * apart: Save.titleLevel is the title held, and Popup.nowTitle is the one on display.
 */
using static Moravoke.Game.Missions.MissionManager;

namespace Moravoke.Game.Tests;

public sealed class TitleLadderTests : GameTest
{
    /// <summary>Each title asks for more spent jewels than the last, and adds to the hero's damage.</summary>
    private const string Ladder = """
        Title,Requirements,Targets,Stat,Modifier,Percent
        Title01,StageLevel_UseDiamond,1_100,TitleDamage,PercentMulti,10
        Title02,UseDiamond,200,TitleDamage,PercentMulti,20
        Title03,UseDiamond_SummonSkillCount_SummonRidingCount,300_1_1,TitleDamage,PercentMulti,30

        """;

    private static TitlePopup Popup => MainBattleCanvas.mainBattleCanvas!.GetPopup<TitlePopup>();

    [Fact]
    public void TheNextTitleIsTakenOnlyOnceItsEveryRequirementIsMet_AndStrengthensTheHero()
    {
        using var table = CsvReader.Replace(CsvReader.CsvList.TitleInfo, Ladder);
        // A titleLevel of -1 means no title is held yet, and the cleared counters leave the jewel
        // requirement unmet.
        game.Play(save =>
        {
            Saves.MidGame(save);
            (save.titleLevel, save.titleMissionCounting) = (-1, [0, 0, 0, 0, 0]);
        });
        var power = Power();
        MainBattleCanvas.mainBattleCanvas!.OpenPopup<TitlePopup>();
        Assert.Equal(0, Popup.nowTitle);
        // Browsing back from the first title must stay at 0 and not run below the table.
        game.Tap("Previous");
        Assert.Equal(0, Popup.nowTitle);
        Assert.False(game.CanTap("Advance"));

        // The direct call goes around the disabled button, so the method itself has to refuse and
        // say why.
        Popup.CompleteTitle();
        game.See(WordDis.ContentRequirementWarning);
        Assert.Equal(-1, Save.titleLevel);

        // Title01 asks for a stage and 100 spent jewels. The save already meets the stage, so
        // these 100 are what opens the button.
        MissionManager.instance.AddTitleMissionData(TitleMissionType.UseDiamond, 100);
        Popup.UpdateUI();
        game.WaitUntil(() => game.Find("Advance/RedDot").Require<RedDot>().IsLit, within: 0.6);
        game.Tap("Advance");
        Assert.Equal(0, Save.titleLevel);
        Assert.Equal(1, GetRepeatMissionData(RepeatMissionType.TitleUpgradeCount));
        Assert.True(Power() > power);
        // The popup moves on to the next title by itself, so it shows 1 while the save holds 0.
        game.WaitUntil(() => Popup.nowTitle == 1, within: 2);
        game.See(WordManager.GetWordName(nameof(TitlePopup.TitleType.Title02)));
    }

    /// <summary>
    /// With title 0 held, 0 reads as complete, 1 as in progress, and 2 is locked with no progress
    /// label at all.
    /// </summary>
    [Theory]
    [InlineData(0, "Complete", false)]
    [InlineData(1, "Progress", false)]
    [InlineData(2, null, true)]
    public void ABrowsedTitleShowsWhetherItIsHeld_Next_OrFurther(int shown, string? progress, bool locked)
    {
        using var table = CsvReader.Replace(CsvReader.CsvList.TitleInfo, Ladder);
        game.Play(save =>
        {
            Saves.MidGame(save);
            save.titleLevel = 0;
        });
        MainBattleCanvas.mainBattleCanvas!.OpenPopup<TitlePopup>();
        // The argument is a step, not an index. The popup opens on title 1, the next to take, so
        // showing 0 needs a step of -1.
        Popup.ChangeTitleInfo(shown - 1);

        Assert.Equal(locked, game.Find("TitlePopup").GetAllBelow<Image>().Single(image => image.Node.Name == "Locked").Node.ActiveInTree);
        var label = game.Find("TitlePopup").GetAllBelow<Label>().Single(text => text.Node.Name == "Progress");
        Assert.Equal(progress is not null, label.Node.ActiveInTree);
        if (progress is not null) Assert.Equal(Enum.Parse<Word>(progress).Text(), label.Text);

        // Two requirements hide the third row, and a held title shows every check.
        var checks = game.Find("TitlePopup").GetAllBelow<Image>().Where(image => image.Node.Name == "Image").ToList();
        // Visible rows follow the requirements in the table: two for the first title, one for the
        // second, three for the third. The grandparent of a check image is its row.
        Assert.Equal(shown == 2 ? 3 : shown == 0 ? 2 : 1, checks.Count(check => check.Node.Parent!.Parent!.Active));
        if (shown == 0) Assert.All(checks.Where(check => check.Node.Parent!.Parent!.Active), check => Assert.True(check.Node.Active));
    }

    [Fact]
    public void AtTheTopOfTheLadderTheLastTitleShowsHeld_AndNothingMoreIsTaken()
    {
        using var table = CsvReader.Replace(CsvReader.CsvList.TitleInfo, Ladder);
        game.Play(save =>
        {
            Saves.MidGame(save);
            save.titleLevel = 2;
        });
        MainBattleCanvas.mainBattleCanvas!.OpenPopup<TitlePopup>();
        Assert.Equal(2, Popup.nowTitle);
        // Index 2 is the last of three rows, so a step forward must leave the display where it is.
        Popup.ChangeTitleInfo(1);
        Assert.Equal(2, Popup.nowTitle);
        Popup.CompleteTitle();
        Assert.Equal(2, Save.titleLevel);
        Assert.False(game.CanTap("Advance"));
        game.See(Word.Complete);
    }

    /// <summary>
    /// Reads the hero in the running game, so it must be called after Play; taking a title shows as
    /// a rise between two calls.
    /// </summary>
    private static HugeNumber Power() => GameTools.GetAttackPower(GameManager.instance!.character!.entityInfo);
}
