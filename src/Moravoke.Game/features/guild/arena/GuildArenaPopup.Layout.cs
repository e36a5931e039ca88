/*
 * Builds the guild arena's entry popup: the two sides face to face, the home buffs, the battle
 * record, the rewards, and the rematch and enter buttons. The constructor creates each widget once
 * and keeps in fields the parts whose text, picture or visibility can change. The two buttons are
 * put together first, since they carry rows of their own, and then placed in the tree.
 */
using Moravoke.Game.Team;

namespace Moravoke.Game.Guilds;

internal sealed partial class GuildArenaPopup
{
    private readonly Label popupSubTitle;
    private readonly Image guildBackBoard;
    /// <summary>
    /// Field initializers run before the constructor's body, so both sides exist when the tree
    /// places home on the left and away on the right.
    /// </summary>
    private readonly GuildArenaSide home = new(GuildManager.GuildBattleType.Home);
    private readonly GuildArenaSide away = new(GuildManager.GuildBattleType.Away);
    private readonly Button[] guildBuffButtons = new Button[2];
    private readonly Image[] guildBuffIcons = new Image[2];
    private readonly Label arenaRecord;
    private readonly Label arenaHomeRecordText;
    private readonly Label arenaAwayRecordText;
    private readonly ItemRect[] rewardItems;
    private readonly Label guildRankText;
    private readonly Label startRequireText;
    private readonly Label rematchCount;
    private readonly Image rematchAdIcon;
    private readonly Image rematchLockRect;

    public GuildArenaPopup() : base(nameof(GuildArenaPopup))
    {
        // There is one slot more than the win table has rows, so 3 rows give 4 slots; code that
        // fills them has to allow for the extra one.
        rewardItems = [.. Enumerable.Range(0, CsvReader.guildArenaWinReward.Count + 1).Select(_ => new ItemRect(150))];
        var start = Kit.Button(Word.Enter, Tone.Green, StartGuildArena).Named("Start").Sized(440, 170);
        // The label and the ticket row share the height exactly: 16 + 80 + 56 + 18 = 170.
        // Enlarging either strip alone makes them overlap.
        start.Label.AlongTop(80, inset: 16);
        start.With(Kit.Row(Kit.Icon("Icon/Sword", 50), startRequireText = Kit.Outlined(size: 40).Named("Tickets").Fitted())
            .Named("Require").Spaced(8).AlongBottom(56, inset: 18).Untouchable());
        // The button itself is not kept in a field; its count, ad icon and lock cover are, so its
        // state is shown through those parts.
        var rematch = Kit.Button(Word.Rematch, Tone.Blue, Rematch).Named("Rematch").Sized(440, 170);
        rematch.Label.AlongTop(80, inset: 16);
        // The cover is added after the count row so that it lies over it, and unlike that row it
        // is not made untouchable.
        rematch.With(
            Kit.Row(rematchAdIcon = Kit.Icon("Icon/Ad", 50), rematchCount = Kit.Outlined(size: 40).Named("Count").Fitted())
                .Named("Require").Spaced(8).AlongBottom(56, inset: 18).Untouchable(),
            rematchLockRect = Kit.LockCover().Named("Lock"));

        // The board is a bare image here and needs a sprite for the battle type, which
        // ResourceManager.GetGuildArenaBoardImage looks up. Labels are assigned to their fields as
        // the tree creates them, so a part taken out of the tree leaves its field null.
        this.With(Kit.Popup(
            WordName.GuildArena,
            Close,
            popupSubTitle = Kit.Outlined(size: 56).Named("Side").Tinted(Palette.Gold),
            guildBackBoard = new Image("Board").Tall(600).With(
                    home.At(Anchor.Left, 40, 0),
                    Kit.Icon("UI/Arena/Versus", 200).Named("Versus").At(0, 40),
                    away.At(Anchor.Right, -40, 0))
                .WithPresetButton(PresetPopup.PresetContent.GuildArenaDungeon, Anchor.Bottom, 0, 24),
            Kit.Row(
                    Kit.Text(WordDis.GuildArenaHomeBuff, 40).Named("BuffTitle").Tinted(Palette.Accent).Aligned(Anchor.Left).Growing(),
                    Buff(0), Buff(1))
                .Named("Buffs").Spaced(20).Tall(150),
            Kit.Board(Surface.Well).Named("Record").Tall(200).With(
                Kit.Column(
                        Kit.Row(Kit.Text(Word.BattleRecord, 40).Named("RecordTitle").Tinted(Palette.Accent).Fitted(),
                                arenaRecord = Kit.Text(size: 40).Named("Season").Fitted())
                            .Spaced(16).Gathered(Anchor.Left),
                        arenaHomeRecordText = Kit.Text(size: 36).Named("HomeRecord").Aligned(Anchor.Left),
                        arenaAwayRecordText = Kit.Text(size: 36).Named("AwayRecord").Aligned(Anchor.Left))
                    .Spaced(6).Fill(36, 16, 36, 16),
                guildRankText = Kit.Outlined(size: 44).Named("Rank").Tinted(Palette.Gold).Aligned(Anchor.Right).Wide(360)
                    .At(Anchor.TopRight, -36, -20)),
            Kit.Heading(Word.Reward).Named("RewardTitle"),
            Kit.Row(rewardItems).Named("Rewards").Spaced(14).Tall(150),
            Kit.Row(rematch, start).Named("Buttons").Spaced(40)));
    }

    /// <summary>
    /// The slot starts with neither a picture nor a tap handler, so whatever shows a buff here must
    /// supply both. The call also stores the button and icon in their arrays, which is why both
    /// slots must be built before they are filled.
    /// </summary>
    private Button Buff(int slot) => guildBuffButtons[slot] = Kit.Pressable($"Buff{slot}").Sized(140).With(
        Kit.Board(Surface.Card).Named("Board").Fill(),
        guildBuffIcons[slot] = Kit.Icon(sprite: null, 120).Named("SkillIcon"));
}
