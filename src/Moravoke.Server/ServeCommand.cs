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

        command.Description = "Host a world that several players can join.";
        command.Add(listen);
        command.Add(dataDir);
        command.Add(hashPass);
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
                ComputerPlayerLook = new ComputerPlayerLook(),
                ComputerPlayersByDefault = true,
            });
            using var app = BackendHost.Create(service, listenUrl);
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
