namespace Moravoke.Game.Tests;

public sealed class FightHudRulesTests
{
    [Theory]
    [InlineData(1, 2, "100.00%")]
    [InlineData(0.455, 2, "45.50%")]
    [InlineData(0.004, 2, ".40%")] // under one per cent, without a leading zero
    [InlineData(0.00004, 2, "0%")] // rounds to nothing
    [InlineData(0.00004, 4, ".00%")] // the guild arena rounds finer, and still has some left
    [InlineData(0, 4, "0%")]
    [InlineData(-0.3, 2, "0%")] // overkill
    public void A_duels_share_of_health_reads_as_a_percentage_with_two_decimals(double share, int decimals, string shown) =>
        Assert.Equal(shown, VersusBattleUI.HpPercent(share, decimals));

    [Theory]
    [InlineData(20, 20)] // before the first battle frame
    [InlineData(19.6f, 19)]
    [InlineData(0.4f, 0)]
    [InlineData(-0.5f, 0)]
    public void The_duels_clock_reads_the_whole_seconds_that_are_left(float secondsLeft, int shown) =>
        Assert.Equal(shown, VersusBattleUI.WholeSecondsLeft(secondsLeft));

    [Theory]
    [InlineData(1080, 2520, 1.2222f)]
    [InlineData(1080, 2400, 1.1333f)]
    [InlineData(1440, 2960, 1)] // the reference
    [InlineData(1440, 3360, 1)] // as tall, but as wide as the reference
    [InlineData(540, 1260, 1.2222f)] // a small window of a phone's shape is taken as the phone
    [InlineData(1536, 2048, 1)]
    public void The_world_boss_pulls_back_further_on_a_tall_phone(float width, float height, float factor) =>
        Assert.Equal(factor, WorldBossDungeonCanvas.PullBackSize(1, height / width, width), 0.0001f);
}
