/*
 * Hosts the backend service over HTTP, or does one operator job on its data and exits. Fill ties
 * the options to the actions, and each action that needs a world turns its options into a folder
 * and an optional connection string for Serve or Operate. Both open a BackendService for the
 * length of the call. A failure that Unusable recognises goes through Fail, which gives exit code
 * 1; other exceptions pass on to the caller. The hash-pass action opens no world.
 */
using System.CommandLine;

using Moravoke.Game.Ranking;

namespace Moravoke.Server;

/// <summary>The server's command line, which is also <c>./dev serve</c>.</summary>
public static class ServeCommand
{
    /// <summary>
    /// Changes the command it is given and returns the same one, so a caller can chain Parse onto
    /// it.
    /// </summary>
    public static Command Fill(Command command)
    {
        var listen = new Option<string>("--listen")
        {
            Description = "Where to listen. It speaks plain HTTP: beyond a network that you trust, put it behind an HTTPS proxy.",
            DefaultValueFactory = _ => "http://127.0.0.1:7420",
        };
        // DoNotVerify gives the path even where the folder does not exist yet. Without it the
        // lookup would return an empty string, and the default would become a folder relative to
        // the current directory.
        var dataDir = new Option<string>("--data-dir")
        {
            Description = "The folder of the database and of settings.json.",
            DefaultValueFactory = _ => Path.Combine(
                Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
                "MoravokeServer"),
        };
        var database = new Option<string?>("--database")
        {
            Description = "Keep the world's data on PostgreSQL, with this connection string (its password best in PGPASSWORD or "
                + "~/.pgpass), instead of in backend.db. Several services may share one database.",
        };
        var hashPass = new Command("hash-pass", "Read a staff pass from standard input and print the staffPassHash setting for it.");
        hashPass.SetAction(_ => HashPass());

        // Left out, it reaches service.Contributions as null, which lists the additions without
        // narrowing them to one account.
        var user = new Option<string?>("--user") { Description = "Only this account's." };
        // The subcommands hold the same dataDir and database objects as the main command, so World
        // can read them from whichever command was parsed.
        var contributions = new Command(
            "contributions", "List what each account added this month to the world boss's count, the boss board and guild scores.")
        {
            user, dataDir, database,
        };
        contributions.SetAction(line => List(World(line), line.GetValue(user)));
        var cheat = new Argument<string>("user") { Description = "The account whose additions are taken out." };
        var takeBack = new Command("take-back", "Take an account's additions of this month out of the records that sum.") { cheat, dataDir, database };
        takeBack.SetAction(line => TakeBack(World(line), line.GetRequiredValue(cheat)));

        command.Description = "Host a world that several players can join.";
        command.Add(listen);
        command.Add(dataDir);
        command.Add(database);
        command.Add(hashPass);
        command.Add(contributions);
        command.Add(takeBack);
        // This action runs when no subcommand is named.
        command.SetAction(line => Serve(World(line), line.GetRequiredValue(listen)));
        return command;

        (string Folder, string? Database) World(ParseResult line) =>
            (Path.GetFullPath(line.GetRequiredValue(dataDir)), line.GetValue(database));
    }

    private static int Serve((string Folder, string? Database) world, string listenUrl)
    {
        var (folder, database) = world;
        try
        {
            // Declared before the app, so that it is disposed after it: the host stops using the
            // service before the service closes.
            using var service = new BackendService(new BackendOptions
            {
                Folder = folder,
                Database = database is null ? null : new PostgresStore(database),
                SideBySide = true,
                ComputerPlayerLook = new ComputerPlayerLook(),
                ComputerPlayersByDefault = true,
                Bounds = GamePlayBounds.Create(),
            });
            // The proxy setting is read from the service, so the service must be open before the
            // host is built.
            using var app = BackendHost.Create(service, listenUrl, trustsProxy: service.TrustsProxy);
            // The address is printed only after the start, because a port chosen by the system, as
            // with port 0, is not known earlier.
            app.Start();
            Console.WriteLine(database is null ? $"Serving the world in {folder}" : $"Serving the world with the settings in {folder}");
            Console.WriteLine($"Join it with: ./play --server {app.Urls.First()}");
            app.WaitForShutdown();
            return 0;
        }
        catch (Exception exception) when (Unusable(exception))
        {
            return Fail(exception.Message);
        }
    }

    /// <summary>What stops a service before it serves: its settings, its folder, or its database.</summary>
    private static bool Unusable(Exception exception) =>
        exception is SettingsException or IOException or FormatException or ArgumentException or Npgsql.NpgsqlException;

    /// <summary>Works on the world's database beside a running service, which notices at once.</summary>
    private static int Operate((string Folder, string? Database) world, Action<BackendService> work)
    {
        var (folder, database) = world;
        // A world kept in a file must exist already, so a mistyped folder ends with exit code 1
        // and is not opened as a world. With PostgreSQL the data lives elsewhere and the folder is
        // not checked.
        if (database is null && !File.Exists(Path.Combine(folder, SqliteStore.FileName)))
            return Fail($"No world in {folder}.");
        try
        {
            // Unlike Serve, it leaves SideBySide, the computer players and the play bounds at
            // their defaults.
            using var service = new BackendService(new BackendOptions
            {
                Folder = folder,
                Database = database is null ? null : new PostgresStore(database),
            });
            // Runs inside the try, so a database that fails halfway through the work is reported
            // like one that cannot be opened.
            work(service);
            return 0;
        }
        catch (Exception exception) when (Unusable(exception))
        {
            return Fail(exception.Message);
        }
    }

    private static int List((string Folder, string? Database) world, string? userId) => Operate(world, service =>
    {
        foreach (var (board, record, user, plays, amount) in service.Contributions(userId))
            Console.WriteLine($"{user}\t{amount}\tin {plays} plays\tto {record} on {board}");
    });

    private static int TakeBack((string Folder, string? Database) world, string userId) => Operate(world, service =>
        Console.WriteLine($"Took {service.TakeBack(userId)} back from {userId}'s records."));

    /// <summary>
    /// The pass comes from standard input and not from an argument, which keeps it out of the
    /// process list and the shell's history.
    /// </summary>
    private static int HashPass()
    {
        // The pattern refuses both null, at the end of input, and an empty line. A pass of spaces
        // has a length above zero and is accepted.
        if (Console.ReadLine() is not { Length: > 0 } pass)
            return Fail("The pass is empty.");
        Console.WriteLine(Secrets.HashPassphrase(pass));
        return 0;
    }

    /// <summary>
    /// Writes to standard error, so redirected output holds only results, and returns the exit code
    /// so that callers can return the call itself.
    /// </summary>
    private static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return 1;
    }
}
