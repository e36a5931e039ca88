/*
 * Takes a new nickname through local checks, a confirmation, the backend's search for duplicates
 * and the rename itself, then charges the player and refreshes what displays the name.
 * CheckChangeName, ChangeName and OnAnswer are the successive stages, each started by the answer
 * to the one before. The busy overlay goes up in ChangeName under this popup's name, and Finish
 * takes it down on each path from there. Price and permission both derive from the saved count of
 * renames.
 */
using Moravoke.Game.Character;
using static Moravoke.Game.Backend.NanooManager;

namespace Moravoke.Game.Screens;

/// <summary>Renames the player: free the first time, and afterwards for jewels, which are spent once the backend has agreed.</summary>
[OpensAs(MainBattleCanvas.Popup.ChangeNamePopup)]
internal sealed class ChangeNamePopup : PopupScreen
{
    public const int ChangePrice = 30000;

    private const int RanksShown = 100;

    private readonly TextField nameInputField;
    private readonly PriceButton changeButton;

    public ChangeNamePopup() : base(nameof(ChangeNamePopup)) => this.With(Kit.Popup(
        WordDis.ChangeNickname,
        Close,
        nameInputField = Kit.Field(new Phrase(() => WordDis.NicknameLengthWarning.Text(NameLengthMax)))
            .Also(field => field.Submitted += _ => CheckChangeName()),
        Kit.Paragraph(WordDis.ChangeNameWarning, 42).Tinted(Palette.Muted),
        Kit.Row(changeButton = Kit.PriceButton(Word.Change, CheckChangeName).Named("Change"))));

    private static NanooManager Gateway => NanooManager.instance;

    /// <summary>
    /// A count of 0 means no rename yet; OnAnswer adds 1 after each success, so the second one
    /// costs ChangePrice.
    /// </summary>
    private static bool IsFree => Manager.GetUserData(UserData.NameChangeCount) <= 0;

    private static bool CanPay => IsFree || MoneyManager.instance.GetMoney(Money.Jewel) >= ChangePrice;

    public override void OpenPopup() => nameInputField.Text = "";

    public override void UpdateUI() => changeButton.ShowPrice(
        IsFree ? null : ResourceManager.GetMoneyImage(Money.Jewel),
        IsFree ? WordDis.FreeOfCharge.Text() : WordManager.GetSplitStringMoneyNumber(Money.Jewel, ChangePrice),
        CanPay);

    /// <summary>Tells the player the first rule that the name breaks.</summary>
    private static bool Refuses(string name)
    {
        // The arms are tried from top to bottom, and payment comes last: a name too long for a
        // player too poor draws the length warning, and the lack of money is mentioned only once
        // the name itself passes.
        var objection = name.Length switch
        {
            0 => WordDis.PleaseInputNickname.Text(),
            _ when Tools.CheckSpecialChar(name) => WordDis.NotInputSpecialCharacter.Text(),
            > NameLengthMax => WordDis.NicknameLengthWarning.Text(NameLengthMax),
            < NameLengthMin => WordDis.NicknameMinLengthWarning.Text(NameLengthMin),
            _ => CanPay ? null : WordDis.NotEnoughMoney.Text(),
        };
        if (objection is not null) GlobalNotice.SetGlobalNotice(objection);
        return objection is not null;
    }

    private static void Finish(WordDis notice)
    {
        LoadPopup.RemovePopupAction(nameof(ChangeNamePopup));
        GlobalNotice.SetGlobalNotice(notice.Text());
    }

    private void CheckChangeName()
    {
        // The text is captured here, so the name confirmed is the name sent, whatever the field
        // holds later.
        var name = nameInputField.Text;
        if (!Refuses(name))
            DefaultCanvas.instance.SetSelectPopup(Word.Notification.Text(), WordDis.NicknameChangeCheck.Text(name), () => ChangeName(name));
    }

    private void ChangeName(string name)
    {
        // Checked a second time, as the balance may have changed while the question stood open.
        if (Refuses(name)) return;
        LoadPopup.AddPopupAction(nameof(ChangeNamePopup));
        Gateway.CheckNicknameExists(name, (result, status) =>
        {
            if (result == ProgressComplete && status == "NOT_EXISTS") Gateway.ChangeNickname(name, OnAnswer);
            else Finish(WordDis.AlreadyUsedNickname);
        });
    }

    private void OnAnswer(string result)
    {
        if (result != ProgressComplete)
        {
            Finish(result == ProgressException ? WordDis.AlreadyUsedNickname : WordDis.ChangeNicknameError);
            return;
        }

        // Must come before the count goes up, since IsFree reads it: at count 0 nothing is charged
        // and the count becomes 1, whereas the reverse order would bill the free rename 30000
        // jewels.
        if (!IsFree) MoneyManager.instance.UseMoney(Money.Jewel, ChangePrice);
        Manager.AddUserData(UserData.NameChangeCount, 1);
        GameUI.instance?.UpdateNickname();
        MainBattleCanvas.mainBattleCanvas?.FindOpenPopup<OptionPopup>()?.UpdateAccountInfo();
        MainBattleCanvas.mainBattleCanvas?.FindOpenPage<CharInfoUI>()?.UpdateInfoUI();
        Gateway.chatManager.ConnectChatServer();
        TimeManager.SetSaveTime(0);
        // The success notice and the closing wait for the chained refresh, so the overlay covers
        // that too.
        RefreshRecords(() =>
        {
            Finish(WordDis.ChangeNicknameSuccessfully);
            Close();
        });
    }

    /// <summary>Brings the new name to the stage board and the guild. A step that fails holds up nothing.</summary>
    private static void RefreshRecords(Action done)
    {
        var boards = Gateway.leaderBoardManager;
        boards.RecordPersonalStageRank(_ =>
            boards.GetPersonalStageLeaderBoard(_ =>
                boards.GetStageLeaderBoardRank(0, RanksShown, _ =>
                    Gateway.guildManager.GetPersonalGuildInfo(_ => done()))));
    }
}
