using static Moravoke.Game.GrowthContentUI;

namespace Moravoke.Game;

/// <summary>One board of the growth tab: where the next run starts, the best record, what it pays, and the way in.</summary>
internal sealed class GrowthBoard : Component
{
    private const int RewardSlots = 4;
    private const float Height = 540;

    private readonly GrowthContent content;
    private readonly Label title;
    private readonly Label bestGrade;
    private readonly Image picture;
    private readonly ItemRect[] rewards = [.. Enumerable.Range(0, RewardSlots).Select(_ => new ItemRect(150))];
    private readonly RowLayout rewardList;
    private readonly KitButton start;
    private readonly KitButton? subdue;
    private readonly Node require;
    private readonly Label free;
    private readonly Label ticketCount;
    private readonly Label allClear;
    private readonly LockObject lockObject;

    public GrowthBoard(GrowthContent content, GrowthContentUI owner) : base($"{content}")
    {
        this.content = content;
        var isMirror = content == GrowthContent.MirrorDungeon;
        this.Tall(Height).On(Surface.Card).With(
            new Image("Frame", Kit.Art(Surface.NightWell)).Sized(340, 340).At(Anchor.TopLeft, 30, -36).With(
                picture = Kit.Icon(sprite: null, 300).Named("Picture")),
            title = Kit.Outlined(size: 60).Named("Title").Aligned(Anchor.Left).Wide(900).At(Anchor.TopLeft, 400, -36),
            bestGrade = Kit.Text(size: 46).Named("Grade").Tinted(Palette.Muted).Aligned(Anchor.Left).Wide(600).At(Anchor.TopLeft, 400, -120),
            Kit.Text(WordDis.ClearReward, 42).Named("RewardTitle").Aligned(Anchor.Left).Wide(500).At(Anchor.TopLeft, 400, -196),
            rewardList = Kit.Row(rewards).Named("RewardList").Spaced(16).Gathered(Anchor.Left).Wide(640).Tall(150).At(Anchor.TopLeft, 400, -250),
            allClear = Kit.Text(WordDis.AllBossClear, 48).Named("AllClear").Tinted(Palette.Accent).Wide(640).At(Anchor.TopLeft, 400, -270).Hidden(),
            start = Kit.Button(Word.Enter, Tone.Green, () => owner.MoveToContent(content)).Named("Start").Sized(320, 150)
                .At(Anchor.BottomRight, -30, 90).Pointed(FingerOfBoard(content)).Dotted(DotOfBoard(content)),
            require = new Node("Require").Sized(320, 60).At(Anchor.BottomRight, -30, 24).With(
                free = Kit.Text(size: 42).Named("Free").Tinted(Palette.Gain).Fill(),
                ticketCount = Kit.Text(size: 42).Named("Ticket").Fill()),
            lockObject = new LockObject(LockOfBoard(content)) { unlockAction = UpdateLock })
            .WithPresetButton(Tools.ChangeEnum<PresetPopup.PresetContent>(content.ToString()), Anchor.BottomLeft, 30, 22);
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
        title.Text = $"{WordManager.GetWordName($"{content}")} {WordDis.Stage.Text(wave + 1)}";
        if (content == GrowthContent.MirrorDungeon) RedrawMirror(save);
        else RedrawClimb(save);

        var shown = GetContentReward(content);
        foreach (var (index, slot) in rewards.Index())
        {
            slot.SetActive(index < shown.Count);
            if (index < shown.Count) slot.Show(shown[index].Money, shown[index].Amount);
        }

        UpdateLock();
    }

    private void RedrawClimb(DataManager.Data save)
    {
        bestGrade.Text = WordDis.BestScore.Text(GameTools.GetContentMaxWave(content));
        picture.Sprite = Assets.Sprite($"Sprite/UI/Dungeon/{content}");
        int freeLeft = save.growthContentTicket[(int)content];
        double tickets = GetTicketCount(content);
        free.SetActive(freeLeft >= 1);
        ticketCount.SetActive(freeLeft < 1);
        free.Text = $"{WordDis.FreeOfCharge.Text()} {freeLeft}/{GetFreeCount(content)}";
        ticketCount.Text = $"{WordManager.GetStringNumber(tickets)} / 1";
        ticketCount.Tinted(tickets >= 1 ? Palette.Gain : Palette.Loss);
        subdue?.SetActive(GameTools.GetContentMaxWave(content) > 0);
    }

    private void RedrawMirror(DataManager.Data save)
    {
        bool remains = save.mirrorDungeonGrade < CsvReader.mirrorDungeonData.Count;
        bestGrade.Text = "";
        picture.Sprite = Assets.Sprite($"Sprite/UI/Dungeon/{content}");
        rewardList.SetActive(remains);
        start.SetActive(remains);
        allClear.SetActive(!remains);
    }

    private void UpdateLock()
    {
        bool locked = lockObject.CheckLock();
        require.SetActive(!locked && content != GrowthContent.MirrorDungeon);
        bestGrade.SetActive(!locked);
        start.LooksUnable = locked;
    }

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

    internal static LockContentManager.LockContent LockOfBoard(GrowthContent content) => content switch
    {
        GrowthContent.KeyDungeon => LockContentManager.LockContent.KeyDungeon,
        GrowthContent.OptionDungeon => LockContentManager.LockContent.OptionDungeon,
        GrowthContent.ArtifactDungeon => LockContentManager.LockContent.ArtifactDungeon,
        _ => LockContentManager.LockContent.MirrorDungeon,
    };
}
