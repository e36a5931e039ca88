using Moravoke.Game.Dungeons;
using Moravoke.Game.Ranking;
using Moravoke.Game.Screens;

namespace Moravoke.Game.Arena;

/// <summary>
/// The arena's tab: the hero against the next opponent of the list, the streak, what the next win pays, the entry's cost and the
/// difference in power, the switches for the automatic start and the match fix, and the way in.
/// </summary>
internal sealed partial class ArenaContentUI : DungeonTab
{
    public const int UpperUserCount = 5;
    public const int LowerUserCount = 5;

    private static DataManager.Data Save => DataManager.localData;

    private static LeaderBoardManager Boards => NanooManager.instance.leaderBoardManager;

    public override void InitUI()
    {
    }

    public override void OpenPopup()
    {
    }

    public override void UpdateUI()
    {
        UpdateArenaMain();
        UpdateAutoButton();
        UpdateMatchFixButton();
    }

    public override void ClosePopup()
    {
    }

    public void UpdateArenaMain()
    {
        int streak = Save.arenaWinStreak;
        arenaWinStreak.SetActive(streak > 0);
        arenaWinStreak.Text = WordDis.WinStreak.Text(WordManager.GetStringNumber(streak));

        var mine = GameTools.GetCharacterData();
        var opponentData = Boards.ArenaOpponent(streak);
        var opponent = GameTools.GetCharacterDataOrDefault(opponentData);
        var (myPower, enemyPower) = (GameTools.GetCharAttackPower(mine), GameTools.GetCharAttackPower(opponent));
        Dress(myEntityUnit, mine);
        Dress(enemyEntityUnit, opponent);
        myAttackPower.Text = WordManager.GetSplitStringNumber(myPower, false, 4);
        enemyAttackPower.Text = WordManager.GetSplitStringNumber(enemyPower, false, 4);
        myNickname.Text = NanooManager.instance.nanooUserNickname;
        var opponentId = streak < Save.arenaUserInfo.Count ? Save.arenaUserInfo[streak] : "";
        enemyNickname.Text = PlayerNames.Shown(opponentId, opponent.userName);
        bool revenge = LeaderBoardManager.IsRevengeTarget(streak);
        enemyRevengeText.SetActive(revenge);

        ShowRewards(streak, revenge);
        ShowEntryCost();
        ShowBalance(myPower, enemyPower);
    }

    public void UpdateAutoButton() => ShowSwitch(arenaAuto, Save.arenaDungeonAuto);

    public void UpdateMatchFixButton() => ShowSwitch(arenaMatchFix, Save.arenaFix);

    public void ChangeAutoStart()
    {
        Save.arenaDungeonAuto = !Save.arenaDungeonAuto;
        UpdateAutoButton();
    }

    /// <summary>Asks before the match fix goes on; off, it goes at once.</summary>
    public void OpenMatchFixPopup()
    {
        if (Save.arenaFix)
        {
            Save.arenaFix = false;
            UpdateMatchFixButton();
            return;
        }

        UpdateMatchFixButton();
        MainBattleCanvas.mainBattleCanvas?.OpenPopup(MainBattleCanvas.Popup.ArenaFixPopup);
    }

    public void MoveToContent()
    {
        if (Save.arenaContentTicket <= 0 && MoneyManager.instance.GetMoney(Money.ArenaDungeonTicket) <= 0)
        {
            GlobalNotice.Refuse(WordDis.NotEnoughEnterCount.Text());
            return;
        }

        SoundManager.instance.PlaySfx(Sfx.UI_UpgradeSound2);
        LoadManager.instance.MoveScene(SceneName.ArenaDungeon);
    }

    /// <summary>An opponent's figure in its costume, with the cannon of its weapon level on both hands.</summary>
    public static void Dress(EntityUIUnit unit, CharacterInfo build)
    {
        int level = build.costumeLevel.Count > build.skin && build.skin >= 0 ? build.costumeLevel[build.skin] : 0;
        Dress(unit, build.skin, level, build.canonLevel);
    }

    /// <param name="skinLevel">The level of the costume, which picks its look.</param>
    public static void Dress(EntityUIUnit unit, int skin, int skinLevel, int canonLevel)
    {
        unit.ChangeSkin(GameTools.GetCharSkinName(skin, skinLevel));
        var weapons = CsvReader.weaponEnhanceInfo;
        GunnerUnit.ShowWeapon(unit.skeletonGraphic, weapons[Math.Clamp(canonLevel, 0, weapons.Count - 1)].Look);
    }

    private static void ShowSwitch(Checkbox box, bool isOn)
    {
        box.SetWithoutNotify(isOn);
        box.Label.Tinted(isOn ? Palette.Gain : Palette.Loss);
    }

    /// <summary>The next win's rewards, and after them the revenge rewards, each marked, when the opponent once beat the player.</summary>
    private void ShowRewards(int streak, bool revenge)
    {
        var win = ArenaDungeonManager.RewardsAt(CsvReader.arenaWinReward, streak);
        IReadOnlyList<Reward> shown = revenge ? [.. win, .. ArenaDungeonManager.RevengeRewards] : win;
        ItemRect.ShowEach(rewardItemRectList, shown);
        foreach (var (index, mark) in rewardRevengeRectList.Index()) mark.SetActive(index >= win.Count && index < shown.Count);
    }

    private void ShowEntryCost()
    {
        bool noFree = Save.arenaContentTicket < 1;
        arenaRequireFree.SetActive(!noFree);
        arenaRequireTicket.SetActive(noFree);
        var tickets = MoneyManager.instance.GetMoney(Money.ArenaDungeonTicket);
        arenaRequireTicketText.Text = $"{WordManager.GetStringNumber(tickets)} / 1";
        arenaRequireTicketText.Tinted(tickets >= 1 ? Palette.Lime : Palette.Rose);
        arenaRequireFreeText.Text = $"{WordDis.FreeOfCharge.Text()} {Save.arenaContentTicket} / {ArenaDungeonManager.dailyFreeCount}";
    }

    /// <summary>How much stronger the stronger side is, in percent, with an arrow from the player's side.</summary>
    private void ShowBalance(HugeNumber mine, HugeNumber theirs)
    {
        var (percent, tint, arrow) = mine > theirs
            ? ((mine / Positive(theirs) - 1) * 100, Palette.Lime, "Up")
            : mine < theirs ? ((theirs / Positive(mine) - 1) * 100, Palette.Rose, "Down")
            : ((HugeNumber)0, Rgba.White, "Same");
        powerBalanceText.Text = $"{WordManager.GetSplitStringNumber(percent, false, 4)}%";
        powerBalanceText.Tinted(tint);
        powerBalanceArrowImage.Sprite = ResourceManager.GetArrowImage(arrow);
    }

    private static HugeNumber Positive(HugeNumber power) => power > 0 ? power : 1;
}
