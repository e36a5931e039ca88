using static Moravoke.Game.MergeResultPopup;

namespace Moravoke.Game.Tests;

public sealed class MergeResultPopupTests : GameTest
{
    [Fact]
    public void Results_land_by_grade_and_a_reveal_that_is_cut_short_leaves_nothing_behind()
    {
        game.Play(Saves.MidGame);
        var canvas = MainBattleCanvas.mainBattleCanvas!;
        canvas.OpenPopup<MergeResultPopup>().Reveal(ResultType.Riding, Enumerable.Range(1, 12).Select(mount => new Merge(mount, 3)));
        game.See("+3");
        game.Back();

        int[] skills = [.. ItemKind.Skill.ItemsByGrade];
        canvas.OpenPopup<MergeResultPopup>().Reveal(
            ResultType.Skill, [new LevelUp(skills[^1], 4, 7), new LevelUp(skills[0], 0, 1), new LevelUp(skills[1], 1, 2)]);
        game.Wait(2);

        Assert.Equal(
            ["LV.2", "Lv.3", "LV.1", "Lv.2", "LV.5", "Lv.8"],
            canvas.GetPopup<MergeResultPopup>().Node.GetAllBelow<Label>()
                .Where(label => label.Node.Name is "Before" or "After" or "Count").Select(label => label.Text));
    }
}
