/*
 * Builds the guild raid popup once, in the constructor, and keeps the widgets that change later.
 * The labels are assigned inside the nested layout expression, so the tree and the fields come
 * from one pass. TextInit later rewrites the fixed words, while UpdateUI fills in the floor, best
 * score, boss, rewards and entry count.
 */
using Moravoke.Game.Team;

namespace Moravoke.Game.Guilds;

internal sealed partial class GuildSubduePopup
{
    private readonly Label popupTitle;
    private readonly Label contentLevel;
    private readonly Label contentBestScore;
    private readonly Label rewardTitle;
    private readonly Label startRequireText;
    private readonly Label startButtonText;
    /// <summary>
    /// Starts without a picture; UpdateSubdueInfo gives it the boss's skeleton.
    /// </summary>
    private readonly EntityUIUnit enemyUnit = new(path: null, name: "Enemy");
    private readonly ItemRect[] rewardRectList;
    private readonly KitButton startButton;

    public GuildSubduePopup() : base(nameof(GuildSubduePopup))
    {
        // One slot for each kind that a floor pays, and one more for the guild score.
        var kinds = 0;
        // Takes the widest row, so that UpdateSubdueInfo never runs out of slots. If rows pay 2
        // and 3 kinds, there are 4 slots; on the floor that pays 2, the guild score takes slot 2
        // and slot 3 is hidden. An empty table still gives one slot.
        foreach (var row in CsvReader.guildSubdueInfo) kinds = Math.Max(kinds, row.Rewards.Count);
        rewardRectList = new ItemRect[kinds + 1];
        for (var index = 0; index < rewardRectList.Length; index++) rewardRectList[index] = new ItemRect(180).Named($"Reward{index}");
        var frame = Kit.Popup(
            WordName.GuildSubdueDungeon,
            Close,
            Kit.Board(Surface.NightWell).Named("Floor").Tall(700).With(
                    new Image("Sky", Assets.Sprite("Sprite/UI/GuildSubdue/Floor")).Fill(6),
                    enemyUnit.Scaled(0.8f).At(Anchor.Bottom, 0, 140),
                    Kit.Board(Surface.Pill).Named("LevelRect").Sized(420, 110).At(Anchor.TopRight, -30, -30).With(
                        contentLevel = Kit.Outlined(size: 56).Named("Level").Tinted(Palette.Gold).Fill(24, 0, 24, 0)),
                    Kit.Board(Surface.Pill).Named("BestRect").Sized(440, 90).At(Anchor.Bottom, 0, 24).With(
                        contentBestScore = Kit.Outlined(size: 46).Named("Best").Fill(24, 0, 24, 0)))
                .WithPresetButton(PresetPopup.PresetContent.GuildSubdueDungeon, Anchor.TopLeft, 30, -30),
            rewardTitle = Kit.Text(Word.Reward, 48).Named("RewardTitle").Tall(60),
            Kit.Row(rewardRectList).Named("Rewards").Spaced(24).Tall(180),
            Kit.Row(startButton = Kit.Button(Word.Enter, Tone.Green, StartGuildSubdue).Named("Start").Sized(520, 170)).Named("StartRow").Tall(170),
            startRequireText = Kit.Text(size: 46).Named("Entry").Tall(60));
        // The frame and the button create these two labels themselves, so they can be fetched only
        // after both exist.
        popupTitle = frame.Title;
        startButtonText = startButton.Label;
        this.With(frame);
    }
}
