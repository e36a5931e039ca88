using Moravoke.Game.Screens;
using Moravoke.Game.Team;

namespace Moravoke.Game.Dungeons;

/// <summary>A board of the dungeon page: the dungeon's picture and title, its best record, what the next run pays, and the way in.</summary>
internal abstract class DungeonBoard : Component
{
    private const int RewardSlots = 4;

    protected readonly Label title;
    protected readonly Label bestGrade;
    protected readonly Image picture;
    protected readonly RowLayout rewardList;
    protected readonly KitButton start;
    protected readonly Node require;
    protected readonly LockObject lockObject;
    private readonly ItemRect[] rewards = [.. Enumerable.Range(0, RewardSlots).Select(_ => new ItemRect(150))];
    private readonly Label free;
    private readonly Label ticketCount;

    protected DungeonBoard(string name, LockContentManager.LockContent lockContent, Action enter, PresetPopup.PresetContent preset)
        : base(name) => this.Tall(540).On(Surface.Card).With(
            new Image("Frame", Kit.Art(Surface.NightWell)).Sized(340, 340).At(Anchor.TopLeft, 30, -36).With(
                picture = Kit.Icon(sprite: null, 300).Named("Picture")),
            title = Kit.Text(size: 60).Named("Title").Aligned(Anchor.Left).Wide(900).At(Anchor.TopLeft, 400, -36),
            bestGrade = Kit.Text(size: 46).Named("Grade").Tinted(Palette.Muted).Aligned(Anchor.Left).Wide(600).At(Anchor.TopLeft, 400, -120),
            Kit.Text(WordDis.ClearReward, 42).Named("RewardTitle").Aligned(Anchor.Left).Wide(500).At(Anchor.TopLeft, 400, -196),
            rewardList = Kit.Row(rewards).Named("RewardList").Spaced(16).Gathered(Anchor.Left).Wide(640).Tall(150).At(Anchor.TopLeft, 400, -250),
            start = Kit.Button(Word.Enter, Tone.Green, enter).Named("Start").Sized(320, 150).At(Anchor.BottomRight, -30, 90),
            require = new Node("Require").Sized(320, 60).At(Anchor.BottomRight, -30, 24).With(
                free = Kit.Text(size: 42).Named("Free").Tinted(Palette.Gain).Fill(),
                ticketCount = Kit.Text(size: 42).Named("Ticket").Fill()),
            lockObject = new LockObject(lockContent) { unlockAction = UpdateLock })
        .WithPresetButton(preset, Anchor.BottomLeft, 30, 22);

    /// <summary>"Free 1/1" while a free entry is left today, and then the tickets held against the one that a run takes.</summary>
    protected void ShowEntry(int freeLeft, int freeCount, double tickets)
    {
        free.SetActive(freeLeft >= 1);
        ticketCount.SetActive(freeLeft < 1);
        free.Text = $"{WordDis.FreeOfCharge.Text()} {freeLeft}/{freeCount}";
        ticketCount.Text = $"{WordManager.GetStringNumber(tickets)} / 1";
        ticketCount.Tinted(tickets >= 1 ? Palette.Gain : Palette.Loss);
    }

    protected void ShowRewards(IReadOnlyList<Reward> shown) => ItemRect.ShowEach(rewards, shown);

    /// <summary>A locked board shows its padlock in place of its record, and a grey way in.</summary>
    protected virtual void UpdateLock()
    {
        bool locked = lockObject.CheckLock();
        bestGrade.SetActive(!locked);
        start.LooksUnable = locked;
    }
}
