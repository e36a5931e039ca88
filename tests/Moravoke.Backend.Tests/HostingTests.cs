/*
 * Checks the service as it is hosted: its files and settings in a folder, and its HTTP front with
 * limits on addresses, guesses and large bodies. xUnit makes a new instance for each test case, so
 * each has a temporary folder of its own, which Dispose deletes. Some tests open a World or
 * BackendService directly; others start a BackendHost on a free port and talk to it over HTTP.
 * StuckOnGuesses takes the service's place where requests must stay pending until the test
 * releases them.
 */
using System.Net;
using System.Net.Http.Json;
using System.Net.Sockets;
using System.Runtime.Versioning;
using System.Text;
using System.Text.Json.Nodes;
using Moravoke.Server;

namespace Moravoke.Backend.Tests;

public sealed class HostingTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("moravoke-backend");

    /// <summary>
    /// Runs after the test method has returned, when the worlds it declared with using are closed
    /// and no longer hold files in the folder.
    /// </summary>
    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void TheWorldOutlivesTheServiceAndItsFilesHoldNoSecrets()
    {
        // Declared outside the block, because its session and tokens are needed after the first
        // world has closed.
        Player player;
        using (var world = new World(Way.InProcess, folder.FullName, onFile: true))
        {
            player = world.Guest("installation-secret");
            player.Get(new ProveIdentity(Provider.Google, "ann", "my passphrase"));
            // The answer is not looked at. The world closes right after, and the save must still
            // be found when it is reopened.
            _ = world.Backend.Send(new WriteStorage("Data", "the last save"), player.Session.AccessToken);
        }
        // Latin-1 turns each byte into one character, so binary files lose nothing and an ASCII
        // secret would show up as it is.
        var stored = string.Concat(folder.GetFiles().Select(file => Encoding.Latin1.GetString(File.ReadAllBytes(file.FullName))));
        Assert.All(
            ["installation-secret", "my passphrase", player.Session.AccessToken, player.Session.RefreshToken],
            secret => Assert.DoesNotContain(secret, stored));

        // The session from before the restart has to work in the reopened world, here over HTTP as
        // well.
        using var reopened = new World(Way.Http, folder.FullName, onFile: true);
        Assert.Equal("the last save", reopened.Play(player.Session).Get(new ReadStorage("Data", player.Id)).Text);
    }

    [Fact]
    public void AFullDiskIsToldApartFromOtherFaults()
    {
        using var store = new SqliteStore(null);
        bool Full(Exception exception) => store.IsFull(exception);
        // SQLite's code 13 means a full database or disk, and 19 a broken constraint.
        Assert.True(Full(new SqliteException("database or disk is full", 13)));
        // On Linux, error 28 means no space is left and 5 is an input/output error. The full disk
        // is wrapped in another exception here, so inner exceptions have to be searched too.
        Assert.True(Full(new InvalidOperationException("wrapped", new IOException("No space left on device", 28))));
        Assert.False(Full(new SqliteException("constraint failed", 19)));
        Assert.False(Full(new IOException("Input/output error", 5)));
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void OnlyTheOwnerMayReadTheWorldsFilesAndFolder()
    {
        var world = Path.Combine(folder.FullName, "world");
        Directory.CreateDirectory(folder.FullName);
        // Opening and closing is enough to make the folder and its files.
        using (new World(Way.InProcess, world, onFile: true))
        {
        }

        // The mask holds the six bits of group and others. Mode 600 leaves 0 under it, while 604
        // leaves 4 and would fail.
        const UnixFileMode Others = UnixFileMode.GroupRead | UnixFileMode.GroupWrite | UnixFileMode.GroupExecute
            | UnixFileMode.OtherRead | UnixFileMode.OtherWrite | UnixFileMode.OtherExecute;
        Assert.Equal(0, (int)(File.GetUnixFileMode(world) & Others));
        Assert.All(Directory.GetFiles(world), path => Assert.Equal(0, (int)(File.GetUnixFileMode(path) & Others)));
        // Assert.All passes on an empty list, so this makes sure that there were files to check.
        Assert.Contains(Directory.GetFiles(world), path => path.EndsWith("backend.db", StringComparison.Ordinal));

        // A world made by an earlier version is closed as it opens.
        File.SetUnixFileMode(Path.Combine(world, "settings.json"), UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.OtherRead);
        // The file has just been given mode 604, and opening the world must take the read right of
        // others away again.
        using (new World(Way.InProcess, world))
        {
        }

        Assert.Equal(0, (int)(File.GetUnixFileMode(Path.Combine(world, "settings.json")) & Others));
    }

    [Fact]
    public void EditedSettingsTakeEffectUnlessTheyAreBad()
    {
        using var world = new World(Way.InProcess, folder.FullName);
        var path = Path.Combine(folder.FullName, "settings.json");
        // Writes the settings, then reads the version through the running world. The given minute
        // sets the file's time, so two edits differ in time however quickly they follow each
        // other.
        string VersionAfterWriting(string version, int minute)
        {
            File.WriteAllText(path, $$"""{ "config": { "server": { "serverVersion": "{{version}}" } } }""");
            File.SetLastWriteTimeUtc(path, DateTime.UnixEpoch.AddMinutes(minute));
            return world.Code(TableCodes.ServerConfig, "serverVersion");
        }
        Assert.Equal("4.0.0", VersionAfterWriting("4.0.0", 1));
        // "soon" is no version, so the last good value stays in force and the problem reported
        // names the full path of the key.
        Assert.Equal("4.0.0", VersionAfterWriting("soon", 2));
        Assert.Contains("config.server.serverVersion", world.TakeProblem());
    }

    /// <summary>Inside the game nobody edits the settings: damaged ones are kept aside, and the shipped ones serve.</summary>
    [Theory]
    [InlineData("half")]
    [InlineData("empty")]
    [InlineData("flipped")]
    [InlineData("flipped in a text")]
    [InlineData("garbage")]
    public async Task DamagedSettingsOfAPlayersOwnWorldAreSetAsideForTheShippedOnes(string damage)
    {
        var path = Path.Combine(folder.FullName, "settings.json");
        var problems = new List<string>();
        // Opens the same folder each time; the openings differ just in whether damaged settings
        // are mended.
        BackendService Open(bool mend) => new(BackendOptions.Deterministic(TimeProvider.System) with
        {
            Folder = folder.FullName,
            ReportProblem = problems.Add,
            MendsDamagedSettings = mend,
        });
        // The first opening writes the shipped settings, which are read back below as the measure
        // for the mended file.
        using (Open(mend: true))
        {
        }

        var shipped = File.ReadAllBytes(path);
        // "flipped" inverts the third byte from the end. "flipped in a text" finds the first byte
        // from 0xC0 up, which leads a UTF-8 character of several bytes, and inverts the one after
        // it: 10xxxxxx becomes 01xxxxxx, which cannot continue the character. The garbage has a
        // fixed seed, so it is the same on each run.
        var damaged = damage switch
        {
            "half" => shipped[..(shipped.Length / 2)],
            "empty" => [],
            "flipped" => [.. shipped[..^3], (byte)~shipped[^3], .. shipped[^2..]],
            "flipped in a text" => Flipped(shipped, Array.FindIndex(shipped, value => value >= 0xC0) + 1),
            _ => new Random(7).GetItems<byte>(Enumerable.Range(0, 256).Select(value => (byte)value).ToArray(), shipped.Length),
        };
        File.WriteAllBytes(path, damaged);
        // Has to come before the mending, which replaces the damaged file. This opening must throw
        // and leave the file alone, or the copy compared below would not match.
        Assert.Throws<SettingsException>(() => Open(mend: false));
        using (var world = Open(mend: true))
            Assert.True((await world.Send(new ReadTime())).Succeeded);

        Assert.Equal(shipped, File.ReadAllBytes(path));
        Assert.Equal(damaged, File.ReadAllBytes(path + ".damaged-1"));
        // Single covers all the openings, so the mending reports once and the others report
        // nothing.
        Assert.Contains("settings.json.damaged-1", Assert.Single(problems));
    }

    /// <summary>The bytes with one of them inverted: inside a text, the byte after the lead of a character of several.</summary>
    private static byte[] Flipped(byte[] bytes, int at) => [.. bytes[..at], (byte)~bytes[at], .. bytes[(at + 1)..]];

    /// <summary>
    /// The hash rows start from a number, 32 and 64 uppercase hex digits joined by colons, and each
    /// spoils one thing: a leading zero, too long a number, lower case, a digit too many, a missing
    /// colon or a trailing one. The last row is a key that does not exist.
    /// </summary>
    [Theory]
    [InlineData("config.server.maintenanceEnd", "tomorrow")]
    [InlineData("config.server.maintenancePass", "secret")]
    [InlineData("config.server.adAndroid", "yes")]
    [InlineData("config.server.termsUrl", "file:///etc/passwd")]
    [InlineData("config.worldBoss.worldBossKey", "0_x")]
    [InlineData("coupons.GIFT.Jewel", "-5")]
    [InlineData("staffPassHash", "in the clear")]
    [InlineData("staffPassHash", "01:0123456789ABCDEF0123456789ABCDEF:0123456789ABCDEF0123456789ABCDEF0123456789ABCDEF0123456789ABCDEF")]
    [InlineData("staffPassHash", "123456789:0123456789ABCDEF0123456789ABCDEF:0123456789ABCDEF0123456789ABCDEF0123456789ABCDEF0123456789ABCDEF")]
    [InlineData("staffPassHash", "1:0123456789abcdef0123456789abcdef:0123456789ABCDEF0123456789ABCDEF0123456789ABCDEF0123456789ABCDEF")]
    [InlineData("staffPassHash", "1:0123456789ABCDEF0123456789ABCDEF:0123456789ABCDEF0123456789ABCDEF0123456789ABCDEF0123456789ABCDEF0")]
    [InlineData("staffPassHash", "1:0123456789ABCDEF0123456789ABCDEF0123456789ABCDEF0123456789ABCDEF0123456789ABCDEF0123456789ABCDEF")]
    [InlineData("staffPassHash", "1:0123456789ABCDEF0123456789ABCDEF:0123456789ABCDEF0123456789ABCDEF0123456789ABCDEF0123456789ABCDEF:")]
    [InlineData("cupons", "")]
    public void ABadSettingIsReportedWithItsKey(string key, string value)
    {
        using var world = new World(Way.InProcess);
        // The quotes around the key make sure that the message gives the whole path and not just a
        // part of it.
        Assert.Contains($"\"{key}\"", Assert.Throws<SettingsException>(() => world.Service.Configure(key, value)).Message);
    }

    [Theory, BothWays]
    public void TheStaffPassIsCheckedAndAnUnsetOneRefuses(Way way)
    {
        using var world = new World(way);
        // With no pass configured, even an empty try is refused.
        world.Stranger.IsRefused(ErrorCode.Unauthorized, new CheckStaffPass(""));
        // One iteration keeps the hash quick, since its strength does not matter here.
        world.Service.Configure("staffPassHash", Secrets.HashPassphrase("open up", iterations: 1));
        // The beginning of the pass is not enough.
        world.Stranger.IsRefused(ErrorCode.Unauthorized, new CheckStaffPass("open"));
        world.Stranger.Get(new CheckStaffPass("open up"));
    }

    [Theory]
    [InlineData("not json")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("""{"InstallationSecret":"half a pair: \uD800 is no text"}""")]
    [InlineData("""{"InstallationSecret":null}""")]
    public async Task AMalformedRequestGetsAClearRefusal(string body)
    {
        using var world = new World(Way.Http);
        // A plain client is used because these bodies are not what a serialized request would look
        // like.
        using var http = new HttpClient();
        var response = await http.PostAsync(new Uri(world.Address, "api/GuestSignIn"), new StringContent(body));
        Assert.Equal(HttpStatusCode.BadRequest, response.StatusCode);
        // The refusal is told twice, in the HTTP status and in the code of the answer, and both
        // have to agree.
        Assert.Equal(ErrorCode.BadRequest, (await response.Content.ReadFromJsonAsync<Answer<Session>>())!.Code);
    }

    [Fact]
    public async Task ACrowdOfPassphraseGuessesWaitsOutsideTheService()
    {
        var service = new StuckOnGuesses();
        await using var host = BackendHost.Create(service, "http://127.0.0.1:0");
        await host.StartAsync();
        // The first client saves and the other five guess, each over a backend of its own.
        var clients = Enumerable.Range(0, 6).Select(_ => new HttpBackend(new(host.Urls.Single()))).ToList();

        var guesses = clients.Skip(1).Select(client => client.Send(new CheckStaffPass("guess"))).ToList();
        // Waits until a guess is inside the service; without this the saves and the count below
        // could run before one had arrived.
        await service.Entered.Task;
        for (var save = 0; save < 10; save++)
            Assert.True((await clients[0].Send(new WriteStorage("Data", ""))).Succeeded);

        // One of the five guesses is inside, and the other four wait in the host while the saves
        // go through.
        Assert.Equal(1, service.Guesses);
        // Once set, the task stays completed, so the guesses that enter later pass without
        // waiting.
        service.Released.SetResult();
        Assert.All(await Task.WhenAll(guesses), answer => Assert.True(answer.Succeeded));
        clients.ForEach(client => client.Dispose());
    }

    [Fact]
    public async Task AnAddressIsRefusedPastItsShareOfRequestsAndOfSignUps()
    {
        using var service = new BackendService(BackendOptions.Deterministic(TimeProvider.System) with { Synchronous = false });
        // One request back a minute, so that a slow machine does not refill the bucket before the last request.
        var limits = new HostLimits { RequestsPerSecond = 1, RequestWindow = TimeSpan.FromMinutes(1), RequestBurst = 8, SignUpsPerHour = 3 };
        await using var host = BackendHost.Create(service, "http://127.0.0.1:0", limits);
        await host.StartAsync();
        using var client = new HttpBackend(new(host.Urls.Single()));

        // A try of the staff pass counts as a sign-up.
        var signUps = new List<ErrorCode>();
        for (var installation = 0; installation < 5; installation++)
        {
            signUps.Add(installation == 1
                ? (await client.Send(new CheckStaffPass("guess"))).Code
                : (await client.Send(new GuestSignIn($"installation {installation:D4}"))).Code);
        }
        // A refused sign-up still uses up a request. The five tries above leave 3 of the burst of
        // 8, so the fourth read is refused. Of the sign-ups, the first three fill the share, the
        // wrong staff pass among them, and the last two are turned away.
        var reads = new List<ErrorCode>();
        for (var read = 0; read < 4; read++)
            reads.Add((await client.Send(new ReadTime())).Code);

        Assert.Equal([ErrorCode.None, ErrorCode.Unauthorized, ErrorCode.None, ErrorCode.TooManyRequests, ErrorCode.TooManyRequests], signUps);
        Assert.Equal([ErrorCode.None, ErrorCode.None, ErrorCode.None, ErrorCode.TooManyRequests], reads);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task AForwardedAddressCountsOnlyFromATrustedProxy(bool trusted)
    {
        using var world = new World(Way.InProcess);
        if (trusted)
            world.Service.Configure("trustedProxies", new JsonArray("127.0.0.1"));
        await using var host = BackendHost.Create(world.Service, "http://127.0.0.1:0", new() { SignUpsPerHour = 3 }, world.Service.TrustsProxy);
        await host.StartAsync();
        using var http = new HttpClient { BaseAddress = new(host.Urls.Single()) };

        // Whatever a client puts before the proxy's own entry is its to choose; the proxy vouches only for the last.
        var answers = new List<HttpStatusCode>();
        for (var client = 0; client < 5; client++)
        {
            using var message = new HttpRequestMessage(HttpMethod.Post, "api/GuestSignIn")
            {
                Content = JsonContent.Create(new GuestSignIn($"installation {client:D4}"), options: Wire.Json),
            };
            // For a trusted proxy the last entry differs on each request; otherwise just the entry
            // in front of it does.
            message.Headers.Add("X-Forwarded-For", $"10.0.0.{client}, 192.0.2.{(trusted ? client : 7)}");
            answers.Add((await http.SendAsync(message)).StatusCode);
        }
        // Behind a trusted proxy the five requests count as five addresses, each within its share.
        // Without trust they share the address of the connection, and its limit of 3 applies.
        Assert.Equal(trusted ? 5 : 3, answers.Count(status => status == HttpStatusCode.OK));
    }

    [Fact]
    public async Task AFloodOfStaffPassTriesStallsNoPlayer()
    {
        using var world = new World(Way.Http, folder.FullName);
        // The high count makes a try outlast ten saves; with a low one a try could end first and
        // fail the check below.
        world.Service.Configure("staffPassHash", Secrets.HashPassphrase("open up", iterations: 2_000_000));
        var player = world.Guest("a");
        var guessers = Enumerable.Range(0, 2).Select(_ => new HttpBackend(world.Address)).ToList();
        var tries = guessers.ConvertAll(guesser => guesser.Send(new CheckStaffPass("guess")));
        for (var save = 0; save < 10; save++)
            player.Get(new WriteStorage("Data", $"save {save}"));
        // The tries must still be running after the saves, or the saves would not have shown that
        // they overlap.
        Assert.DoesNotContain(tries, attempt => attempt.IsCompleted);
        Assert.All(await Task.WhenAll(tries), answer => Assert.Equal(ErrorCode.Unauthorized, answer.Code));
        guessers.ForEach(guesser => guesser.Dispose());
    }

    [Fact]
    public async Task APassphrasesSlowHashHoldsUpNoWrite()
    {
        using var service = new BackendService(new() { Folder = folder.FullName, SideBySide = true, HashIterations = 2_000_000 });
        var player = (await service.Send(World.SignIn("a"))).Value!;
        // Task.Run takes the hashing off this thread, so the saves start even if Send does its
        // work before returning.
        var proving = Task.Run(() => service.Send(new ProveIdentity(Provider.Google, "ann", "my passphrase")));
        for (var save = 0; save < 10; save++)
            Assert.True((await service.Send(new WriteStorage("Data", $"save {save}"), player.AccessToken)).Succeeded);
        // The proof is still unfinished after ten saves, so the writes did not wait for the hash.
        Assert.False(proving.IsCompleted);
        Assert.True((await proving).Succeeded);
    }

    [Fact]
    public async Task LargeBodiesAreHandledAFewAtATime()
    {
        var service = new StuckOnGuesses();
        await using var host = BackendHost.Create(service, "http://127.0.0.1:0", new() { LargeBodiesAtOnce = 2 });
        await host.StartAsync();
        var clients = Enumerable.Range(0, 6).Select(_ => new HttpBackend(new(host.Urls.Single()))).ToList();

        // As many characters as the threshold has bytes, each one byte in UTF-8, so the body with
        // its JSON around it is over the limit.
        var large = new string('x', HostLimits.LargeBodyBytes);
        var uploads = clients.Skip(1).Select(client => client.Send(new WriteStorage("Data", large))).ToList();
        // Nothing signals that an upload is being kept out, so the test allows a second for more
        // than two to get in.
        await Task.Delay(TimeSpan.FromSeconds(1));
        Assert.Equal(2, service.Writes);
        // A small write passes while both places for large ones are taken.
        Assert.True((await clients[0].Send(new WriteStorage("Data", "small"))).Succeeded);

        service.Released.SetResult();
        Assert.All(await Task.WhenAll(uploads), answer => Assert.True(answer.Succeeded));
        // Five uploads and one small write.
        Assert.Equal(6, service.Writes);
        clients.ForEach(client => client.Dispose());
    }

    [Fact]
    public void AnAccountStoresNoMoreThanTheLargestSaveAndAFewSmallTexts()
    {
        using var world = new World(Way.InProcess);
        var player = world.Guest("a");
        player.Get(new WriteStorage("Data", new string('x', WriteStorage.MaxLength)));
        // Fills the account exactly to MaxPerAccount, so that one more character under a new key
        // is refused.
        player.Get(new WriteStorage("Note", new string('x', WriteStorage.MaxPerAccount - WriteStorage.MaxLength)));
        player.IsRefused(ErrorCode.Forbidden, new WriteStorage("More", "x"));
        // Writing a key again counts its new length instead of adding to the old one, which makes
        // room for the text refused before.
        player.Get(new WriteStorage("Note", "shorter"));
        player.Get(new WriteStorage("More", "x"));
    }

    [Fact]
    public async Task ASilentOrAbsentServerIsAFailureAnswer()
    {
        // The listener lets clients connect but does not answer, so both requests run into the
        // short timeout.
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        using var backend = new HttpBackend(new($"http://{silent.LocalEndpoint}")) { Timeout = TimeSpan.FromMilliseconds(200) };
        var answers = await Task.WhenAll(backend.Send(new ReadTime()), backend.Send(new ReadTime()));
        silent.Stop();
        // The third request is sent after the listener has stopped, when nobody is on the port.
        // Both kinds of failure must come back as an answer and not as an exception.
        Assert.All([.. answers, await backend.Send(new ReadTime())], answer => Assert.Equal(ErrorCode.Unreachable, answer.Code));
    }

    /// <summary>
    /// Answers with Done and holds guesses and large writes until Released is set. The counters go
    /// up before the wait, so they tell how many requests the host has let in.
    /// </summary>
    private sealed class StuckOnGuesses : IBackend
    {
        /// <summary>
        /// A field and not a property, because Interlocked needs a reference to it.
        /// </summary>
        public int Guesses;

        /// <summary>
        /// Continuations run asynchronously, so the waiting test does not resume inside the call
        /// that completes the task.
        /// </summary>
        public TaskCompletionSource Entered { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public TaskCompletionSource Released { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public int Writes;

        public async Task<Answer<T>> Send<T>(IRequest<T> request, string accessToken = "") where T : class
        {
            if (request is CheckStaffPass)
            {
                Interlocked.Increment(ref Guesses);
                // Later guesses get here too, and SetResult would throw the second time.
                Entered.TrySetResult();
                await Released.Task;
            }

            if (request is WriteStorage write)
            {
                Interlocked.Increment(ref Writes);
                if (write.Text.Length >= HostLimits.LargeBodyBytes)
                    await Released.Task;
            }

            // The cast holds just for requests answered with Done; one with another answer type
            // would throw here.
            return (T)(object)Done.Value;
        }
    }
}
