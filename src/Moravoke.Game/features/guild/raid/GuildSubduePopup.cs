using Moravoke.Game.Dungeons;
using static Moravoke.Game.Screens.MainBattleCanvas;

namespace Moravoke.Game.Guilds;

/// <summary>
/// The guild raid's board: the floor that the next raid starts on, the best floor, that floor's boss and what it pays, and the day's
/// entry. The entry is spent by the raid itself, once its score has reached the guild.
/// </summary>
[OpensAs(Popup.GuildSubduePopup)]
internal sealed partial class GuildSubduePopup : PopupScreen
{
    /// <summary>Within so many seconds of the server's midnight the start asks first: the day's entry would soon come back anyway.</summary>
    public const double EnterWarningSeconds = 300;

    /// <summary>The 1-based floor that the next raid starts on, for that best row.</summary>
    public static int StartLevel(int maxWave) => GuildSubdueManager.StartWave(maxWave) + 1;

    /// <summary>Whether the server's next midnight is so close that the start asks first.</summary>
    public static bool NearMidnight(DateTime serverTime) => (serverTime.Date.AddDays(1) - serverTime).TotalSeconds <= EnterWarningSeconds;

    public override void InitUI() => TextInit();

    public void TextInit()
    {
        popupTitle.Text = WordName.GuildSubdueDungeon.Text();
        startButtonText.Text = Word.Enter.Text();
        rewardTitle.Text = Word.Reward.Text();
    }

    public override void UpdateUI()
    {
        UpdateContentLevel();
        UpdateSubdueInfo();
    }

    public void UpdateContentLevel()
    {
        int best = DataManager.localData.guildSubdueMaxWave;
        contentLevel.Text = WordDis.Stage.Text(WordManager.GetStringNumber(StartLevel(best)));
        contentBestScore.Text = WordDis.BestScore.Text(best);
    }

    /// <summary>The boss of the floor that the next raid starts on, its rewards with the guild score after them, and the entry.</summary>
    public void UpdateSubdueInfo()
    {
        var save = DataManager.localData;
        var rows = CsvReader.guildSubdueInfo;
        if (rows.Count == 0) return;

        var row = rows[Math.Min(GuildSubdueManager.StartWave(save.guildSubdueMaxWave), rows.Count - 1)];
        enemyUnit.ShowIdle(ResourceManager.GetSkeletonGraphic($"{row.EnemyKeys[0]}"));
        int kinds = row.Rewards.Count;
        for (var index = 0; index < rewardRectList.Length; index++)
        {
            var slot = rewardRectList[index];
            slot.SetActive(index <= kinds);
            if (index < kinds)
            {
                slot.Show(row.Rewards[index].Money, "");
            }
            else if (index == kinds)
            {
                slot.ShowPicture(ResourceManager.GetMoneyImage(nameof(WordName.GuildScore)));
                slot.SetCustomInfoButton(WordName.GuildScore.Text(), WordDis.GuildScoreInfo.Text());
            }
        }

        int tickets = save.guildSubdueContentTicket;
        startRequireText.Text = $"{tickets} / {GuildSubdueManager.dailyFreeCount}";
        startRequireText.Tinted(tickets >= 1 ? Palette.Gain : Palette.Loss);
    }

    /// <summary>The start button: refused without an entry, and asked first close to the server's midnight.</summary>
    public void StartGuildSubdue()
    {
        if (RefusedForEntry()) return;

        if (NearMidnight(TimeManager.serverTime))
            DefaultCanvas.instance.SetSelectPopup(Word.Warning.Text(), WordDis.GuildContentEnterWarning.Text(), MoveSceneSubdue);
        else
            MoveSceneSubdue();
    }

    /// <summary>Refreshes the guild first: a raid needs one, and its score goes to the guild as it is now.</summary>
    public void MoveSceneSubdue()
    {
        if (RefusedForEntry()) return;

        NanooManager.instance.guildManager.GetPersonalGuildInfo(LoadPopup.Until(nameof(GuildSubduePopup), result =>
        {
            if (result == NanooManager.ProgressComplete) LoadManager.instance.MoveScene(SceneName.GuildSubdue, 0);
            else GlobalNotice.SetGlobalNotice(WordDis.GuildInfoEmpty.Text());
        }));
    }

    private static bool RefusedForEntry()
    {
        if (DataManager.localData.guildSubdueContentTicket >= 1) return false;

        GlobalNotice.Refuse(WordDis.NotEnoughEnterCount.Text());
        return true;
    }
}
