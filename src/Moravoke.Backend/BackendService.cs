using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace Moravoke.Backend;

/// <summary>The service itself. Requests run one at a time, in order, each in a transaction of its own.</summary>
public sealed class BackendService : IBackend, IDisposable
{
    private readonly BackendOptions options;
    private readonly SettingsFile settings;
    private readonly SqliteConnection database;
    private readonly ConcurrentExclusiveSchedulerPair worker = new();
    private readonly Lock gate = new();

    /// <exception cref="SettingsException">The operator's settings hold a bad value.</exception>
    public BackendService(BackendOptions options)
    {
        this.options = options;
        if (options.Folder is { } folder)
            OwnerOnly.CreateFolder(folder);
        settings = new SettingsFile(
            options.Folder, options.ReportProblem, options.ComputerPlayersByDefault, options.MendsDamagedSettings);

        var source = options.Folder is null ? ":memory:" : Path.Combine(options.Folder, "backend.db");
        if (options.Folder is not null)
        {
            // The database holds every account's cloud save; its journals take its permissions.
            OwnerOnly.CreateFile(source);
            foreach (var journal in (string[])["-wal", "-shm"])
                OwnerOnly.Restrict(source + journal);

            // A player's own world that was made read-only could keep nothing of what is played: its owner may write it again.
            if (options.SetAsideDamage)
            {
                foreach (var file in (string[])["", "-wal", "-shm"])
                    OwnerOnly.LetOwnerWrite(source + file);
            }
        }

        try
        {
            database = Open(source);
        }
        catch (SqliteException exception) when (options is { SetAsideDamage: true, Folder: not null } && IsDamage(exception))
        {
            var kept = SetAside(source);
            options.ReportProblem($"{Path.GetFileName(source)} cannot be read and is kept as {kept}; a new one is made: {exception.Message}");
            OwnerOnly.CreateFile(source);
            database = Open(source);
        }
    }

    public Task<Answer<T>> Send<T>(IRequest<T> request, string accessToken = "") where T : class =>
        options.Synchronous
            ? Task.FromResult(Serve(request, accessToken))
            : Task.Factory.StartNew(
                () => Serve(request, accessToken), CancellationToken.None, TaskCreationOptions.RunContinuationsAsynchronously,
                worker.ExclusiveScheduler);

    /// <summary>Overrides one setting for as long as this service runs, such as "config.server.maintenanceEnd".</summary>
    /// <param name="value">A text, a number, true or false, or a list or object of them.</param>
    /// <exception cref="SettingsException">The value is bad.</exception>
    public void Configure(string key, JsonNode value)
    {
        lock (gate)
            settings.Override(key, value);
    }

    /// <summary>Finishes the requests already sent, such as a last save, and closes the database.</summary>
    public void Dispose()
    {
        Task.Factory.StartNew(() => { }, CancellationToken.None, TaskCreationOptions.None, worker.ExclusiveScheduler).Wait();
        lock (gate)
            database.Dispose();
    }

    /// <summary>The file is no database, or its pages do not hold together (SQLITE_CORRUPT, SQLITE_NOTADB).</summary>
    private static bool IsDamage(SqliteException exception) => exception.SqliteErrorCode is 11 or 26;

    /// <exception cref="SqliteException">The database cannot be opened, or is damaged.</exception>
    private static SqliteConnection Open(string source)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = source,
            ForeignKeys = true,
            Pooling = false,
        }.ToString());
        try
        {
            connection.Open();
            Run(connection, "PRAGMA journal_mode = WAL");

            // A file cut short, or a page changed, reads as a database until the damaged page is reached.
            if (source != ":memory:" && Run(connection, "PRAGMA quick_check") is not "ok" and var found)
                throw new SqliteException($"The database is damaged: {found}", 11);

            Run(connection, $"BEGIN; {Embedded.Text("schema.sql")} COMMIT;");
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>Moves a damaged database out of the way with its journal, under a name that nothing will overwrite.</summary>
    /// <returns>Its new name.</returns>
    private static string SetAside(string source)
    {
        var free = Enumerable.Range(1, int.MaxValue).Select(number => $"{source}.damaged-{number}").First(next => !Path.Exists(next));
        File.Move(source, free);
        if (File.Exists(source + "-wal")) File.Move(source + "-wal", free + "-wal");
        File.Delete(source + "-shm");
        return Path.GetFileName(free);
    }

    private static object? Run(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }

    private Answer<T> Serve<T>(IRequest<T> request, string accessToken) where T : class
    {
        lock (gate)
        {
            try
            {
                return Transact(request, accessToken);
            }
            catch (Exception exception) when (IsDiskFull(exception))
            {
                options.ReportProblem($"{request.GetType().Name} failed, for the disk is full: {exception.Message}");
                return new Failure(ErrorCode.StorageFull, "The service's disk is full.");
            }
            catch (Exception exception)
            {
                var damage = exception is SqliteException sqlite && IsDamage(sqlite) ? "backend.db is damaged: " : "";
                options.ReportProblem($"{damage}{request.GetType().Name} failed: {exception}");
                return new Failure(ErrorCode.ServiceFault, "The service could not handle the request.");
            }
        }
    }

    /// <summary>The database could not grow (SQLITE_FULL), or the disk refused a write for want of space.</summary>
    public static bool IsDiskFull(Exception exception) => exception switch
    {
        SqliteException { SqliteErrorCode: 13 } => true,
        IOException { HResult: 28 or unchecked((int)0x80070070) or unchecked((int)0x80070027) } => true,
        { InnerException: { } inner } => IsDiskFull(inner),
        _ => false,
    };

    private Answer<T> Transact<T>(IRequest<T> request, string accessToken) where T : class
    {
        using var transaction = database.BeginTransaction();
        var call = new Call(transaction, settings.Current, options);
        Population.Tend(call, options);
        Answer<T> answer;
        transaction.Save("request");
        try
        {
            if (request is not IOpenRequest<T>)
                call.Caller = Sessions.Authenticate(call, accessToken);
            answer = Routes.Handle(call, request);
        }
        catch (Refusal refusal)
        {
            transaction.Rollback("request");
            var key = refusal.WithdrawingUserId is { } userId ? Withdrawals.IssueKey(call, userId) : "";
            answer = new Failure(refusal.Code, refusal.Message, key);
        }
        transaction.Commit();
        return answer;
    }
}
