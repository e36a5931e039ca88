/*
 * Covers merging mounts into the next one and transcending the last. Odds replaces the chance
 * table so that rolls have a known outcome, after which tests compare copies, winnings and failure
 * counters. Some go through the popups, while the batch arithmetic is checked by calling MergeAll
 * directly.
 */
using static Moravoke.Game.BattleView.CharacterRidingUnit;

namespace Moravoke.Game.Tests;

public sealed class MountTests : TeamTest
{
    private const int Lizard = (int)Skin.Lizard;
    private const int Haetae = (int)Skin.Haetae;

    private static MountKind Mounts => ItemKind.Riding;

    [Theory]
    [InlineData("Merge", 100, 5, 0, 0)]
    [InlineData("Merge", 0, 5, -1, 3)]
    [InlineData("MergeAll", 100, 1, 1, 0)]
    [InlineData("MergeAll", 0, 1, -1, 3)]
    public void The_merge_popup_rolls_once_and_spends_the_copies_either_way(string button, int chance, int left, int next, int failures)
    {
        using var _ = Odds(chance, perFailure: 0);
        // A merge takes 4 copies, so 9 leave 5 after one and 1 after two. The next mount starts at
        // -1, so one win brings it to 0 and two to 1. A success clears the 2 earlier failures; a
        // failure makes them 3, even for two merges at once, because the popup rolls once.
        PlayOn(Mounts, save => (save.ridingCount[0], save.ridingFailCount[0]) = (9, 2));

        TapCard(Mounts, 0);
        Tap("RidingInfoPopup/Merge", $"RidingMergePopup/{button}");

        Assert.Equal((left, next, failures), (Save.ridingCount[0], Save.ridingCount[1], Save.ridingFailCount[0]));
    }

    [Fact]
    public void A_batch_rolls_for_each_merge_with_rising_odds_and_merges_its_winnings_in_turn()
    {
        // The first try fails, and one failure lifts the chance to 100, so failures and wins
        // alternate.
        using var _ = Odds(0, perFailure: 100);
        (Save.ridingCount[0], Save.ridingCount[1], Save.ridingCount[Haetae]) = (17, 6, 50);

        var (gains, failures) = Mounts.MergeAll();

        // Mount 0 has 17 copies for 4 merges: 2 wins, 2 failures, 1 copy left. Mount 1 then holds
        // 6 + 2 = 8 for 2 merges: 1 win, 1 failure. The 50 copies of the last mount stay, as it
        // has nothing to merge into.
        Assert.Equal([new(1, 2), new(2, 1)], gains);
        Assert.Equal(3, failures);
        Assert.Equal([1, 0, 0, -1], Save.ridingCount.Take(4));
        Assert.Equal(50, Save.ridingCount[Haetae]);
    }

    [Fact]
    public void A_batch_that_only_failed_says_so_and_goes_to_the_cloud()
    {
        using var _ = Odds(0, perFailure: 0);
        PlayOn(Mounts, save => save.ridingCount[Lizard] = 8);
        bool uploaded = false;
        // The hook is used only to watch requests go by; returning None lets them through.
        game.Network.Loses = request =>
        {
            uploaded |= IsUpload(request);
            return Loss.None;
        };

        Tap("Riding/Batch", "Yes");

        game.See($"{WordDis.FailCount.Text()} : 2");
        Assert.False(game.Sees(WordDis.NotEnoughIngredient));
        Assert.Equal((0, 2), (Save.ridingCount[Lizard], Save.ridingFailCount[Lizard]));
        game.WaitUntil(() => uploaded, within: 3);
    }

    [Theory]
    [InlineData(CustomSkin.Haetae01, CustomSkin.Haetae02)]
    [InlineData(CustomSkin.Panda, CustomSkin.Panda)]
    internal void Transcending_changes_the_look_only_when_it_was_the_mounts_own(CustomSkin before, CustomSkin after)
    {
        // Exactly the price of one transcendence, so the second tap is refused. The worn look
        // moves on from Haetae01 to Haetae02, but a look borrowed from another mount stays.
        PlayOn(Mounts, save =>
            (save.ridingCount[Haetae], save.useRidingIndex, save.ridingSkinIndex) = (Mounts.CopiesToTranscend, Haetae, (int)before));
        var power = Power;

        TapCard(Mounts, Haetae);
        Tap("RidingInfoPopup/Transcend", "RidingEnhancePopup/Transcend", "RidingEnhanceCompletePopup/Confirm");
        game.Tap("RidingEnhancePopup/Transcend");

        game.See(WordDis.TranscendenceNotEnough);
        Assert.Equal((1, 0, after), (Save.ridingLevel[Haetae], Save.ridingCount[Haetae], (CustomSkin)Save.ridingSkinIndex));
        Assert.True(Power > power);
    }

    [Fact]
    public void Every_mount_has_a_description() => Assert.All(Mounts.Items, mount => Assert.NotEmpty(Mounts.Describe(mount)));

    /// <summary>
    /// Gives every mount the same odds. Callers hold the result in a using declaration, so the
    /// replacement ends with the test.
    /// </summary>
    private static IDisposable Odds(int chance, int perFailure) => CsvReader.Replace(
        CsvReader.CsvList.RidingMergePer,
        "Mount,Chance,PerFailure\n" + string.Concat(Mounts.Rows.Select(row => $"{row.key},{chance},{perFailure}\n")));
}
