using System.Diagnostics;
using System.Net.Http.Json;
using System.Text.Json;
using Moravoke.Backend;

namespace Moravoke.Dev.Load;

/// <summary>
/// The players of a load: each signs in from an address of its own, founds or joins a guild, and then sends about one request a
/// second of what a game sends while it is played: saves, chat, mail, boards, the world boss, its guild and the arena.
/// </summary>
/// <param name="servers">The services of one world: each player keeps to one.</param>
internal sealed class Crowd(IReadOnlyList<Uri> servers, int count)
{
    /// <summary>As long as a cloud save of a player some weeks in.</summary>
    private const int SaveLength = 17_000;

    private const int GuildSize = 15;
    private const string Chat = ChatChannels.PublicPrefix + "Korean_0";

    private static readonly PlayBounds Bounds = Game.Ranking.GamePlayBounds.Create();

    private HttpClient[] http = [.. servers.Select(Connect)];

    private readonly Measures measures = new();

    /// <summary>Those of the answers that came in the first seconds after the killed service was back, which tell its restart.</summary>
    private readonly Measures afterRestart = new();

    private static readonly TimeSpan Reconnecting = TimeSpan.FromSeconds(2), RestartSpan = TimeSpan.FromSeconds(10);

    /// <summary>The answers by the ten seconds of the play in which they were asked, which tell when the slow ones came.</summary>
    private readonly System.Collections.Concurrent.ConcurrentDictionary<int, Measures> bySlice = new();

    private static readonly TimeSpan Slice = TimeSpan.FromSeconds(10);
    private long playingSince;
    private readonly System.Collections.Concurrent.ConcurrentDictionary<string, Measures> byKind = new();
    private readonly List<Player> players = [];
    private readonly string build = PlainJson.Write(GameTools.GetDefaultCharacterReadData());
    private Codes codes = null!;
    private int errors, unanswered;

    /// <summary>
    /// The service is down on purpose: what fails now is not counted as an error, nor what finds no answer on a connection that the
    /// killed service left, in the moments after it is back.
    /// </summary>
    public bool Outage
    {
        get => field || Stopwatch.GetElapsedTime(backAt) < Reconnecting;
        set
        {
            // The connections to the killed service are dead, though the pool would not know it until it used them.
            if (field && !value)
                http = [.. servers.Select(Connect)];
            field = value;
            backAt = Stopwatch.GetTimestamp();
        }
    }

    private static HttpClient Connect(Uri server) => new(new SocketsHttpHandler { MaxConnectionsPerServer = int.MaxValue })
    {
        BaseAddress = server,
        Timeout = TimeSpan.FromSeconds(30),
    };

    private long backAt = -Stopwatch.Frequency * 10;

    public int Errors => errors;

    public async Task SignIn()
    {
        var stranger = new Player(this, 0);
        var config = (await stranger.Ask(new ReadConfig(TableCodes.LeaderBoardConfig))).Values;
        var guild = (await stranger.Ask(new ReadConfig(TableCodes.GuildConfig))).Values;
        var boss = (await stranger.Ask(new ReadConfig(TableCodes.WorldBossConfig))).Values;
        codes = new(config["KoreanTable"], guild["KoreanTable"], guild["KoreanScoreTable"], boss["KoreanBossTable"], boss["KoreanBossRankTable"]);

        players.AddRange(Enumerable.Range(0, count).Select(index => new Player(this, index)));
        using var few = new SemaphoreSlim(32);
        async Task Each(Func<Player, Task> step) => await Task.WhenAll(players.Select(async player =>
        {
            await few.WaitAsync();
            try { await step(player); }
            finally { few.Release(); }
        }));
        await Each(player => player.Begin());
        await Each(player => player.Found());
        await Each(player => player.Join());
    }

    public async Task Play(CancellationToken deadline)
    {
        playingSince = Stopwatch.GetTimestamp();
        await Task.WhenAll(players.Select(player => Task.Run(() => player.Play(deadline))));
    }

    public string Report(TimeSpan span, bool byKinds = false) =>
        $"{measures.Describe(span)}; {errors} errors{(unanswered > 0 ? $", {unanswered} unanswered while the service was down" : "")}"
        + (byKinds ? string.Concat(byKind.OrderBy(kind => kind.Key).Select(kind => $"\n  {kind.Key}: {kind.Value.Describe(span)}")) : "")
        + string.Concat(bySlice.OrderBy(slice => slice.Key).Select(slice =>
            $"\n  asked {slice.Key * Slice.TotalSeconds:0} to {(slice.Key + 1) * Slice.TotalSeconds:0} s in: {slice.Value.Describe(Slice)}"))
        + (afterRestart.Count > 0 ? $"\n  from {Reconnecting.TotalSeconds:0} to {RestartSpan.TotalSeconds:0} s after the restart: {afterRestart.Describe(RestartSpan - Reconnecting)}" : "");

    /// <summary>Names each acknowledged save or mail that the world no longer holds.</summary>
    public async Task<List<string>> CheckWrites()
    {
        var lost = new List<string>();
        foreach (var player in players)
            lost.AddRange(await player.Check());
        return lost;
    }

    private sealed record Codes(string Stage, string Guilds, string GuildScore, string Boss, string BossRank);

    private sealed class Player(Crowd crowd, int index)
    {
        private readonly Random random = new(index);
        private readonly string address = $"10.{index / 65536 % 256}.{index / 256 % 256}.{index % 256}";
        private readonly HashSet<string> sentMail = [], claimedMail = [], triedClaims = [];
        private readonly List<string> unsureSaves = [];
        private Session session = null!;
        private string guild = "";
        private string? savedText;
        private int saves, mails, bossRuns, guildPlays;
        private List<MailEntry> inbox = [];

        private Codes Codes => crowd.codes;

        /// <summary>Signs in, as a game that starts, and writes what its reads then find.</summary>
        public async Task Begin()
        {
            session = await Ask(new GuestSignIn($"load installation {index:D8}"));
            await Save(measured: false);
            await Ask(new WriteRecord(Codes.Stage, session.UserId, 0, crowd.build));
            await Ask(new WriteRecord(TableCodes.ArenaDataBoard, session.UserId, 0, Arena));
        }

        private string Arena => JsonSerializer.Serialize(Enumerable.Repeat(crowd.build, 3));

        public async Task Found()
        {
            if (index % GuildSize != 0)
                return;
            await Ask(new CreateGuild(Codes.Guilds, $"Load{index}", true, GuildSize, ""));
            guild = (await Ask(new ReadMembership(Codes.Guilds))).Guild.Uid;
        }

        public async Task Join()
        {
            if (index % GuildSize == 0)
                return;
            var founder = crowd.players[index - index % GuildSize];
            await Ask(new ApplyToGuild(Codes.Guilds, founder.guild, ""));
            guild = founder.guild;
        }

        public async Task Play(CancellationToken deadline)
        {
            try
            {
                while (true)
                {
                    // About once a second, at no fixed beat.
                    await Task.Delay(TimeSpan.FromSeconds(0.5 + random.NextDouble()), deadline);
                    await Turn();
                }
            }
            catch (OperationCanceledException)
            {
            }
        }

        /// <returns>What the world lost of this player's acknowledged writes.</returns>
        public async Task<IEnumerable<string>> Check()
        {
            var lost = new List<string>();
            var stored = (await Ask(new ReadStorage("Data", session.UserId))).Text;
            if (savedText is not null && stored != savedText && !unsureSaves.Contains(stored))
                lost.Add($"{session.UserId}'s save");

            var titles = (await Ask(new ReadInbox(TableCodes.NormalInbox))).Entries.Select(entry => entry.Messages![0].Title).ToHashSet();
            lost.AddRange(sentMail.Where(id => !titles.Contains(id) && !triedClaims.Contains(id)).Select(id => $"{session.UserId}'s mail {id}"));
            lost.AddRange(claimedMail.Where(titles.Contains).Select(id => $"{session.UserId}'s claim of {id}"));
            return lost;
        }

        public async Task<T> Ask<T>(IRequest<T> request) where T : class =>
            await Send(request, measured: false) ?? throw new InvalidOperationException($"{request.GetType().Name} failed.");

        private Task Turn() => random.Next(100) switch
        {
            < 15 => Save(),
            < 20 => Send(new ReadStorage("Data", session.UserId)),
            < 32 => Send(new ReadChat(Chat, "", 0, 20)),
            < 36 => Send(new SendChat(Chat, "", $"hello from {index}")),
            < 40 => Send(new ReadChat(guild, "", 0, 20)),
            < 42 => Send(new SendChat(guild, "", "to the guild")),
            < 47 => Mail(),
            < 53 => ReadMail(),
            < 56 => Claim(),
            // The top hundred, with their builds, as the ranking screen opens; the ranks about the player's own, for a match.
            < 60 => Send(new ReadRanks(Codes.Stage, 1, 100)),
            < 66 => Send(new ReadRanks(Codes.Stage, 1 + index / 2, 20 + index / 2)),
            < 70 => Send(new ReadRecord(Codes.Stage, session.UserId)),
            < 73 => Send(new WriteRecord(Codes.Stage, session.UserId, 0, crowd.build)),
            < 78 => Send(new ReadRanks(Codes.Boss, 0, 1)),
            < 80 => Send(new WriteRecord(Codes.Boss, WriteRecord.BossRecordId, bossRuns++ < Bounds.BossRunsPerDay ? 120 : 0, "")),
            < 82 => Send(new ReadRanks(Codes.BossRank, 1, 100)),
            < 86 => Send(new ReadMembership(Codes.Guilds)),
            < 89 => Send(new ReadMembers(Codes.Guilds, guild)),
            < 91 => Send(new WriteRecord(Codes.GuildScore, guild, guildPlays++ < Bounds.GuildPlaysPerDay ? 10 : 0, "")),
            < 93 => Send(new ReadRanks(Codes.GuildScore, 1, 30)),
            < 96 => Send(new ReadRecord(TableCodes.ArenaDataBoard, session.UserId)),
            < 98 => Send(new WriteRecord(TableCodes.ArenaDataBoard, session.UserId, 0, Arena)),
            _ => Send(new ReadTime()),
        };

        private async Task Save(bool measured = true)
        {
            var text = $"{index}:{saves++}:".PadRight(SaveLength, 'x');
            unsureSaves.Add(text);
            if (await Send(new WriteStorage("Data", text), measured) is not null)
            {
                savedText = text;
                unsureSaves.Clear();
            }
        }

        private async Task Mail()
        {
            var id = $"load-{index}-{mails++}";
            if (await Send(new SendMail(TableCodes.NormalInbox, [new("Coin", 1)], [new("default", id, "")], 10, id)) is not null)
                sentMail.Add(id);
        }

        private async Task ReadMail()
        {
            if (await Send(new ReadInbox(TableCodes.NormalInbox)) is { } read)
                inbox = [.. read.Entries];
        }

        private async Task Claim()
        {
            if (inbox is not [var entry, ..])
            {
                await ReadMail();
                return;
            }
            inbox.RemoveAt(0);
            var id = entry.Messages![0].Title;
            triedClaims.Add(id);
            if (await Send(new ClaimMail([entry.ItemKey], $"claim-{id}")) is not null)
                claimedMail.Add(id);
        }

        /// <returns>Null for a failure, which is counted unless the service was down on purpose.</returns>
        private async Task<T?> Send<T>(IRequest<T> request, bool measured = true) where T : class
        {
            var outage = crowd.Outage;
            var started = Stopwatch.GetTimestamp();
            Answer<T>? answer;
            var failure = "";
            try
            {
                // With its length, as the game sends it: a body of unknown length waits for its turn among the large ones.
                using var message = new HttpRequestMessage(HttpMethod.Post, Wire.PathOf(request.GetType()))
                {
                    Content = new ByteArrayContent(JsonSerializer.SerializeToUtf8Bytes(request, request.GetType(), Wire.Json))
                    {
                        Headers = { ContentType = new("application/json") },
                    },
                };
                message.Headers.Add("X-Forwarded-For", address);
                if (session is { AccessToken: var token })
                    message.Headers.Authorization = new("Bearer", token);
                using var response = await crowd.http[index % crowd.http.Length].SendAsync(message);
                answer = await response.Content.ReadFromJsonAsync<Answer<T>>(Wire.Json);
            }
            catch (Exception exception) when (exception is HttpRequestException or TaskCanceledException or JsonException)
            {
                answer = null;
                failure = $"{exception.GetType().Name}: {exception.Message} after {Stopwatch.GetElapsedTime(started).TotalMilliseconds:0} ms";
            }

            if (answer is { Succeeded: true })
            {
                if (measured && !outage && !crowd.Outage)
                {
                    crowd.measures.Add(Stopwatch.GetTimestamp() - started);
                    if (crowd.backAt > 0 && Stopwatch.GetElapsedTime(crowd.backAt) < RestartSpan)
                        crowd.afterRestart.Add(Stopwatch.GetTimestamp() - started);
                    crowd.byKind.GetOrAdd(request.GetType().Name, _ => new()).Add(Stopwatch.GetTimestamp() - started);
                    var slice = (int)(Stopwatch.GetElapsedTime(crowd.playingSince, started) / Slice);
                    crowd.bySlice.GetOrAdd(slice, _ => new()).Add(Stopwatch.GetTimestamp() - started);
                }
                return answer.Value;
            }
            if ((outage || crowd.Outage) && answer is null)
            {
                Interlocked.Increment(ref crowd.unanswered);
            }
            else
            {
                Interlocked.Increment(ref crowd.errors);
                if (crowd.errors <= 5)
                    Console.Error.WriteLine($"{request.GetType().Name}: {answer?.Failure?.ToString() ?? failure}");
            }
            return null;
        }
    }
}
