/*
 * Fills the altar popup from GuildAltar, the leader board's records and the server's clock.
 * UpdateUI redraws every part, while a timer redraws the clock alone. A tap on a rung reaches
 * GetScoreReward, which refreshes the guild, then claims or shows the refusal, and redraws.
 * GuildBuffPopup calls UpdateUI here after it has saved a new pair of buffs.
 */
using Moravoke.Game.Ranking;
using Moravoke.Game.Screens;
using static Moravoke.Game.Screens.MainBattleCanvas;

namespace Moravoke.Game.Guilds;

/// <summary>The guild's altar: its score, the month's ladder of rewards, the two buffs of the guild's home side, and the month's clock.</summary>
[OpensAs(Popup.GuildAltarPopup)]
internal sealed partial class GuildAltarPopup : PopupScreen
{
    private static LeaderBoardManager Boards => NanooManager.instance.leaderBoardManager;

    public override void InitUI() => Every(1, 1, UpdateTime);

    /// <summary>
    /// Scrolling belongs to opening and not to UpdateUI, so a claim leaves the list where the
    /// player had it.
    /// </summary>
    public override void OpenPopup() => ScrollToNextReward();

    public override void UpdateUI()
    {
        UpdateTextData();
        UpdateRewardList();
        UpdateSkillInfo();
        UpdateGuildMasterButton();
        UpdateTime();
    }

    public void UpdateTextData() => guildScore.Text = $"{WordName.GuildScore.Text()} : {WordManager.GetStringNumber(GuildAltar.GuildScore)}";

    public void UpdateRewardList()
    {
        rungs.ShowEach(CsvReader.guildScoreRewardInfo, (rung, reward, index) =>
            rung.Show(reward, GuildAltar.IsClaimed(index), GuildAltar.IsReached(index)));
    }

    public void UpdateSkillInfo()
    {
        var pair = Boards.guildPersonalDataInfo;
        ShowBuff(0, (GuildManager.GuildBuff)pair.guildSkill01);
        ShowBuff(1, (GuildManager.GuildBuff)pair.guildSkill02);
    }

    /// <summary>
    /// The button opens the same popup for everyone; its word differs because other members can
    /// only read the buffs there.
    /// </summary>
    public void UpdateGuildMasterButton() => guildSkillChangeText.Say(GuildManager.IsMaster() ? Word.Change : Word.Info);

    public void UpdateTime() => guildResetTime.Text = GuildAltar.ResetClock(TimeManager.GetNextMonthDay(TimeManager.serverTime) - TimeManager.serverTime);

    /// <summary>The guild is refreshed first, which reads its score again; only then does the rung pay.</summary>
    public void GetScoreReward(int index) =>
        NanooManager.instance.guildManager.GetPersonalGuildInfo(LoadPopup.Until(nameof(GuildAltarPopup), result =>
        {
            if (result != NanooManager.ProgressComplete)
            {
                GlobalNotice.SetGlobalNotice(WordDis.GuildInfoLoadError.Text());
                return;
            }

            // Claim checks nothing itself, so without this test a second tap on the same rung
            // would pay it again.
            if (GuildAltar.Refusal(index) is { } refusal) GlobalNotice.SetGlobalNotice(refusal);
            else GuildAltar.Claim(index);
            // The answer can arrive after the popup was closed; the claim stands, and only the
            // redraw is skipped.
            if (!IsOpen) return;

            UpdateUI();
            RedDotManager.instance.UpdatePopupRedDot(Popup.GuildAltarPopup);
        }));

    public void OpenAltarBuffPopup() => MainCanvas.OpenPopup(Popup.GuildBuffPopup);

    private void ShowBuff(int slot, GuildManager.GuildBuff buff)
    {
        buffIcons[slot].Sprite = ResourceManager.GetGuildBuffImage(buff);
        buffNames[slot].Text = GuildManager.GuildBuffName(buff);
        // ShowBuff runs on every redraw, so without this the handlers would pile up and one tap
        // would also explain earlier buffs.
        buffButtons[slot].RemoveAllListeners();
        buffButtons[slot].Clicked += () => GuildManager.SetGuildSkillInfo(buffButtons[slot], buff);
    }

    /// <summary>Puts the first rung not yet claimed at the bottom of the view, or leaves the list at its top.</summary>
    private void ScrollToNextReward()
    {
        scoreRewardScrollRect.NormalizedPosition = 1;
        var next = GuildAltar.NextUnclaimed() is { } row ? row + 1 : 0;
        // With row 5 next, six rungs reach 286 × 6 = 1716, so a view of 1120 is moved by 596. With
        // every rung claimed the reach is 0 and the list stays at its top.
        var reach = (GuildAltarRung.Height + RungSpacing) * next;
        var view = scoreRewardScrollRect.Node.Size.Y;
        if (view < reach) scoreRewardScrollRect.Offset = reach - view;
    }
}
