using System.Text.Json.Nodes;

namespace Moravoke.Backend;

/// <summary>
/// The service itself. Each request runs in a transaction of its own. Inside the game they run one at a time, in order; a hosted
/// world on disk serves them side by side: reads never wait, and writes wait only for each other.
/// </summary>
public sealed partial class BackendService : IBackend, IOwnWorld, IDisposable
{
    /// <summary>The requests that only read, by the start of their name, which run beside everything else.</summary>
    private static readonly string[] Reading = ["Read", "Count", "Describe", "List", "Find", "Check", "TokenStatus"];

    private readonly BackendOptions options;
    private readonly SettingsFile settings;
    private readonly Store store;

    private readonly ConcurrentExclusiveSchedulerPair worker = new();
    private readonly SemaphoreSlim writer = new(1);

    /// <summary>
    /// The writes of a world that serves side by side, on threads of their own that take them in the order they came, however busy
    /// the pool's threads are: one after the other, or as many at once as the store lets wait for their turn in the database.
    /// </summary>
    /// <remarks>Null, as are the reads', for a world that serves one request at a time.</remarks>
    private readonly Lane? writes;

    /// <summary>The requests' writes that wait for a turn, for a store whose transactions may carry several.</summary>
    private readonly System.Collections.Concurrent.ConcurrentQueue<WaitingWrite> waiting = new();

    /// <summary>The reads of a world that serves side by side, as many at once as it has threads.</summary>
    private readonly Lane? reads;

    /// <summary>
    /// How many reads run at once. Each waits for the database for most of its time, so more run than there are cores, and the database
    /// serves as many as there are.
    /// </summary>
    private const int ReadsAtOnce = 32;

    private readonly Lock gate = new();
    private readonly CountdownEvent running = new(1);

    /// <summary>Looks after the computer-run players of a hosted world beside its requests; null elsewhere.</summary>
    private readonly Task? upkeep;

    private readonly CancellationTokenSource closing = new();

    /// <summary>How long a piece of the upkeep may keep the writes waiting.</summary>
    private static readonly TimeSpan UpkeepPiece = TimeSpan.FromMilliseconds(20);

    /// <summary>How long the upkeep draws builds ahead of a piece, keeping nothing waiting.</summary>
    private static readonly TimeSpan DrawingPiece = TimeSpan.FromMilliseconds(10);

    /// <summary>The escorts' builds that the upkeep drew ahead and has yet to write.</summary>
    private readonly Population.Drawings drawings = new();

    /// <summary>
    /// How long the upkeep then leaves the world to its players: a moment in a quiet world, where a newcomer's escorts are drawn at
    /// once, and longer in a busy one, whose players must not feel it.
    /// </summary>
    private static readonly TimeSpan QuietPause = TimeSpan.FromMilliseconds(5), BusyPause = TimeSpan.FromMilliseconds(50);

    /// <summary>The writes waiting for their turn, to which a piece of the upkeep gives way.</summary>
    private int waitingWrites;

    /// <summary>The requests so far, which tell a busy world.</summary>
    private long requests;

    /// <summary>How often a hosted world looks whether its computer-run players have something to do.</summary>
    private static readonly TimeSpan UpkeepEvery = TimeSpan.FromSeconds(1);

    /// <exception cref="SettingsException">The operator's settings hold a bad value.</exception>
    /// <exception cref="SqliteException">The world's file cannot be opened, or is damaged.</exception>
    public BackendService(BackendOptions options)
    {
        this.options = options;
        triedAt = options.Clock.GetUtcNow();
        try
        {
            settings = OpenSettings();
            store = options.Database ?? new SqliteStore(
                options.Folder, options.SetsAsideDamagedDatabase, options.ReportProblem, options.WaitsForTheDisk);
        }
        catch
        {
            options.Database?.Dispose();
            throw;
        }
        if (SideBySide)
        {
            try
            {
                store.Warm(ReadsAtOnce);
            }
            catch
            {
                store.Dispose();
                throw;
            }
            writes = new("Backend writes", store.WritesAtOnce);
            reads = new("Backend reads", ReadsAtOnce);
        }
        if (SideBySide && options.ComputerPlayerLook is not null)
            upkeep = Task.Run(KeepUp);
    }

    /// <summary>Whether requests of several players are served at once, which only a world on disk does.</summary>
    private bool SideBySide => store.SideBySide && options.SideBySide;

    public Task<Answer<T>> Send<T>(IRequest<T> request, string accessToken = "") where T : class
    {
        Interlocked.Increment(ref requests);
        if (options.Synchronous)
            return Task.FromResult(AnswerOf<T>(ServeInTurn((this, (object)request, accessToken))));
        if (!running.TryAddCount())
            return Task.FromResult<Answer<T>>(new Failure(ErrorCode.ServiceFault, "The service has closed."));
        if (SideBySide)
            return ServeBeside(request, accessToken);

        // Served untyped, and typed once answered: each kind of answer would otherwise make closures, delegates and tasks of its own.
        var served = Task.Factory.StartNew(
            ServeInTurn, (this, (object)request, accessToken), CancellationToken.None, TaskCreationOptions.None, worker.ExclusiveScheduler);
        served.ContinueWith(static (_, running) => ((CountdownEvent)running!).Signal(), running, TaskScheduler.Default);
        return served.ContinueWith(
            Answered<T>, CancellationToken.None,
            TaskContinuationOptions.ExecuteSynchronously | TaskContinuationOptions.RunContinuationsAsynchronously, TaskScheduler.Default);
    }

    /// <summary>A request's answer from what serving it returned: the answer's value, or its failure.</summary>
    private static Answer<T> AnswerOf<T>(object served) where T : class => served is Failure failure ? failure : (T)served;

    private static Answer<T> Answered<T>(Task<object> served) where T : class => AnswerOf<T>(served.GetAwaiter().GetResult());

    /// <summary>Overrides one setting for as long as this service runs, such as "config.server.maintenanceEnd".</summary>
    /// <param name="value">A text, a number, true or false, or a list or object of them.</param>
    /// <exception cref="SettingsException">The value is bad.</exception>
    public void Configure(string key, JsonNode value)
    {
        lock (gate)
            settings.Override(key, value);
    }

    /// <summary>Whether the settings trust this address to name, in <c>X-Forwarded-For</c>, the client that it forwards.</summary>
    public bool TrustsProxy(System.Net.IPAddress address) =>
        Settings.TrustedProxies.Contains(address.IsIPv4MappedToIPv6 ? address.MapToIPv4() : address);

    /// <summary>What the accounts added to the records that sum, this rotation: of one account, or of all.</summary>
    public IReadOnlyList<Contribution> Contributions(string? userId = null) => Operate(call => Moravoke.Backend.Contributions.List(call, userId));

    /// <summary>Takes an account's additions out of the records that sum, as a cheat's are.</summary>
    /// <returns>How much was taken.</returns>
    public long TakeBack(string userId) => Operate(call => Moravoke.Backend.Contributions.TakeBack(call, userId));

    /// <summary>Finishes the requests already sent, such as a last save, and closes the database.</summary>
    public void Dispose()
    {
        closing.Cancel();
        upkeep?.Wait();
        closing.Dispose();
        running.Signal();
        running.Wait();
        writes?.Dispose();
        reads?.Dispose();
        lock (gate)
            WriteBackWhenDue(now: true);
        store.Dispose();
    }

    /// <summary>Runs a write in its turn: on the thread of the writes, or where there is none, once the others are done.</summary>
    private Task<T> Write<T>(Func<T> work)
    {
        if (writes is null)
        {
            writer.Wait();
            try
            {
                return Task.FromResult(work());
            }
            finally
            {
                writer.Release();
            }
        }
        return writes.Run(work);
    }

    private ServiceSettings Settings
    {
        get
        {
            lock (gate)
                return settings.Current;
        }
    }

    private static bool Reads(object request) => Array.Exists(Reading, request.GetType().Name.StartsWith);

    /// <summary>A read in the lane of the reads, a write in that of the writes: the caller's thread waits for neither.</summary>
    private async Task<Answer<T>> ServeBeside<T>(IRequest<T> request, string accessToken) where T : class
    {
        try
        {
            // A read that turns out to write after all is refused by the database, and runs again as a write.
            if (Reads(request) && await reads!.Run(() => Serve(request, accessToken, reading: true)) is { } answer)
                return AnswerOf<T>(answer);

            var passphrases = new Passphrases(options.HashIterations);
            if (request is ProveIdentity prove)
                Foresee(prove, passphrases);
            Interlocked.Increment(ref waitingWrites);
            if (store.WritesTogether > 1)
            {
                var write = new WaitingWrite<T>(this, request, accessToken, passphrases);
                waiting.Enqueue(write);
                _ = writes!.Run(ServeWaiting);
                return await write.Answer;
            }
            return AnswerOf<T>(await Write(() =>
            {
                Interlocked.Decrement(ref waitingWrites);
                return Serve(request, accessToken, reading: false, passphrases)!;
            }));
        }
        finally
        {
            running.Signal();
        }
    }

    /// <summary>A request of a world that serves one at a time, in its turn.</summary>
    private static object ServeInTurn(object? state)
    {
        var (service, request, accessToken) = ((BackendService, object, string))state!;
        lock (service.gate)
        {
            service.WriteBackWhenDue();
            return service.Serve(request, accessToken, reading: false)!;
        }
    }

    /// <summary>Works out a request's slow hashes while it waits for nothing.</summary>
    private void Foresee(ProveIdentity request, Passphrases passphrases)
    {
        try
        {
            Open(reading: true, call => Accounts.Foresee(call, request), passphrases);
        }
        catch (Exception exception) when (exception is Refusal || exception is System.Data.Common.DbException)
        {
            // The request itself meets the same, in its turn.
        }
    }

    /// <returns>The answer's value, or its failure; null for a read that tried to write.</returns>
    private object? Serve(object request, string accessToken, bool reading, Passphrases? passphrases = null)
    {
        try
        {
            return Transact(request, accessToken, reading, passphrases);
        }
        catch (Exception exception) when (reading && store.IsRefusedWrite(exception))
        {
            return null;
        }
        catch (Exception exception)
        {
            return Failed(request, exception);
        }
    }

    /// <summary>What a request that failed for want of its database, or for a fault of the service's own, is answered.</summary>
    private Failure Failed(object request, Exception exception)
    {
        if (store.IsFull(exception))
        {
            options.ReportProblem($"{request.GetType().Name} failed, for the disk is full: {exception.Message}");
            return new Failure(ErrorCode.StorageFull, "The service's disk is full.");
        }
        var damage = store.IsDamage(exception) ? $"{store.Name} is damaged: " : "";
        options.ReportProblem($"{damage}{request.GetType().Name} failed: {exception}");
        return new Failure(ErrorCode.ServiceFault, "The service could not handle the request.");
    }

    /// <summary>
    /// Serves the writes waiting when its turn comes, as many as the store lets share one transaction, in the order they came. Each
    /// that fails is undone alone; each is answered once they are all committed, or has failed with the transaction.
    /// </summary>
    /// <returns>Whether there was any: an earlier turn may have taken them all.</returns>
    private bool ServeWaiting()
    {
        var turn = new List<WaitingWrite>(store.WritesTogether);
        while (turn.Count < store.WritesTogether && waiting.TryDequeue(out var write))
        {
            Interlocked.Decrement(ref waitingWrites);
            turn.Add(write);
        }
        if (turn.Count == 0)
            return false;
        try
        {
            store.Transact(reading: false, transaction =>
            {
                var opens = true;
                foreach (var write in turn)
                {
                    var call = new Call(transaction, store, reading: false, Settings, options, write.Passphrases, opens);
                    write.Serve(call);
                    opens = opens && call.LeavesOpening;
                }
                return true;
            });
        }
        catch (Exception exception)
        {
            foreach (var write in turn)
                write.Fail(exception);
            return true;
        }
        foreach (var write in turn)
            write.Acknowledge();
        return true;
    }

    /// <summary>Runs in a transaction of its own.</summary>
    private void Open(bool reading, Action<Call> work, Passphrases? passphrases = null) => Open(reading, call =>
    {
        work(call);
        return true;
    }, passphrases);

    private TResult Open<TResult>(bool reading, Func<Call, TResult> work, Passphrases? passphrases = null) =>
        store.Transact(reading, transaction => work(new Call(transaction, store, reading, Settings, options, passphrases)));

    private object Transact(object request, string accessToken, bool reading, Passphrases? passphrases) =>
        Open(reading, call => Handle(call, request, accessToken), passphrases);

    /// <summary>Serves a request in its call, and undoes what it did when it is refused.</summary>
    /// <returns>The answer's value, or its failure.</returns>
    private object Handle(Call call, object request, string accessToken)
    {
        if (!call.Reading && upkeep is null)
            Population.Tend(call, options);
        call.Save("request");
        try
        {
            if (!Routes.IsOpen(request))
                call.Caller = Sessions.Authenticate(call, accessToken);
            return Routes.Handle(call, request);
        }
        catch (Refusal refusal)
        {
            call.Rollback("request");
            var key = refusal.WithdrawingUserId is { } userId ? Withdrawals.IssueKey(call, userId) : "";
            return new Failure(refusal.Code, refusal.Message, key);
        }
    }

    /// <summary>A request's write that waits for a turn of the database, which it may share with the others waiting.</summary>
    private abstract class WaitingWrite(Passphrases passphrases)
    {
        public Passphrases Passphrases => passphrases;

        /// <summary>Serves the request in its call, and undoes it alone if it fails: the others in the transaction go on.</summary>
        /// <exception cref="Exception">The failure could not be undone, and the transaction fails.</exception>
        public abstract void Serve(Call call);

        /// <summary>Gives the answer, once the transaction is committed.</summary>
        public abstract void Acknowledge();

        /// <summary>The transaction failed: whatever the request was answered, nothing of it is kept.</summary>
        public abstract void Fail(Exception exception);
    }

    private sealed class WaitingWrite<T>(BackendService service, IRequest<T> request, string accessToken, Passphrases passphrases)
        : WaitingWrite(passphrases) where T : class
    {
        private readonly TaskCompletionSource<Answer<T>> answered = new(TaskCreationOptions.RunContinuationsAsynchronously);
        private object? answer;

        public Task<Answer<T>> Answer => answered.Task;

        public override void Serve(Call call)
        {
            try
            {
                answer = service.Handle(call, request, accessToken);
            }
            catch (Exception exception) when (exception is not OutOfMemoryException)
            {
                call.Rollback("request");
                answer = service.Failed(request, exception);
            }
        }

        public override void Acknowledge() => answered.SetResult(AnswerOf<T>(answer!));

        public override void Fail(Exception exception) => answered.SetResult(service.Failed(request, exception));
    }

    /// <summary>
    /// Tends the computer-run players between the requests, in short pieces of their own, each a write of its own: a request waits
    /// for one piece at most, and a player's escorts are drawn within moments of its first record.
    /// </summary>
    private async Task KeepUp()
    {
        while (!closing.IsCancellationRequested)
        {
            var left = false;
            try
            {
                var before = Interlocked.Read(ref requests);
                Open(reading: true, call => Population.Foresee(call, options, DrawingPiece, drawings));
                left = await Write(() => Open(reading: false, call => Population.TendFor(
                    call, options, UpkeepPiece, () => Volatile.Read(ref waitingWrites) > 0, drawings)));
                var pause = !left ? UpkeepEvery : Interlocked.Read(ref requests) == before ? QuietPause : BusyPause;
                await Task.Delay(pause, closing.Token);
            }
            catch (OperationCanceledException)
            {
                return;
            }
            catch (Exception exception)
            {
                // The world itself may be failing, as its requests then say; the players wait for the next look.
                options.ReportProblem($"The computer-run players could not be looked after: {exception}");
                await Task.Delay(UpkeepEvery, CancellationToken.None);
            }
        }
    }

    private T Operate<T>(Func<Call, T> work) =>
        Write(() => Open(reading: false, work)).GetAwaiter().GetResult();
}
