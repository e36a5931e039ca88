/*
 * Draws one guild member in a row of fixed size, for the player's own guild and for others. Places
 * makes the full set of rows once, List stacks them in a scroll view, and Show fills a row from a
 * member's record. The ownGuild flag is fixed at construction and picks which facts are visible,
 * while Show sets the texts either way. LastSeen and ContentPlays both weigh the member's last
 * save time against TimeManager.serverTime.
 */
using Moravoke.Game.Ranking;

namespace Moravoke.Game.Guilds;

/// <summary>One member of a guild: costume, name, power, when it was last seen and where it stands, and what it gives.</summary>
internal sealed class GuildMemberRow : Component
{
    private readonly Image skin;
    private readonly Image master;
    private readonly Label name;
    private readonly Label power;
    private readonly Label lastDate;
    private readonly Label stage;
    private readonly Label contentCount;
    private readonly Label contribution;

    /// <summary>A row for each place that a guild has, with the buttons, if any, that each place is given.</summary>
    public static GuildMemberRow[] Places(bool ownGuild, Func<int, IEnumerable<IElement>>? buttons = null) =>
        [.. Enumerable.Range(0, GuildManager.MaxMember).Select(index => new GuildMemberRow(index, ownGuild, buttons?.Invoke(index) ?? []))];

    /// <summary>The rows one under another, in a list that scrolls.</summary>
    public static ScrollView List(GuildMemberRow[] rows, string name, float height) =>
        Kit.Scroll(Kit.Column(rows).Named("Rows").Spaced(12)).Named(name).Tall(height);

    /// <summary>
    /// The index only names the row, Member0 for the first; which member it shows is decided by
    /// each call of Show.
    /// </summary>
    public GuildMemberRow(int index, bool ownGuild, params IEnumerable<IElement> buttons) : base($"Member{index}")
    {
        // The right-hand texts are 300 wide and inset by 30, so they reach 330 from the right
        // edge; the buttons are set 340 in to stay clear of them.
        this.Sized(1100, 210).With(
            Kit.Board(Surface.Card).Named("Board").Fill(),
            Kit.Board(Surface.NightWell).Named("Back").Sized(160).At(Anchor.Left, 24, 0).With(
                skin = Kit.Icon(sprite: null, 150).Named("Skin"),
                master = Kit.Icon("Piece/Crown", 64).Named("Master").CenteredOn(Anchor.TopLeft, 16, -12)),
            name = Kit.Text(size: 44).Named("Name").Verbatim().Aligned(Anchor.Left).Wide(420).At(Anchor.TopLeft, 210, -22),
            Kit.Row(Kit.Text(Word.AttackPower, 34).Named("PowerTitle").Tinted(Palette.Accent).Fitted(),
                    power = Kit.Text(size: 34).Named("AttackPower").Fitted())
                .Named("PowerRow").Spaced(10).Gathered(Anchor.Left).Wide(420).Tall(50).At(Anchor.Left, 210, 0),
            lastDate = Kit.Text(size: 34).Named("LastDate").Tinted(Palette.Muted).Aligned(Anchor.Left).Wide(460)
                .At(Anchor.BottomLeft, 210, 20),
            stage = Kit.Text(size: 34).Named("Stage").Aligned(Anchor.Right).Wide(300).At(Anchor.TopRight, -30, -22),
            contentCount = Kit.Text(size: 34).Named("ContentCount").Aligned(Anchor.Right).Wide(300).At(Anchor.Right, -30, 0),
            contribution = Kit.Text(size: 34).Named("Contribution").Tinted(Palette.Accent).Aligned(Anchor.Right).Wide(300)
                .At(Anchor.BottomRight, -30, 20),
            Kit.Row(buttons).Named("Buttons").Spaced(12).Wide(420).Tall(110).At(Anchor.Right, -340, 0));
        // Plays and contribution belong to the player's own guild; other rows show the stage
        // instead. This is set once here, as Show does not touch the visibility of these three.
        contentCount.SetActive(ownGuild);
        contribution.SetActive(ownGuild);
        stage.SetActive(!ownGuild);
    }

    /// <summary>
    /// A row can be filled again for another member, so every fact is set on each call and nothing
    /// stays from the one before. The master's id serves only to place the crown.
    /// </summary>
    public void Show(GuildManager.GuildMemberData member, string masterUid)
    {
        var data = member.customData;
        // The costume is a bare number in the member's record. One that the enum does not define
        // falls back to the enum's zero value, so the image lookup gets a defined costume or zero.
        skin.Sprite = ResourceManager.GetCharacterCostumeImage(
            Enum.IsDefined((CharacterUnit.CharCostumeName)data.charSkin) ? (CharacterUnit.CharCostumeName)data.charSkin : default);
        master.SetActive(member.userId == masterUid);
        name.Text = PlayerNames.Shown(member.userId, member.name);
        power.Text = WordManager.GetSplitStringNumber(data.attackPower, false, 4);
        lastDate.Text = LastSeen(data.lastSaveTime);
        // A negative stage is raised to 0 before the label is made from it.
        stage.Text = GameTools.GetStageLabel(Math.Max(0, data.maxStage));
        // The stored count goes through ContentPlays: 3 plays saved at 23:50 read 3/4 until the
        // server's midnight and 0/4 after it. A save time that cannot be parsed skips the day
        // check and keeps the stored count.
        contentCount.Text = $"{Word.Participation.Text()} {ContentPlays(data)}/4";
        contribution.Text = WordManager.GetStringNumber(data.contribution);
    }

    /// <summary>
    /// Elapsed time is counted from the server's time, not the device's clock. A save time that
    /// cannot be parsed gives the wording for never seen, under the same title.
    /// </summary>
    public static string LastSeen(string lastSaveTime) =>
        Tools.TryParseDate(lastSaveTime, out var saved)
            ? $"{WordDis.LastLoginTime.Text()} : {WordDis.TimeAgo.Text(WordManager.GetElapsedTimeString(TimeManager.serverTime - saved, 3))}"
            : $"{WordDis.LastLoginTime.Text()} : {WordDis.NeverSeen.Text()}";

    /// <summary>Plays of the guild's contents that count today: a member last seen on an earlier day has none yet.</summary>
    public static int ContentPlays(GuildManager.GuildMemberCustomData data) =>
        Tools.TryParseDate(data.lastSaveTime, out var saved) && TimeManager.serverTime.Date > saved.Date ? 0 : data.guildContentProgress;
}
