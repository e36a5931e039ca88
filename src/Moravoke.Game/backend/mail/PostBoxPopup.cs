/*
 * UpdateUI rebuilds the rows from the lists that PostBoxManager holds, without asking the backend.
 * A click on a row claims that entry, and the batch button claims them all; both go through Claim,
 * which lets one request run at a time. Pay follows only a completed claim: it takes the entries
 * out of the live lists and pays their rewards, after which the rows are built again.
 */
using Moravoke.Game.Screens;
using static Moravoke.Game.Backend.PostBoxManager;

namespace Moravoke.Game.Backend;

/// <summary>Lists both inboxes as they were last read, and pays what the player claims.</summary>
[OpensAs(MainBattleCanvas.Popup.PostBox)]
internal class PostBoxPopup : PopupScreen
{
    private readonly ColumnLayout rows = Kit.Column();
    private readonly Label postBoxEmptyText = Kit.EmptyNote(WordDis.EmptyPostBox);
    private readonly Label withdrawalText = Kit.Text(WordDis.WithdrawalNotice, Kit.SmallSize).Tinted(Palette.Muted);
    private readonly KitButton getBatchButton;
    /// <summary>
    /// True from the request until its answer, whichever way it ends.
    /// </summary>
    private bool isClaiming;

    public PostBoxPopup() : this(nameof(PostBoxPopup))
    {
    }

    protected PostBoxPopup(string name) : base(name) => this.With(Kit.Popup(
        Word.PostBox,
        Close,
        Kit.Scroll(rows).Tall(1500).With(postBoxEmptyText),
        withdrawalText,
        Kit.Row(getBatchButton = Kit.Button(WordDis.ReceiveBatch, Tone.Green, GetAllPost).Named("ClaimAll"))));

    private static PostBoxManager Post => NanooManager.instance.postBoxManager;

    public override void UpdateUI()
    {
        rows.Node.DestroyChildren();
        foreach (var (type, entry) in Entries(PostType.Purchase).Concat(Entries(PostType.Normal)))
            rows.With(new PostBoxMessage(type, entry, () => Claim([(type, entry)])));

        getBatchButton.Interactable = rows.Node.Children.Count > 0;
        postBoxEmptyText.SetActive(!getBatchButton.Interactable);
        withdrawalText.SetActive(WordManager.GameLanguage == WordManager.Language.Korean);
    }

    private static IEnumerable<(PostType Type, PostBoxInfo Entry)> Entries(PostType type) =>
        Post.GetPostBoxInfo(type).Select(entry => (type, entry));

    /// <summary>The graded tickets and the selection tickets, which are used from the inventory.</summary>
    private static bool IsInventoryTicket(MoneyManager.Money money) =>
        money.ToString() is var name && name.Contains("Ticket", StringComparison.Ordinal) && name[^1] is 'A' or 'S';

    private static void Pay(List<(PostType Type, PostBoxInfo Entry)> claimed)
    {
        List<Reward> paid = [];
        foreach (var (type, entry) in claimed)
        {
            // Works on the live list, so the entry is gone at the next rebuild without a new read.
            // The claimed entries are in a list of their own, which this removal does not disturb.
            Post.GetPostBoxInfo(type).RemoveAll(listed => listed.itemKey == entry.itemKey);
            foreach (var (money, amount) in entry.moneyInfo)
            {
                paid.Add(new(money, amount));
                // Only ever raised here: a later claim without such a ticket leaves an earlier
                // true standing.
                isGetPurchaseTicket |= type == PostType.Purchase && IsInventoryTicket(money);
            }
        }

        Reward.Pay(paid);
        TimeManager.SetSaveTime(0);
    }

    /// <summary>
    /// Runs from the bottom of the screen to the top, the reverse of the order in UpdateUI. The
    /// spread copies the entries, which Pay needs, as it removes from the live lists while it walks
    /// these.
    /// </summary>
    private void GetAllPost() => Claim([.. Entries(PostType.Normal).Reverse(), .. Entries(PostType.Purchase).Reverse()]);

    /// <summary>
    /// Waits by callback, not in a routine: the battle may change the scene meanwhile, and the reward must still be paid.
    /// </summary>
    private void Claim(List<(PostType Type, PostBoxInfo Entry)> entries)
    {
        if (isClaiming || entries.Count == 0) return;

        // Held for the callback, so that the canvas that was locked is the one unlocked, even if
        // the static field has changed by then.
        var canvas = MainBattleCanvas.mainBattleCanvas;
        isClaiming = true;
        canvas?.SetLockPopup(true, this);
        Post.Consume(entries.Select(claimed => claimed.Entry), LoadPopup.Until(nameof(PostBoxPopup), result =>
        {
            isClaiming = false;
            canvas?.SetLockPopup(false, this);
            if (result == NanooManager.ProgressComplete)
                Pay(entries);
            else
                GlobalNotice.SetGlobalNotice(WordDis.PostBoxConsumeError.Text());
            // Payment above does not depend on the popup; only the redraw needs it to be there
            // still.
            if (this.Exists()) UpdateUI();
        }));
    }
}
