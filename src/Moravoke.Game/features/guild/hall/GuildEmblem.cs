namespace Moravoke.Game.Guilds;

/// <summary>A guild's emblem: its mark drawn over its flag.</summary>
internal sealed class GuildEmblem : Component
{
    public const int FlagCount = 12;
    public const int MarkCount = 18;

    private readonly Image flag;
    private readonly Image mark;

    public GuildEmblem(float size) : base("Emblem")
    {
        this.Sized(size, size * 1.125f).With(
            flag = new Image("Flag") { KeepAspect = true, CatchesPointer = false }.Fill(),
            mark = Kit.Icon(sprite: null, size * 0.5f).Named("Mark").At(0, size * 0.06f));
    }

    public void Show(int flagIndex, int markIndex)
    {
        flag.Sprite = Flag(flagIndex);
        mark.Sprite = Mark(markIndex);
    }

    /// <summary>A guild's flag. An index past the drawn ones, as another player's record may hold, shows the nearest.</summary>
    public static Sprite? Flag(int index) => ResourceManager.GetGuildFlagImage(Math.Clamp(index, 0, FlagCount - 1));

    /// <inheritdoc cref="Flag"/>
    public static Sprite? Mark(int index) => ResourceManager.GetGuildMarkImage(Math.Clamp(index, 0, MarkCount - 1));

    public void Show(GuildManager.GuildCustomData data) => Show(data.guildFlag, data.guildMark);
}
