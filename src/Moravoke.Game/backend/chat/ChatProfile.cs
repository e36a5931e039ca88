
/*
 * Turns the profile inside a message into pictures and numbers for MessageUI and ChatUserPopup.
 * The profile is parsed once on construction, and each property checks its own number against a
 * table, a limit or the existing sprites when it is read. The sender's game may have other tables
 * than this one, so a number is not used as an index unchecked.
 */
namespace Moravoke.Game.Backend;

/// <summary>
/// What a message says of its sender, made safe to show: a number that fits no table gives the default look or an empty slot.
/// </summary>
internal sealed partial class ChatProfile(ChatManager.MessageData message)
{
    private readonly ChatManager.MessageAdditionalData told = ChatManager.ConvertAdditionalDataInfo(message.data);

    /// <summary>
    /// Passed on as the sender gave it, so whoever shows it has to check the range. An unreadable
    /// profile gives 9999.
    /// </summary>
    public int Rank => told.personalRank;

    public int Level => Math.Max(0, told.level);

    /// <summary>
    /// A stage above the highest becomes 0, not the highest.
    /// </summary>
    public int Stage => told.maxStage >= 0 && told.maxStage <= GameTools.GetMaxChapterStage() ? told.maxStage : 0;

    public Sprite? GuildFlag => ResourceManager.GetGuildFlagImage(Drawn("Guild/Flag", told.guildFlag) ? told.guildFlag : 0);

    public Sprite? GuildMark => ResourceManager.GetGuildMarkImage(Drawn("Guild/Mark", told.guildMark) ? told.guildMark : 0);

    public Sprite? Portrait => ResourceManager.GetCharacterCostumeImage((CharacterUnit.CharCostumeName)Costume);

    /// <summary>
    /// A level outside the table finds no row and counts as look 0, giving Basic_Bomb1; a row with
    /// look 2 gives Basic_Bomb3.
    /// </summary>
    public string Weapon => $"Basic_Bomb{1 + (CsvReader.weaponEnhanceInfo.ElementAtOrDefault(told.canonLevel)?.Look ?? 0)}";

    /// <summary>
    /// The path uses the enum member's name. A number without a member stays digits, and Drawn then
    /// finds a sprite for it or the slot is empty.
    /// </summary>
    public Sprite? Synergy =>
        told.synergyIndex >= -1 && (Synergy_Entity.SynergyEntityName)told.synergyIndex is var level && Drawn("SynergyImage", level)
            ? ResourceManager.GetSynergyImage(level)
            : null;

    /// <summary>
    /// An index outside the table, such as the default -1, gives null. Mounts of grade S change
    /// looks with their level: level 4 asks for Haetae05, and an unknown name falls back to
    /// Haetae01. Adding 1L counts in long, so the highest int does not overflow.
    /// </summary>
    public (Sprite? Picture, string Grade)? Mount => CsvReader.ridingInfo.ElementAtOrDefault(told.ridingIndex) switch
    {
        null => null,
        { Grade: Companion_Entity.Grade.S } => (ResourceManager.GetRidingImage(
            Tools.TryParseEnum($"Haetae{told.ridingLevel + 1L:00}", out CharacterRidingUnit.CustomSkin skin)
                ? skin
                : CharacterRidingUnit.CustomSkin.Haetae01), nameof(Companion_Entity.Grade.S)),
        var row => (ResourceManager.GetRidingImage(row.Name), $"{row.Grade}"),
    };

    public (Sprite? Picture, string Grade)? Skill(int slot) =>
        Equipped(told.skillInfo, slot, CsvReader.skillInfo) is { } row ? (ResourceManager.GetSkillIcon(row.Skill), $"{row.Grade}") : null;

    public (Sprite? Picture, string Grade)? Companion(int slot) =>
        Equipped(told.companionInfo, slot, CsvReader.companionInfo) is { } row
            ? (ResourceManager.GetCompanionImage(row.Name), $"{row.Grade}")
            : null;

    /// <summary>
    /// Two checks in turn: the sender's list may have fewer slots than are shown, and its entry may
    /// fit no row. With [3, -1], slot 1 holds -1 and slot 2 does not exist, so both give null. The
    /// slot itself must not be negative.
    /// </summary>
    private static TRow? Equipped<TRow>(List<int> slots, int slot, IReadOnlyList<TRow> table) where TRow : class =>
        slot < slots.Count ? table.ElementAtOrDefault(slots[slot]) : null;

    private static bool Drawn(string folder, object name) => Assets.HasSprite($"Sprite/UI/{folder}/{name}");
}
