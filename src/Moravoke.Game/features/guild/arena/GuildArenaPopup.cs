using Moravoke.Game.Dungeons;
using Moravoke.Game.Ranking;
using Moravoke.Game.Shop;
using static Moravoke.Game.Guilds.GuildManager;
using static Moravoke.Game.Screens.MainBattleCanvas;

namespace Moravoke.Game.Guilds;

/// <summary>
/// The guild arena's entry: the side of the next match, both guilds with their emblems and power, the defenders' buffs, the
/// month's record, what a match pays, the tickets, and a rematch by an ad once between two matches.
/// </summary>
[OpensAs(Popup.GuildArenaPopup)]
internal sealed partial class GuildArenaPopup : PopupScreen
{
    public const int MaxRematchCount = 1;

    /// <summary>Seconds before the day's turn within which an entry asks first: the tickets would renew meanwhile.</summary>
    public const double LateEntrySeconds = 300;

    /// <summary>How often the rank looks again while the guild's record is being read.</summary>
    private const float RankReadingSeconds = 0.5f;

    private static readonly Rgba personalColor = new(255 / 255f, 240 / 255f, 70 / 255f, 1);
    private static readonly Rgba enemyColor = Rgba.White;

    private static DataManager.Data Save => DataManager.localData;

    private static LeaderBoardManager Boards => NanooManager.instance.leaderBoardManager;

    /// <summary>A rematch's draw is under way.</summary>
    public bool matchProgress { get; private set; }

    public override void OpenPopup() => UpdateUI();

    public override void UpdateUI()
    {
        var side = GetGuildArenaBattleType();
        popupSubTitle.Text = GuildArenaSide.NameOf(side).Text();
        guildBackBoard.Sprite = ResourceManager.GetGuildArenaBoardImage(side);
        UpdateGuildBuff(side);
        UpdateGuildInfo(side);
        UpdateGuildArenaRecord();
        UpdateRewardInfo();
        UpdateGuildRank();
        startRequireText.Text = $"{Save.guildBattleContentTicket} / {GuildArenaDungeonManager.dailyFreeCount}";
        rematchCount.Text = $"{Math.Max(0, MaxRematchCount - Save.guildArenaRematchCount)}/{MaxRematchCount}";
        rematchLockRect.SetActive(Save.guildArenaRematchLock);
        rematchAdIcon.SetActive(!Save.guildArenaRematchLock);
    }

    public void UpdateGuildBuff(GuildBattleType side)
    {
        var pair = GuildArenaOpponent.HomeBuffs(side);
        foreach (var (slot, buff) in new[] { pair.guildSkill01, pair.guildSkill02 }.Index())
        {
            var kind = (GuildBuff)buff;
            guildBuffIcons[slot].Sprite = ResourceManager.GetGuildBuffImage(kind);
            var button = guildBuffButtons[slot];
            button.RemoveAllListeners();
            button.Clicked += () => SetGuildSkillInfo(button, kind);
        }
    }

    public void UpdateGuildInfo(GuildBattleType side)
    {
        var own = NanooManager.instance.guildManager.personalGuildData.guildData;
        var ownPower = GameTools.GetCharAttackPower(GameTools.GetCharacterReadData());
        var (flag, mark) = GuildArenaOpponent.Emblem();
        var (mine, theirs) = side == GuildBattleType.Home ? (home, away) : (away, home);
        mine.Show(own.guildCustomData.guildFlag, own.guildCustomData.guildMark, own.guildName, ownPower, personalColor);
        theirs.Show(flag, mark, GuildArenaOpponent.GuildName(), GuildArenaOpponent.Power(), enemyColor);
    }

    public void UpdateGuildArenaRecord()
    {
        string Record(int wins, int losses) =>
            $"{WordDis.WinCount.Text(WordManager.GetStringNumber(wins))} {WordDis.LoseCount.Text(WordManager.GetStringNumber(losses))}";

        var (wins, losses) = (Save.guildSeasonWinCount, Save.guildSeasonLoseCount);
        arenaHomeRecordText.Text = $"{Word.Home.Text()} : " + Record(wins[(int)GuildBattleType.Home], losses[(int)GuildBattleType.Home]);
        arenaAwayRecordText.Text = $"{Word.Away.Text()} : " + Record(wins[(int)GuildBattleType.Away], losses[(int)GuildBattleType.Away]);
        arenaRecord.Text = $"{WordDis.SeasonRecord.Text()} : {Record(wins.Sum(), losses.Sum())}";
    }

    /// <summary>The kinds that a win pays, and the guild score after them.</summary>
    public void UpdateRewardInfo()
    {
        var kinds = CsvReader.guildArenaWinReward;
        foreach (var (slot, item) in rewardItems.Index())
        {
            item.SetActive(slot <= kinds.Count);
            if (slot < kinds.Count)
            {
                item.ChangeMoney(kinds[slot].Money);
                item.SetMoneyInfoButton();
            }
            else if (slot == kinds.Count)
            {
                item.ShowPicture(ResourceManager.GetMoneyImage("GuildScore"));
                item.SetCustomInfoButton(WordName.GuildScore.Text(), WordDis.GuildScoreInfo.Text());
            }
        }
    }

    /// <summary>
    /// While the guild is read again its record stands blank for a moment, as when the hall opens on the way back from a battle;
    /// the rank waits for the reading rather than say that the guild has none.
    /// </summary>
    public void UpdateGuildRank()
    {
        CancelCalls(UpdateGuildRank);
        var record = Boards.personalGuildRecordInfo;
        if (record.recordId == "")
        {
            if (Node.ActiveInTree) After(RankReadingSeconds, UpdateGuildRank);
            return;
        }

        guildRankText.Text = record.rank < 1 ? WordDis.NonRanking.Text() : WordDis.Rank.Text(WordManager.GetStringNumber(record.rank));
    }

    public void StartGuildArena()
    {
        if (Save.guildBattleContentTicket < 1)
        {
            GlobalNotice.SetGlobalNotice(WordDis.NotEnoughEnterCount.Text());
            return;
        }

        var now = TimeManager.serverTime;
        if ((now.Date.AddDays(1) - now).TotalSeconds <= LateEntrySeconds)
            DefaultCanvas.instance.SetSelectPopup(Word.Warning.Text(), WordDis.GuildContentEnterWarning.Text(), MoveSceneArena);
        else MoveSceneArena();
    }

    /// <summary>The guild is read again first: a player who has left it, or been banned, does not fight for it.</summary>
    public void MoveSceneArena()
    {
        if (Save.guildBattleContentTicket < 1)
        {
            GlobalNotice.SetGlobalNotice(WordDis.NotEnoughEnterCount.Text());
            return;
        }

        NanooManager.instance.guildManager.GetPersonalGuildInfo(LoadPopup.Until(nameof(GuildArenaPopup), result =>
        {
            if (result != NanooManager.ProgressComplete)
            {
                GlobalNotice.SetGlobalNotice(WordDis.GuildInfoEmpty.Text());
                return;
            }

            LoadManager.instance.MoveScene(SceneName.GuildArenaDungeon);
            Save.guildArenaRematchLock = true;
            GameManager.SaveLocalData();
            NanooManager.instance.NanooDataSave();
        }));
    }

    public void Rematch()
    {
        if (Save.guildArenaRematchCount >= MaxRematchCount)
        {
            GlobalNotice.Refuse(WordDis.NotEnoughRematchCount.Text());
            return;
        }

        if (Save.guildArenaRematchLock)
        {
            GlobalNotice.Refuse(WordDis.GuildArenaRematchError.Text());
            return;
        }

        if (matchProgress) return;

        var ask = AdManager.CheckAdRemove() ? WordDis.GuildArenaRematch : WordDis.GuildArenaRematchWarning;
        DefaultCanvas.instance.SetSelectPopup(Word.Warning.Text(), ask.Text(), ConfirmRematch);
    }

    /// <summary>The save goes first, so that a rematch that the ad pays for cannot be undone by a restart.</summary>
    private void ConfirmRematch()
    {
        if (Save.guildArenaRematchCount >= MaxRematchCount)
        {
            GlobalNotice.Refuse(WordDis.NotEnoughRematchCount.Text());
            return;
        }

        NanooManager.instance.NanooDataSave(result =>
        {
            if (result != NanooManager.ProgressComplete) GlobalNotice.SetGlobalNotice(WordDis.ErrorNone.Text());
            else AdManager.instance.ShowRewardAd(DrawAgain);
        });
    }

    private void DrawAgain()
    {
        matchProgress = true;
        Save.guildBattleMatchUserInfo = "";
        Save.guildArenaRematchCount++;
        LoadPopup.AddCustomPopupAction(nameof(GuildUI), WordDis.EnemyLoading.Text());
        GuildUI.DrawOpponent(
            () => GuildArenaOpponent.Complete(() =>
            {
                LoadPopup.RemovePopupAction(nameof(GuildUI));
                matchProgress = false;
                if (IsOpen) UpdateUI();
            }),
            () => matchProgress = false);
    }
}
