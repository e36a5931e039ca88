using Moravoke.Game.Ranking;
using static Moravoke.Game.Screens.MainBattleCanvas;

namespace Moravoke.Game.Guilds;

/// <summary>
/// The guild's two buffs and the six it may choose from. The master picks a kind from the list and then the slot that takes it, and
/// saves the pair; every other member can only read them.
/// </summary>
[OpensAs(Popup.GuildBuffPopup)]
internal sealed partial class GuildBuffPopup : PopupScreen
{
    private static LeaderBoardManager Boards => NanooManager.instance.leaderBoardManager;

    public int guildBuff01 { get; private set; }

    public int guildBuff02 { get; private set; }

    /// <summary>A kind has been picked from the list and waits for a slot. It survives closing, as the picked kind does.</summary>
    [Kept]
    public bool nowChooseBuff { get; private set; }

    [Kept]
    public int selectBuffIndex { get; private set; }

    public override void OpenPopup()
    {
        buffScrollRect.ScrollToStart();
        (guildBuff01, guildBuff02) = (Boards.guildPersonalDataInfo.guildSkill01, Boards.guildPersonalDataInfo.guildSkill02);
    }

    public override void UpdateUI()
    {
        UpdateSkillInfo();
        BuffListUpdate();
        UpdateMasterUI();
    }

    public void UpdateSkillInfo()
    {
        selectBuffIcons[0].Sprite = ResourceManager.GetGuildBuffImage((GuildManager.GuildBuff)guildBuff01);
        selectBuffIcons[1].Sprite = ResourceManager.GetGuildBuffImage((GuildManager.GuildBuff)guildBuff02);
        closeRect.SetActive(nowChooseBuff);
    }

    public void BuffListUpdate()
    {
        var table = CsvReader.guildArenaBuffInfo;
        bool master = GuildManager.IsMaster();
        rows.ShowEach(table, (row, buff, index) =>
        {
            bool chosen = index == guildBuff01 || index == guildBuff02;
            bool locked = buff.RequiredScore > GuildAltar.GuildScore;
            row.Show(buff, chosen, locked, showButton: !chosen && !locked && master);
        });

        saveButton.SetActive(master);
    }

    public void UpdateMasterUI() => saveWarningText.SetActive(!GuildManager.IsMaster());

    public void SelectGuildBuff(int index)
    {
        if (index == guildBuff01 || index == guildBuff02) return;

        (nowChooseBuff, selectBuffIndex) = (true, index);
        closeRect.SetActive(true);
    }

    /// <summary>With no kind picked, explains the slot's buff; with one, puts it in the slot, for the master only.</summary>
    public void ChangeGuildBuff(int slot)
    {
        if (!nowChooseBuff)
        {
            GuildManager.SetGuildSkillInfo(selectBuffButtons[slot], (GuildManager.GuildBuff)(slot == 0 ? guildBuff01 : guildBuff02));
            return;
        }

        if (!GuildManager.IsMaster()) return;

        if (slot == 1) guildBuff02 = selectBuffIndex;
        else guildBuff01 = selectBuffIndex;
        CancelSelect();
        UpdateSkillInfo();
    }

    public void CancelSelect()
    {
        nowChooseBuff = false;
        closeRect.SetActive(false);
    }

    public bool CheckChangedSkill() =>
        guildBuff01 != Boards.guildPersonalDataInfo.guildSkill01 || guildBuff02 != Boards.guildPersonalDataInfo.guildSkill02;

    /// <summary>Sends a copy of the pair: the held one changes only once the board has taken it, so a failed save can be tried again.</summary>
    public void SaveSkillBuff()
    {
        if (!GuildManager.IsMaster()) return;

        if (!CheckChangedSkill())
        {
            GlobalNotice.SetGlobalNotice(WordDis.GuildBuffChangeComplete.Text());
            return;
        }

        var pair = Boards.guildPersonalDataInfo with { guildSkill01 = guildBuff01, guildSkill02 = guildBuff02 };
        Boards.ChangePersonalGuildSkillInfo(pair, LoadPopup.Until(nameof(GuildBuffPopup), result =>
        {
            if (result != NanooManager.ProgressComplete)
            {
                GlobalNotice.SetGlobalNotice(WordDis.GuildBuffChangeFailed.Text());
                return;
            }

            Boards.guildPersonalDataInfo = pair;
            MainCanvas.FindOpenPopup<GuildAltarPopup>()?.UpdateUI();
            if (IsOpen) UpdateUI();
            GlobalNotice.SetGlobalNotice(WordDis.GuildBuffChangeComplete.Text());
            TimeManager.SetSaveTime(0);
        }));
    }
}
