using Moravoke.Game.Guilds;
using static Moravoke.Game.Guilds.GuildManager;

namespace Moravoke.Game.Dungeons;

/// <summary>
/// The guild arena's canvas: the duel's HUD, under each side's card the guild it fights for, the player's own always on the left,
/// and a way out that costs the match.
/// </summary>
internal sealed class GuildArenaDungeonCanvas : DungeonCanvas
{
    /// <summary>Where a guild's plate hangs, under its side's card: from the edge of the screen, and from its top.</summary>
    private const float PlateMargin = 30, PlateRow = 296;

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
        mine.Show(ownGuild.guildCustomData.guildFlag, ownGuild.guildCustomData.guildMark, ownGuild.guildName, personalColor, left: true);
        theirs.Show(flag, mark, GuildArenaOpponent.GuildName(), enemyColor, left: false);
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

    /// <summary>A guild's emblem at the edge of the screen, and beside it its side over its name.</summary>
    private sealed class GuildPlate : Component
    {
        private const float EmblemSize = 104, TextInset = EmblemSize + 24;

        private readonly GuildEmblem emblem;
        private readonly Label title;
        private readonly Label name;

        public GuildPlate(string side, Word caption) : base(side + "Guild")
        {
            this.Sized(540, 124).Untouchable().With(
                emblem = new GuildEmblem(EmblemSize),
                title = Kit.Outlined(caption, 36).Named("Title").Sized(540 - TextInset, 46),
                name = Kit.Outlined(size: 44).Named("Name").Verbatim().Sized(540 - TextInset, 60).Also(label => label.Ellipsis = true));
        }

        public void Show(int flag, int mark, string guildName, Rgba color, bool left)
        {
            emblem.Show(flag, mark);
            name.Text = guildName;
            title.Tinted(color);
            name.Tinted(color);

            var (edge, top, bottom, sign) = left
                ? (Anchor.Left, Anchor.TopLeft, Anchor.BottomLeft, 1)
                : (Anchor.Right, Anchor.TopRight, Anchor.BottomRight, -1);
            this.At(top, sign * PlateMargin, -PlateRow);
            emblem.At(edge);
            title.Aligned(edge).At(top, sign * TextInset, -6);
            name.Aligned(edge).At(bottom, sign * TextInset, 8);
        }
    }
}
