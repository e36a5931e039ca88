/*
 * Shows the profile of a message's sender and lets the player block them. Show hands over the
 * message and opens the window, and UpdateUI then reads it through a new ChatProfile. Blocking
 * first checks the list held by ChatManager, then asks the player, and only the confirmation sends
 * the request.
 */
using Moravoke.Game.Screens;

namespace Moravoke.Game.Backend;

/// <summary>The sender of a chat message, as that message describes them.</summary>
[OpensAs(MainBattleCanvas.Popup.ChatUserInfo)]
internal sealed partial class ChatUserPopup : PopupScreen
{
    /// <summary>
    /// Null until Show has been called; UpdateUI then gives a notice and closes the window.
    /// </summary>
    private ChatManager.MessageData? selectData;

    public static void Show(ChatManager.MessageData data)
    {
        if (MainBattleCanvas.mainBattleCanvas is not { } canvas) return;

        // Must come before opening, as UpdateUI draws from it.
        canvas.GetPopup<ChatUserPopup>().selectData = data;
        canvas.OpenPopup<ChatUserPopup>();
    }

    public override void UpdateUI()
    {
        if (selectData is null)
        {
            GlobalNotice.SetGlobalNotice(WordDis.ChattingError.Text());
            Close();
            return;
        }

        var sender = new ChatProfile(selectData);
        entityUnit.ChangeSkin(sender.Skin);
        entityUnit.ChangeAttachment("Bomb", sender.Weapon);
        entityUnit.ChangeAttachment("Bomb_Sub", sender.Weapon);
        entityNameText.Text = $"{selectData.userName} Lv.{WordManager.GetStringNumber(sender.Level)}";
        maxStage.Text = GameTools.GetStageLabel(sender.Stage);
        // Players cannot block themselves.
        blockButton.SetActive(selectData.userId != NanooManager.instance.nanooUserId);

        guildRect.SetActive(sender.GuildName != "");
        guildNotice.SetActive(sender.GuildName == "");
        (guildFlagImage.Sprite, guildMarkImage.Sprite, guildName.Text) = (sender.GuildFlag, sender.GuildMark, sender.GuildName);

        Fill(ridingSlot, sender.Mount);
        // The position on the shelf is the position in the sender's list; a missing entry comes
        // back as null and empties the slot, which may still show the previous sender.
        foreach (var (index, slot) in skillSlots.Index()) Fill(slot, sender.Skill(index));
        foreach (var (index, slot) in companionSlots.Index()) Fill(slot, sender.Companion(index));
        synergyImage.Sprite = sender.Synergy;
    }

    private static void Fill(GradedSlot slot, (Sprite? Picture, string Grade)? item)
    {
        // Matches only when the pair is there. Its picture may still be null, and the slot then
        // shows the grade alone.
        if (item is var (picture, grade))
            slot.Show(picture, grade);
        else
            slot.ShowEmpty();
    }

    private void BlockUser()
    {
        var chat = NanooManager.instance.chatManager;
        // Holds on to this sender, so a confirmation blocks the one asked about even if selectData
        // has changed since.
        if (selectData is not { } sender) return;

        // Asked before the limit, so with a full list someone already blocked still gets the
        // notice about the duplicate.
        if (chat.blockPlayerData.Any(blocked => blocked.UserId == sender.userId))
            GlobalNotice.SetGlobalNotice(WordDis.UserBlockDuplicate.Text());
        else if (chat.blockPlayerData.Count >= ChatManager.MaxBlockCount)
            GlobalNotice.SetGlobalNotice(WordDis.BlockLimitWarning.Text());
        else
            DefaultCanvas.instance.SetSelectPopup(Word.Warning.Text(), WordDis.UserBlockWarning.Text(), Block);

        // Runs only once the player confirms. Any result but ProgressComplete is reported as a
        // failure.
        void Block() => chat.BlockPlayer(sender.userId, sender.userName, LoadPopup.Until(nameof(ChatUserPopup), result =>
            GlobalNotice.SetGlobalNotice((result == NanooManager.ProgressComplete ? WordDis.BlockSuccess : WordDis.BlockFail).Text())));
    }
}
