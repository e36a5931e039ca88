/*
 * Checks what the merge result popup lists after Reveal: the order of the items and the figures
 * beside them, which differ by result type. Figures reads the labels back in the order they stand
 * in the popup.
 */
using static Moravoke.Game.Summons.MergeResultPopup;

namespace Moravoke.Game.Tests;

public sealed class MergeResultPopupTests : GameTest
{
    [Fact]
    public void Results_land_by_grade_and_a_reveal_that_is_cut_short_leaves_nothing_behind()
    {
        game.Play(Saves.MidGame);
        var canvas = MainBattleCanvas.mainBattleCanvas!;
        // Twelve mounts are closed at the first figure. The second reveal must then show its own
        // three pairs and nothing left from these.
        canvas.OpenPopup<MergeResultPopup>().Reveal(ResultType.Riding, Enumerable.Range(1, 12).Select(mount => new Merge(mount, 3)));
        game.See("+3");
        game.Back();

        int[] skills = [.. ItemKind.Skill.ItemsByGrade];
        canvas.OpenPopup<MergeResultPopup>().Reveal(
            ResultType.Skill, [new LevelUp(skills[^1], 4, 7), new LevelUp(skills[0], 0, 1), new LevelUp(skills[1], 1, 2)]);
        game.Wait(2);

        // Skill levels are stored from zero and shown one higher, so 1 to 2 reads LV.2 and Lv.3.
        // The entry for skills[^1] was passed first but comes last.
        Assert.Equal(["LV.2", "Lv.3", "LV.1", "Lv.2", "LV.5", "Lv.8"], Figures(canvas.GetPopup<MergeResultPopup>()));
    }

    /// <summary>
    /// The input is item 1 (2 to 5), then item 0 (4 to 4). Artifacts put item 0 first and show
    /// levels as stored; pickaxes and hammers put item 1 first and add one. Merged artifacts also
    /// start with item 0, hence +1 before +2.
    /// </summary>
    [Theory]
    [InlineData(ResultType.Artifact, "LV.4 Lv.4 LV.2 Lv.5")]
    [InlineData(ResultType.Pickaxe, "LV.3 LV.6 LV.5 LV.5")]
    [InlineData(ResultType.Hammer, "LV.3 LV.6 LV.5 LV.5")]
    [InlineData(ResultType.ArtifactMerge, "+1 +2")]
    internal void Artifacts_and_tools_have_their_own_order_and_count_of_levels(ResultType type, string expected)
    {
        game.Play(Saves.MidGame);
        // Missing sprites are expected here, so faults are kept for the check at the end, which
        // accepts no other kind.
        game.KeepsFaults = true;
        var popup = MainBattleCanvas.mainBattleCanvas!.OpenPopup<MergeResultPopup>();

        // The first two of each table are of one grade.
        popup.Reveal(
            type, type == ResultType.ArtifactMerge ? [new Merge(1, 2), new Merge(0, 1)] : [new LevelUp(1, 2, 5), new LevelUp(0, 4, 4)]);
        game.Wait(1);

        Assert.Equal(expected, string.Join(' ', Figures(popup)));

        // Their pictures belong to their own screens.
        Assert.All(game.TakeFaults(), fault => Assert.StartsWith("Missing asset: Sprite/", fault));
    }

    private static IEnumerable<string> Figures(MergeResultPopup popup) =>
        popup.Node.GetAllBelow<Label>().Where(label => label.Node.Name is "Before" or "After" or "Count").Select(label => label.Text);
}
