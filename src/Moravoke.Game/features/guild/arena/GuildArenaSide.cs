/*
 * Builds one guild's panel of the arena entry once, in the constructor, and refills it through
 * Show, so the same panel serves each refresh of the entry. The side passed in settles the node's
 * name and the heading's words for good, while the emblem, name, power and tint come with every
 * Show.
 */
using static Moravoke.Game.Guilds.GuildManager;

namespace Moravoke.Game.Guilds;

/// <summary>One side of the guild arena's entry: the guild's emblem, its name and the power of the member who fights for it.</summary>
internal sealed class GuildArenaSide : Component
{
    private readonly GuildEmblem emblem = new(230);
    private readonly Label title;
    private readonly Label name;
    private readonly Label power;

    public GuildArenaSide(GuildBattleType side) : base(side.ToString())
    {
        this.Sized(470, 520).With(
            title = Kit.Outlined(NameOf(side), 44).Named("Title").AlongTop(60, inset: 12),
            emblem.At(0, 60),
            name = Kit.Outlined(size: 44).Named("Name").Verbatim().AlongBottom(60, inset: 86).Also(label => label.Ellipsis = true),
            Kit.Row(Kit.Icon("Icon/Sword", 50), power = Kit.Outlined(size: 42).Named("Power").Tinted(Palette.Gold).Fitted())
                .Named("PowerRow").Spaced(10).AlongBottom(60, inset: 20));
    }

    public static Word NameOf(GuildBattleType side) => side == GuildBattleType.Home ? Word.Home : Word.Away;

    public void Show(int flag, int mark, string guildName, HugeNumber attackPower, Rgba tint)
    {
        emblem.Show(flag, mark);
        name.Text = guildName;
        // Heading and name take the caller's tint together; the power keeps the gold it was built
        // with.
        title.Color = name.Color = tint;
        power.Text = WordManager.GetSplitStringNumber(attackPower, false, 4);
    }
}
