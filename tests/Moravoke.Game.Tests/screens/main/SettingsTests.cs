/*
 * Drives the option popup as a player would and checks what reaches the save, the device and the
 * backend. The constructor starts a game and opens the popup, and as xUnit builds a new instance
 * for each test, they all begin there. Failures are staged by having the network lose chosen
 * requests, and the tests then compare the state before and after. TapAccount, Leave and Rename
 * hold the tap sequences that several tests share.
 */
using static Moravoke.Game.Core.MoneyManager;

namespace Moravoke.Game.Tests;

public sealed class SettingsTests : GameTest
{
    public SettingsTests()
    {
        game.Play(Saves.NoTutorials);
        game.Tap("Hub/Menu");
        game.Tap("MoreInfoPopup/Option");
    }

    private static NanooManager Gateway => NanooManager.instance;

    [Fact]
    public void SettingsTakeEffectAtOnceAndSurviveARestart()
    {
        game.Wait(0.5);
        // Both drags go far enough to end at the stops, which is why the saved volumes can be
        // expected to be exactly 0 and 100.
        game.Drag("Music/Slider", new(-900, 0));
        game.Drag("Sound/Slider", new(300, 0));
        foreach (var row in new[] { "FrameRate", "DamageFont", "CameraShake" }) game.Tap($"{row}/Choice0");
        Assert.Equal(30, Manager.TargetFrameRate);
        Assert.Equal(0, SoundManager.instance.FindPlayingBgm(BGM.Stage01)!.Volume);

        game.Tap("ChangeLanguage");
        // The first visit is closed without a choice. The language is then changed from the
        // account tab, so both ways into the popup are used.
        game.Tap("LanguageChangePopup/Close");
        TapAccount("Language");
        game.Tap("LanguageChangePopup/Japanese");
        game.Tap("Yes");
        game.See("マップ", within: 10);

        // What follows is read after a new sign-in, so values that lived only in the running game
        // would be lost by then.
        game.Restart();
        game.SignIn();
        game.Tap("Start");
        game.See("マップ", within: 10);
        Assert.Equal((0, 100, 0, 0), (Save.bgmSound, Save.sfxSound, Save.damageFontIndex, Save.cameraShakeIndex));
        Assert.Equal(30, Manager.TargetFrameRate);
    }

    [Fact]
    public void PushConsentIsKeptOnlyOnceTheBackendHasIt()
    {
        // Picks the choice that differs from the present consent, since tapping the current one
        // would prove nothing.
        var (before, other) = (Save.termsAgreement[2], Save.termsAgreement[2] ? "Push/Choice0" : "Push/Choice1");
        game.Network.Loses = request => request is SavePushSettings ? Loss.Request : Loss.None;
        TapAccount(other);
        game.See(WordDis.NotificationChangeError);
        // The request was lost, so the old consent must still stand in the save.
        Assert.Equal(before, Save.termsAgreement[2]);

        game.Network.Loses = _ => Loss.None;
        game.Tap(other);
        game.WaitUntil(() => Save.termsAgreement[2] != before && LoadPopup.GetPopupActionCount() == 0);
    }

    [Theory]
    [InlineData("Logout")]
    [InlineData("ExitGame")]
    [InlineData("AccountWithdraw")]
    public void NobodyLeavesWithoutACloudSave(string way)
    {
        var left = false;
        // Each cloud save is lost on its way, and a request to withdraw is noted, because the
        // account must not be given up before the save has arrived.
        game.Network.Loses = request =>
        {
            left |= request is WithdrawAccount;
            return request is WriteStorage ? Loss.Request : Loss.None;
        };
        Save.charLevel = 77;
        Leave(way);
        // Twenty seconds give a departure that ignores the failed save enough time to show itself.
        game.Wait(20);
        Assert.False(left || game.Device.QuitRequested);
        // Logging out would have replaced the progress, so a level of 77 shows that the player is
        // still in. The zero shows that no loading popup was left behind.
        Assert.Equal((77, 0), (Save.charLevel, LoadPopup.GetPopupActionCount()));
    }

    [Fact]
    public void LoggingOutEndsAtTheTitleAndTheProgressComesBackFromTheCloud()
    {
        Save.charLevel = 77;
        Leave("Logout");
        game.WaitUntil(() => game.Scene == SceneName.TitleScene);
        // The level must be gone from memory at the title, or finding it again after the next
        // start would not prove that it came from the cloud.
        Assert.NotEqual(77, Save.charLevel);
        game.Play();
        Assert.Equal(77, Save.charLevel);
    }

    [Fact]
    public void WithdrawingEndsAtTheTitleWithTheDialogsUnlocked()
    {
        Leave("AccountWithdraw");
        game.See(WordDis.AccountWithdrawComplete);
        game.Tap("ConfirmPopup/Yes");
        game.WaitUntil(() => game.Scene == SceneName.TitleScene);
        Assert.False(DefaultCanvas.defaultPopupLock);
    }

    [Fact]
    public void QuittingEndsTheProgram()
    {
        Leave("ExitGame");
        game.WaitUntil(() => game.Device.QuitRequested);
    }

    [Fact]
    public void TheLinkButtonStaysUntilALinkSucceeds()
    {
        TapAccount("Link");
        game.Tap("AccountLinkPopup/Google");
        // Closing the provider's page ends the attempt without an identity, which has to leave the
        // player a guest who can try again.
        game.Tap("ProviderPage/Close");
        game.See(WordDis.AccountLinkError);
        Assert.Equal(NanooManager.LoginType.Guest, Gateway.loginType);

        game.Tap("AccountLinkPopup/Google");
        game.EnterIdentity("pipkin");
        game.See(WordDis.AccountLinkSuccess);
        Assert.False(game.CanTap("OptionPopup/Link"));
        game.See("Google");
    }

    [Fact]
    public void ANameMustKeepTheRulesAndOnlyTheFirstChangeIsFree()
    {
        (string Name, string Notice)[] refused =
        [
            ("", WordDis.PleaseInputNickname.Text()),
            ("a b", WordDis.NotInputSpecialCharacter.Text()),
            ("Eightish", WordDis.NicknameLengthWarning.Text(7)),
            ("A", WordDis.NicknameMinLengthWarning.Text(2)),
        ];
        game.Tap("OptionPopup/Tab1");
        // These names are refused before any question is asked, so there is no dialog to confirm.
        // Eightish has eight letters where seven are allowed, and A has one where two are needed.
        foreach (var (name, notice) in refused) Rename(name, confirm: false, notice);

        // One jewel short of the price: the first change must succeed because it is free, and the
        // second must be refused.
        SetJewels(ChangeNamePopup.ChangePrice - 1);
        Rename("Pipkins", confirm: true, WordDis.ChangeNicknameSuccessfully.Text());
        Rename("Marlow", confirm: false, WordDis.NotEnoughMoney.Text());

        SetJewels(ChangeNamePopup.ChangePrice + 5);
        // The paid change fails once and then succeeds. Starting from the price plus 5, a balance
        // of 5 at the end shows that only the successful one was charged.
        game.Network.Loses = request => request is ChangeNickname ? Loss.Request : Loss.None;
        Rename("Marlow", confirm: true, WordDis.ChangeNicknameError.Text());
        game.Network.Loses = _ => Loss.None;
        Rename("Marlow", confirm: true, WordDis.ChangeNicknameSuccessfully.Text());
        Assert.Equal(("Marlow", 5), (Gateway.nanooUserNickname, MoneyManager.instance.GetMoney(Money.Jewel)));

        static void SetJewels(double count) => Save.inventoryInfo[(int)Money.Jewel] = count;
    }

    [Fact]
    public void AGuestAccountIsNamedInTheGamesLanguage()
    {
        Save.gameLanguage = (int)WordManager.Language.Traditional_Chinese;
        game.Tap("OptionPopup/Tab1");
        game.See(Word.Guest);
    }

    [Fact]
    public void TheUserIdCanBeCopied()
    {
        TapAccount("Copy");
        game.See(WordDis.CopyUidComplete);
        Assert.Equal(Gateway.nanooUserId, game.Device.Clipboard);
    }

    private void TapAccount(string control)
    {
        game.Tap("OptionPopup/Tab1");
        game.Tap($"OptionPopup/{control}");
    }

    private void Leave(string way)
    {
        TapAccount(way);
        // Withdrawing asks for an extra agreement before its confirmation becomes the next thing
        // to tap.
        if (way == "AccountWithdraw") game.Tap(WordDis.AccountWithdrawAgree);
        game.Tap("Yes");
    }

    /// <summary>
    /// Goes through one whole attempt at a name. Pass confirm as true only when the name gets as
    /// far as the question, since the tap on Yes needs a dialog to be there.
    /// </summary>
    private void Rename(string name, bool confirm, string notice)
    {
        game.Tap("Rename");
        game.Tap("ChangeNamePopup/Field");
        game.Type(name);
        game.Tap("ChangeNamePopup/Frame/Row/Change");
        if (confirm) game.Tap("Yes");
        game.See(notice);
        game.Wait(2);
        // A refused name can leave the popup open, and it has to be closed so that the next
        // attempt can start from the rename button.
        if (game.CanTap("ChangeNamePopup/Close")) game.Tap("ChangeNamePopup/Close");
    }
}
