using System.CommandLine;
using Moravoke.Server;

var listen = new Option<string>("--listen")
{
    Description = "Where to listen. It speaks plain HTTP: beyond a network that you trust, put it behind an HTTPS proxy.",
    DefaultValueFactory = _ => "http://127.0.0.1:7420",
};
var dataDir = new Option<string>("--data-dir")
{
    Description = "The folder of the database and of settings.json.",
    DefaultValueFactory = _ => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create), "MoravokeServer"),
};
var hashPass = new Command("hash-pass", "Reads a staff pass from standard input and prints the staffPassHash setting for it.");
var root = new RootCommand("Hosts a Moravoke world that several players can join.") { listen, dataDir, hashPass };

hashPass.SetAction(_ =>
{
    if (Console.ReadLine() is not { Length: > 0 } pass)
        return Fail("The pass is empty.");
    Console.WriteLine(Secrets.HashPassphrase(pass));
    return 0;
});

root.SetAction(async (arguments, stop) =>
{
    var folder = Path.GetFullPath(arguments.GetRequiredValue(dataDir));
    try
    {
        using var service = new BackendService(new BackendOptions { Folder = folder });
        await using var app = BackendHost.Create(service, arguments.GetRequiredValue(listen));
        await app.StartAsync(stop);
        Console.WriteLine($"Serving the world in {folder}");
        Console.WriteLine($"Join it with: ./play --server {app.Urls.First()}");
        await app.WaitForShutdownAsync(stop);
        return 0;
    }
    catch (Exception exception) when (exception is SettingsException or IOException or FormatException)
    {
        return Fail(exception.Message);
    }
});

return await root.Parse(args).InvokeAsync();

static int Fail(string message)
{
    Console.Error.WriteLine(message);
    return 1;
}
