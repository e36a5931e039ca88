/*
 * Creates the guild manager that guild code reaches through NanooManager.instance.
 */
using Moravoke.Game.Guilds;

namespace Moravoke.Game.Backend;

internal sealed partial class NanooManager
{
    public readonly GuildManager guildManager = new();
}
