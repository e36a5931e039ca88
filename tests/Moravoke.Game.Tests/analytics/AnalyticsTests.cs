/*
 * Runs the game's analytics against a small web server that queues the reports as they arrive and
 * answers 200 or 500. The constructor starts that server and then puts its address into the
 * backend's configuration; tests adjust `refused` or the configuration before `Start` begins play.
 * `Prompt` makes each post finish before the game goes on, so the order and number of arrivals do
 * not depend on network timing. The last test leaves the game out and calls the sender directly.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.Logging;

namespace Moravoke.Game.Tests;

/// <summary>Against a collector on loopback, through the real HTTP sender.</summary>
public sealed class AnalyticsTests : GameTest
{
    /// <summary>
    /// Filled by the server's threads while the test's thread reads it.
    /// </summary>
    private readonly ConcurrentQueue<(string Path, JsonNode Body)> received = [];
    private readonly WebApplication collector;
    /// <summary>
    /// The report path that is answered with 500. Volatile, as the test's thread sets it and the
    /// server's threads read it; "none" matches no report sent here.
    /// </summary>
    private volatile string refused = "none";

    public AnalyticsTests() : base(new() { Rewire = services => services with { Collector = new Prompt(services.Collector) } })
    {
        var builder = WebApplication.CreateSlimBuilder();
        builder.Logging.ClearProviders();
        // Port 0 lets the system pick a free one, so the real address is known only once the
        // server has started.
        builder.WebHost.UseUrls("http://127.0.0.1:0");
        collector = builder.Build();
        collector.Run(async context =>
        {
            var path = context.Request.Path.Value!.Split('/')[^1];
            // Queued before the status is chosen, so refused attempts are counted too.
            received.Enqueue((path, (await JsonNode.ParseAsync(context.Request.Body))!));
            // A wrong content type is refused as well, which would show up as repeated attempts in
            // the tests' expected paths.
            context.Response.StatusCode = path == refused || context.Request.ContentType != "application/json" ? 500 : 200;
        });
        collector.StartAsync().Wait();
        game.FrameLength = 0.1f;
        game.Backend.Configure("config.server.eventLogToggle", true);
        game.Backend.Configure("config.server.collectorUrl", collector.Urls.Single());
    }

    private string Paths => string.Join(' ', received.Select(report => report.Path));

    /// <summary>The names of a report's values, in the order that the collector reads them.</summary>
    private string[] Keys(int report) => [.. received.ElementAt(report).Body.AsObject().Select(value => value.Key)];

    public override void Dispose()
    {
        collector.DisposeAsync().AsTask().Wait();
        base.Dispose();
    }

    [Fact]
    public void A_session_reports_in_order_in_the_collectors_format_and_opens_again_after_a_close()
    {
        Start();
        GameEvent.SendEvent("say", new GameEvent.Parameter("text", """a"b\c"""));
        EventLogManager.instance.PaymentEvent("jewels", """{"Store":"AppleAppStore","Payload":"receipt"}""");
        // Not JSON, so no report comes of it: the expected paths hold a single "payment".
        EventLogManager.instance.PaymentEvent("jewels", "mangled");
        game.FrameLength = 1;
        game.Wait(610);
        // `StartSession` is passed as what to do after the close, hence the second "session" at
        // the end.
        EventLogManager.instance.CloseSession(EventLogManager.instance.StartSession);
        game.Wait(5);

        Assert.Equal("user session event payment update close_session session", Paths);
        var user = GameEvent.GetID("test_game", NanooManager.instance.nanooUserId);
        // The ten fixed digits after the user are the session's start to the minute, two digits
        // each from year to minute, and agree with `event_time`.
        Assert.Matches(
            $$"""^\{"user_id":"{{user}}","session_id":"{{user}}_2703100300\d{4}","event_time":"2027-03-10T03:00:\d\dZ","""
            + """.*"is_closed":"False","app_version":"300",""",
            received.ElementAt(1).Body.ToJsonString());
        // The parameters travel as a string that itself holds JSON, so the quote and the backslash
        // are still escaped after the body has been parsed.
        Assert.Equal("""[{"text":"a\"b\\c"}]""", (string?)received.ElementAt(2).Body["parameters"]);
        Assert.Equal(["user_id", "project_name", "created_at", "server", "install_source", "ad_campaign"], Keys(0));
        Assert.Equal(["user_id", "session_id", "event_time", "active_time", "is_closed", "app_version", "platform"], Keys(1));
        Assert.Equal(["session_id", "event_time"], Keys(5));
        Assert.Equal("receipt", (string?)received.ElementAt(3).Body["receipt_data"]);
    }

    [Fact]
    public void A_critical_report_gets_two_rounds_of_three_attempts_and_one_failure_report()
    {
        refused = "user";
        Start();
        game.Wait(10);
        // The failure report follows the first three attempts only, and the session is sent before
        // the second round, so a refused report does not block those behind it.
        Assert.Equal("user user user failure_log session user user user", Paths);
        Assert.Equal("500 : ", (string?)received.ElementAt(3).Body["error_message"]);
        Assert.Equal(["user_id", "seeeion_id", "event_path", "payload_json", "error_message", "event_time"], Keys(3));
    }

    [Fact]
    public void Test_logging_keeps_a_failed_payments_receipt_out_of_the_log()
    {
        refused = "payment";
        Start();
        EventStorage.instance.TestLog = true;

        EventLogManager.instance.PaymentEvent("jewels", """{"Store":"AppleAppStore","Payload":"paid-in-full"}""");
        game.Wait(10);

        // Proves that the payment did reach the log; without it the next check would pass even if
        // nothing had been logged.
        Assert.Contains(game.Logged, entry => entry.Message.EndsWith(GameEvent.Path.Payment, StringComparison.Ordinal));
        Assert.DoesNotContain(game.Logged, entry => entry.Message.Contains("paid-in-full"));
    }

    [Fact]
    public void The_newest_five_hundred_unsent_reports_wait_in_the_save_for_the_next_run()
    {
        // An unreadable queue in the save must not stop the game from starting or from queuing new
        // reports.
        Start(save => save.eventQueue = "mangled");
        game.Wait(1);
        // Steps 0 to 501 are 502 reports, queued without a frame in between to send them. The
        // oldest two are dropped, so the next run begins with step 2.
        for (var step = 0; step <= 501; step++) EventLogManager.instance.TutorialEvent(step);
        game.Restart();
        received.Clear();

        Start();
        // The new session is queued behind the saved reports, so its arrival means that all 500
        // are in, 501 with itself.
        game.WaitUntil(() => Paths.EndsWith("session", StringComparison.Ordinal), within: 120);
        Assert.Equal((501, """[{"step":"2"}]"""), (received.Count, (string?)received.First().Body["parameters"]));
    }

    [Fact]
    public void Nothing_is_sent_without_an_address_and_the_close_still_answers()
    {
        game.Backend.Configure("config.server.collectorUrl", "");
        Start();
        var closed = false;
        EventLogManager.instance.TutorialEvent(1);
        // The callback has to run within this call, as no frame follows before the check.
        EventLogManager.instance.CloseSession(() => closed = true);
        Assert.Equal((true, "", ""), (closed, Paths, Save.eventQueue));
    }

    [Fact]
    public async Task A_collector_that_never_answers_is_a_failure_without_a_status()
    {
        // The system accepts the connection for a listening socket, but nothing ever reads or
        // answers, so only the timeout of 100 milliseconds ends the post.
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        var response = await new HttpCollector(TimeSpan.FromMilliseconds(100)).Post($"http://{silent.LocalEndpoint}/collect/user", "{}");
        Assert.Equal((0, false), (response.Status, response.Succeeded));
    }

    /// <summary>Starts play in a scene where nothing happens, so that only the test's own reports go out.</summary>
    private void Start(Action<DataManager.Data>? prepare = null)
    {
        game.Play(prepare);
        LoadManager.instance.MoveScene(SceneName.LockScene);
    }

    /// <summary>Holds the game's clock until the response is in.</summary>
    private sealed class Prompt(ICollector collector) : ICollector
    {
        /// <summary>
        /// Blocks the calling thread on the real post and hands back a finished task, so no game
        /// time passes while the server works.
        /// </summary>
        public Task<CollectorResponse> Post(string url, string json) => Task.FromResult(collector.Post(url, json).Result);
    }
}
