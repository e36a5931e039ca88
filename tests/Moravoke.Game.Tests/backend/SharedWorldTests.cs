/*
 * Plays two games in processes of their own against one backend hosted by the test, and follows
 * chat, ranking and an account taken over by a second device. The players share no memory, so what
 * one sees of the other has passed through the service. A Seat sends script steps to its process
 * and returns the printed lines once they have run, so awaiting Play puts the two games' actions
 * in order.
 */
using Moravoke.Backend;
using Moravoke.Server;

namespace Moravoke.Game.Tests;

public sealed class SharedWorldTests : GameTest
{
    /// <summary>
    /// Leads from the open chat to the account settings, so back has to come first to leave the
    /// chat.
    /// </summary>
    private static readonly string[] AccountSettings = ["back", "tap Hub/Menu", "tap MoreInfoPopup/Option", "tap OptionPopup/Tab1"];

    /// <summary>
    /// Both players type the same name and passphrase: Ann to link her account, then Bob to sign in
    /// to that same account.
    /// </summary>
    private static readonly string[] AnnsIdentity =
        ["tap ProviderPage/Account", "type ann", "tap ProviderPage/Passphrase", "type a long passphrase", "tap ProviderPage/Submit"];

    [Fact]
    public async Task Two_processes_on_a_hosted_service_chat_see_each_other_ranked_and_share_no_session()
    {
        game.Launch(SceneName.None);
        using var service = new BackendService(new() { HashIterations = 1 });
        // Port 0 lets the system choose a free port, so the real address can be read from Urls
        // only after StartAsync.
        await using var host = BackendHost.Create(service, "http://127.0.0.1:0");
        await host.StartAsync();
        using var ann = new Seat(host.Urls.Single());
        using var bob = new Seat(host.Urls.Single());
        await Task.WhenAll(ann.Play("play mid", "wait 2", "tap Chat"), bob.Play("play late", "wait 2", "tap Chat"));

        await ann.Play("tap ChatPopup/Field", "type hello", "tap ChatPopup/Send", "wait 1");
        await bob.Play("see hello", "tap ChatPopup/Field", "type hi there", "tap ChatPopup/Send", "wait 1");
        await ann.Play("see hi there");
        // 604 is Ann's stage and 6204 is Bob's. Both games must show the same list, highest first.
        Assert.Equal("ranking = 6204 604", await ann.Play("ranking"));
        Assert.Equal("ranking = 6204 604", await bob.Play("ranking"));

        await ann.Play([.. AccountSettings, "tap OptionPopup/Link", "tap AccountLinkPopup/Apple", .. AnnsIdentity, "see Apple"]);
        await bob.Play([.. AccountSettings, "tap Logout", "tap Yes", "wait 10", "tap Login/Apple", .. AnnsIdentity, "wait 3", "tap Start"]);
        // Bob's process began with the later save, so reading 604 shows that he now plays Ann's
        // progress.
        Assert.Equal("maxStage = 604", await bob.Play("get maxStage"));
        // A script step is one line, so only the message's first line can be looked for, without
        // its rich text tags.
        await ann.Play("wait 20", $"see {RichText.Strip(WordDis.ErrorAccountDuplicate.Text()).Split('\n')[0]}");
    }

    /// <summary>One player's game: a process of <c>./dev drive</c>, which is told its script as the test goes on.</summary>
    private sealed class Seat(string server) : IDisposable
    {
        private const string Done = "done";

        /// <summary>
        /// The program is looked for beside the test's own binaries, so the build must put it
        /// there.
        /// </summary>
        private readonly Child driver =
            new("dotnet", [Path.Combine(AppContext.BaseDirectory, "Moravoke.Dev.dll"), "drive", "--server", server, "-"]);

        /// <returns>What the steps printed.</returns>
        public async Task<string> Play(params string[] steps)
        {
            // The echo marks where the output of these steps ends. Play("ranking") sends "ranking"
            // and "echo done", and returns what was printed before "done", so no step may print
            // that word alone on a line.
            await driver.Input.WriteLineAsync(string.Join('\n', [.. steps, $"echo {Done}"]));
            var printed = new List<string>();
            // A null line means that the process closed its output before the marker came, so its
            // errors are thrown instead of waiting on.
            while (await driver.Output.ReadLineAsync() is var line and not Done)
                printed.Add(line ?? throw new PlayException(driver.Finish().Errors));

            return string.Join('\n', printed);
        }

        /// <summary>At the end of its script it clears its folder away, and tells of any fault.</summary>
        public void Dispose()
        {
            using var ending = driver;
            // Closing the input ends the script, so it has to come before Finish. The using above
            // disposes of the process even when the assertion fails.
            driver.Input.Close();
            var (exitCode, errors) = driver.Finish();
            Assert.True(exitCode == 0, errors);
        }
    }
}
