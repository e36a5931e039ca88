/*
 * Puts a world on a folder that refuses writes, lifts the refusal, and checks that nothing played
 * in between is lost. The test class is itself the clock of the worlds it opens, so a retry comes
 * due only when a test moves the time. Refuse makes the database or the folder unwritable in a way
 * that suits the system and the user, and hands back an Undo that lifts it. Each test first lets a
 * world write normally, so that there is a database to be refused.
 */
using System.Diagnostics;

namespace Moravoke.Backend.Tests;

/// <summary>A player's own world whose disk refuses it at the start plays on from memory, and writes once the disk takes it again.</summary>
public sealed class UnwritableWorldTests : TimeProvider, IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("moravoke-unwritable-").FullName;
    /// <summary>
    /// Collects what the worlds report, so that a test can look for the words about playing from
    /// memory.
    /// </summary>
    private readonly List<string> problems = [];
    private DateTimeOffset now = new(2026, 3, 10, 3, 0, 0, TimeSpan.Zero);

    public enum Refusal { ImmutableDatabase, ReadOnlyFolder }

    public override DateTimeOffset GetUtcNow() => now;

    public void Dispose()
    {
        // A test that stops halfway may leave the folder without its write bit, and nothing in it
        // could then be deleted.
        if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(folder, Open);
        Directory.Delete(folder, recursive: true);
    }

    private const UnixFileMode Open = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    /// <summary>
    /// Making a file immutable and mounting need root. Root also passes over permission bits, so
    /// Refuse has to choose another way for it.
    /// </summary>
    private static bool IsRoot => OperatingSystem.IsLinux() && Environment.UserName == "root";

    /// <summary>
    /// All worlds here share the folder and this clock. With waits false a world does not fall back
    /// to memory, and its constructor throws if the folder refuses it.
    /// </summary>
    private BackendOptions Options(bool waits = true) => BackendOptions.Deterministic(this) with
    {
        Folder = folder,
        SetsAsideDamagedDatabase = true,
        MendsDamagedSettings = true,
        WaitsForTheDisk = waits,
        ReportProblem = problems.Add,
    };

    [Theory]
    [InlineData(Refusal.ImmutableDatabase)]
    [InlineData(Refusal.ReadOnlyFolder)]
    public async Task The_world_plays_on_from_memory_says_why_and_where_and_loses_nothing_once_it_can_write(Refusal refusal)
    {
        // Where the refusal cannot be arranged, the case returns early and counts as passed
        // without having checked anything.
        if (OperatingSystem.IsWindows() || (refusal == Refusal.ImmutableDatabase && !IsRoot)) return;

        string player;
        using (var world = new BackendService(Options()))
        {
            var session = await SignIn(world);
            player = session.UserId;
            Assert.True((await world.Send(new WriteStorage("Data", "before"), session.AccessToken)).Succeeded);
            world.KeepKey("save.key", [1, 2, 3]);
        }

        var refused = Refuse(refusal);
        if (refusal == Refusal.ReadOnlyFolder)
            Assert.ThrowsAny<Exception>(() => new BackendService(Options(waits: false)).Dispose());
        // Drops what the failed start may have reported, so that the words looked for below can
        // come only from the next world.
        problems.Clear();
        using (var world = new BackendService(Options()))
        {
            Assert.Equal((FileTrouble.NoPermission, Path.GetFullPath(folder)), (world.Trouble, world.Folder));
            Assert.Contains(problems, problem => problem.Contains("plays on from a copy in memory", StringComparison.Ordinal));
            Assert.Equal([1, 2, 3], world.KeptKey("save.key"));

            var session = await SignIn(world);
            // The account and its data were written before the refusal, so finding both shows that
            // the copy in memory began from what is on the disk.
            Assert.Equal(player, session.UserId);
            Assert.Equal("before", (await world.Send(new ReadStorage("Data", player), session.AccessToken)).Value!.Text);
            Assert.True((await world.Send(new WriteStorage("Data", "while refused"), session.AccessToken)).Succeeded);

            // Tried again and refused, it keeps what is played; and the disk takes it as the world closes.
            now += TimeSpan.FromSeconds(5);
            // Five seconds on, this request gives the world occasion to try the disk again. It is
            // still refused, and the write must succeed all the same.
            Assert.True((await world.Send(new WriteStorage("Data", "still refused"), session.AccessToken)).Succeeded);
            Assert.Equal(FileTrouble.NoPermission, world.Trouble);
            // Lifted inside the using block, so the disk is writable when the world is disposed
            // right after. That is the last chance to save, as no other request follows.
            refused.Dispose();
        }

        using (var world = new BackendService(Options()))
        {
            Assert.Equal(FileTrouble.None, world.Trouble);
            var session = await SignIn(world);
            Assert.Equal("still refused", (await world.Send(new ReadStorage("Data", player), session.AccessToken)).Value!.Text);
        }
    }

    /// <summary>The disk takes writes again while the world runs: it writes at once, and then serves from the disk.</summary>
    [Fact]
    public async Task A_world_writes_its_database_within_moments_of_the_disk_taking_it_again()
    {
        if (!IsRoot || OperatingSystem.IsWindows()) return;

        using (var world = new BackendService(Options()))
            await SignIn(world);

        var database = Path.Combine(folder, "backend.db");
        var refused = Refuse(Refusal.ImmutableDatabase);
        using var service = new BackendService(Options());
        var session = await SignIn(service);
        Assert.True((await service.Send(new WriteStorage("Data", "played"), session.AccessToken)).Succeeded);
        refused.Dispose();

        now += TimeSpan.FromSeconds(3);
        // The first request after the clock moves comes back with the trouble over, without the
        // world being closed.
        Assert.True((await service.Send(new WriteStorage("Data", "played on"), session.AccessToken)).Succeeded);
        Assert.Equal(FileTrouble.None, service.Trouble);
        // A second service reads the folder while the first still runs, so the text must already
        // be in the file. It accepts the same access token, so the session was written too.
        using var reader = new BackendService(BackendOptions.Deterministic(this) with { Folder = folder });
        Assert.Equal("played on", (await reader.Send(new ReadStorage("Data", session.UserId), session.AccessToken)).Value!.Text);
        Assert.True(File.Exists(database));
    }

    /// <summary>
    /// The same id at each call leads to the same account, in whichever world it signs in. It
    /// already has 16 characters, so the padding adds nothing now and only matters if the words get
    /// shorter.
    /// </summary>
    private static async Task<Session> SignIn(BackendService world) =>
        (await world.Send(new GuestSignIn("the player's own".PadRight(16, '.')))).Value!;

    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    private Undo Refuse(Refusal refusal)
    {
        var database = Path.Combine(folder, "backend.db");
        switch (refusal)
        {
            case Refusal.ImmutableDatabase:
                // The immutable flag stops root as well, and only the database file is affected
                // while the folder stays writable.
                Run("chattr", "+i", database);
                return new Undo(() => Run("chattr", "-i", database));
            case Refusal.ReadOnlyFolder when IsRoot:
                // The folder is first mounted onto itself, so that the second step can make just
                // this mount read-only and not the file system around it.
                Run("mount", "--bind", folder, folder);
                Run("mount", "-o", "remount,bind,ro", folder);
                // A lazy unmount detaches the folder even while a world still has files open in
                // it.
                return new Undo(() => Run("umount", "--lazy", folder));
            default:
                // For an ordinary user it is enough to take away the write bit; reading and
                // entering the folder still work.
                File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
                return new Undo(() => File.SetUnixFileMode(folder, Open));
        }
    }

    private static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        process.WaitForExit();
        // A command that fails ends the test here with its own error text, before the checks could
        // run against a folder that was never refused.
        Assert.True(process.ExitCode == 0, $"{program} {string.Join(' ', arguments)}: {process.StandardError.ReadToEnd()}");
    }

    /// <summary>
    /// Runs the action each time it is disposed, so the tests dispose it once, at the moment when
    /// the disk should take writes again.
    /// </summary>
    private sealed class Undo(Action undo) : IDisposable
    {
        public void Dispose() => undo();
    }
}
