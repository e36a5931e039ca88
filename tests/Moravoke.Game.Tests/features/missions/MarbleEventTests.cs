/*
 * Tests the marble board, where dice move a piece round a loop of 32 squares with a bonus route
 * branching off at square 21. A roll changes the save first and is then walked on screen, so the
 * tests check position, dice and rewards right after the tap and the piece only once lockDice is
 * released. OpenBoard prepares the save and opens the page, FixedThrow decides the dice, and Piece
 * and Spot compare the picture with the saved square. Automatic runs, cancelling and closing in
 * mid roll are checked for locks left behind.
 */
using static Moravoke.Game.Screens.MainBattleCanvas;
using Money = Moravoke.Game.Core.MoneyManager.Money;

namespace Moravoke.Game.Tests;

public sealed class MarbleEventTests : GameTest
{
    private static MarbleEventUI Board => mainBattleCanvas!.GetPage<MarbleEventUI>();

    private static double Held(Money money) => MoneyManager.instance.GetMoney(money);

    [Theory]
    [InlineData(27, 0, 6, 1, 0, true)]
    [InlineData(27, 0, 5, 0, 0, true)]
    [InlineData(19, 0, 2, 21, 0, false)] // stops on the route's entry, still on the loop
    [InlineData(20, 0, 3, 23, 0, false)] // passes it by
    [InlineData(21, 0, 3, 21, 3, false)] // the next throw goes down the route
    [InlineData(21, 6, 1, 21, 7, false)]
    [InlineData(21, 6, 2, 29, 0, false)] // off the route's end onto the exit
    [InlineData(21, 6, 5, 0, 0, true)] // and round to the start
    [InlineData(31, 0, 1, 0, 0, true)]
    public void A_throw_moves_round_the_loop_and_along_the_bonus_route(
        int position, int bonus, int thrown, int newPosition, int newBonus, bool lap)
    {
        OpenBoard(save => (save.dicePosition, save.diceBonusPosition) = (position, bonus));

        // Whether the route is taken is decided from the square the piece stands on before the
        // throw. That is why 19 + 2 stops at 21 with no bonus position.
        Board.AddDiceNumber(thrown, Board.CheckToBonusRoute(Save.dicePosition));

        Assert.Equal((newPosition, newBonus, lap), (Save.dicePosition, Save.diceBonusPosition, Board.cycleComplete));
    }

    [Fact]
    public void A_roll_is_paid_at_once_walked_on_screen_and_then_shown()
    {
        OpenBoard(save => (save.dicePosition, save.inventoryInfo[(int)Money.EventDice]) = (19, 2));
        // Single also demands that square 21 has exactly one reward, as the balance check below
        // follows one currency.
        var square = CsvReader.diceEventNormalInfo[21].Rewards.Single();
        var before = Held(square.Money);
        Rng.Source = new FixedThrow(2);

        game.Tap("MarbleEventUI/Roll");
        // Position, roll count and dice have changed at once, before the walk, so the roll cannot
        // be lost by leaving.
        Assert.Equal((21, 1, 1d), (Save.dicePosition, Save.diceRollCount, Held(Money.EventDice)));
        Assert.Equal(before + MoneyManager.GetMoneyAddValue(square.Money, square.Amount), Held(square.Money), 6);
        // While the walk runs, neither the back key nor the roulette button may take the player
        // away from the board.
        Assert.True(Board.lockDice);
        game.Back();
        Assert.True(Board.IsOpen);
        game.Tap("MarbleEventUI/Roulette");
        Assert.False(mainBattleCanvas!.IsPopupOpen(Popup.RoulettePopup));

        game.WaitUntil(() => DefaultCanvas.instance.IsPopupOpen(DefaultCanvas.Popup.RewardPopup), within: 4);
        Assert.False(Board.lockDice);
        Assert.False(PopupManager.popupLock);
        Assert.Equal(Spot(21), Piece);

        // From the entry the next throw takes the bonus route.
        game.Back();
        Rng.Source = new FixedThrow(3);
        game.Tap("MarbleEventUI/Roll");
        game.WaitUntil(() => !Board.lockDice, within: 4);
        Assert.Equal((21, 3), (Save.dicePosition, Save.diceBonusPosition));
        Assert.Equal(Spot(3, loop: false), Piece);
    }

    [Fact]
    public void A_lap_pays_a_roulette_coin_and_says_so()
    {
        // 27 + 5 = 32 is square 0, a completed lap, which pays one roulette coin on top of the
        // move.
        OpenBoard(save => (save.dicePosition, save.inventoryInfo[(int)Money.EventDice], save.diceSkip) = (27, 1, true));
        Rng.Source = new FixedThrow(5);

        game.Tap("MarbleEventUI/Roll");
        Assert.Equal((0, 1d), (Save.dicePosition, Held(Money.EventRouletteCoin)));
        game.See(WordDis.GettingItem.Text(WordName.EventRouletteCoin.Text()), within: 3);
        Assert.Equal(Spot(0), Piece);
    }

    [Fact]
    public void Without_dice_the_roll_is_refused()
    {
        OpenBoard(save => save.inventoryInfo[(int)Money.EventDice] = 0);
        game.Tap("MarbleEventUI/Roll");
        game.See(WordDis.NotEnoughMoney);
        Assert.Equal((0, 0), (Save.dicePosition, Save.diceRollCount));
    }

    [Fact]
    public void Automatic_rolling_spends_every_die_and_shows_the_run_once()
    {
        // Three dice of 4 walk to squares 4, 8 and 12, and the run stops by itself when the dice
        // are gone.
        OpenBoard(save => (save.dicePosition, save.inventoryInfo[(int)Money.EventDice], save.diceAuto, save.diceSkip) = (0, 3, true, true));
        Rng.Source = new FixedThrow(4);

        game.Tap("MarbleEventUI/Roll");
        Assert.True(Board.playingAuto);
        game.See(Word.Cancel);
        game.WaitUntil(() => DefaultCanvas.instance.IsPopupOpen(DefaultCanvas.Popup.RewardPopup), within: 8);

        Assert.Equal((12, 3, 0d), (Save.dicePosition, Save.diceRollCount, Held(Money.EventDice)));
        game.See(WordDis.EventDiceAutoStop);
        Assert.False(Board.playingAuto);
        game.Wait(1);
        // Rewards in the same currency share one slot, so the popup shows as many slots as there
        // are different currencies, not one per throw.
        var run = new[] { 4, 8, 12 }.SelectMany(square => CsvReader.diceEventNormalInfo[square].Rewards).Select(reward => reward.Money).Distinct();
        Assert.Equal(run.Count(), game.Find("RewardPopup").GetAllBelow<ItemRect>().Count(slot => slot.Node.ActiveInTree));
    }

    [Fact]
    public void Cancel_lets_the_throw_on_show_finish_and_ends_the_run()
    {
        OpenBoard(save => (save.inventoryInfo[(int)Money.EventDice], save.diceAuto) = (10, true));
        Rng.Source = new FixedThrow(1);

        game.Tap("MarbleEventUI/Roll");
        // During a run the same button cancels. The first die is already spent by then, so 9 of
        // the 10 remain.
        game.Tap("MarbleEventUI/Roll");
        Assert.False(Board.playingAuto);
        game.WaitUntil(() => !Board.lockDice, within: 4);
        // A further second shows that no new throw starts after the one on show has finished.
        game.Wait(1);
        Assert.Equal((1, 9d), (Save.diceRollCount, Held(Money.EventDice)));
        game.See(Word.Roll);
    }

    [Fact]
    public void The_options_are_switched_by_their_buttons_but_not_during_a_run()
    {
        OpenBoard(save => save.inventoryInfo[(int)Money.EventDice] = 5);
        game.Tap("MarbleEventUI/Skip");
        game.Tap("MarbleEventUI/Auto");
        Assert.True(Save.diceSkip && Save.diceAuto);

        game.Tap("MarbleEventUI/Roll");
        // The run has started, so this tap must leave the option switched on.
        game.Tap("MarbleEventUI/Auto");
        Assert.True(Save.diceAuto);
    }

    [Fact]
    public void Closing_the_board_in_mid_roll_keeps_the_paid_roll_and_leaves_it_working()
    {
        OpenBoard(save => (save.dicePosition, save.inventoryInfo[(int)Money.EventDice], save.diceAuto) = (3, 2, true));
        Rng.Source = new FixedThrow(6);
        game.Tap("MarbleEventUI/Roll");
        // Lets the walk begin, so that the page closes in the middle of it.
        game.Wait(0.3);

        mainBattleCanvas!.CloseMenuPopup();
        game.Wait(0.5);
        Assert.Equal((9, 1d), (Save.dicePosition, Held(Money.EventDice)));
        // Any one of these left set would block the next roll or other popups. The die still in
        // hand shows that closing also ended the automatic run.
        Assert.False(Board.lockDice || Board.playingAuto || mainBattleCanvas.moreInfoLock || PopupManager.popupLock);

        mainBattleCanvas.OpenMenuPopup(MenuPopup.MarbleEvent);
        game.Wait(0.5);
        // The closed walk never reached its end, so reopening has to place the piece from the
        // saved square.
        Assert.Equal(Spot(9), Piece);
        game.Tap("MarbleEventUI/Roll");
        game.WaitUntil(() => !Board.lockDice, within: 6);
        Assert.Equal((15, 0d), (Save.dicePosition, Held(Money.EventDice)));
        game.Back();
        game.Tap("MarbleEventUI/Back");
        Assert.False(Board.IsOpen);
    }

    private static Vector2 Piece => Board.Node.GetAllBelow<UIUnit>().First(unit => unit.Node.Name == "Piece").Node.AnchoredPosition;

    /// <summary>Where the piece stands on a square of the loop, or of the bonus route counted from 1.</summary>
    private static Vector2 Spot(int square, bool loop = true)
    {
        // The sides are listed in walking order from the start square, so an index into the joined
        // list equals the saved position. Changing the order would break each comparison with
        // Piece.
        string[] sides = loop ? ["startRect", "rightSlotRect", "upSlotRect", "leftSlotRect", "downSlotRect"] : ["bonusUpSlotRect", "bonusRightSlotRect"];
        var squares = sides.SelectMany(side => Board.Node.GetAllBelow<ItemRect>().Where(item => item.Node.Parent!.Name == side)).ToList();
        // Bonus squares count from 1 because 0 means the piece is not on the route. The piece is
        // drawn 30 units off its square's position.
        return squares[loop ? square : square - 1].Node.AnchoredPosition + new Vector2(0, 30);
    }

    private void OpenBoard(Action<DataManager.Data> prepare)
    {
        game.Play(save =>
        {
            Saves.MidGame(save);
            save.contentUnlock = [.. save.contentUnlock.Select(_ => true)];
            // Runs last, so a test's own values win over those of MidGame.
            prepare(save);
        });
        mainBattleCanvas!.OpenMenuPopup(MenuPopup.MarbleEvent);
        game.Wait(0.5);
    }

    /// <summary>Throws one number; the battle behind goes on drawing as usual.</summary>
    private sealed class FixedThrow(int number) : Random(1)
    {
        /// <summary>
        /// The upper bound is exclusive, so (1, 7) is a die with the faces 1 to 6. Only that exact
        /// range is fixed.
        /// </summary>
        public override int Next(int minValue, int maxValue) => (minValue, maxValue) == (1, 7) ? number : base.Next(minValue, maxValue);
    }
}
