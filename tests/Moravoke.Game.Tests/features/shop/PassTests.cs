/*
 * Checks the pass page: how points become levels and a gauge, what one claim pays on the free and
 * the premium track, and which pass an opening starts on. OpenPasses plays a mid-game save and
 * brings up the page on the wanted tab. ThreeLevels replaces the jewel pass's three tables with
 * short ones, so the expected sums can be worked out by hand, and Tables undoes all three
 * together. Progress, claimed levels and the premium unlock are lists in the save: index 1 belongs
 * to the jewel pass and index 3 to the arena pass.
 */
using static Moravoke.Game.Screens.MainBattleCanvas;
using static Moravoke.Game.Missions.MissionManager;
using static Moravoke.Game.Core.MoneyManager;

namespace Moravoke.Game.Tests;

public sealed class PassTests : GameTest
{
    public PassTests() => game.FrameLength = 0.1f;

    private static double Held(Money money) => MoneyManager.instance.GetMoney(money);

    private PassUI OpenPasses(Action<DataManager.Data>? prepare = null, PassMissionType pass = PassMissionType.PlayTime)
    {
        game.Play(save =>
        {
            Saves.MidGame(save);
            prepare?.Invoke(save);
        });
        mainBattleCanvas!.OpenMenuPopup(MenuPopup.Pass);
        game.Wait(0.3);
        // The page opens on the play time pass, so a tab has to be tapped just for the others.
        if (pass != PassMissionType.PlayTime) game.Tap($"PassUI/{pass}Tab");
        return mainBattleCanvas.GetPage<PassUI>();
    }

    /// <summary>Three levels at 100, 300 and 600 points, paying coins, jewels and coins on both tracks.</summary>
    private static Tables ThreeLevels() => new(
    [
        CsvReader.Replace(CsvReader.CsvList.UseDiaPassInfo, "Level,JewelsSpent\n1,100\n2,300\n3,600"),
        CsvReader.Replace(CsvReader.CsvList.UseDiaPassNormalReward, "Level,Reward,Amount\n1,Coin,100\n2,Jewel,10\n3,Coin,50"),
        CsvReader.Replace(CsvReader.CsvList.UseDiaPassSpecialReward, "Level,Reward,Amount\n1,Jewel,1\n2,Jewel,2\n3,KeyOfBag,4"),
    ]);

    /// <summary>
    /// The gauge runs from the last threshold to the next. At 350 points it shows (350 - 300) /
    /// (600 - 300) = 1/6. Past the last level it keeps measuring the final stretch, so 900 points
    /// give (900 - 300) / 300 = 2, which the test clamps to a full gauge.
    /// </summary>
    [Theory]
    [InlineData(50, 0, "0", "1", 0.5f)]
    [InlineData(100, 1, "1", "2", 0f)]
    [InlineData(350, 2, "2", "Max", 1f / 6)]
    [InlineData(900, 3, "2", "Max", 2f)]
    public void Points_reach_the_levels_whose_threshold_they_meet_and_fill_the_gauge_between(
        double points, int reached, string current, string next, float fill)
    {
        using var tables = ThreeLevels();
        var page = OpenPasses(save => save.passProgress[1] = points, PassMissionType.UseDiamond);
        Assert.Equal(reached, PassUI.GetPassLevel(PassMissionType.UseDiamond));
        game.See(current);
        game.See(next);
        Assert.Equal(Math.Clamp(fill, 0, 1), Sight.Find("PassUI/Progress/Gauge/Fill").First().Get<Image>()!.FillAmount, 3);
        Assert.Equal(points < 100, Sight.Find("PassUI/Level1/Free/SlotPos/Slot/Lock").Any());
        Assert.Equal(PassMissionType.UseDiamond, page.selectPassType);
    }

    [Fact]
    public void One_claim_pays_every_reached_free_level_summed_by_currency_and_the_premium_track_waits_for_its_purchase()
    {
        using var tables = ThreeLevels();
        OpenPasses(save => save.passProgress[1] = 650, PassMissionType.UseDiamond);
        var (coins, jewels) = (Held(Money.Coin), Held(Money.Jewel));
        // Before the pass is bought, a tap on a premium slot shows what the reward is and claims
        // nothing.
        game.Tap("PassUI/Level1/Premium/SlotPos/Slot");
        game.See(WordManager.GetMoneyName(Money.Jewel));
        game.Tap("Dim");
        Assert.Equal(0, Save.passPremiumLevel[1]);

        // Tapping one free slot claims every level that 650 points reach. Levels 1 and 3 both pay
        // coins, so 100 + 50 arrives as one sum of 150, next to the 10 jewels.
        game.Tap("PassUI/Level2/Free/SlotPos/Slot");
        Assert.Equal(3, Save.passNormalLevel[1]);
        Assert.Equal((coins + MoneyManager.GetMoneyAddValue(Money.Coin, 150), jewels + MoneyManager.GetMoneyAddValue(Money.Jewel, 10)),
            (Held(Money.Coin), Held(Money.Jewel)));
        // The dialog reads what the wallet gained.
        game.See(WordManager.GetSplitStringNumber(MoneyManager.GetMoneyAddValue(Money.Coin, 150)));
        game.Back();

        game.Tap("PassUI/PremiumButton");
        game.Tap("ShopItemInfoPopup/Purchase");
        game.Tap("Yes");
        game.Wait(1);
        Assert.False(game.CanTap("PassUI/PremiumButton"));
        // Paying does not open the premium track at once: the unlock lies in the post box and
        // takes effect when it is claimed there.
        mainBattleCanvas!.OpenPopup<PostBoxPopup>();
        game.Tap("PostBoxPopup/ClaimAll");
        game.WaitUntil(() => Save.passPremiumUnlock[1]);
        game.Tap("RewardPopup/Board");
        mainBattleCanvas.ClosePopup(Popup.PostBox);

        var keys = Held(Money.KeyOfBag);
        // Three premium levels are waiting, so this one tap takes the claimed level from 0 to 3,
        // and the keys of the third level show that the last one was paid too.
        game.Tap("PassUI/Level0/Premium/SlotPos/Slot");
        Assert.Equal((3, keys + MoneyManager.GetMoneyAddValue(Money.KeyOfBag, 4)), (Save.passPremiumLevel[1], Held(Money.KeyOfBag)));
    }

    [Fact]
    public void The_arena_pass_counts_the_fights_before_it_and_every_opening_starts_on_the_play_time_pass()
    {
        var page = OpenPasses(save => save.userData[(int)UserData.ArenaTryCount] = 7);
        game.Tap("PassUI/PlayArenaTab");
        Assert.Equal((PassMissionType.PlayArena, 7d), (page.selectPassType, Save.passProgress[3]));

        Save.userData[(int)UserData.ArenaTryCount] = 9;
        // Shows the same pass again after two more fights were written into the save. Progress
        // stays at 7, so the past fights are counted in once and not at every visit.
        page.ChangePassType(PassMissionType.PlayArena);
        Assert.Equal(7, Save.passProgress[3]);

        page.Close();
        game.Wait(0.5);
        mainBattleCanvas!.OpenMenuPopup(MenuPopup.Pass);
        game.Wait(0.3);
        Assert.Equal(PassMissionType.PlayTime, mainBattleCanvas.GetPage<PassUI>().selectPassType);
    }

    /// <summary>
    /// Holds the three table replacements as one disposable, so that a single using in a test ends
    /// them all.
    /// </summary>
    private sealed class Tables(IDisposable[] replaced) : IDisposable
    {
        public void Dispose()
        {
            foreach (var table in replaced) table.Dispose();
        }
    }
}
