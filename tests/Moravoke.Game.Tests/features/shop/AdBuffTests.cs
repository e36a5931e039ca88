/*
 * Drives the advertisement buff through the popups a player taps and then reads the save, checking
 * when an ad starts the buff again, what the timer shows and how the buff's enhancement is priced.
 * Each test that plays prepares a save through game.Play, moves the buff's state by writing to
 * Save, taps, and waits for the ad to run out. The level rule is the exception: it is tested as a
 * plain function against a replaced table.
 */
using static Moravoke.Game.Screens.MainBattleCanvas;

namespace Moravoke.Game.Tests;

public sealed class AdBuffTests : GameTest
{
    public AdBuffTests() => game.FrameLength = 0.1f;

    /// <summary>
    /// Gives a late save as much buff experience as the last table row asks for, so the enhancement
    /// tests start with a fully levelled buff.
    /// </summary>
    private static void Grown(DataManager.Data save)
    {
        Saves.LateGame(save);
        save.adBuffExp = CsvReader.advertisementBuffInfo[^1].RequiredCount;
    }

    [Fact]
    public void The_first_start_is_free_and_a_later_one_needs_the_whole_ad()
    {
        game.Play(save =>
        {
            Saves.MidGame(save);
            (save.adBuffCount, save.adBuffStartTime) = (0, "");
        });
        mainBattleCanvas!.OpenPopup(Popup.AdvertisementPopup);
        game.Tap("AdvertisementBuffPopup/Activate");
        Assert.Equal(1, Save.adBuffCount);
        Assert.True(GameTools.IsAdvertisementBuffActive());
        // The buff is still running here, so this tap must start nothing: the count stays at 1
        // even after the six seconds an ad would need.
        game.Tap("AdvertisementBuffPopup/Activate");
        game.Wait(6);
        Assert.Equal(1, Save.adBuffCount);

        // Puts the start ten hours and one second back, which is enough for the running buff to
        // have ended.
        Save.adBuffStartTime = Tools.DateText(TimeManager.serverTime.AddHours(-10).AddSeconds(-1));
        game.Wait(1.1);
        game.Tap("AdvertisementBuffPopup/Activate");
        // The count is still 1 right after the tap, because this start is paid for by watching the
        // ad to its end.
        Assert.Equal(1, Save.adBuffCount);
        game.Wait(6);
        Assert.Equal(2, Save.adBuffCount);
        Assert.True(GameTools.IsAdvertisementBuffActive());
    }

    [Fact]
    public void The_timer_counts_down_and_the_button_waits_for_the_buff_to_end()
    {
        game.Play(save =>
        {
            Saves.MidGame(save);
            save.adBuffCount = 1;
        });
        // The end is the start plus the buff's duration, so a start at now + 30 - duration leaves
        // exactly thirty seconds.
        Save.adBuffStartTime = Tools.DateText(TimeManager.serverTime.AddSeconds(30 - AdvertisementBuffPopup.advertisementBuffTime));
        mainBattleCanvas!.OpenPopup(Popup.AdvertisementPopup);
        Assert.Equal("00:00:30", game.Find("AdvertisementBuffPopup/TimeGauge").GetAllBelow<Label>().Single().Text);
        game.Tap("AdvertisementBuffPopup/Activate");
        game.Wait(6);
        Assert.Equal(1, Save.adBuffCount);

        // Together with the six seconds above this makes 31, one more than the buff had left.
        game.Wait(25);
        game.Tap("AdvertisementBuffPopup/Activate");
        game.Wait(6);
        Assert.Equal(2, Save.adBuffCount);
    }

    /// <summary>
    /// Counting stops at the first row that is not met. Needs of 0, 9, 5 with 6 days give level 0:
    /// the 9 blocks the way, although the 5 behind it is met. A first row of 2 with 1 day gives -1,
    /// meaning no level.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 3, 7 }, 0, 0)]
    [InlineData(new[] { 0, 3, 7 }, 6, 1)]
    [InlineData(new[] { 0, 3, 7 }, 7, 2)]
    [InlineData(new[] { 0, 3, 7 }, 90, 2)]
    [InlineData(new[] { 2, 3 }, 1, -1)]
    [InlineData(new[] { 0, 9, 5 }, 6, 0)]
    public void The_level_counts_the_leading_rows_that_the_days_reach(int[] needs, int days, int level)
    {
        using var table = CsvReader.Replace(
            CsvReader.CsvList.AdvertisementBuffInfo,
            string.Join('\n', ["Level,Stat,Percent,ExperienceNeeded", .. needs.Select((need, row) => $"{row + 1},AllDamage,10,{need}")]));
        Assert.Equal(level, GameTools.GetAdvertisementBuffLevel(days));
    }

    [Fact]
    public void Each_failure_raises_the_chance_and_a_sure_try_spends_the_price_and_climbs()
    {
        game.Play(Grown);
        Save.adBuffEnhanceFailCount = 2;
        var row = CsvReader.advertisementBuffEnhanceInfo[0];
        Assert.Equal(row.SuccessPercent + 2 * row.PercentPerFailure, AdBuffEnhancePopup.GetEnhancePercent());

        // A hundred failures lift the chance far enough that the try below must succeed, whatever
        // is rolled.
        Save.adBuffEnhanceFailCount = 100;
        var jewels = MoneyManager.instance.GetMoney(row.Currency);
        mainBattleCanvas!.OpenPopup(Popup.AdvertisementPopup);
        game.Tap("AdvertisementBuffPopup/Transcend");
        game.Tap("AdBuffEnhancePopup/Transcend");
        game.Tap("Yes");
        Assert.Equal((1, 0), (Save.adBuffEnhanceLevel, Save.adBuffEnhanceFailCount));
        Assert.Equal(jewels - row.Price, MoneyManager.instance.GetMoney(row.Currency));
        Assert.Equal(1, Manager.GetUserData(UserData.AdBuffTranscendenceSuccess));
    }

    [Fact]
    public void A_short_purse_or_an_early_stage_is_refused_and_spends_nothing()
    {
        game.Play(Grown);
        var row = CsvReader.advertisementBuffEnhanceInfo[0];
        MoneyManager.instance.SetMoney(row.Currency, row.Price - 1);
        mainBattleCanvas!.OpenPopup(Popup.AdBuffEnhancePopup);
        game.Tap("AdBuffEnhancePopup/Transcend");
        game.See(WordDis.NotEnoughMoney);

        // The purse now holds exactly the price, which leaves the stage as the one reason to
        // refuse.
        MoneyManager.instance.SetMoney(row.Currency, row.Price);
        Save.maxStage = row.StageNeeded - 1;
        game.Tap("AdBuffEnhancePopup/Transcend");
        game.See(WordDis.StageRequire.Text(GameTools.GetBracketedStageLabel(row.StageNeeded - 1)));
        Assert.Equal((0, row.Price), (Save.adBuffEnhanceLevel, MoneyManager.instance.GetMoney(row.Currency)));
    }
}
