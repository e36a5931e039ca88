using System.Runtime.Loader;
using Moravoke.Dev;

/// <summary>The runtime looks for this name, in no namespace, in each assembly of DOTNET_STARTUP_HOOKS, and calls it before Main.</summary>
internal static class StartupHook
{
    public static void Initialize()
    {
        var tools = Path.GetDirectoryName(typeof(StartupHook).Assembly.Location)!;
        AssemblyLoadContext.Default.Resolving += (context, name) =>
            Path.Combine(tools, $"{name.Name}.dll") is var file && File.Exists(file) ? context.LoadFromAssemblyPath(file) : null;
        Probe.Attach();
    }
}
