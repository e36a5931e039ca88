/*
 * Builds the Money tab and carries out its two ways of paying out. SelectMoney stores the choice,
 * and both SelectGetMoney and SendSelectMoney go through TryReadForm, which refuses an incomplete
 * form before anything is granted or sent. A grant ends at once, while a letter passes through two
 * callbacks, first the sending and then the reading of the inbox. Each success ends in
 * SetMoneyTab, which empties the form.
 */
using System.Globalization;

namespace Moravoke.Game.GameMaster;

/// <summary>The currency form: pick a currency, type an amount, and take it at once or as a letter in one's own inbox.</summary>
internal sealed partial class TestManager
{
    private const int LetterExpiry = 10;

    /// <summary>
    /// Position i holds the button and highlight of currency i; SelectMoney relies on that to match
    /// an index to its highlight.
    /// </summary>
    private readonly List<(KitButton Button, Node Select)> moneyBoardButtonList = [];
    private Label? moneyBoardNotification;
    private TextField? moneyBoardInputField;

    /// <summary>-1 while none is chosen.</summary>
    public int moneySelectIndex { get; private set; } = -1;

    private Node MoneyPanel()
    {
        // Closing the board destroys its nodes and the next opening builds new ones, so the
        // entries of the previous board must go first.
        moneyBoardButtonList.Clear();
        // The query is lazy: buttons are made, and added to the list, only as the grid below walks
        // it. Walking it a second time would build and list them again.
        var buttons = Enumerable.Range(0, CurrencyCount).Select(index =>
        {
            var select = new Solid("Select").Tinted(Palette.Accent.WithAlpha(0.45f)).Fill().Untouchable().Hidden();
            var button = Kit.Button("", Tone.Cream, () => SelectMoney(index)).Named(((MoneyManager.Money)index).ToString())
                .Sized(130, 130).With(Kit.Icon(ResourceManager.GetMoneyImage((MoneyManager.Money)index), 96), select);
            moneyBoardButtonList.Add((button, select.Node));
            return button;
        });
        return Kit.Column(
                moneyBoardNotification = Kit.Text().Wrapped(),
                Kit.Scroll(Kit.Grid(8, new(130), buttons).Spaced(8).Padded(12)).Tall(760),
                moneyBoardInputField = Kit.Field(WordTestDis.PleaseInput, 20),
                Kit.Row(
                    Kit.Button(Word.Obtain, Tone.Green, SelectGetMoney).Named("Obtain").Growing(),
                    Kit.Button(WordTestDis.ItemSendPostBox, Tone.Blue, SendSelectMoney).Named("Send").Growing()).Spaced(16).Tall(130))
            .Named(nameof(TestTab.Money)).Spaced(16).Node;
    }

    /// <summary>Forgets the choice and the amount.</summary>
    public void SetMoneyTab()
    {
        moneySelectIndex = -1;
        moneyBoardNotification?.Text = WordTestDis.ChooseCurrency.Text();
        moneyBoardInputField?.Text = "";
        foreach (var (_, select) in moneyBoardButtonList) select.SetActive(false);
    }

    /// <summary>
    /// Shows the highlight of the chosen currency and hides the others. An index outside 0 to 61
    /// leaves the earlier choice as it was.
    /// </summary>
    public void SelectMoney(int index) => TestScript.Run(() =>
    {
        if (index is < 0 or >= CurrencyCount) return;
        moneySelectIndex = index;
        moneyBoardNotification?.Text = WordManager.GetMoneyName((MoneyManager.Money)index) + " " + WordTestDis.EnterGetValue.Text();
        foreach (var (i, (_, select)) in moneyBoardButtonList.Index()) select.SetActive(i == index);
    });

    /// <summary>The chosen currency and the typed amount, or a refusal that says why not.</summary>
    private bool TryReadForm(out MoneyManager.Money money, out double amount)
    {
        // With nothing chosen, -1 becomes 0 so that the out value is a real currency; it means
        // nothing when the method returns false.
        money = (MoneyManager.Money)Math.Max(moneySelectIndex, 0);
        amount = 0;
        if (moneySelectIndex < 0)
            GlobalNotice.Refuse(WordTestDis.ChooseCurrency.Text());
        else if (!GameMasterInput.TryReadAmount(moneyBoardInputField?.Text ?? "", out amount))
            GlobalNotice.Refuse(WordTestDis.ObtainError.Text(GameMasterInput.MaxAmount.ToString("#,0", CultureInfo.InvariantCulture)));
        else
            return true;
        return false;
    }

    /// <summary>Grants the amount at once, without the percentage bonuses.</summary>
    public void SelectGetMoney() => TestScript.Run(() =>
    {
        if (!TryReadForm(out var money, out var amount)) return;
        MoneyManager.instance.AddMoney(money, amount, usePercentOption: false);
        DefaultCanvas.instance.SetRewardPopup([new(money, amount)]);
        // Emptying the form means that a second press is refused for want of a currency instead of
        // granting the amount again.
        SetMoneyTab();
    });

    /// <summary>Sends the amount as a letter to one's own inbox, then reads the inbox again.</summary>
    public void SendSelectMoney() => TestScript.Run(() =>
    {
        // Currency and amount are read once, before the request, so changes to the form during the
        // wait do not alter the letter.
        if (!TryReadForm(out var money, out var amount)) return;
        const string busy = nameof(TestManager);
        var language = LocalizeTool.GetLanguageString();
        var post = new PostBoxManager.PostBoxInfo
        {
            moneyInfo = new() { [money] = amount },
            messages = [new(language, WordTestDis.ItemSendPostBox.Text(), WordManager.GetMoneyName(money))],
        };
        var inbox = NanooManager.instance.postBoxManager;
        // Entered under the busy name before the request; each path through the callbacks has to
        // remove that same name once.
        LoadPopup.AddPopupAction(busy);
        inbox.SendItem(PostBoxManager.PostType.Normal, post, LetterExpiry, sent =>
        {
            if (sent != NanooManager.ProgressComplete)
            {
                GlobalNotice.Refuse(WordTestDis.PostSendError.Text());
                LoadPopup.RemovePopupAction(busy);
                return;
            }
            inbox.GetPostBoxInfo(PostBoxManager.PostType.Normal, read =>
            {
                // Removed before the result is checked, so that success and failure both release
                // it.
                LoadPopup.RemovePopupAction(busy);
                if (read != NanooManager.ProgressComplete)
                {
                    GlobalNotice.Refuse(WordTestDis.PostSendError.Text());
                    return;
                }
                // The panel may be gone by the time the answer arrives, so this goes through the
                // static field, which is null after destruction.
                instance?.SetMoneyTab();
                GlobalNotice.SetGlobalNotice(WordTestDis.PostSendSuccess.Text());
            });
        });
    });
}
