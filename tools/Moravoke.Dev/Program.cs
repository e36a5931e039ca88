using Moravoke.Dev;

var root = new RootCommand("Developer tools for Moravoke.");
foreach (var verb in Discovery.All<IVerb>())
    root.Subcommands.Add(verb.Create());

return root.Parse(args).Invoke();
