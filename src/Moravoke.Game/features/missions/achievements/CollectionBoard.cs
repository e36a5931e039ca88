/*
 * Draws one collection from the save: its level, stars, bonus, requirement and gauge. The
 * constructor builds the parts once, and UpdateUI fills them from the saved level and the progress
 * that MissionManager works out, so the board keeps no numbers of its own. A click on the button
 * runs the action given by the owner. Celebrate then plays an effect and leaves it to the
 * animation's event to call UpdateUI, so the new level appears together with the effect.
 */
using Moravoke.Game.Screens;
using static Moravoke.Game.Missions.AchievementPopup;

namespace Moravoke.Game.Missions;

/// <summary>One collection: its level, its bonus and what the next level needs.</summary>
internal sealed class CollectionBoard : Component
{
    private const int StarsInARow = 5;

    private readonly AchievementType type;
    private readonly Image board;
    private readonly Label title;
    private readonly Label level;
    private readonly Label effect;
    private readonly Label requirement;
    private readonly Gauge gauge;
    private readonly Label progress;
    /// <summary>
    /// The icons are made once; UpdateUI only swaps their sprite and shows or hides them.
    /// </summary>
    private readonly Image[] stars = [.. Enumerable.Range(0, StarsInARow).Select(_ => Kit.Icon(sprite: null, 50))];
    private readonly KitButton levelUp;
    private readonly UIUnit upgradeEffect;

    public CollectionBoard(AchievementType type, Action onLevelUp) : base($"Collection{type}")
    {
        this.type = type;
        // The progress label and the level-up button share one spot at the top right, and UpdateUI
        // shows one or the other, depending on whether a level-up is ready.
        this.Tall(340).Having(board = new Image()).With(
            Kit.Icon($"UI/Achievement/{type}/Trophy", 220).At(Anchor.TopLeft, 36, -18).With(
                Kit.Outlined($"{type}", 72).Wide(120).At(0, 36),
                Kit.Row(stars).Spaced(-6).At(0, -156)),
            Kit.Board(Surface.Pill).Sized(170, 60).At(Anchor.TopLeft, 61, -190),
            level = Kit.Text(size: 40).Named("Level").Tinted(Rgba.White).Sized(150, 60).At(Anchor.TopLeft, 71, -190),
            title = Kit.Text(size: 54).Named("Title").Aligned(Anchor.Left).Fill(290, 26, 340, 234),
            effect = Kit.Text(size: 42).Named("Effect").Tinted(Palette.Accent).Aligned(Anchor.Left).Fill(290, 104, 340, 172),
            requirement = Kit.Text(size: 42).Named("Requirement").Wrapped().Aligned(Anchor.Left).Fill(290, 190, 40, 86),
            gauge = Kit.Gauge().Fill(286, 262, 36, 36),
            progress = Kit.Text(size: 42).Named("Progress").Tinted(Palette.Muted).Wide(290).CenteredOn(Anchor.TopRight, -180, -110),
            levelUp = Kit.Button(Word.LevelUp, Tone.Green, onLevelUp).Named("LevelUp").Sized(290, 140)
                .CenteredOn(Anchor.TopRight, -180, -110).Dotted((int)type, RedDot.CheckType.AchievementMission),
            upgradeEffect = new UIUnit("Skeleton/UI/CollectionUpgrade", "UpgradeEffect").CenteredOn(Anchor.Left, 146, 30).Hidden());
        levelUp.Label.FontSize = Kit.BodySize;
    }

    public void UpdateUI()
    {
        var (reached, grade) = (DataManager.localData.collectionLevel[(int)type], WordManager.GetWordName($"{type}"));
        var (complete, ready) = (MissionManager.IsCollectionComplete(type), MissionManager.CanLevelUpCollection(type));
        // The saved level is the row of collectionInfo now in force, and the type picks the bonus
        // within that row.
        var bonus = CsvReader.collectionInfo[reached].Bonus((int)type);
        var percent = $"{WordManager.GetStringNumber(bonus.Value)}%";
        board.Sprite = ResourceManager.GetCollectionBoardImage(type, ready);
        title.Text = WordDis.CollectionName.Text(grade);
        // Levels are saved from 0 but shown from 1, in at least two digits: a saved 0 reads Lv.01
        // and a saved 9 reads Lv.10.
        level.Text = $"Lv.{reached + 1:00}";
        effect.Text = WordDis.CollectionEffectDescription.Text(WordManager.GetStatName(bonus.Stat), percent);
        requirement.Text = complete ? WordDis.CollectionCompleteText.Text(grade) : Requirement(ready);
        progress.Say(complete ? Word.Complete : Word.Progress).SetActive(!ready);
        // The cast keeps the fraction: 30 of 40 gives 0.75, where dividing two ints would give 0.
        // A complete collection has no next level to measure against, so it is drawn full.
        gauge.Fraction = complete ? 1 : (float)MissionManager.GetCollectionProgress(type) / MissionManager.GetCollectionRequirement(type);
        // Ready is false for a complete collection, as CanLevelUpCollection rules it out, so the
        // green and gold cases do not overlap.
        gauge.SetTone(complete ? Tone.Gold : ready ? Tone.Green : Tone.Blue);
        levelUp.SetActive(ready);
        foreach (var (index, star) in stars.Index())
        {
            star.Sprite = ResourceManager.GetStarImage(GameTools.CalStarType(reached));
            // Stars fill from index 0: a count of 3 shows indexes 0 to 2 and hides the other two.
            star.SetActive(index < GameTools.CalStarCount(reached));
        }
    }

    public void Celebrate()
    {
        upgradeEffect.SetActive(true);
        upgradeEffect.SetAnimation(UIUnit.UiAnimation.Upgrade1);
        // UpdateUI is handed over rather than called, so until the event fires the board still
        // shows the old level.
        upgradeEffect.AddUnitEvent(UIUnit.EventName.Event, UpdateUI);
    }

    /// <summary>
    /// Hides an effect that was still showing when the board was last disabled.
    /// </summary>
    protected override void OnEnabled() => upgradeEffect.SetActive(false);

    private string Requirement(bool met)
    {
        var need = MissionManager.GetCollectionRequirement(type);
        // Progress beyond the need is capped in the text: 130 against 100 reads 100/100.
        var count = $"{Math.Min(MissionManager.GetCollectionProgress(type), need)}/{need}";
        return $"{WordDis.CollectionRequirement.Text()} {WordManager.GetColorString(count, met ? Palette.Gain : Palette.Loss)}";
    }
}
