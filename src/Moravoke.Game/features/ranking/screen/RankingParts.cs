/*
 * Builds what a ranking page shows around its scrolling rows: three podium steps, the player's own
 * row, and the layout that stacks them with the list. The constructors create the labels and
 * images once, and ShowPlayer or ShowGuild then refills them or switches them off for a missing
 * record. A slot or own row is made for players or for guilds, so the Show method called later has
 * to match. Player figures come from PlayerLook, while guild ones are written by
 * GuildRankingTab.Show.
 */
using System.Globalization;
using Moravoke.Game.Arena;

namespace Moravoke.Game.Ranking;

/// <summary>A step of the podium, with the player or guild that holds that place.</summary>
internal sealed class PodiumSlot : Component
{
    /// <summary>
    /// Indexed by place from 0: the first stands in the middle, lifted 50, the second 440 to the
    /// left, lifted 16, and the third 440 to the right, on the ground.
    /// </summary>
    private static readonly (float X, float Lift)[] Places = [(0, 50), (-440, 16), (440, 0)];

    /// <summary>
    /// Null on a podium of guilds, where ShowPlayer would take its empty branch even for a real
    /// record.
    /// </summary>
    private readonly EntityUIUnit? hero;
    private readonly Image flag;
    private readonly Image mark;
    private readonly Label name;
    private readonly Label power;
    private readonly Label score;

    /// <summary>
    /// The place counts from 0 and has to be within Places; place 0 gives the node "Podium1", the
    /// picture "Podium/1" and the number 1.
    /// </summary>
    private PodiumSlot(int place, bool guilds) : base($"Podium{place + 1}")
    {
        var (x, lift) = Places[place];
        Image info;
        this.Sized(420, 670).At(Anchor.Bottom, x, lift).With(
            new Image("Podium", ResourceManager.GetRankingBoardImage($"Podium/{place + 1}")).Sized(360, 260).At(Anchor.Bottom, 0, 0).With(
                Kit.Outlined($"{place + 1}", 90).Named("Place").Tinted(Palette.Ink).Wide(120).At(0, -20)),
            flag = Kit.Icon(sprite: null, 200).Named("Flag").At(Anchor.Bottom, 0, 300).With(mark = Kit.Icon(sprite: null, 110).Named("Mark")),
            info = Kit.Board(Surface.NightCard).Named("Info").Sized(420, 150).At(Anchor.Top, 0, 0).With(
                name = Kit.Outlined(size: 42).Named("Name").Verbatim().AlongTop(56, inset: 12, sides: 14).Also(label => label.Ellipsis = true),
                power = Kit.Outlined(size: 38).Named("Power").Tinted(Palette.Gold).AlongTop(44, inset: 64, sides: 14),
                score = Kit.Text(size: 34).Named("Stage").Tinted(Palette.Sand).AlongBottom(40, inset: 6, sides: 14)));
        // The flag is built on both kinds of podium and only hidden for players, so its field is
        // never null.
        flag.SetActive(guilds);
        if (!guilds)
        {
            hero = new EntityUIUnit(name: "CharUnit").Also(unit => unit.SetAnimation(EntityUIUnit.AnimationName.Idle1, loop: true));
            this.With(hero.Scaled(1f).At(Anchor.Bottom, 0, 250));

            // A tall hat goes behind the name board, never over it.
            hero.Node.SiblingIndex = info.Node.SiblingIndex;
        }
    }

    /// <summary>
    /// The array is in order of place, so element 0 is the winner's step.
    /// </summary>
    public static PodiumSlot[] Three(bool guilds) => [.. Enumerable.Range(0, 3).Select(place => new PodiumSlot(place, guilds))];

    /// <param name="kills">The world boss's kills, in place of the best stage.</param>
    public void ShowPlayer(LeaderBoardManager.RecordInfo? record, int? kills)
    {
        // Done before the early return, so a hero left from an earlier record disappears when its
        // place falls empty and comes back when it is filled.
        hero?.SetActive(record is not null);
        if (record is null || hero is null)
        {
            (name.Text, power.Text, score.Text) = (WordDis.RankingEmpty.Text(), "0", "0");
            return;
        }

        var look = PlayerLook.Of(record);
        ArenaContentUI.Dress(hero, look.Skin, look.SkinLevel, look.CanonLevel);
        hero.SetAnimation(EntityUIUnit.AnimationName.Idle1, loop: true);
        // ShownName is used rather than the look's own name, so that a computer-run player is
        // marked as one.
        name.Text = PlayerRankingTab.ShownName(record);
        power.Text = WordManager.GetSplitStringNumber(look.Power, false, 4);
        // Only null picks the stage, so a count of 0 still reads as kills. The stage text's line
        // breaks become spaces because this label is a single strip 40 tall.
        score.Text = kills is { } count ? WordDis.KillCounting.Text(WordManager.GetStringNumber(count)) : GameTools.GetRankStageText(look.MaxStage).Replace('\n', ' ');
    }

    public void ShowGuild(LeaderBoardManager.RecordInfo? record)
    {
        // The mark is a child of the flag, so this one switch covers both.
        flag.SetActive(record is not null);
        // Neither Show method turns the power label on again, so a slot used for guilds can't go
        // back to showing players.
        power.SetActive(false);
        if (record is null)
        {
            (name.Text, score.Text) = (WordDis.GuildRankingEmpty.Text(), "0");
            return;
        }

        GuildRankingTab.Show(record, flag, mark, name, members: null, score);
    }
}

/// <summary>The player's own place, under the list; it says so when there is none.</summary>
internal sealed class OwnRow : Component
{
    private readonly Label rank;
    private readonly Image portrait;
    private readonly Image flag;
    private readonly Image mark;
    private readonly Label name;
    /// <summary>
    /// On a guild's row this holds the members instead, as ShowGuild passes it in their place.
    /// </summary>
    private readonly Label power;
    private readonly Label detail;
    private readonly Label empty;
    /// <summary>
    /// Holds all but the board and the empty text, so one switch hides the player's whole entry.
    /// </summary>
    private readonly Node shown;

    public OwnRow(bool guild) : base("Own")
    {
        this.Sized(RankingTab.RowWidth, 170).With(
            new Image("Board", ResourceManager.GetRankingBoardImage("Blue")).Fill(),
            shown = new Node("Shown").Fill().With(
                Kit.Icon(ResourceManager.GetRankingRankBoardImage("Gray"), 120).Named("Rank").At(Anchor.Left, 20).With(
                    rank = Kit.Outlined(size: 44).Named("Text").Wide(114)),
                portrait = Kit.Icon(sprite: null, 130).Named("Image").At(Anchor.Left, 150),
                flag = Kit.Icon(sprite: null, 130).Named("Flag").At(Anchor.Left, 150).With(mark = Kit.Icon(sprite: null, 70).Named("Mark")),
                name = Kit.Outlined(size: 46).Named("Name").Verbatim().Aligned(Anchor.Left).Wide(560).At(Anchor.TopLeft, 300, -22),
                power = Kit.Outlined(size: 42).Named("Power").Tinted(Palette.Gold).Aligned(Anchor.Left).Wide(500).At(Anchor.BottomLeft, 300, 22),
                detail = Kit.Outlined(size: 40).Named("Stage").Sized(320, 130).At(Anchor.Right, -30, 0)),
            empty = Kit.Outlined(size: 46).Named("Empty").Wide(1100).Hidden());
        // Portrait and flag stand on the same spot, 150 from the left, so just one of them may be
        // active.
        portrait.SetActive(!guild);
        flag.SetActive(guild);
    }

    /// <summary>The player's record, or its empty state without one; a record without a build shows the player's own.</summary>
    public void ShowPlayer(LeaderBoardManager.RecordInfo? record, Func<PlayerLook, string> detailOf, WordDis emptyText)
    {
        // Has to run before the return, as it is what brings up the empty text.
        Empty(record is null, emptyText);
        if (record is null) return;

        // Of(record) would give a new player's look for an empty snapshot, so the player's current
        // build stands in. That look is not kept, and its power is worked out anew on each call.
        var look = record.extraData.Length > 0 ? PlayerLook.Of(record) : PlayerLook.Of(GameTools.GetCharacterData());
        // Ranks count from 1, so 12 shows "12", while 0 or less means no place and shows "-".
        rank.Text = record.rank >= 1 ? record.rank.ToString(CultureInfo.InvariantCulture) : "-";
        portrait.Sprite = ResourceManager.GetCharacterCostumeImage((CharacterUnit.CharCostumeName)look.Skin);
        // Comes from the account, not from the snapshot, whose name may differ.
        name.Text = NanooManager.instance.nanooUserNickname;
        power.Text = WordManager.GetSplitStringNumber(look.Power, false, 4);
        detail.Text = detailOf(look);
    }

    public void ShowGuild(LeaderBoardManager.RecordInfo? record)
    {
        Empty(record is null, WordDis.GuildInfoEmpty);
        if (record is null) return;

        rank.Text = record.rank >= 1 ? record.rank.ToString(CultureInfo.InvariantCulture) : "-";
        // The fifth argument is the members label and the sixth the score, so here power shows the
        // members and detail the score.
        GuildRankingTab.Show(record, flag, mark, name, power, detail);
    }

    /// <summary>
    /// Leaves exactly one of the entry and the empty text active.
    /// </summary>
    private void Empty(bool isEmpty, WordDis text)
    {
        shown.SetActive(!isEmpty);
        empty.SetActive(isEmpty);
        empty.Say(text);
    }
}

/// <summary>How a board's page is laid out: podium on top, headings, the list, and the own row at the bottom.</summary>
internal static class RankingLayout
{
    /// <summary>
    /// Needs three headings, in the order of the columns. Down the page, the podiums end at 20 +
    /// 720 = 740, the headings span 750 to 820 around their centre at 785, and the list starts at
    /// 830, so changing one height means moving what follows. Across, the first heading is centred
    /// at 20 + 116 / 2 = 78 from the left and the last at 30 + 320 / 2 = 190 from the right, which
    /// follow the row constants.
    /// </summary>
    public static Node Tab(PodiumSlot[] podium, Phrase[] headings, ScrollView list, OwnRow own) => new Node("Tab").Fill().With(
        new Node("Podiums").AlongTop(720, inset: 20).With(podium),
        // Each heading over its column of the rows below: the place, the name and the detail.
        new Node("Headings").Sized(RankingTab.RowWidth, 70).CenteredOn(Anchor.Top, 0, -785).With(
            Heading(headings[0], 0).CenteredOn(Anchor.Left, RankedRow.BadgeLeft + RankedRow.BadgeSize / 2),
            Heading(headings[1], 1).Aligned(Anchor.Left).At(Anchor.Left, RankedRow.NameLeft),
            Heading(headings[2], 2).CenteredOn(Anchor.Right, -(RankedRow.DetailRight + RankedRow.DetailWidth / 2))),
        list.On(Surface.NightWell).AlongTop(1380, inset: 830, sides: 50),
        own.At(Anchor.Bottom, 0, 40));

    private static Label Heading(Phrase heading, int index) => Kit.Text(heading, 40).Named($"Heading{index}").Tinted(Palette.Sand).Fitted();
}
