
/*
 * Builds the profile window once: the hero with the mount beside name, stage and guild, then
 * shelves of skills and companions, then the block button. The constructor only places the
 * elements; UpdateUI fills them for the selected sender each time. Fields that the tree does not
 * assign have their elements made by initializers, which run before the constructor's body, so the
 * tree can use them.
 */
namespace Moravoke.Game.Backend;

internal sealed partial class ChatUserPopup
{
    private const float SlotSize = 176;

    private readonly EntityUIUnit entityUnit = new EntityUIUnit().Playing(EntityUIUnit.AnimationName.Idle1);
    private readonly Label entityNameText = Kit.Text(size: 58).Named("Name").Verbatim().Aligned(Anchor.Left);
    private readonly Label maxStage = Kit.Text().Named("Stage").Aligned(Anchor.Left).Growing();
    /// <summary>
    /// UpdateUI shows either this row or guildNotice, depending on whether the sender names a
    /// guild.
    /// </summary>
    private readonly RowLayout guildRect;
    private readonly Image guildFlagImage = Kit.Icon(sprite: null, 150);
    /// <summary>
    /// A child of the flag, so it moves and hides with it.
    /// </summary>
    private readonly Image guildMarkImage = Kit.Icon(sprite: null, 72);
    private readonly Label guildName = Kit.Text().Verbatim().Aligned(Anchor.Left);
    private readonly Label guildNotice = Kit.Text(WordDis.GuildInfoEmpty).Tinted(Palette.Muted).Aligned(Anchor.Left).Tall(150);
    private readonly GradedSlot ridingSlot = Kit.Slot(150);
    /// <summary>
    /// The number of slots comes from this player's save, not from the sender. A sender with fewer
    /// skills leaves the rest empty, and further ones are not shown; companionSlots works alike.
    /// </summary>
    private readonly GradedSlot[] skillSlots = Slots(DataManager.localData.useSkillIndex.Count);
    private readonly GradedSlot[] companionSlots = Slots(DataManager.localData.useCompanionIndex.Count);
    /// <summary>
    /// As large as a slot, because it stands in the same grid after the companions. It has no
    /// grade, so UpdateUI sets its sprite directly instead of calling Fill.
    /// </summary>
    private readonly Image synergyImage = Kit.Icon(sprite: null, SlotSize).Named("Synergy");
    /// <summary>
    /// The row around the button, so hiding it takes the whole row away.
    /// </summary>
    private readonly RowLayout blockButton;

    public ChatUserPopup() : base(nameof(ChatUserPopup)) => this.With(Kit.Popup(
        Word.Profile,
        Close,
        Kit.Row(
            Kit.Board(Surface.PlumCard).Sized(500, 440).With(
                new Image("Platform", Kit.Art("Platform")).Sized(400, 100).At(Anchor.Bottom, 0, 30),
                entityUnit.Scaled(1.15f).Mirrored().CenteredOn(Anchor.Bottom, 20, 76),
                ridingSlot.At(Anchor.TopLeft, 18, -18)),
            Kit.Column(
                entityNameText,
                Kit.Row(Kit.Icon("Icon/Map", 84), maxStage).Spaced(16),
                guildRect = Kit.Row(
                    guildFlagImage.With(guildMarkImage),
                    Kit.Column(Kit.Heading(WordDis.GuildName), guildName).Spaced(0).Growing()).Spaced(8),
                guildNotice).Growing()).Spaced(40),
        Kit.Heading(Word.Skill),
        Shelf(skillSlots),
        Kit.Heading(Word.Companion),
        Shelf([.. companionSlots, synergyImage]),
        blockButton = Kit.Row(Kit.Button(Word.Block, Tone.Red, BlockUser).Named("Block"))));

    /// <summary>
    /// The spread into an array matters: a bare Select would make new slots on each pass, and
    /// UpdateUI would fill others than those on the shelf. A count of 0 gives an empty shelf.
    /// </summary>
    private static GradedSlot[] Slots(int count) => [.. Enumerable.Range(0, count).Select(_ => Kit.Slot(SlotSize))];

    private static GridLayout Shelf(IEnumerable<IElement> slots) => Kit.Grid(6, new(SlotSize), slots).Spaced(8).Padded(20).On(Surface.Well);
}
