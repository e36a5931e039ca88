using Moravoke.Dev;

var root = new RootCommand("Developer tools for Moravoke.");
foreach (var verb in Discovery.All<IVerb>())
    root.Subcommands.Add(verb.Create());

try
{
    return root.Parse(args).Invoke(new() { EnableDefaultExceptionHandler = false });
}
catch (Exception exception)
{
    // A folder that cannot be used is the caller's to mend, and needs no stack.
    Console.Error.WriteLine(exception is IOException or UnauthorizedAccessException ? exception.Message : exception);
    return 1;
}
