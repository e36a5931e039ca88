using Moravoke.Game.Guilds;
using static Moravoke.Game.Guilds.GuildManager;

namespace Moravoke.Game.Dungeons;

/// <summary>
/// The guild arena's canvas: the duel's HUD, under each side's card the guild it fights for, the player's own always on the left,
/// and a way out that costs the match.
/// </summary>
public sealed class GuildArenaDungeonCanvas : DungeonCanvas
{
    /// <summary>The middle of a guild's plate, from the middle of the top of the screen.</summary>
    private const float PlateX = 435, PlateRow = 300;

    private static readonly Rgba personalColor = Rgba.FromBytes(255, 240, 70);
    private static readonly Rgba enemyColor = Rgba.FromBytes(255, 255, 255);

    private readonly GuildPlate home = new("Home", Word.Home);
    private readonly GuildPlate away = new("Away", Word.Away);

    private GuildArenaDungeonCanvas() : base(SceneName.GuildArenaDungeon, new GuildArenaDungeonBattleUI())
    {
        returnButton.SetActive(false);
        safeArea.With(
            home,
            away,
            LeaveButton("GiveUp", AskToLeave));
    }

    /// <summary>
    /// The player's guild on the left, under its hero, and the other on the right: away the player's is the attacker's plate, at
    /// home the defender's. A dummy opponent fights for the dummy guild, under the first flag and mark.
    /// </summary>
    public void UpdateGuildInfo()
    {
        var ownGuild = NanooManager.instance.guildManager.personalGuildData.guildData;
        var (mine, theirs) = GetGuildArenaBattleType() == GuildBattleType.Away ? (away, home) : (home, away);
        var (flag, mark) = GuildArenaOpponent.Emblem();
        mine.Show(ownGuild.guildCustomData.guildFlag, ownGuild.guildCustomData.guildMark, ownGuild.guildName, personalColor);
        theirs.Show(flag, mark, GuildArenaOpponent.GuildName(), enemyColor);
        mine.At(Anchor.Top, -PlateX, -PlateRow);
        theirs.At(Anchor.Top, PlateX, -PlateRow);
    }

    protected override void OnStart()
    {
        base.OnStart();
        UpdateGuildInfo();
    }

    /// <summary>Leaving is a loss, so it asks first, unless the match is over already.</summary>
    private static void AskToLeave()
    {
        if (GameManager.instance is not GuildArenaDungeonManager { gameEnd: false } arena) return;

        DefaultCanvas.instance.SetSelectPopup(Word.Warning.Text(), WordDis.GuildArenaOutWarning.Text(), arena.GiveUp);
    }

    [ScenePart(SceneName.GuildArenaDungeon)]
    private static GuildArenaDungeonCanvas Build() => new GuildArenaDungeonCanvas();

    /// <summary>A guild's emblem, with its side over its name.</summary>
    private sealed class GuildPlate : Component
    {
        private readonly GuildEmblem emblem;
        private readonly Label title;
        private readonly Label name;

        public GuildPlate(string side, Word caption) : base(side + "Guild") => this.Sized(540, 120).Untouchable().With(
            emblem = new GuildEmblem(96).At(Anchor.Left, 10),
            title = Kit.Outlined(caption, 36).Named("Title").Aligned(Anchor.Left).Sized(410, 46).At(Anchor.TopLeft, 124, -8),
            name = Kit.Outlined(size: 44).Named("Name").Verbatim().Aligned(Anchor.Left).Sized(410, 60).At(Anchor.BottomLeft, 124, 6)
                .Also(label => label.Ellipsis = true));

        public void Show(int flag, int mark, string guildName, Rgba color)
        {
            emblem.Show(flag, mark);
            name.Text = guildName;
            title.Tinted(color);
            name.Tinted(color);
        }
    }
}
