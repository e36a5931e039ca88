/*
 * Presents one dungeon of the special tab and passes its start button to the owner. The
 * constructor fixes what depends on the content alone; the tab then calls Redraw, which reads the
 * save, tickets and rewards afresh. The owner's start handler asks IsLocked, and calls NoticeLock
 * in place of entering.
 */
using Moravoke.Game.Screens;
using Moravoke.Game.Team;
using static Moravoke.Game.Dungeons.SpecialContentUI;

namespace Moravoke.Game.Dungeons;

/// <summary>One board of the special tab: also, once the day's free entry is used, the time until the next one.</summary>
internal sealed class SpecialBoard : DungeonBoard
{
    private readonly SpecialContent content;
    private readonly Label resetTiming;

    /// <summary>
    /// The enum member's name serves as board name, sprite file and preset name, and in Redraw as
    /// the word key, so renaming a member breaks these lookups.
    /// </summary>
    public SpecialBoard(SpecialContent content, SpecialContentUI owner)
        : base($"{content}", LockOf(content), () => owner.MoveToContent(content), Tools.ChangeEnum<PresetPopup.PresetContent>(content.ToString()))
    {
        this.content = content;
        picture.Sprite = Assets.Sprite($"Sprite/UI/Dungeon/{content}");
        start.Dotted(content == SpecialContent.SpecialDungeon ? RedDot.CheckType.SpecialDungeon : RedDot.CheckType.TrainDungeon);
        this.With(resetTiming = Kit.Text(size: 36).Named("ResetTiming").Tinted(Palette.Muted).Aligned(Anchor.Right).Wide(700)
            .At(Anchor.BottomRight, -30, 250));
    }

    public static LockContentManager.LockContent LockOf(SpecialContent content) =>
        content == SpecialContent.SpecialDungeon ? LockContentManager.LockContent.SpecialDungeon : LockContentManager.LockContent.TrainDungeon;

    public bool IsLocked => lockObject.CheckLock();

    public void NoticeLock() => lockObject.NoticeWarning();

    /// <summary>The stage of the next run, the best record, its rewards and the day's entry.</summary>
    public void Redraw()
    {
        // The wave counts from 0 and the title from 1: wave 4 reads as stage 5.
        int wave = GameTools.GetContentWave(content);
        title.Text = $"{WordManager.GetWordName($"{content}")} {WordDis.Stage.Text(WordManager.GetStringNumber(wave + 1))}";
        bestGrade.Text = WordDis.BestScore.Text(GameTools.GetContentMaxWave(content));
        int freeLeft = DataManager.localData.specialContentTicket[(int)content];
        ShowEntry(freeLeft, GetFreeCount(content), GetTicketCount(content));
        resetTiming.SetActive(freeLeft < 1);
        // The countdown runs to the next midnight of server time: at 21:30 it is 2 hours 30
        // minutes.
        var now = TimeManager.serverTime;
        resetTiming.Text = $"{WordDis.RemainResetTime.Text()} {WordManager.GetRemainTimeString(now.Date.AddDays(1) - now, 2)}";
        ShowRewards(GetContentReward(content));
        UpdateLock();
    }

    public void UpdateLockBoard() => UpdateLock();
}
