/*
 * Checks the popup that lists summon chances, opened once on a mid-game save and then switched
 * from kind to kind. One test reads the percentages back from the labels on screen, and the other
 * starts the mount pages just before their end and taps onward. Both set state on the popup object
 * directly and judge by what is displayed or tappable.
 */
using System.Globalization;
using static Moravoke.Game.Summons.SummonPercentPopup;

namespace Moravoke.Game.Tests;

public sealed class SummonPercentPopupTests : GameTest
{
    private readonly SummonPercentPopup popup;

    public SummonPercentPopupTests()
    {
        game.Play(Saves.MidGame);
        popup = MainBattleCanvas.mainBattleCanvas!.OpenPopup<SummonPercentPopup>();
    }

    [Fact]
    public void Every_kind_lists_all_its_chances_to_its_own_precision()
    {
        foreach (var type in Enum.GetValues<PercentType>())
        {
            var (decimals, hasNote) = type switch
            {
                PercentType.ZoffyBankOption or PercentType.EquipmentOption => (0, false),
                PercentType.DiamondGacha => (2, false),
                _ => (3, type is not (PercentType.Artifact or PercentType.Riding)),
            };

            popup.SetGradePercent(type);
            game.Wait(0.5);

            // Cutting the last character leaves a bare number. Decimal keeps trailing zeros, so
            // "1.50" parses with a scale of 2 and Scale reveals how many decimals the label
            // printed.
            List<decimal> chances = [.. popup.Node.GetAllBelow<Label>().Where(label => label.Node.Name == "Per")
                .Select(label => decimal.Parse(label.Text[..^1], CultureInfo.InvariantCulture))];
            Assert.InRange(chances.Sum(), 97, 103);
            Assert.All(chances, chance => Assert.Equal(decimals, chance.Scale));
            Assert.Equal((hasNote, type == PercentType.Riding), (Sight.Find("SummonPercentPopup/Note").Any(), game.CanTap("Next")));
        }
    }

    [Fact]
    public void The_mount_pages_end_at_the_last_summon_level()
    {
        // One page short of the end: with 10 levels this is index 8, and a single tap reaches 9.
        popup.ridingSelectLevel = CsvReader.ridingSummonPercent[0].LevelCount - 2;
        popup.SetGradePercent(PercentType.Riding);
        game.See(WordDis.RidingSummonNotice);

        game.Tap("Pager/Next");

        game.See(WordDis.RidingSummonLimitText);
        Assert.Equal((true, false), (game.CanTap("Pager/Previous"), game.CanTap("Pager/Next")));
    }
}
