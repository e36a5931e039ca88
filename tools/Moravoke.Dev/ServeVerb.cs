/*
 * Adds the serve command, which Server.ServeCommand.Fill sets up and returns.
 */
namespace Moravoke.Dev;

internal sealed class ServeVerb : IVerb
{
    public Command Create() => Server.ServeCommand.Fill(new Command("serve"));
}
