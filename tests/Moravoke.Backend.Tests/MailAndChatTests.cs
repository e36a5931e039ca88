/*
 * Runs mail, coupons and chat against a World through its guests, with each test taking the Way
 * that its attribute supplies. A guest's Get stands for a request that must succeed, and IsRefused
 * for one that must fail with the given code. Each test builds its own world and then works
 * through a sequence in which later checks count on what earlier requests left behind, so the
 * order of the steps matters.
 */
namespace Moravoke.Backend.Tests;

public class MailAndChatTests
{
    private const string Public = "Default_Public_Korean_0";
    private static readonly ReadInbox Read = new(TableCodes.NormalInbox);

    [Theory, BothWays]
    public void MailArrivesOnceExpiresAndIsClaimedWhollyByItsOwner(Way way)
    {
        using var world = new World(way);
        var (ann, bob) = (world.Guest("a"), world.Guest("b"));
        // Four sends make three entries, because the second "a" repeats a delivery id. The days
        // come back as seconds, 10 × 86,400 = 864,000, while -1 comes back as -1.
        foreach (var (id, days) in new[] { ("a", 10), ("a", 10), ("b", -1), ("c", 1) })
            ann.Get(new SendMail(TableCodes.NormalInbox, [new("Coin", long.MaxValue)], [new("EN", "Hi", "")], days, id));
        var entries = ann.Get(Read).Entries;
        Assert.Equal([864_000, -1, 86_400], entries.Select(entry => entry.ExpireSeconds));
        Assert.Equal(new("Coin", long.MaxValue), entries[0].Items![0]);
        Assert.Empty(bob.Get(Read).Entries);
        Assert.Empty(ann.Get(new ReadInbox(TableCodes.PurchaseInbox)).Entries);

        string[] keys = [.. entries.Select(entry => entry.ItemKey)];
        bob.IsRefused(ErrorCode.NotFound, new ClaimMail(keys, "theft"));
        world.Now += TimeSpan.FromDays(1);
        // After a day the third mail, sent for one day, has run out. The claim names all three and
        // is refused as a whole, so the other two still count as unclaimed.
        ann.IsRefused(ErrorCode.NotFound, new ClaimMail(keys, "too late for the third"));
        Assert.Equal(2, ann.Get(new CountInbox(TableCodes.NormalInbox)).Count);

        ann.Get(new ClaimMail(keys[..2], "claim"));
        // Repeating a claim under the same id succeeds again, as a game that lost the answer would
        // need. A new id for a key already claimed finds nothing.
        ann.Get(new ClaimMail(keys[..2], "claim"));
        ann.IsRefused(ErrorCode.NotFound, new ClaimMail(keys[..1], "another claim"));
        Assert.Empty(ann.Get(Read).Entries);
    }

    [Theory, BothWays]
    public void ACouponsRewardComesOnceForEachAccountWhateverTheGameMails(Way way)
    {
        using var world = new World(way);
        var ann = world.Guest("a");
        ann.IsRefused(ErrorCode.NotFound, new RedeemCoupon("guess"));
        // The leading space and the letter case do not matter: this redeems the same coupon as
        // "Welcome" and "WELCOME" below.
        var reward = ann.Get(new RedeemCoupon(" welcome"));
        ann.IsRefused(ErrorCode.AlreadyExists, new RedeemCoupon("Welcome"));

        // The game sends its words with the reward; neither that nor a mail under another delivery id gives the coupon again.
        MailMessage words = new("EN", "Coupon reward", "");
        ann.Get(new SendMail(TableCodes.NormalInbox, reward.Items, [words], 10, reward.DeliveryId));
        ann.Get(new SendMail(TableCodes.NormalInbox, [], [], 10, reward.DeliveryId));
        ann.Get(new SendMail(TableCodes.NormalInbox, [], [], 10, "elsewhere"));
        ann.IsRefused(ErrorCode.AlreadyExists, new RedeemCoupon("WELCOME"));
        // The second send under the reward's delivery id carried empty lists, yet the entry keeps
        // the items and words of the first. "elsewhere" adds the other of the two mails counted.
        var entry = ann.Get(new ReadInbox(TableCodes.NormalInbox)).Entries[0];
        Assert.Equal(reward.Items, entry.Items!);
        Assert.Equal([words], entry.Messages!);
        Assert.Equal(10 * 86400, entry.ExpireSeconds);
        Assert.Equal(2, ann.Get(new CountInbox(TableCodes.NormalInbox)).Count);

        world.Guest("b").Get(new RedeemCoupon("WELCOME"));
    }

    [Theory, BothWays]
    public void ChatNamesTheSenderKeepsAHistoryAndWithholdsBlockedPlayers(Way way)
    {
        using var world = new World(way);
        var (ann, bob) = (world.Guest("a"), world.Guest("b"));
        ann.Get(new ChangeNickname("Ann"));
        for (var line = 1; line <= 12; line++)
            ann.Get(new SendChat(Public, "", $"{line}"));
        var history = bob.Get(new ReadChat(Public, "", 0, 10));
        // Of twelve lines a read of ten gives the newest, 3 to 12, oldest first.
        Assert.Equal(Enumerable.Range(3, 10).Select(line => new ChatLine(ann.Id, "Ann", $"{line}")), history.Lines);

        bob.Get(new BlockPlayer(ann.Id, "Ann"));
        ann.Get(new SendChat(Public, "", "unheard"));
        bob.Get(new SendChat(Public, "", "echo"));
        // Reading on from the earlier cursor passes over both new lines, and only Bob's own comes
        // back.
        Assert.Equal("echo", Assert.Single(bob.Get(new ReadChat(Public, "", history.Cursor, 10)).Lines).Text);

        // Ann already takes one place, so the loop starts at 1 and adds Capacity - 1 players to
        // fill the list exactly.
        for (var other = 1; other < BlockList.Capacity; other++)
            bob.Get(new BlockPlayer(world.Guest($"{other}").Id, ""));
        bob.IsRefused(ErrorCode.Forbidden, new BlockPlayer(world.Guest("one more").Id, ""));
        bob.Get(new UnblockPlayer(ann.Id));
        Assert.Equal(BlockList.Capacity - 1, bob.Get(new ReadBlockList()).Players.Count);
    }

    [Theory, BothWays]
    public void TheStaffChannelAdmitsGameMastersAndTheTestVersion(Way way)
    {
        using var world = new World(way);
        var (master, tester) = (world.Guest("a"), world.Guest("b"));
        var read = new ReadChat(Public + "GM", "9.9.9", 0, 10);
        world.Service.Configure("config.server.gameMasterUid", master.Id);
        world.Service.Configure("config.server.testVersion", "9.9.9");
        // The configured id admits the master before the test version's toggle is set.
        master.Get(read with { AppVersion = "" });
        tester.IsRefused(ErrorCode.Forbidden, read);
        world.Service.Configure("config.server.testVersionToggle", true);
        tester.Get(read);
        // The toggle admits only the matching version: 3.0.0 is not 9.9.9, so the same player is
        // refused.
        tester.IsRefused(ErrorCode.Forbidden, new SendChat(read.Channel, "3.0.0", "hello"));

        world.Service.Configure("config.server.testVersion", "");
        tester.IsRefused(ErrorCode.Forbidden, read with { AppVersion = "" });
    }
}
