/*
 * Runs the account's life through the real managers: saving with retries, linking, logging out,
 * withdrawing, being blocked and checking purchases. The constructor starts a game past its
 * tutorials, and each test then shapes the network or the backend, drives the gateway or the
 * screens, and lets game time pass. Callbacks add their outcome to the shared results list, so its
 * length and order show who was answered, how often and when. ProviderSteps fills in the identity
 * provider's page for the tests that link or sign in.
 */
namespace Moravoke.Game.Tests;

public sealed class AccountTests : GameTest
{
    private readonly List<string> results = [];

    public AccountTests()
    {
        game.FrameLength = 0.1f;
        game.Play(Saves.NoTutorials);
    }

    /// <summary>
    /// Looked up at each use rather than kept in a field, so code that runs after a restart gets
    /// the instance of that moment.
    /// </summary>
    private static NanooManager Gateway => NanooManager.instance;

    [Fact]
    public void Every_caller_of_a_failing_save_is_answered_once_when_a_retry_succeeds()
    {
        game.Network.Loses = request => request is WriteStorage ? Loss.Request : Loss.None;
        Gateway.NanooDataSave(results.Add);
        Gateway.NanooDataSave(results.Add);
        game.Wait(6);
        // Six seconds in, neither caller has been told of a failure, and the two saves together
        // hold one popup action, not two.
        Assert.Equal((0, 1), (results.Count, LoadPopup.GetPopupActionCount()));

        game.Network.Loses = _ => Loss.None;
        game.Wait(30);
        Assert.Equal(["Complete", "Complete"], results);
        Assert.Equal((SceneName.MainBattle, 0), (game.Scene, LoadPopup.GetPopupActionCount()));
    }

    [Fact]
    public void A_save_that_never_gets_through_ends_the_game_but_loses_nothing()
    {
        Save.diceRollCount = 7;
        game.Network.Loses = request => request is WriteStorage ? Loss.Request : Loss.None;
        // Makes the timed save due at once, so this failure comes from the game's own saving and
        // not from a caller with a callback.
        TimeManager.SetSaveTime(0);
        game.See(WordDis.ErrorNone, within: 30);
        Assert.Equal(0, LoadPopup.GetPopupActionCount());

        game.Network.Loses = _ => Loss.None;
        // Every upload since the change was lost, so the 7 can come back only from what the device
        // kept.
        game.Restart();
        game.SignIn();
        Assert.Equal(7, Save.diceRollCount);
    }

    [Fact]
    public void After_a_return_to_the_title_old_retries_are_over_and_new_failures_are_retried()
    {
        game.Network.Loses = request => request is WriteStorage ? Loss.Request : Loss.None;
        Gateway.NanooDataSave(results.Add);
        // Long enough for the first try to fail, short enough that its retries are still going on
        // when the managers are reset.
        game.Wait(1);
        Manager.instance.InitAllManager(keepSave: true);
        LoadManager.instance.MoveScene(SceneName.TitleScene);
        game.Wait(30);
        // Had the old retries gone on for these 30 seconds, they would have ended in the error
        // screen or left a popup action behind.
        Assert.Equal((SceneName.TitleScene, 0), (game.Scene, LoadPopup.GetPopupActionCount()));

        var tries = 0;
        // The count goes up only for storage writes, as the type test comes first. Writes 1 and 2
        // are lost and write 3 passes, so a total of 3 means that the sign-in's save was retried
        // twice and then stopped. The old save's callback stays unanswered.
        game.Network.Loses = request => request is WriteStorage && ++tries < 3 ? Loss.Request : Loss.None;
        game.SignIn();

        Assert.Equal((3, 0, 0), (tries, results.Count, LoadPopup.GetPopupActionCount()));
    }

    [Fact]
    public void A_linked_name_brings_the_account_back_after_a_logout_and_another_name_does_not()
    {
        var id = Gateway.nanooUserId;
        Save.diceRollCount = 7;
        DataManager.instance.SaveCacheDataWithTime();
        Gateway.GoogleSocialChange(results.Add);
        // Arrives while the provider's page is open and carries a state that the game did not
        // issue. It must not finish the link: the one "Complete" for linking has to come from the
        // identity entered next.
        Gateway.OnDeepLink("moravoke://sign-in#state=forged&id_token=forged");
        game.EnterIdentity("ann");
        // The logout waits for the save's callback, so the 7 is in the cloud before the account is
        // left.
        Gateway.NanooDataSave(_ => Gateway.LogoutProgress(results.Add));
        game.Wait(1);
        Assert.Equal(["Complete", "Complete"], results);
        Assert.Equal(NanooManager.LoginType.Google, Gateway.loginType);

        // Another name comes first, so ann's progress has to return after a different account was
        // used on this device. Bob gets another id and a count of 0.
        Assert.Equal((false, 0), SignInAs("bob"));
        Assert.Equal((true, 7), SignInAs("ann"));

        (bool IsSameAccount, int Progress) SignInAs(string name)
        {
            Manager.instance.InitAllManager(keepSave: true);
            game.Restart();
            game.WaitUntil(() => game.CanTap("Login/Google"));
            game.Tap("Login/Google");
            game.EnterIdentity(name);
            game.WaitUntil(() => game.CanTap("Start"));
            return (Gateway.nanooUserId == id, Save.diceRollCount);
        }
    }

    [Fact]
    public void A_link_that_is_cancelled_or_fails_leaves_a_guest()
    {
        Gateway.AppleSocialChange(results.Add);
        // The first failure is the player leaving the provider's page. The second, below, comes
        // after a valid identity, when the link request itself is lost.
        game.Back();
        game.Wait(0.5);
        game.Network.Loses = request => request is LinkAccount ? Loss.Request : Loss.None;
        Gateway.AppleSocialChange(results.Add);
        game.EnterIdentity("ann");

        Assert.Equal(["Fail", "Fail"], results);
        Assert.Equal((NanooManager.LoginType.Guest, 0), (Gateway.loginType, LoadPopup.GetPopupActionCount()));
    }

    [Fact]
    public void A_withdrawn_account_is_offered_back_at_its_next_sign_in()
    {
        // Nothing has been withdrawn yet, so a restore must fail, and it does so before any frame
        // passes.
        Gateway.AccountWithdrawRestore(results.Add);
        Assert.Equal(["Fail"], results);

        Save.diceRollCount = 7;
        DataManager.instance.SaveCacheDataWithTime();
        // The nesting fixes the order: upload the 7, withdraw the account, then reset the
        // managers. Withdrawing first would leave the restored account without that progress.
        Gateway.NanooDataSave(_ => Gateway.AccountWithdraw(_ => Manager.instance.InitAllManager()));
        game.Wait(1);
        game.Restart();
        game.WaitUntil(() => game.CanTap("Login/Guest"));
        game.Tap("Login/Guest");
        game.Tap("TogglePopup/Checkbox");
        game.Tap("TogglePopup/Yes");
        game.See(WordDis.AccountRestoreNotice);
        game.Tap("SelectPopup/Yes");
        game.Tap("ConfirmPopup/Yes");
        game.Wait(3);

        game.SignIn();
        Assert.Equal(7, Save.diceRollCount);
    }

    [Fact]
    public void A_blocked_account_is_told_so_and_sent_back_to_the_title()
    {
        // The block is set while the game is already running, so it is the next save, made due
        // below, that has to discover it.
        game.Backend.Configure("blockedUsers", Gateway.nanooUserId);
        TimeManager.SetSaveTime(0);
        game.See(WordDis.BanUserError);
        game.Tap("ConfirmPopup/Yes");
        game.WaitUntil(() => game.CanTap("Login/Guest"));
    }

    [Fact]
    public void No_secret_reaches_the_log_or_the_cloud()
    {
        // Holds the tokens from before linking. Linking may replace them, so the final check reads
        // both again and tests old and new alike.
        List<string> secrets = [Services.Files.GuestSecret, Save.accessToken, Save.refreshToken, ProviderSteps.Passphrase];
        var uploaded = "";
        HashSet<Type> lost = [];
        game.Network.Loses = request =>
        {
            if (request is LinkAccount link) secrets.Add(link.IdToken);
            if (request is WriteStorage write) uploaded += write.Text;
            // Adding to the set succeeds only the first time for a type, so each kind of request
            // is lost once and then passes. The first link gives "Fail" and the second "Complete",
            // while the save is retried and gives "Complete". That way the error paths write to
            // the log too.
            return (request is LinkAccount || IsUpload(request)) && lost.Add(request.GetType()) ? Loss.Request : Loss.None;
        };

        for (var attempt = 0; attempt < 2; attempt++)
        {
            Gateway.GoogleSocialChange(results.Add);
            game.EnterIdentity("ann");
        }

        Gateway.NanooDataSave(results.Add);
        game.Wait(2);

        Assert.Equal(["Fail", "Complete", "Complete"], results);
        var told = uploaded + string.Concat(game.Logged.Select(entry => entry.Message));
        Assert.All([.. secrets, Save.accessToken, Save.refreshToken], secret => Assert.DoesNotContain(secret, told));
    }

    [Fact]
    public void A_refused_receipt_is_told_apart_from_no_verdict()
    {
        Gateway.ProcessPurchase("forged", (result, _, _) => results.Add(result));
        var receipt = PlainJson.Write(new VerifiedOrder("moravoke", "1", "zof_jewel01"));
        Gateway.ProcessPurchase(receipt, (result, product, _) => results.Add($"{result} {product}"));
        // Only the third call is made with its answer lost. The same receipt that was just
        // accepted now gives "Fail", while "Refused" is kept for a receipt that was judged and
        // turned down.
        game.Network.Loses = _ => Loss.Answer;
        Gateway.ProcessPurchase(receipt, (result, _, _) => results.Add(result));
        game.Step();
        Assert.Equal(["Refused", "Complete zof_jewel01", "Fail"], results);
    }
}

internal static class ProviderSteps
{
    /// <summary>
    /// Shared with the secrecy test, which looks for this exact text in the log and the uploads.
    /// </summary>
    public const string Passphrase = "a long passphrase";

    public static void EnterIdentity(this HeadlessGame game, string name)
    {
        game.Tap("ProviderPage/Account");
        game.Type(name);
        game.Tap("ProviderPage/Passphrase");
        game.Type(Passphrase);
        game.Tap("ProviderPage/Submit");
        // Gives the provider's answer time to come back, so callers can check the outcome straight
        // away.
        game.Wait(1);
    }
}
