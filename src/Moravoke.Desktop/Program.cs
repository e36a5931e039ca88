using System.CommandLine;
using Moravoke.Desktop;

var dataDir = new Option<string>("--data-dir")
{
    Description = "The folder of the save, the log and the local world.",
    HelpName = "folder",
    DefaultValueFactory = _ => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Moravoke"),
};
var server = new Option<Uri?>("--server")
{
    Description = "Play in the shared world at this http(s) address instead of the one on this machine.",
    HelpName = "address",
    CustomParser = result =>
    {
        if (!WebAddress.TryParse(result.Tokens[0].Value, out var address))
            result.AddError("--server needs an address that starts with http:// or https://.");

        return address;
    },
};
var noGl = new Option<bool>("--no-opengl") { Description = "Draw on the processor, as the game does by itself where OpenGL fails." };

var root = new RootCommand("Moravoke, an idle action RPG.") { dataDir, server, noGl };
root.SetAction(line => DesktopApp.Run(line.GetRequiredValue(dataDir), line.GetValue(server), useOpenGl: !line.GetValue(noGl)));
return root.Parse(args).Invoke();
