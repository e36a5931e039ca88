/*
 * Checks the fortune draw, both as the bare rule in FortunePopup.Draw and through the popup that
 * shows it. PlayWith puts the points and the two draw counters into the save, and FixedRoll then
 * decides whether luck grants a special draw, so each payout can be worked out exactly. The popup
 * tests go on to check the gauge, the refusal, the ordinary payout and the locked show of a
 * special draw. Rng.Source is replaced after the game has started and before the draw.
 */
using static Moravoke.Game.Screens.MainBattleCanvas;
using Money = Moravoke.Game.Core.MoneyManager.Money;

namespace Moravoke.Game.Tests;

public sealed class FortuneTests : GameTest
{
    /// <summary>
    /// The highest and lowest results of a roll from 0 up to, but not including, 100,000. With the
    /// highest, a special draw can come only from the one owed by count.
    /// </summary>
    private const int NeverLucky = 99_999;
    private const int AlwaysLucky = 0;

    private static FortunePopup Fortune => mainBattleCanvas!.GetPopup<FortunePopup>();

    private static double Held(Money money) => MoneyManager.instance.GetMoney(money);

    [Theory]
    [InlineData(250, 0, 0, NeverLucky, 2000, 0, 50)]
    [InlineData(100, 40, 1, NeverLucky, 10000, 1, 0)] // one special owed per twenty draws: 1 < 40 / 20
    [InlineData(100, 39, 1, NeverLucky, 1000, 0, 0)]
    [InlineData(100, 39, 1, AlwaysLucky, 10000, 1, 0)]
    [InlineData(300, 19, 0, NeverLucky, 12000, 1, 0)] // the second draw of the three is the twenty-first
    [InlineData(99.5, 0, 0, AlwaysLucky, 0, 0, 99.5)]
    public void Every_hundred_points_draw_once_and_a_special_draw_is_owed_every_twenty(
        double points, int made, int specials, int roll, double total, int specialsDrawn, double left)
    {
        PlayWith(points, made, specials);
        Rng.Source = new FixedRoll(roll);
        var jewels = Held(Money.Jewel);

        var drawn = FortunePopup.Draw();

        // Draw returns null when the points do not reach a single draw, as with 99.5, and not a
        // total of zero.
        Assert.Equal(total == 0 ? null : (total, specialsDrawn), drawn);
        Assert.Equal(left, Held(Money.FortunePoint));
        // Draw reports the total before bonuses, while the wallet receives it after
        // GetMoneyAddValue, so the two can differ.
        Assert.Equal(jewels + MoneyManager.GetMoneyAddValue(Money.Jewel, total), Held(Money.Jewel), 6);
        // The cast drops the fraction: 250 / 100 gives 2 draws and 99.5 / 100 gives none.
        var draws = (int)(points / FortunePopup.FortuneRequirePoint);
        Assert.Equal((made + draws, specials + specialsDrawn),
            (Manager.GetUserData(UserData.FortuneRewardCount), Manager.GetUserData(UserData.FortuneSpecialRewardCount)));
    }

    /// <summary>
    /// A mark needs its whole quarter: 74.9 points light two, since the third starts at 75. At 460
    /// the marks stop at four and the gauge at 1, but the text still shows the real 460.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(24, 0, false)]
    [InlineData(25, 1, false)]
    [InlineData(74.9, 2, false)]
    [InlineData(100, 4, true)]
    [InlineData(460, 4, true)]
    public void The_clover_marks_light_a_quarter_at_a_time_and_the_board_at_a_full_gauge(double points, int lit, bool full)
    {
        PlayWith(points);
        mainBattleCanvas!.OpenPopup(Popup.FortunePopup);

        Assert.Equal(lit, Enumerable.Range(1, 4).Count(mark => IsShown($"Clover{mark}")));
        Assert.Equal(ResourceManager.GetFortunePointBoard(full), game.Find("FortunePopup/BoardImage").Require<Image>().Sprite);
        game.See($"({points} / 100)");
        Assert.Equal(Math.Min(1, points / 100), game.Find("FortunePopup/FillGauge").Require<Gauge>().Fraction, 4);
        // The red dot is read only after this wait, not in the moment the popup opens.
        game.Wait(0.55);
        Assert.Equal(full, game.Find("FortunePopup/Obtain").GetAllBelow<RedDot>().Single().IsLit);
    }

    [Fact]
    public void Points_that_arrive_while_it_is_open_fill_the_gauge()
    {
        PlayWith(40);
        mainBattleCanvas!.OpenPopup(Popup.FortunePopup);
        // Without the percent option exactly 60 points arrive, so 40 becomes 100 whatever bonuses
        // the save carries.
        MoneyManager.instance.AddMoney(Money.FortunePoint, 60, usePercentOption: false);
        game.See("(100 / 100)");
        Assert.True(IsShown("Clover4"));
    }

    [Fact]
    public void Too_few_points_are_refused_and_nothing_changes()
    {
        PlayWith(40);
        var jewels = Held(Money.Jewel);
        mainBattleCanvas!.OpenPopup(Popup.FortunePopup);
        game.Tap("FortunePopup/Obtain");

        game.See(WordDis.FortuneRewardObtainWarning);
        Assert.Equal((40d, jewels), (Held(Money.FortunePoint), Held(Money.Jewel)));
        Assert.True(Fortune.IsOpen);
        Assert.False(DefaultCanvas.instance.IsPopupOpen(DefaultCanvas.Popup.RewardPopup));
    }

    [Fact]
    public void Ordinary_draws_pay_at_once_and_close_the_popup_without_a_show()
    {
        // With no earlier draws and a roll that never wins, all three draws are ordinary and pay
        // 3,000 together.
        PlayWith(300);
        Rng.Source = new FixedRoll(NeverLucky);
        mainBattleCanvas!.OpenPopup(Popup.FortunePopup);
        game.Tap("FortunePopup/Obtain");

        Assert.False(Fortune.playingSpecial);
        Assert.False(Fortune.IsOpen);
        Assert.True(DefaultCanvas.instance.IsPopupOpen(DefaultCanvas.Popup.RewardPopup));
        game.See("3,000");
    }

    [Fact]
    public void A_special_draw_holds_the_popup_through_its_show_and_then_pays_in_one_entry()
    {
        // The same state as the 12,000 case above: the second of the three draws is the special
        // one.
        PlayWith(300, made: 19);
        Rng.Source = new FixedRoll(NeverLucky);
        mainBattleCanvas!.OpenPopup(Popup.FortunePopup);
        var jewels = Held(Money.Jewel);
        game.Tap("FortunePopup/Obtain");

        // Paid at once, shown afterwards; neither the back key nor a tap outside cuts the show short.
        Assert.Equal(jewels + MoneyManager.GetMoneyAddValue(Money.Jewel, 12000), Held(Money.Jewel), 6);
        Assert.True(Fortune.playingSpecial);
        game.Back();
        // Gives a close started by the back key time to show before the popup is checked.
        game.Wait(0.3);
        Assert.True(Fortune.IsOpen);
        Assert.False(game.CanTap("FortunePopup/Close"));
        Assert.True(IsShown("RedClover1"));

        game.WaitUntil(() => DefaultCanvas.instance.IsPopupOpen(DefaultCanvas.Popup.RewardPopup), within: 3);
        game.See("12,000");
        Assert.False(Fortune.IsOpen);
        // Both locks must be released when the show ends, or later popups would stay blocked.
        Assert.False(PopupManager.popupLock);
        Assert.False(mainBattleCanvas.lockPopup);
    }

    [Fact]
    public void The_guide_leads_from_the_fortune_button_to_the_claim()
    {
        game.Play(save =>
        {
            // The guide is placed on the row whose goal is the fortune reward, with all content
            // unlocked and exactly the 100 points one draw costs, so the finger has a reachable
            // button to point at.
            Saves.NoTutorials(save);
            save.guideMissionLevel = CsvReader.guideMissionInfo.Row(MissionManager.GuideMissionType.GetFortuneReward).RowIndex;
            save.contentUnlock = [.. save.contentUnlock.Select(_ => true)];
            save.inventoryInfo[(int)Money.FortunePoint] = 100;
        });
        game.WaitUntil(() => game.Find("Fortune").GetAllBelow<GuideFinger>().Any(finger => finger.IsPointing));
        game.Tap("Fortune");
        Assert.Contains(game.Find("FortunePopup/Obtain").GetAllBelow<GuideFinger>(), finger => finger.IsPointing);

        game.Tap("FortunePopup/Obtain");
        game.WaitUntil(() => MissionManager.IsGuideReached, within: 3);
    }

    /// <summary>
    /// ActiveInTree also takes the parents into account, so a mark inside a hidden group does not
    /// count as shown.
    /// </summary>
    private static bool IsShown(string part) => Fortune.Node.GetAllBelow<Image>().Any(image => image.Node.Name == part && image.Node.ActiveInTree);

    /// <summary>
    /// The counters are written after MidGame so that they replace its values. They default to a
    /// player who has never drawn.
    /// </summary>
    private void PlayWith(double points, int made = 0, int specials = 0) => game.Play(save =>
    {
        Saves.MidGame(save);
        save.inventoryInfo[(int)Money.FortunePoint] = points;
        save.userData[(int)UserData.FortuneRewardCount] = made;
        save.userData[(int)UserData.FortuneSpecialRewardCount] = specials;
    });

    /// <summary>Fixes the percent rolls alone: the battle behind goes on drawing as usual.</summary>
    private sealed class FixedRoll(int roll) : Random(1)
    {
        /// <summary>
        /// A percent roll is recognised by its upper bound alone. Other ranges go to the base
        /// generator, whose fixed seed makes them repeatable.
        /// </summary>
        public override int Next(int minValue, int maxValue) => maxValue == 100_000 ? roll : base.Next(minValue, maxValue);
    }
}
