/*
 * Builds each sprite path from the enum member's own name, so renaming a buff or a battle type
 * means renaming its picture.
 */
using Moravoke.Game.Guilds;

namespace Moravoke.Game.UI;

// The pictures of the guild's buffs and battles.
internal static partial class ResourceManager
{
    public static Sprite? GetGuildBuffImage(GuildManager.GuildBuff buff) => GetSprite($"Sprite/UI/GuildBuff/{buff.ToString()}");

    public static Sprite? GetGuildArenaBoardImage(GuildManager.GuildBattleType type) =>
        GetSprite($"Sprite/UI/Guild/Content/GuildArena/{type.ToString()}");
}
