using static Moravoke.Game.Guilds.GuildManager;

namespace Moravoke.Game.Dungeons;

/// <summary>The guild arena's HUD: the duel's, its shares of health rounded finer, and the attacker's bar struck before the fight.</summary>
internal sealed class GuildArenaDungeonBattleUI : VersusBattleUI
{
    private const float DirectShare = 0.8f, DirectSeconds = 1;

    protected override int HpDecimals => 4;

    /// <summary>The defending guild's opening volley runs down the attacker's bar; its percentage is left as it was.</summary>
    /// <returns>The run of the bar, which a hit on the attacker cuts short.</returns>
    public Tween DirectHp(GuildBattleType type)
    {
        var bar = type == GuildBattleType.Away ? myHpBarImage : enemyHpBarImage;
        Tween.Kill(bar.Bar);
        return bar.Bar.TweenFill(DirectShare, DirectSeconds);
    }
}
