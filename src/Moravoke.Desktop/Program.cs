using Moravoke.Desktop;

// Before any worker of the game's allocates, each of which would otherwise be given a native heap of its own for good.
SystemAllocator.Limit();
var reading = DesktopApp.ReadContent();

var home = Path.Combine(
    Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Moravoke");
var (options, text, exitCode) = GameOptions.Read(args, home);
if (options is null)
{
    (exitCode == 0 ? Console.Out : Console.Error).WriteLine(text);
    return exitCode;
}

return DesktopApp.Run(reading, options.DataFolder ?? FolderFor(options.Server), options.Server, options.UseOpenGl);

// Each world has its own account, so visiting one must neither replace another's save nor be told its guest secret.
string FolderFor(Uri? world) => world is null
    ? home
    : Path.Combine(home, "servers", Uri.EscapeDataString($"{world.IdnHost}-{world.Port}{world.AbsolutePath.TrimEnd('/')}"));
