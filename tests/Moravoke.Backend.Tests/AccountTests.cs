/*
 * Checks how accounts are made, opened, linked, named, withdrawn and blocked, and how their
 * sessions, saves and receipts behave. Each test builds its own World, acts through signed-in
 * players or the Stranger who has no session, and compares the answers or error codes. Tests that
 * take a Way hand it to their World, so the same expectations hold for each way given. Time moves
 * only where a test changes world.Now. The two tests of database files use temporary folders,
 * which they delete at the end.
 */
using System.Text.Json.Nodes;

namespace Moravoke.Backend.Tests;

public class AccountTests
{
    private const string Passphrase = "correct horse";

    /// <summary>
    /// Signing in twice from one installation gives one account but two sessions, of which only the
    /// newer works. The order matters, since each step uses the session that the step before it has
    /// replaced or ended.
    /// </summary>
    [Theory, BothWays]
    public void AnInstallationKeepsItsAccountAndEachSignInEndsTheLast(Way way)
    {
        using var world = new World(way);
        var first = world.Guest("a");
        var second = world.Guest("a");
        Assert.Equal(first.Id, second.Id);
        Assert.NotEqual(first.Id, world.Guest("b").Id);
        Assert.Matches("^[a-z0-9]{8,}$", first.Id);
        // Both tokens of the replaced session are refused, so the older device can neither save
        // nor refresh its way back in.
        first.IsRefused(ErrorCode.SignedInElsewhere, new WriteStorage("Data", "stale"));
        first.IsRefused(ErrorCode.SignedInElsewhere, new RefreshSession(first.Session.RefreshToken));

        // Signing in by token also starts a new session and ends the one that asked for it.
        var third = world.Play(second.Get(new TokenSignIn()));
        second.IsRefused(ErrorCode.SignedInElsewhere, new CheckSession());
        // After a sign-out no newer session exists, so the code is Unauthorized and not
        // SignedInElsewhere.
        third.Get(new SignOut());
        third.IsRefused(ErrorCode.Unauthorized, new CheckSession());
    }

    /// <summary>
    /// A remembered id is only a wish: it is granted to a new account if it is free, and otherwise
    /// the sign-in still succeeds under another id.
    /// </summary>
    [Theory, BothWays]
    public void AWorldThatHasLostAnAccountMakesItAnewUnderTheIdThatItsSaveRemembersWhereNoOtherHasIt(Way way)
    {
        using var world = new World(way);
        var taken = world.Guest("taken").Id;
        const string Lost = "abcdefghjkmnpq23";

        Assert.Equal(Lost, world.Stranger.Get(new GuestSignIn("a".PadRight(16, '.'), Lost)).UserId);
        // The installation got its account in the call before, so the id it names now is ignored.
        Assert.Equal(Lost, world.Stranger.Get(new GuestSignIn("a".PadRight(16, '.'), "somebody else")).UserId);
        Assert.NotEqual(taken, world.Stranger.Get(new GuestSignIn("b".PadRight(16, '.'), taken)).UserId);
        // This id belongs to no guest of the test, yet it is not granted either.
        Assert.NotEqual("cpu-0001", world.Stranger.Get(new GuestSignIn("c".PadRight(16, '.'), "cpu-0001")).UserId);
        // A provider sign-in needs a proof first, and then honours a free remembered id in the
        // same way.
        var token = world.Stranger.Get(new ProveIdentity(Provider.Google, "ann", Passphrase)).Token;
        Assert.Equal("zyxwvutsrqpnmkj9", world.Stranger.Get(new ProviderSignIn(Provider.Google, token, "zyxwvutsrqpnmkj9")).UserId);
        // An id of 65 characters fails the whole request, unlike the unusable ids above, which
        // only lead to a different id.
        world.Stranger.IsRefused(ErrorCode.BadRequest, new GuestSignIn("d".PadRight(16, '.'), new string('x', 65)));
    }

    /// <summary>
    /// Without SetsAsideDamagedDatabase a damaged file stops the service; with it the file is
    /// renamed and an empty database takes its place.
    /// </summary>
    [Fact]
    public async Task ADamagedDatabaseIsSetAsideAndANewOneMadeWhereTheOptionsSaySo()
    {
        var folder = Directory.CreateTempSubdirectory("moravoke-damaged-").FullName;
        try
        {
            // The block closes the world before the file is read, so the bytes on disk are no
            // longer in use and can be cut.
            using (var world = new World(Way.InProcess, folder, onFile: true))
                world.Guest("a").Get(new WriteStorage("Data", "progress"));
            var database = Path.Combine(folder, "backend.db");
            var bytes = File.ReadAllBytes(database);
            // Keeping the first half leaves a file that starts like a database but lacks pages
            // that it refers to.
            File.WriteAllBytes(database, bytes[..(bytes.Length / 2)]);

            var options = BackendOptions.Deterministic(TimeProvider.System) with { Folder = folder, ReportProblem = _ => { } };
            // Dispose matters only if the constructor wrongly succeeds: it then frees the file
            // before the assertion fails.
            Assert.Throws<SqliteException>(() => new BackendService(options).Dispose());
            var problems = new List<string>();
            using (var renewed = new BackendService(options with { SetsAsideDamagedDatabase = true, ReportProblem = problems.Add }))
                Assert.True((await renewed.Send(new ReadTime())).Succeeded);

            Assert.StartsWith("backend.db cannot be read and is kept as backend.db.damaged-1", Assert.Single(problems));
            // The damaged bytes must survive unchanged under the new name, so that somebody can
            // still try to rescue data from them.
            Assert.Equal(bytes[..(bytes.Length / 2)], File.ReadAllBytes(database + ".damaged-1"));

            // Made read-only, as its owner may do by mistake, it is given back to the owner's writes.
            if (!OperatingSystem.IsWindows())
            {
                File.SetUnixFileMode(database, UnixFileMode.UserRead);
                using (new BackendService(options with { SetsAsideDamagedDatabase = true }))
                    Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(database));
            }
        }
        finally
        {
            // The services are disposed inside the try, so no file is open when the folder goes.
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Two worlds in one process, as the tests and a host's restart have them: letting one go leaves the other's files alone.</summary>
    [Fact]
    public void AWorldLetGoLeavesAnotherWorldsDatabaseAndJournalAsTheyAre()
    {
        var folders = (Directory.CreateTempSubdirectory("moravoke-left-").FullName, Directory.CreateTempSubdirectory("moravoke-kept-").FullName);
        try
        {
            // Has no using, because the test itself disposes this world halfway, while the other
            // one is still open.
            var left = new World(Way.InProcess, folders.Item1, onFile: true);
            left.Guest("a").Get(new WriteStorage("Data", "gone"));
            using var kept = new World(Way.InProcess, folders.Item2, onFile: true);
            kept.Guest("b").Get(new WriteStorage("Data", "progress"));
            var database = Path.Combine(folders.Item2, "backend.db");
            // SQLite keeps recent writes in the -wal file until a checkpoint moves them into the
            // database. Both are read while the second world is open, to compare them later.
            var (file, journal) = (File.ReadAllBytes(database), File.ReadAllBytes(database + "-wal"));

            left.Dispose();
            // SQLite removes the -wal file when the last connection to a database closes, so its
            // absence would show that closing the first world had closed the second one's
            // connections too.
            Assert.True(File.Exists(database + "-wal"), "The other world's journal was written into its file and taken away.");
            Assert.Equal(file, File.ReadAllBytes(database));
            Assert.Equal(journal, File.ReadAllBytes(database + "-wal"));
        }
        finally
        {
            Directory.Delete(folders.Item1, recursive: true);
            Directory.Delete(folders.Item2, recursive: true);
        }
    }

    /// <summary>
    /// After eight days the access token has expired for other requests, but WriteStorage still
    /// takes it, so progress is not lost while the client refreshes.
    /// </summary>
    [Theory, BothWays]
    public void AnOldTokenMustBeRefreshedButNeverSpoilsASave(Way way)
    {
        using var world = new World(way);
        var old = world.Guest("a");
        world.Now += TimeSpan.FromDays(8);
        old.IsRefused(ErrorCode.TokenExpired, new TokenStatus());
        old.IsRefused(ErrorCode.TokenExpired, new ReadNickname());
        old.Get(new WriteStorage("Data", "1"));

        var fresh = world.Play(old.Get(new RefreshSession(old.Session.RefreshToken)));
        fresh.Get(new TokenStatus());
        // A save sent before the refresh may arrive after it, so the old access token still writes
        // although a fresh one exists.
        old.Get(new WriteStorage("Data", "in flight"));
        // A refresh token works once. The same account holds the newer session, yet the code here
        // is Unauthorized.
        old.IsRefused(ErrorCode.Unauthorized, new RefreshSession(old.Session.RefreshToken));
    }

    [Theory, BothWays]
    public void ALinkedNameOpensTheSameAccountOnlyWithItsPassphrase(Way way)
    {
        using var world = new World(way);
        // Asks for a new token on each call, because the sign-ins and links below use up the token
        // they are given.
        string Prove() => world.Stranger.Get(new ProveIdentity(Provider.Apple, "ann", Passphrase)).Token;
        var guest = world.Guest("a");
        var token = Prove();
        Assert.Equal("APPLE_ID", guest.Get(new LinkAccount(Provider.Apple, token)).LinkedType);

        // Linking has already spent this token.
        world.Stranger.IsRefused(ErrorCode.Unauthorized, new ProviderSignIn(Provider.Apple, token));
        // A token proved for one provider does not open the same name at another.
        world.Stranger.IsRefused(ErrorCode.Unauthorized, new ProviderSignIn(Provider.Google, Prove()));
        world.Stranger.IsRefused(ErrorCode.Unauthorized, new ProveIdentity(Provider.Apple, "ann", "wrong horse"));
        // The proof is valid, but the name already belongs to the first guest's account.
        world.Guest("b").IsRefused(ErrorCode.AccountInUse, new LinkAccount(Provider.Apple, Prove()));
        Assert.Equal(guest.Id, world.Stranger.Get(new ProviderSignIn(Provider.Apple, Prove())).UserId);
    }

    /// <summary>
    /// Uniqueness ignores case, and the name shown for players without one cannot be claimed.
    /// </summary>
    [Theory, BothWays]
    public void NicknamesAreUnique(Way way)
    {
        using var world = new World(way);
        var (ann, bob) = (world.Guest("a"), world.Guest("b"));
        Assert.Equal("unknown", ann.Get(new ReadNickname()).Name);
        Assert.Equal("NOT_EXISTS", ann.Get(new CheckNickname("OAnn")).Status);
        ann.Get(new ChangeNickname("OAnn"));
        Assert.Equal(NameStatus.Taken, bob.Get(new CheckNickname("OAnn")));
        // Differs from the taken name only in its capitals.
        bob.IsRefused(ErrorCode.AlreadyExists, new ChangeNickname("oann"));
        bob.IsRefused(ErrorCode.AlreadyExists, new ChangeNickname("unknown"));
        bob.IsRefused(ErrorCode.BadRequest, new ChangeNickname("much too long"));
        bob.IsRefused(ErrorCode.BadRequest, new ChangeNickname("o_ann"));
    }

    /// <summary>
    /// For 15 days a withdrawn account can be brought back with the key in the refusal; from then
    /// on the installation gets a new account.
    /// </summary>
    [Theory, BothWays]
    public void AWithdrawnAccountCanBeRestoredUntilItIsErased(Way way)
    {
        using var world = new World(way);
        var player = world.Guest("a");
        player.Get(new WriteStorage("Data", "progress"));
        player.Get(new WithdrawAccount(15));
        // The refused sign-in carries the WithdrawalKey. The Stranger can restore with it because
        // the player has no session to do so.
        var refusal = world.Stranger.Try(World.SignIn("a")).Failure!;
        Assert.Equal(ErrorCode.Withdrawing, refusal.Code);
        world.Stranger.Get(new RestoreAccount(refusal.WithdrawalKey));
        player = world.Guest("a");
        Assert.Equal("progress", player.Get(new ReadStorage("Data", player.Id)).Text);

        player.Get(new WithdrawAccount(15));
        // Exactly 15 days is the boundary, and at that moment the account is already gone.
        world.Now += TimeSpan.FromDays(15);
        Assert.NotEqual(player.Id, world.Guest("a").Id);
    }

    [Theory, BothWays]
    public void ABlockedAccountIsRefusedEverything(Way way)
    {
        using var world = new World(way);
        var player = world.Guest("a");
        // The block is set after the sign-in, so the test covers a session that is already open as
        // well as a new sign-in.
        world.Service.Configure("blockedUsers", new JsonArray(player.Id));
        player.IsRefused(ErrorCode.Blocked, new WriteStorage("Data", ""));
        player.IsRefused(ErrorCode.Blocked, World.SignIn("a"));
    }

    [Theory, BothWays]
    public void SavesAreReadBackInOrderAndOnlyByTheirOwnerOrAGameMaster(Way way)
    {
        using var world = new World(way);
        var (ann, bob) = (world.Guest("a"), world.Guest("b"));
        ann.IsRefused(ErrorCode.NotFound, new ReadStorage("Data", ann.Id));
        // The answers are not awaited, so the saves are queued close together. Reading back number
        // 20 shows that they were applied in the order they were sent.
        for (var save = 1; save <= 20; save++)
            _ = world.Backend.Send(new WriteStorage("Data", $"저장 {save}"), ann.Session.AccessToken);
        // One character over the limit is refused and leaves save 20 in place, as the next line
        // shows.
        ann.IsRefused(ErrorCode.BadRequest, new WriteStorage("Data", new('x', WriteStorage.MaxLength + 1)));
        Assert.Equal("저장 20", ann.Get(new ReadStorage("Data", ann.Id)).Text);

        world.Stranger.IsRefused(ErrorCode.Unauthorized, new ReadStorage("Data", ann.Id));
        bob.IsRefused(ErrorCode.Forbidden, new ReadStorage("Data", ann.Id));
        // The role takes effect on the session Bob already has, without another sign-in.
        world.Service.Configure("config.server.gameMasterUid", bob.Id);
        Assert.Equal("저장 20", bob.Get(new ReadStorage("Data", ann.Id)).Text);
    }

    /// <summary>
    /// The same account may present a receipt again, for instance after a lost answer, and gets the
    /// same order back. Another account is refused.
    /// </summary>
    [Theory, BothWays]
    public void AReceiptIsGoodForOneAccount(Way way)
    {
        using var world = new World(way);
        var ann = world.Guest("a");
        var receipt = new VerifyReceipt("""{"PackageName":"moravoke","OrderId":"1","ProductId":"zof_jewel01"}""");
        Assert.Equal("zof_jewel01", ann.Get(receipt).ProductId);
        Assert.Equal("1", ann.Get(receipt).OrderId);
        world.Guest("b").IsRefused(ErrorCode.Forbidden, receipt);
        // A receipt without an order or product is Forbidden, the same code as for somebody
        // else's.
        ann.IsRefused(ErrorCode.Forbidden, new VerifyReceipt("{}"));
    }
}
