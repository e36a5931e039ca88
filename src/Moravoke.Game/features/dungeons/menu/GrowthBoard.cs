/*
 * Draws one growth dungeon's board and wires its buttons to the tab that owns it. The base class
 * lays out the common parts; the constructor adds the sweep button and the all-clear label. Redraw
 * then reads the save and takes one of two paths: the mirror dungeon, which has a last grade and
 * no entry count, or the others, which show entries and a best wave. The lock is applied last,
 * over whatever either path has set.
 */
using Moravoke.Game.Screens;
using Moravoke.Game.Team;
using static Moravoke.Game.Dungeons.GrowthContentUI;

namespace Moravoke.Game.Dungeons;

/// <summary>One board of the growth tab: where the next run starts, the best record, what it pays, and the way in.</summary>
internal sealed class GrowthBoard : DungeonBoard
{
    private readonly GrowthContent content;
    /// <summary>
    /// Null on the mirror board, which has no sweep.
    /// </summary>
    private readonly KitButton? subdue;
    private readonly Label allClear;

    /// <summary>
    /// The callbacks passed to the base capture the parameters, since the content field is not yet
    /// set while the base constructor runs. The content's name also has to exist in PresetContent,
    /// as it is converted by name.
    /// </summary>
    public GrowthBoard(GrowthContent content, GrowthContentUI owner)
        : base($"{content}", LockOfBoard(content), () => owner.MoveToContent(content), Tools.ChangeEnum<PresetPopup.PresetContent>(content.ToString()))
    {
        this.content = content;
        var isMirror = content == GrowthContent.MirrorDungeon;
        start.Pointed(FingerOfBoard(content)).Dotted(DotOfBoard(content));
        // Lies where the reward list is; RedrawMirror shows one or the other.
        this.With(allClear = Kit.Text(WordDis.AllBossClear, 48).Named("AllClear").Tinted(Palette.Accent).Wide(640).At(Anchor.TopLeft, 400, -270).Hidden());
        if (!isMirror)
        {
            this.With(subdue = Kit.Button(Word.Subdue, Tone.Blue, () => owner.Subdue(content)).Named("Subdue").Sized(320, 130)
                .At(Anchor.BottomRight, -30, 260));
        }

        require.SetActive(!isMirror);
    }

    public void Redraw()
    {
        var save = DataManager.localData;
        int wave = GameTools.GetContentWave(content);
        // The wave counts from zero, so a wave of 12 is titled as stage 13.
        title.Text = $"{WordManager.GetWordName($"{content}")} {WordDis.Stage.Text(wave + 1)}";
        if (content == GrowthContent.MirrorDungeon) RedrawMirror(save);
        else RedrawClimb(save);

        ShowRewards(GetContentReward(content));
        UpdateLock();
    }

    private void RedrawClimb(DataManager.Data save)
    {
        bestGrade.Text = WordDis.BestScore.Text(GameTools.GetContentMaxWave(content));
        picture.Sprite = Assets.Sprite($"Sprite/UI/Dungeon/{content}");
        ShowEntry(save.growthContentTicket[(int)content], GetFreeCount(content), GetTicketCount(content));
        // A sweep needs a wave already beaten, so the button is hidden while the best is 0.
        subdue?.SetActive(GameTools.GetContentMaxWave(content) > 0);
    }

    private void RedrawMirror(DataManager.Data save)
    {
        // The grade doubles as the index of the next row: with 10 rows, 9 still leaves one to play
        // and 10 leaves none.
        bool remains = save.mirrorDungeonGrade < CsvReader.mirrorDungeonData.Count;
        bestGrade.Text = "";
        picture.Sprite = Assets.Sprite($"Sprite/UI/Dungeon/{content}");
        rewardList.SetActive(remains);
        start.SetActive(remains);
        allClear.SetActive(!remains);
    }

    /// <summary>
    /// Runs on each redraw and also as the padlock's unlock action, so the entry count appears as
    /// soon as the board opens. The mirror board is left out because it never shows one.
    /// </summary>
    protected override void UpdateLock()
    {
        base.UpdateLock();
        require.SetActive(!lockObject.CheckLock() && content != GrowthContent.MirrorDungeon);
    }

    /// <summary>
    /// Here and in the two switches below, the mirror dungeon is the default case, so a content
    /// added without its own line would take the mirror's values.
    /// </summary>
    private static GuideFinger.FingerType FingerOfBoard(GrowthContent content) => content switch
    {
        GrowthContent.KeyDungeon => GuideFinger.FingerType.KeyDungeonStartButton,
        GrowthContent.OptionDungeon => GuideFinger.FingerType.OptionDungeonStartButton,
        GrowthContent.ArtifactDungeon => GuideFinger.FingerType.ArtifactDungeonButton,
        _ => GuideFinger.FingerType.MirrorDungeonStartButton,
    };

    private static RedDot.CheckType DotOfBoard(GrowthContent content) => content switch
    {
        GrowthContent.KeyDungeon => RedDot.CheckType.KeyDungeon,
        GrowthContent.OptionDungeon => RedDot.CheckType.OptionDungeon,
        GrowthContent.ArtifactDungeon => RedDot.CheckType.ArtifactDungeon,
        _ => RedDot.CheckType.MirrorDungeonEnter,
    };

    /// <summary>
    /// Static because the constructor calls it for the base class's arguments, before there is an
    /// instance.
    /// </summary>
    internal static LockContentManager.LockContent LockOfBoard(GrowthContent content) => content switch
    {
        GrowthContent.KeyDungeon => LockContentManager.LockContent.KeyDungeon,
        GrowthContent.OptionDungeon => LockContentManager.LockContent.OptionDungeon,
        GrowthContent.ArtifactDungeon => LockContentManager.LockContent.ArtifactDungeon,
        _ => LockContentManager.LockContent.MirrorDungeon,
    };
}
