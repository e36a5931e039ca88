using System.CommandLine;
using Moravoke.Desktop;

// Before any worker of the game's allocates, each of which would otherwise be given a native heap of its own for good.
SystemAllocator.Limit();
var reading = DesktopApp.ReadContent();

var home = Path.Combine(
    Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Moravoke");
var dataDir = new Option<string?>("--data-dir")
{
    Description = $"The folder of the save, the log and the local world. [default: {home}]",
    HelpName = "folder",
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
root.SetAction(line =>
{
    var world = line.GetValue(server);
    return DesktopApp.Run(reading, line.GetValue(dataDir) ?? FolderFor(world), world, useOpenGl: !line.GetValue(noGl));
});
return root.Parse(args).Invoke();

// Each world has its own account, so visiting one must neither replace another's save nor be told its guest secret.
string FolderFor(Uri? world) => world is null
    ? home
    : Path.Combine(home, "servers", Uri.EscapeDataString($"{world.IdnHost}-{world.Port}{world.AbsolutePath.TrimEnd('/')}"));
