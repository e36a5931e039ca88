using System.CommandLine;

using Moravoke.Game.Ranking;

namespace Moravoke.Server;

/// <summary>The server's command line, which is also <c>./dev serve</c>.</summary>
public static class ServeCommand
{
    public static Command Fill(Command command)
    {
        var listen = new Option<string>("--listen")
        {
            Description = "Where to listen. It speaks plain HTTP: beyond a network that you trust, put it behind an HTTPS proxy.",
            DefaultValueFactory = _ => "http://127.0.0.1:7420",
        };
        var dataDir = new Option<string>("--data-dir")
        {
            Description = "The folder of the database and of settings.json.",
            DefaultValueFactory = _ => Path.Combine(
                Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
                "MoravokeServer"),
        };
        var hashPass = new Command("hash-pass", "Read a staff pass from standard input and print the staffPassHash setting for it.");
        hashPass.SetAction(_ => HashPass());

        var user = new Option<string?>("--user") { Description = "Only this account's." };
        var contributions = new Command(
            "contributions", "List what each account added this month to the world boss's count, the boss board and guild scores.")
        {
            user, dataDir,
        };
        contributions.SetAction(line => List(Path.GetFullPath(line.GetRequiredValue(dataDir)), line.GetValue(user)));
        var cheat = new Argument<string>("user") { Description = "The account whose additions are taken out." };
        var takeBack = new Command("take-back", "Take an account's additions of this month out of the records that sum.") { cheat, dataDir };
        takeBack.SetAction(line => TakeBack(Path.GetFullPath(line.GetRequiredValue(dataDir)), line.GetRequiredValue(cheat)));

        command.Description = "Host a world that several players can join.";
        command.Add(listen);
        command.Add(dataDir);
        command.Add(hashPass);
        command.Add(contributions);
        command.Add(takeBack);
        command.SetAction(line => Serve(Path.GetFullPath(line.GetRequiredValue(dataDir)), line.GetRequiredValue(listen)));
        return command;
    }

    private static int Serve(string folder, string listenUrl)
    {
        try
        {
            using var service = new BackendService(new BackendOptions
            {
                Folder = folder,
                SideBySide = true,
                ComputerPlayerLook = new ComputerPlayerLook(),
                ComputerPlayersByDefault = true,
                Bounds = GamePlayBounds.Create(),
            });
            using var app = BackendHost.Create(service, listenUrl, trustsProxy: service.TrustsProxy);
            app.Start();
            Console.WriteLine($"Serving the world in {folder}");
            Console.WriteLine($"Join it with: ./play --server {app.Urls.First()}");
            app.WaitForShutdown();
            return 0;
        }
        catch (Exception exception) when (exception is SettingsException or IOException or FormatException)
        {
            return Fail(exception.Message);
        }
    }

    /// <summary>Works on the world's database beside a running service, which notices at once.</summary>
    private static int Operate(string folder, Action<BackendService> work)
    {
        if (!File.Exists(Path.Combine(folder, "backend.db")))
            return Fail($"No world in {folder}.");
        try
        {
            using var service = new BackendService(new BackendOptions { Folder = folder });
            work(service);
            return 0;
        }
        catch (Exception exception) when (exception is SettingsException or IOException)
        {
            return Fail(exception.Message);
        }
    }

    private static int List(string folder, string? userId) => Operate(folder, service =>
    {
        foreach (var (board, record, user, plays, amount) in service.Contributions(userId))
            Console.WriteLine($"{user}\t{amount}\tin {plays} plays\tto {record} on {board}");
    });

    private static int TakeBack(string folder, string userId) => Operate(folder, service =>
        Console.WriteLine($"Took {service.TakeBack(userId)} back from {userId}'s records."));

    private static int HashPass()
    {
        if (Console.ReadLine() is not { Length: > 0 } pass)
            return Fail("The pass is empty.");
        Console.WriteLine(Secrets.HashPassphrase(pass));
        return 0;
    }

    private static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return 1;
    }
}
