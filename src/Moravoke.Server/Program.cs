/*
 * Fills a root command, runs the parsed arguments and returns the exit code.
 */
using System.CommandLine;
using Moravoke.Server;

return ServeCommand.Fill(new RootCommand()).Parse(args).Invoke();
