namespace Moravoke.Game.UI;

/// <summary>The square that shows a currency and an amount wherever rewards, prices or holdings are listed. A tap explains it.</summary>
internal sealed partial class ItemRect : Component
{
    private readonly Image moneyRectImage;
    private readonly Image moneyImage;
    private readonly Image countPlate;
    private readonly Label moneyCount;
    private readonly Image moneyPlusRect;
    private Action? tapAction;
    private readonly float size;
    private bool shortensCount = true;

    public ItemRect(float size = 200) : base("Item")
    {
        this.size = size;
        var digits = CountSize(size, 1);
        moneyRectImage = Node.Add(new Image { Sprite = ResourceManager.GetItemRectBoard("Money") });
        moneyButton = Node.Add(new Button().OnClick(Tap));
        this.Sized(size).Having(new PunchButton()).With(
            moneyImage = Kit.Icon(sprite: null, size * 0.66f).Named("Money"),
            moneyPlusRect = Kit.Icon("Icon/Plus", size * 0.5f).Named("Plus").Hidden(),
            countPlate = Kit.Board(Surface.Pill).Named("Plate").AlongBottom(digits * 1.4f, inset: -4).Untouchable().Hidden(),
            moneyCount = Kit.Text(size: digits).Named("Count").Tinted(Rgba.White).AlongBottom(digits * 1.4f, inset: -4, sides: 8));
    }

    /// <summary>
    /// The count's letters for a square of this size in a row drawn at this scale: large enough to read at the smallest size once
    /// scaled, and on a square of its own at most a quarter of it.
    /// </summary>
    public static float CountSize(float size, float scale) => Math.Max(Math.Clamp(size * 0.22f, Kit.SmallSize, 56), Kit.SmallSize / scale);

    /// <summary>
    /// Keeps the count readable in a row that is drawn smaller than its squares, a little wider than the square; a count too long
    /// for that still shrinks to fit.
    /// </summary>
    public void ReadableAt(float scale)
    {
        var digits = CountSize(size, scale);
        moneyCount.FontSize = digits;
        var overrun = scale < 1 ? size * 0.03f : 0;
        countPlate.AlongBottom(digits * 1.4f, inset: -4, sides: -overrun);
        moneyCount.AlongBottom(digits * 1.4f, inset: -4, sides: 8 - overrun);
        if (countPlate.Node.Active) moneyImage.At(0, countPlate.Node.Size.Y * 0.36f);
    }

    /// <summary>The words by which a shop table marks a reward that the player chooses.</summary>
    public enum ShopCustom { Custom01, Custom02, Custom03, Custom04 }

    public Button moneyButton { get; }

    public MoneyManager.Money money { get; private set; }

    /// <summary>Keeps the tooltip shut. An action given to <see cref="SetMoneyAction"/> still runs.</summary>
    public bool lockMoneyButton { get; set; }

    /// <summary>Its explanation opens above it, clear of what lies below, as a reward band's line that asks for a tap.</summary>
    public bool ExplainsAbove { get; set; }

    public ItemRect Show(MoneyManager.Money moneyName, double count)
    {
        ChangeMoney(moneyName);
        SetMoneyCount(count);
        return this;
    }

    /// <summary>
    /// Shows the rewards in the squares, one each and in order, and hides the squares that are left over. A reward for which there
    /// is no square is not shown.
    /// </summary>
    public static void ShowEach(IEnumerable<ItemRect> slots, IReadOnlyList<Reward> rewards)
    {
        foreach (var (index, slot) in slots.Index())
        {
            slot.SetActive(index < rewards.Count);
            if (index < rewards.Count) slot.Show(rewards[index].Money, rewards[index].Amount);
        }
    }

    /// <summary>With a note, or nothing, in place of the amount.</summary>
    public void Show(MoneyManager.Money moneyName, string note)
    {
        ChangeMoney(moneyName);
        SetCount(note);
    }

    /// <summary>Also gives the tap back to the currency's tooltip. The amount stays as it is.</summary>
    public void ChangeMoney(MoneyManager.Money moneyName)
    {
        money = moneyName;
        shortensCount = moneyName is not (MoneyManager.Money.KeyOfBag or MoneyManager.Money.Jewel);
        SetPicture(ResourceManager.GetMoneyImage(moneyName));
        SetMoneyInfoButton();
    }

    /// <summary>Shows any reward by its picture, which has a tooltip when it is a currency's or the guild score's.</summary>
    public void ShowPicture(Sprite? picture)
    {
        (tapAction, shortensCount) = (null, true);
        if (picture?.Name == nameof(WordName.GuildScore)) SetCustomInfoButton(WordName.GuildScore.Text(), WordDis.GuildScoreInfo.Text());
        else if (Tools.TryParseEnum(picture?.Name, out MoneyManager.Money currency)) ChangeMoney(currency);
        SetPicture(picture);
    }

    /// <summary>Puts the square on another item board, until the next picture.</summary>
    public void SetBoard(string board) => moneyRectImage.Sprite = ResourceManager.GetItemRectBoard(board);

    /// <summary>For a square that is a board of its own, such as a square of the dice board.</summary>
    public void SetBoardImage(Sprite? board) => moneyRectImage.Sprite = board;

    public void SetMoneyCount(double value) =>
        SetCount(shortensCount ? WordManager.GetSplitStringNumber(value) : WordManager.GetStringNumber(value));

    public void SetMoneyInfoButton() => tapAction = () => Explain(
        WordManager.GetMoneyName(money),
        WordManager.GetMoneyDis(money),
        WordDis.NumberOfItem.Text(WordManager.GetSplitStringMoneyNumber(money, MoneyManager.instance.GetMoney(money))));

    public void SetCustomInfoButton(string title, string description) => tapAction = () => Explain(title, description, count: null);

    public void SetMoneyAction(Action? action) => tapAction = action;

    /// <summary>The picture moves up to make room for the amount's plate.</summary>
    private void SetCount(string text)
    {
        moneyCount.Text = text;
        countPlate.SetActive(text != "");
        moneyImage.At(0, text == "" ? 0 : countPlate.Node.Size.Y * 0.36f);
    }

    private void SetPicture(Sprite? picture)
    {
        (moneyImage.Sprite, moneyRectImage.Sprite) = (picture, ResourceManager.GetItemRectBoard("Money"));
        moneyPlusRect.SetActive(false);
    }

    private void Tap() => tapAction?.Invoke();

    private void Explain(string title, string description, string? count)
    {
        if (!lockMoneyButton && Enabled) DefaultCanvas.instance.SetInfoPopup(title, description, this, count, ExplainsAbove);
    }
}
