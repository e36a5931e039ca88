/*
 * Shows the blocked players as rows with an unblock button, or a notice when there are none. The
 * list itself belongs to ChatManager; UpdateUI rebuilds the rows from it after a read or a
 * successful unblock. Unblocking goes from the button through a confirmation to ChatManager, and
 * the screen changes when the result comes back.
 */
using Moravoke.Game.Screens;

namespace Moravoke.Game.Backend;

/// <summary>The players whom this one has blocked.</summary>
[OpensAs(MainBattleCanvas.Popup.ChatBlockPopup)]
internal sealed class ChatBlockPopup : PopupScreen
{
    private readonly ColumnLayout rows = Kit.Column().Spaced(12);
    private readonly Label blockRectNotice = Kit.EmptyNote(WordDis.BlockUserEmpty);
    /// <summary>
    /// Set at the first opening whether or not a read was needed or succeeded, so one popup object
    /// makes at most one such read.
    /// </summary>
    private bool initPopup;

    /// <summary>
    /// The column is placed in the scroll area once; later updates replace its children and leave
    /// the frame alone.
    /// </summary>
    public ChatBlockPopup() : base(nameof(ChatBlockPopup)) =>
        this.With(Kit.Popup(Word.Block, Close, Kit.Scroll(rows).Tall(1100).With(blockRectNotice)));

    private static ChatManager Chat => NanooManager.instance.chatManager;

    /// <summary>An empty list may mean only that the read at sign-in failed, so it is read once more.</summary>
    public override void OpenPopup()
    {
        if (Chat.blockPlayerData.Count == 0 && !initPopup)
            Chat.GetBlockPlayerInfo(LoadPopup.Until(nameof(ChatBlockPopup), _ => UpdateUI()));
        initPopup = true;
    }

    public override void UpdateUI()
    {
        // The read's callback can arrive after the popup has been destroyed, when there are no
        // rows left to fill.
        if (!this.Exists()) return;

        // The old rows go first; otherwise each update would add the whole list again below them.
        rows.Node.DestroyChildren();
        rows.With(Chat.blockPlayerData.Select(player => Kit.Row(
            Kit.Text(player.UserName).Named("Name").Verbatim().Aligned(Anchor.Left).Growing(),
            Kit.Button(Word.UnBlock, Tone.Blue, () => AskToUnblock(player)).Named("UnBlock").Sized(440, 120))
            .Padded(32, 20).On(Surface.Card)));
        blockRectNotice.SetActive(Chat.blockPlayerData.Count == 0);
    }

    private void AskToUnblock(BlockedPlayer player) =>
        DefaultCanvas.instance.SetSelectPopup(Word.Warning.Text(), WordDis.UnBlockWarning.Text(), () => UnBlockUser(player));

    private void UnBlockUser(BlockedPlayer player) => Chat.UnBlockPlayer(player.UserId, LoadPopup.Until(nameof(ChatBlockPopup), result =>
    {
        // On any other result the rows stay as they are and no success notice appears.
        if (result != NanooManager.ProgressComplete) return;

        // The rows are drawn from blockPlayerData again, so the player's row disappears only if
        // ChatManager has removed the entry before reporting completion.
        UpdateUI();
        GlobalNotice.SetGlobalNotice(WordDis.UnBlockSuccess.Text());
    }));
}
