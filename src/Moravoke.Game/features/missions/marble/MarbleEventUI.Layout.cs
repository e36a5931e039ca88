/*
 * Builds the dice board's page and draws the saved position on it. The constructor lays the
 * squares out in named groups; CollectSquares, called once from InitUI, then gathers them into two
 * lists in walking order, and InitToOpen fills them, places the piece and lights its square. The
 * drawing methods read Save.dicePosition and Save.diceBonusPosition and change neither, so they
 * can be called again whenever the save has moved.
 */
using Moravoke.Game.Screens;

namespace Moravoke.Game.Missions;

internal sealed partial class MarbleEventUI
{
    /// <summary>Squares along each side of the board, the corners counted on both.</summary>
    private const int Side = 9;
    /// <summary>
    /// The distance between the centres of neighbouring squares; SquareSize is 10 less, which
    /// leaves the gap between them.
    /// </summary>
    private const float Cell = 144;
    private const float SquareSize = 134;
    /// <summary>
    /// 9 * 144 + 40 = 1336, a margin of 20 around the cells on each side.
    /// </summary>
    private const float BoardSize = Side * Cell + 40;

    /// <summary>The piece stands a little above the middle of its square.</summary>
    private const float PieceLift = -30;

    /// <summary>
    /// The index is Save.dicePosition: 0 is the start, 1 to 8 the right side, 9 to 16 the top, 17
    /// to 24 the left side and 25 to 31 the bottom. BonusRouteNumber, 21, is therefore the cell at
    /// column 0, row 3, and BonusRouteExitNumber, 29, the one at column 5, row 0. Changing a side's
    /// length means changing those constants and the reward table too.
    /// </summary>
    private readonly List<ItemRect> loopSquares = [];
    /// <summary>
    /// Seven squares, indexed by Save.diceBonusPosition - 1, since a bonus position of 0 means that
    /// the piece is not on the route yet.
    /// </summary>
    private readonly List<ItemRect> bonusSquares = [];
    private readonly Node squaresRect;
    private readonly UIUnit characterUnit;
    private readonly UIUnit diceUnit;
    private readonly Label diceNumberText;
    private readonly PlayButton roll;
    private readonly Image skipCheck;
    private readonly Image autoCheck;
    private readonly KitButton checkInButton;
    private readonly KitButton packageButton;
    private readonly Button startPos;

    public MarbleEventUI() : base(nameof(MarbleEventUI))
    {
        // The loop runs up the right side from the start in the bottom right corner, left along the top, down the left side and
        // right along the bottom. The bonus route leaves the left side across the middle and comes down onto the bottom row.
        squaresRect = new Node("Squares").Fill().With(
            Squares("startRect", [(8, 0)]),
            Squares("rightSlotRect", Line((8, 1), (0, 1), 8)),
            Squares("upSlotRect", Line((7, 8), (-1, 0), 8)),
            Squares("leftSlotRect", Line((0, 7), (0, -1), 8)),
            Squares("downSlotRect", Line((1, 0), (1, 0), 7)),
            Squares("bonusUpSlotRect", Line((1, 3), (1, 0), 5)),
            Squares("bonusRightSlotRect", Line((5, 2), (0, -1), 2)));
        // Lies exactly over the start square, so that a tap there explains the start. The text is
        // untouchable to let the tap through to the button.
        startPos = Kit.Pressable("StartInfo", SetStartPosInfo).Sized(SquareSize).At(Spot(8, 0).X, Spot(8, 0).Y).With(
            Kit.Outlined(WordDis.StartPoint, 36).Named("Text").Tinted(Rgba.White).Fill(4).Untouchable());

        this.With(Kit.Page(WordName.MarbleEvent, CheckToClose)
            .Header(new MoneyRect(Money.EventDice), new MoneyRect(Money.EventRouletteCoin))
            .Body(
                new Image("Board", Assets.Sprite("Sprite/UI/Marble/Background")).Sized(BoardSize).At(Anchor.Top, 0, -200).With(
                    squaresRect,
                    startPos,
                    diceUnit = new UIUnit("Skeleton/UI/Marble/Dice", "Dice").Playing(UIUnit.UiAnimation.Idle1).Scaled(1.3f).At(0, 270),
                    diceNumberText = Kit.Outlined(size: 110).Named("DiceNumber").Tinted(Palette.Gold).Sized(200, 140).At(300, 300)
                        .Untouchable().Hidden(),
                    Kit.Paragraph(WordDis.MarbleDiceNotice, 40).Named("Notice").Tinted(Palette.Cream).Sized(880, 120).At(0, 50),
                    characterUnit = new UIUnit("Skeleton/Hero", "Piece").Playing(UIUnit.UiAnimation.Idle1).Scaled(0.62f)),
                Kit.Row(
                    OptionButton("Skip", WordDis.SkipDirect, ToggleSkip, out skipCheck),
                    OptionButton("Auto", WordDis.AutoUse, ToggleAuto, out autoCheck)).Spaced(40).Sized(1300, 120).At(Anchor.Bottom, 0, 470),
                (roll = new PlayButton("Roll", RollDiceButton, Money.EventDice, ResourceManager.GetMarbleButtonImage, 120,
                    RedDot.CheckType.EventMarbleDice)).Button.Sized(660, 220).At(Anchor.Bottom, 0, 200))
            .Bar(
                Kit.IconButton("Money/EventRouletteCoin", Tone.Plum, OpenRoulettePopup, Word.Roulette).Named("Roulette").Wide(320)
                    .Dotted(RedDot.CheckType.EventMarbleRoulette),
                checkInButton = Kit.IconButton("Icon/Mission", Tone.Blue, OpenCheckInPopup, WordDis.CheckIn).Named("CheckIn").Wide(320)
                    .Dotted(RedDot.CheckType.SpringLoginSingleButton),
                packageButton = Kit.IconButton("Icon/Shop", Tone.Gold, OpenPackagePopup, Word.Package).Named("Package").Wide(320)
                    .Dotted(RedDot.CheckType.UpdatePackage01Button)));
    }

    /// <summary>Where a square of the board's grid lies, column and row counted from the bottom left.</summary>
    private static Vector2 Spot(int column, int row) => new((column - (Side - 1) / 2f) * Cell, (row - (Side - 1) / 2f) * Cell);

    /// <summary>
    /// Steps from the first cell, which is included: from (7, 8) by (-1, 0), eight cells end at (0,
    /// 8).
    /// </summary>
    private static IEnumerable<(int, int)> Line((int Column, int Row) from, (int Column, int Row) step, int count) =>
        Enumerable.Range(0, count).Select(i => (from.Column + step.Column * i, from.Row + step.Row * i));

    /// <summary>
    /// Each group fills the board, so the squares of all groups share one set of coordinates, and
    /// the piece, a child of the board itself, can take over a square's position as it is.
    /// </summary>
    private static Node Squares(string name, IEnumerable<(int Column, int Row)> cells) =>
        new Node(name).Fill().With(cells.Select((cell, i) =>
            new ItemRect(SquareSize).Named(i == 0 && name == "startRect" ? "Slot" : $"Square{i}").At(Spot(cell.Column, cell.Row).X, Spot(cell.Column, cell.Row).Y)));

    /// <summary>A switch of the board or of its roulette: a box, ticked while its option is on.</summary>
    internal static Button OptionButton(string name, Phrase text, Action toggle, out Image check, bool onCream = false)
    {
        Image tick;
        var button = Kit.Pressable(name, toggle).Sized(420, 110).With(
            Kit.Icon(Kit.Art("Box"), 80).Named("Box").At(Anchor.Left, 8).With(tick = Kit.Icon(Kit.Art("Check"), 92).Named("Check").At(6, 8).Hidden()),
            (onCream ? Kit.Text(text) : Kit.Outlined(text).Tinted(Rgba.White)).Named("Text").Aligned(Anchor.Left).Fill(112, 0, 0, 0));
        check = tick;
        return button;
    }

    /// <summary>The loop's squares in walking order, and the bonus route's.</summary>
    private void CollectSquares()
    {
        // The order of the names is the walking order, and they must match the constructor's. The
        // lists are only added to, so a second call would double them.
        foreach (var side in (string[])["startRect", "rightSlotRect", "upSlotRect", "leftSlotRect", "downSlotRect"])
            loopSquares.AddRange(SquaresOf(side));
        foreach (var side in (string[])["bonusUpSlotRect", "bonusRightSlotRect"])
            bonusSquares.AddRange(SquaresOf(side));
    }

    /// <summary>
    /// Throws if no group has the name, so a misspelt side shows up when the page is set up.
    /// </summary>
    private IEnumerable<ItemRect> SquaresOf(string side) =>
        squaresRect.Children.First(child => child.Name == side).Children.Select(child => child.Require<ItemRect>());

    /// <summary>
    /// Runs both shortly after InitUI and from OpenPopup, so each step has to bear being repeated.
    /// </summary>
    private void InitToOpen()
    {
        InitItemSlot();
        InitCharacterPos();
        InitBoardImage(true);
    }

    /// <summary>Each square shows its currency, or for a square of several rewards the layout's gift.</summary>
    private void InitItemSlot()
    {
        // A square beyond the end of the table gets a null row and is left as it is.
        foreach (var (i, square) in loopSquares.Index())
            ShowSquare(square, CsvReader.diceEventNormalInfo.ElementAtOrDefault(i), i == 0);
        foreach (var (i, square) in bonusSquares.Index())
            ShowSquare(square, CsvReader.diceEventBonusInfo.ElementAtOrDefault(i), start: false);
    }

    private static void ShowSquare(ItemRect square, DiceSquareRow? row, bool start)
    {
        if (row is null) return;

        // Tested before the number of rewards, so a special square shows the gift and its
        // explanation even if it pays a single currency.
        if (row.Type == RewardType.Special)
        {
            square.ShowPicture(Assets.Sprite("Sprite/UI/Marble/Gift"));
            square.SetCustomInfoButton(WordDis.SpecialReward.Text(), WordDis.DiceSpecialReward.Text());
        }
        else if (row.Rewards is [var only])
        {
            square.Show(only.Money, "");
        }
        else
        {
            // The start square stays without a picture here, as its own label lies over it.
            square.ShowPicture(start ? null : Assets.Sprite("Sprite/UI/Marble/Gift"));
        }
    }

    /// <summary>
    /// With isOn false every square goes dark, as while the piece walks, when the save already
    /// holds the square where it will stop.
    /// </summary>
    public void InitBoardImage(bool isOn)
    {
        var onRoute = CheckToBonusRoute(Save.dicePosition);
        // At most one square on the whole board is lit. On the route the loop gets -1, which
        // matches no square; on the entry, with a bonus position of 0, square 21 is lit; elsewhere
        // it is the saved position.
        var lit = onRoute && Save.diceBonusPosition >= 1 ? -1 : onRoute ? BonusRouteNumber : Save.dicePosition;
        foreach (var (i, square) in loopSquares.Index())
            square.SetBoardImage(ResourceManager.GetMarbleBoardImage(isOn && i == lit, isSpecial: false));
        // A bonus position of 4 lights index 3; at 0 the comparison is with -1 and lights none.
        foreach (var (i, square) in bonusSquares.Index())
            square.SetBoardImage(ResourceManager.GetMarbleBoardImage(isOn && onRoute && i == Save.diceBonusPosition - 1, isSpecial: true));
    }

    public void InitCharacterPos()
    {
        // Before the squares are collected there is nowhere to stand, and the clamp below would
        // throw with an upper bound of -1.
        if (loopSquares.Count == 0) return;

        // The route is asked first because dicePosition stays at the entry while the piece walks
        // it; only the bonus position tells the squares apart.
        if (CheckToBonusRoute(Save.dicePosition))
            PlacePiece(Save.diceBonusPosition >= 1 ? bonusSquares[Save.diceBonusPosition - 1] : loopSquares[BonusRouteNumber], turned: true);
        else
            PlacePiece(loopSquares[Math.Clamp(Save.dicePosition, 0, loopSquares.Count - 1)], Turned(Save.dicePosition));
    }

    private void PlacePiece(ItemRect square, bool turned)
    {
        // A step still running would go on moving the piece away from the spot set here.
        Tween.Kill(characterUnit.Node);
        characterUnit.Node.AnchoredPosition = PieceSpot(square);
        Face(turned);
    }

    /// <summary>
    /// PieceLift is negative and subtracted, so the piece lands 30 above the square's centre. The
    /// walk aims at the same spot, so it ends where PlacePiece would put the piece.
    /// </summary>
    private static Vector2 PieceSpot(ItemRect square) => square.Node.AnchoredPosition + new Vector2(0, -PieceLift);

    /// <summary>The hero faces left, forward along the loop's first half; turned is a half turn about the vertical axis.</summary>
    private void Face(bool turned) => characterUnit.Node.LocalEuler = characterUnit.Node.LocalEuler with { Y = turned ? 180 : 0 };

    /// <summary>
    /// The number starts at double size and shrinks to normal. The scale is set anew each time, so
    /// a tween cut short by closing the board leaves no trace in the next roll.
    /// </summary>
    private void DiceNumberDirect(int number)
    {
        diceNumberText.Text = WordManager.GetStringNumber(number);
        diceNumberText.SetActive(true);
        diceNumberText.Node.SetScale(2);
        diceNumberText.Node.TweenScale(1, 0.15f).SetEase(Ease.InOutBack);
    }

    /// <summary>
    /// The button does not follow the run by itself, so whatever starts or ends a run has to call
    /// this afterwards.
    /// </summary>
    private void UpdateRollButton() => roll.Show(playingAuto);

    private void UpdateSkip() => skipCheck.SetActive(Save.diceSkip);

    private void UpdateAuto() => autoCheck.SetActive(Save.diceAuto);
}
