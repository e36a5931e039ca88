/*
 * Puts mail into the post box by coupon, by SendItem or by a raw SendMail request, claims it
 * through the popup's buttons and compares the balances with what the mail held. The constructor
 * starts play before a test body runs, so the managers can be used from its first line.
 * GetPostBoxInfo has to follow the sending, and the popup opens only after that.
 */
using static Moravoke.Game.Core.MoneyManager;
using static Moravoke.Game.Backend.PostBoxManager;

namespace Moravoke.Game.Tests;

public sealed class MailTests : GameTest
{
    public MailTests()
    {
        game.FrameLength = 0.1f;
        game.Play(Saves.NoTutorials);
    }

    private static PostBoxManager Post => NanooManager.instance.postBoxManager;

    [Theory]
    [InlineData(Loss.Request)]
    [InlineData(Loss.Answer)]
    internal void A_coupon_pays_exactly_once_though_its_mail_and_its_claim_each_get_lost(Loss loss)
    {
        HashSet<Type> lost = [];
        // Add returns true only the first time it meets a type, so the first SendMail and the
        // first ClaimMail are lost and their repeats get through. Other requests stop at the type
        // test and are not recorded.
        game.Network.Loses = request => request is SendMail or ClaimMail && lost.Add(request.GetType()) ? loss : Loss.None;
        var jewels = MoneyManager.instance.GetMoney(Money.Jewel);
        WordDis[] notices = [WordDis.CouponComplete, WordDis.CouponExists, WordDis.CouponError];
        // The first code pays although its mail is lost once. The same code in capitals counts as
        // already used, so case makes no difference, and an unknown code is an error.
        foreach (var (notice, code) in notices.Zip(["welcome", "WELCOME", "guess"]))
        {
            NanooManager.instance.UseCoupon(code);
            game.See(notice);
        }

        MainBattleCanvas.mainBattleCanvas!.OpenPopup<PostBoxPopup>();
        game.Tap("PostBoxPopup/Claim");
        game.See(WordDis.PostBoxConsumeError);
        // The first tap met the lost claim, so the mail is still listed and a second tap claims it
        // again.
        game.Tap("PostBoxPopup/Claim");
        game.WaitUntil(() => Post.postBoxInfoList.Count == 0);

        // One payment is 3000, so a claim that paid on both taps would leave 6000 more.
        Assert.Equal(jewels + 3000, MoneyManager.instance.GetMoney(Money.Jewel));
        Assert.False(MainBattleCanvas.mainBattleCanvas.lockPopup || isGetPurchaseTicket);
    }

    [Fact]
    public void The_claim_s_dialog_reads_the_coins_that_the_hero_s_bonus_made_of_the_mail()
    {
        Post.SendItem(PostType.Normal, PostBoxInfo.Titled("Coins", new() { [Money.Coin] = 100_000 }), 365, null);
        Post.GetPostBoxInfo(PostType.Normal, null);
        game.Step();
        // The bonus is set before the balance is noted, so the gain below is the mail's 100,000
        // raised by it, and the dialog must show that sum rather than the mail's own count.
        GameManager.instance!.character!.entityInfo.SetStat(StatInfo.AddGoldPercent, 50);
        var coins = MoneyManager.instance.GetMoney(Money.Coin);

        MainBattleCanvas.mainBattleCanvas!.OpenPopup<PostBoxPopup>();
        game.Tap("PostBoxPopup/ClaimAll");
        var shown = RewardCounts();

        var gained = MoneyManager.instance.GetMoney(Money.Coin) - coins;
        Assert.True(gained > 100_000);
        Assert.Equal(WordManager.GetSplitStringNumber(gained), shown[Money.Coin]);
    }

    [Fact]
    public void Claiming_all_pays_both_inboxes_and_skips_what_the_game_does_not_know()
    {
        MailItem[] items = [new("HammerTicketS", 1), new("Unobtainium", 5), new("NumOf", 5), new("HammerTicketS", 2)];
        // The raw request takes item names as strings, so it can carry a name such as Unobtainium,
        // which the Money keys of Titled could not.
        NanooManager.instance.Ask(new SendMail(TableCodes.NormalInbox, items, [], 1, "odd"), null);
        Post.SendItem(PostType.Purchase, PostBoxInfo.Titled("Thanks", new() { [Money.HammerTicketS] = 2.7 }), 365, null);
        Post.GetPostBoxInfo(PostType.Normal, null);
        Post.GetPostBoxInfo(PostType.Purchase, null);
        game.Step();

        MainBattleCanvas.mainBattleCanvas!.OpenPopup<PostBoxPopup>();
        game.See("Thanks");
        game.See("1d 0h 0m");
        game.Tap("PostBoxPopup/ClaimAll");
        game.WaitUntil(() => DefaultCanvas.instance.IsPopupOpen(DefaultCanvas.Popup.RewardPopup));

        // The 5 is 1 + 2 from the two entries of the same name plus 2.7 with its fraction dropped.
        // It is the whole balance, not a gain, so the save must start without these tickets.
        Assert.Equal((5, true), (MoneyManager.instance.GetMoney(Money.HammerTicketS), isGetPurchaseTicket));
        Assert.Empty(Post.postBoxInfoList.Concat(Post.purchasePostBoxInfoList));
    }
}
