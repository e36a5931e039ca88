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
        flag.Sprite = ResourceManager.GetGuildFlagImage(Math.Clamp(flagIndex, 0, FlagCount - 1));
        mark.Sprite = ResourceManager.GetGuildMarkImage(Math.Clamp(markIndex, 0, MarkCount - 1));
    }

    public void Show(GuildManager.GuildCustomData data) => Show(data.guildFlag, data.guildMark);
}
