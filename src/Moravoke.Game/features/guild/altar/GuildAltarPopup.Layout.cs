/*
 * Builds the altar popup's widgets once, in the constructor, and keeps those that change in
 * fields. Scores, names and icons start empty and are filled by the Update methods. All rungs
 * share GetScoreReward as their claim callback, each passing its own index.
 */
namespace Moravoke.Game.Guilds;

internal sealed partial class GuildAltarPopup
{
    /// <summary>
    /// The column and ScrollToNextReward both use this gap, so the scroll distance matches the
    /// layout.
    /// </summary>
    private const float RungSpacing = 16;

    private readonly Label guildScore;
    private readonly Label guildResetTime;
    private readonly Button[] buffButtons = new Button[2];
    private readonly Image[] buffIcons = new Image[2];
    private readonly Label[] buffNames = new Label[2];
    private readonly Label guildSkillChangeText;
    private readonly ScrollView scoreRewardScrollRect;
    private readonly GuildAltarRung[] rungs;

    public GuildAltarPopup() : base(nameof(GuildAltarPopup))
    {
        // The row's place in the table becomes the rung's index, which also picks its mark in the
        // member's claimed list.
        rungs = [.. CsvReader.guildScoreRewardInfo.Select((_, index) => new GuildAltarRung(index, GetScoreReward))];
        var change = Kit.Button(Word.Change, Tone.Blue, OpenAltarBuffPopup).Named("ChangeBuff").Sized(260, 130);
        guildSkillChangeText = change.Label;
        // Four rungs with their gaps take 4 × 270 + 3 × 16 = 1128, a little more than the ladder's
        // height of 1120, so a longer ladder has to scroll.
        this.With(Kit.Popup(
            WordName.GuildAltar,
            Close,
            Kit.Board(Surface.NightWell).Named("Header").Tall(190).With(
                Kit.Icon("Money/GuildScore", 110).Named("ScoreIcon").At(Anchor.Left, 40, 0),
                Kit.Column(
                        guildScore = Kit.Outlined(size: 52).Named("GuildScore").Tinted(Palette.Gold).Aligned(Anchor.Left),
                        guildResetTime = Kit.Outlined(size: 38).Named("ResetTime").Aligned(Anchor.Left))
                    .Spaced(8).Fill(180, 24, 40, 24)),
            Kit.Heading(WordDis.GuildArenaHomeBuff).Named("BuffTitle"),
            Kit.Row(Buff(0), Buff(1), change).Named("Buffs").Spaced(24).Tall(200),
            Kit.Heading(WordDis.GuildScoreReward).Named("LadderTitle"),
            Kit.Text(WordDis.GuildAltarRewardRequire, 36).Named("Requirement").Tinted(Palette.Muted).Wrapped().Tall(140),
            scoreRewardScrollRect = Kit.Scroll(Kit.Column(rungs).Spaced(RungSpacing)).Named("Ladder").Tall(1120)));
    }

    /// <summary>One of the two chosen buffs: a tap explains it.</summary>
    private Button Buff(int slot) => buffButtons[slot] = Kit.Pressable($"Buff{slot}").Growing().Tall(200).With(
        Kit.Board(Surface.Card).Named("Board").Fill(),
        buffIcons[slot] = Kit.Icon(sprite: null, 150).Named("SkillIcon").At(Anchor.Left, 30, 0),
        buffNames[slot] = Kit.Text(size: 40).Named("Name").Aligned(Anchor.Left).Wrapped().Fill(200, 16, 20, 16));
}
