/*
 * Checks the artifacts both by calling the Artifacts rules on the save and by playing the summon
 * on its tab. The rule tests set counts and levels and look at what Offer, Draw, Enhance and the
 * merges return or write. The others go through OpenArtifactTab, which prepares a player with
 * three tickets and no artifact summoned, then tap through the summon and its show. In
 * artifactCount -1 means not owned and 0 means owned without spares.
 */
using static Moravoke.Game.Core.MoneyManager;

namespace Moravoke.Game.Tests;

public sealed class ArtifactTests : GameTest
{
    private static int Last => Artifacts.Count - 1;

    [Theory]
    [InlineData(0, 500, Money.Jewel, 1)]
    [InlineData(3, 10_000, Money.ArtifactTicket, 3)]
    [InlineData(120, 0, Money.ArtifactTicket, 50)]
    [InlineData(0, 39_999, Money.Jewel, 49)]
    [InlineData(0, 1e30, Money.Jewel, 50)]
    internal void The_summon_offers_tickets_first_and_at_most_fifty(double tickets, double jewels, Money currency, int count)
    {
        game.Play(save => (save.inventoryInfo[(int)Money.ArtifactTicket], save.inventoryInfo[(int)Money.Jewel]) = (tickets, jewels));
        // Tickets win over jewels even when they are fewer: 3 tickets beat 10,000 jewels. 39,999
        // jewels give 49, and an amount as vast as 1e30, beyond the range of an int, must still
        // end at the cap of 50.
        Assert.Equal((currency, count), (Artifacts.Offer().Currency, Artifacts.Offer().Count));
    }

    [Fact]
    public void The_first_two_draws_are_the_first_artifact_whose_first_attempt_cannot_fail()
    {
        game.Play();
        Rng.Source = new Random(7);
        var drawn = Artifacts.Draw(10);
        // Nothing has been summoned before, so the first two of the ten are fixed. Chance may add
        // more of the first artifact, hence at least 2.
        Assert.True(drawn[0] >= 2);
        Assert.Equal(10, drawn.Values.Sum());
        Assert.Equal(10, Manager.GetUserData(UserData.ArtifactSummonCount));

        // Twenty seeds stand in for luck: count and level are put back each time, and the attempt
        // from level 0 must succeed under each of them.
        for (int seed = 0; seed < 20; seed++)
        {
            (Save.artifactCount[0], Save.artifactLevel[0]) = (1, 0);
            Rng.Source = new Random(seed);
            Assert.True(Artifacts.Enhance(0));
        }

        // The attempt used up the one spare and raised the level by one.
        Assert.Equal((0, 1), (Save.artifactCount[0], Save.artifactLevel[0]));
    }

    [Fact]
    public void A_merge_spends_whole_sets_and_the_batch_merges_what_an_earlier_merge_made()
    {
        // With no artifact owned, only what the test sets up next can be merged.
        game.Play(save =>
        {
            for (int artifact = 0; artifact < save.artifactCount.Count; artifact++)
                (save.artifactCount[artifact], save.artifactLevel[artifact]) = (-1, 0);
        });
        // Two full sets and one spare at the top level: two merges are made and the odd one stays.
        int need = Artifacts.MergeNeed(0);
        (Save.artifactCount[0], Save.artifactLevel[0]) = (need * 2 + 1, Artifacts.MaxLevel(0));
        var made = Artifacts.Merge(0);
        Assert.Equal((1, 2), (Save.artifactCount[0], made.Values.Sum()));
        Assert.All(made.Keys, artifact => Assert.Equal(Artifacts.GradeOf(0) + 1, Artifacts.GradeOf(artifact)));

        // Every artifact below the S one stands at its top level with exactly one set: the pass climbs the grades.
        for (int artifact = 0; artifact < Last; artifact++)
            (Save.artifactCount[artifact], Save.artifactLevel[artifact]) = (Artifacts.MergeNeed(artifact), Artifacts.MaxLevel(artifact));
        (Save.artifactCount[Last], Save.artifactLevel[Last]) = (50, Artifacts.MaxLevel(Last));
        var results = Artifacts.BatchMerge();
        // The last artifact can't be merged further, so its 50 stay and only the made ones are
        // added. The total fits only if results reports them in full.
        Assert.Equal(50 + results.Where(result => result.Index == Last).Sum(result => result.AddCount), Save.artifactCount[Last]);
        // D is the lowest grade and a merge makes the next one up, so no result can be a D.
        Assert.DoesNotContain(results, result => Artifacts.GradeOf(result.Index) == ArtifactUI.ArtifactGrade.D);
    }

    [Fact]
    public void A_summon_holds_the_screen_through_its_show_and_the_first_artifact_then_enhances()
    {
        OpenArtifactTab();
        game.Tap("Artifact/Summon");
        game.Tap("Yes");
        // Close can be tapped only when the show has come up, so this waits out the fade.
        game.WaitUntil(() => game.CanTap("Artifact/Show/Close"), within: 10);

        Assert.True(MainBattleCanvas.mainBattleCanvas!.moreInfoLock);
        Assert.Equal(0, MoneyManager.instance.GetMoney(Money.ArtifactTicket));
        // The count starts at -1, and the two fixed draws bring it to 1: owned, with one spare for
        // the enhancement below.
        Assert.True(Save.artifactCount[0] >= 1, "the first two artifacts ever drawn are the first one");
        game.Tap("Artifact/Show/Close");
        Assert.False(MainBattleCanvas.mainBattleCanvas.moreInfoLock);

        game.Tap("Artifact/Artifact01/Button");
        Assert.Equal((1, 1), (Save.artifactEnhanceCount[0], Save.artifactLevel[0]));
    }

    /// <summary>The show starts at the darkest point of the fade: a way off the tab taken before that would leave it held out of sight.</summary>
    [Theory]
    [InlineData("UpgradeUI/Bar/Tabs/Tab0")]
    [InlineData("UnderBar/Summon")]
    [InlineData(null)]
    public void Nothing_leads_off_the_tab_while_a_summon_fades_in(string? way)
    {
        OpenArtifactTab();
        // The point is taken before the summon, while the button can still be tapped. A null way
        // stands for the back button and needs no point.
        var point = way is null ? default : Sight.PressPoint(game.Find(way)) ?? throw game.Failure($"{way} cannot be tapped.");
        game.Tap("Artifact/Summon");
        game.Tap("Yes");
        if (way is null) game.Back();
        else game.TapAt(point);

        // If the press had led off the tab, the show would stay out of sight and this wait would
        // fail.
        game.WaitUntil(() => game.CanTap("Artifact/Show/Close"), within: 10);
        game.Tap("Artifact/Show/Close");
        // Once the show is closed the ways off must work again, so no lock may be left over.
        Assert.True(game.CanTap("UpgradeUI/Bar/Tabs/Tab0") && game.CanTap("UnderBar/Enhance"));
        Assert.False(MainBattleCanvas.mainBattleCanvas!.lockPopup || PopupManager.popupLock);
    }

    [Fact]
    public void The_guide_points_at_an_artifact_that_is_owned_and_can_be_enhanced()
    {
        game.Play(save =>
        {
            Saves.MidGame(save);
            // Puts the guide on its first mission that asks for artifact enhancements.
            save.guideMissionLevel = CsvReader.guideMissionInfo.ToList().FindIndex(row => row.Goal == MissionManager.GuideMissionType.EnhanceArtifactCount);
            save.artifactLevel = [.. save.artifactLevel.Select(_ => 0)];
            // The second artifact, whose node is Artifact02, is then the only one owned. A finger
            // fixed to the first would point at nothing.
            save.artifactCount = [.. save.artifactCount.Select(_ => -1)];
            (save.artifactCount[1], save.artifactLevel[1]) = (5, 0);
        });
        game.Tap("UnderBar/Enhance");
        game.Tap("UpgradeUI/Bar/Tabs/Tab1");

        Assert.False(Artifacts.IsOwned(0), "the first artifact, not owned, shows no enhance button");
        Assert.Contains(game.Find("Artifact/Artifact02/Button").GetAllBelow<GuideFinger>(), finger => finger.IsPointing);
    }

    /// <summary>The reveal puts the rarest result, by name and grade, above the board, and offers the rest of the tickets.</summary>
    [Fact]
    public void The_reveal_names_the_rarest_result_and_summons_again_while_tickets_remain()
    {
        OpenArtifactTab();
        // One summon takes at most 50, so 10 of the 60 tickets remain and the show offers to
        // repeat.
        Save.inventoryInfo[(int)Money.ArtifactTicket] = 60;
        // Compared with the counts afterwards, this copy tells which artifacts were drawn.
        var before = Save.artifactCount.ToList();
        game.Tap("Artifact/Summon");
        game.Tap("Yes");
        game.WaitUntil(() => game.CanTap("Artifact/Show/Repeat"), within: 10);

        var drawn = Enumerable.Range(0, Artifacts.Count).Where(artifact => Save.artifactCount[artifact] > before[artifact]).ToList();
        var rarest = drawn.Max(Artifacts.GradeOf);
        Assert.Equal($"{rarest}", game.Find("Artifact/Show/Result/Grade").Require<Label>().PlainText);
        // Several drawn artifacts can share the top grade, so the name of any of them is accepted.
        Assert.Contains(
            game.Find("Artifact/Show/Result/Name").Require<Label>().PlainText,
            drawn.Where(artifact => Artifacts.GradeOf(artifact) == rarest)
                .Select(artifact => WordManager.GetWordName(((ArtifactUI.ArtifactName)artifact).ToString())));
        // The board has one slot for each different artifact, however many copies were drawn.
        Assert.Equal(drawn.Count, game.Find("Artifact/Show/Result").GetAllBelow<GradedSlot>().Count(slot => slot.Node.ActiveInTree));

        game.Tap("Artifact/Show/Repeat");
        game.Tap("Yes");
        game.WaitUntil(() => game.CanTap("Artifact/Show/Close"), within: 10);
        // The repeat takes the last 10 tickets, so the button to go again must be gone.
        Assert.Equal(0, MoneyManager.instance.GetMoney(Money.ArtifactTicket));
        Assert.False(game.CanTap("Artifact/Show/Repeat"));
    }

    private void OpenArtifactTab()
    {
        game.Play(save =>
        {
            // The preset comes first, so that the values below replace its own.
            Saves.MidGame(save);
            save.guideMissionLevel = UpgradeUI.ArtifactOpenGuideMission;
            save.inventoryInfo[(int)Money.ArtifactTicket] = 3;
            (save.artifactCount[0], save.artifactLevel[0], save.artifactEnhanceCount[0]) = (-1, 0, 0);
            save.userData[(int)UserData.ArtifactSummonCount] = 0;
        });
        game.Tap("UnderBar/Enhance");
        game.Tap("UpgradeUI/Bar/Tabs/Tab1");
    }
}
