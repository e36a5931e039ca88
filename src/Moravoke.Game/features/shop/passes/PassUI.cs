using Moravoke.Game.Missions;
using Moravoke.Game.Screens;
using static Moravoke.Game.Missions.MissionManager;

namespace Moravoke.Game.Shop;

/// <summary>
/// The four mission passes. Each is a ladder of levels that its points reach, with a free reward and a premium reward on every
/// level; a claim pays every reached level of a track at once, and the premium track opens when its good is bought.
/// </summary>
[OpensAs(MainBattleCanvas.MenuPopup.Pass)]
internal sealed partial class PassUI : MenuPage
{
    public PassMissionType selectPassType { get; private set; }

    public override void OpenPopup()
    {
        ChangePassType(PassMissionType.PlayTime);
        PurchaseManager.StartStore();
    }

    public override void UpdateUI()
    {
        UpdatePass();
        UpdateRedDot();
    }

    protected override void OnEnabled() => MissionManager.instance.Changed += Redraw;

    protected override void OnDisabled() => MissionManager.instance.Changed -= Redraw;

    /// <summary>Shows another pass; a tab that is still locked says what opens it.</summary>
    public void ChangePassType(PassMissionType type)
    {
        var tab = tabLocks[(int)type];
        if (tab?.CheckLock() == true)
        {
            tab.NoticeWarning();
            return;
        }

        selectPassType = type;
        tabs.Selected = (int)type;
        frame.Title.Text = WordManager.GetWordName($"Pass{type}");
        popupNotice.Text = WordManager.GetWordDis($"Pass{type}Notice");
        titleBoard.Sprite = ResourceManager.GetPassMainImage(type);
        passIcon.Sprite = ResourceManager.GetMoneyImage(GetPassItem(type).ToString());
        progressGauge.Bar.Sprite = ResourceManager.GetPassGaugeImage(type);
        progressCurrentLevelImage.Sprite = progressNextLevelImage.Sprite = ResourceManager.GetPassSmallDecoImage(type);
        foreach (var row in rows) row.Badge.Sprite = ResourceManager.GetPassBigDecoImage(type);
        premiumRedDot.checkType = [GetUnlockDot(type)];

        // The arena pass counts the fights fought before it existed.
        if (type == PassMissionType.PlayArena && Save.passProgress[(int)type] <= 0)
            Save.passProgress[(int)type] = Manager.GetUserData(UserData.ArenaTryCount);

        UpdatePass();
        UpdateScrollPos(type);
        UpdateRedDot();
    }

    /// <summary>The premium button: the good's popup, unless it has been bought.</summary>
    public void PurchasePass()
    {
        if (ShopItemInfoPopup.Offer(GetPassItem(selectPassType))) UpdateUI();
    }

    public void GetNormalPassReward() => Claim(Track.Normal);

    public void GetPremiumPassReward() => Claim(Track.Premium);

    private void Claim(Track track)
    {
        var type = selectPassType;
        if (!ClaimTrack(type, track)) return;

        UpdateUI();
        UpdateScrollPos(type);
    }

    private void Redraw()
    {
        if (IsOpen) UpdateUI();
    }

    private void UpdatePass()
    {
        var type = selectPassType;
        var levels = GetPassInfo(type);
        var points = Progress(type);
        var reached = GetPassLevel(type);
        var current = Math.Min(reached, levels.Count - 1);
        premiumButton.SetActive(!ShopManager.instance.GetItemLimit(GetPassItem(type)));
        if (levels.Count == 0) return;

        var floor = current == 0 ? 0 : levels[current - 1].Threshold;
        var fraction = (float)((points - floor) / (levels[current].Threshold - floor));
        progressGauge.Fraction = fraction;
        progressGauge.Label.Text = $"{WordManager.GetStringNumber(points)}/{WordManager.GetStringNumber(levels[current].Threshold)}";
        progressCurrentLevelText.Text = $"{current}";
        progressNextLevelText.Text = current + 1 < levels.Count ? $"{current + 1}" : "Max";

        var premiumOpen = IsPremiumOpen(type);
        passPremiumTempLockRect.SetActive(!premiumOpen);
        var (free, premium) = (GetPassNormalRewardInfo(type), GetPassPremiumRewardInfo(type));
        rows.ShowEach(levels, (row, level, index) =>
        {
            row.Level.Text = $"{index + 1}";
            row.Gauge.FillAmount = index < current ? 1 : index == current ? fraction : 0;
            var claimable = points >= level.Threshold;
            row.Free.Show(free[index], reached: index <= current, claimable && index >= Claimed(type, Track.Normal),
                claimed: index < Claimed(type, Track.Normal), GetNormalPassReward);
            if (premiumOpen)
            {
                row.Premium.Show(premium[index], reached: index <= current, claimable && index >= Claimed(type, Track.Premium),
                    claimed: index < Claimed(type, Track.Premium), GetPremiumPassReward);
            }
            else
            {
                row.Premium.ShowLocked(premium[index]);
            }
        });

        foreach (var (index, tab) in tabs.Buttons.Index()) tab.Label.SetActive(tabLocks[index]?.CheckLock() != true);
    }

    /// <summary>Points every slot's dot at its pass and its level.</summary>
    private void UpdateRedDot()
    {
        foreach (var (index, row) in rows.Index())
        {
            foreach (var dot in (RedDot[])[row.Free.Dot, row.Premium.Dot])
                (dot.checkIndex01, dot.checkIndex02) = ((int)selectPassType, index);
        }

        RedDotManager.instance.UpdateMainPopupRedDot(MainBattleCanvas.MenuPopup.Pass);
    }

    /// <summary>Brings the first unclaimed levels into view, with two rows above them once there are some.</summary>
    private void UpdateScrollPos(PassMissionType type)
    {
        frame.Node.RebuildLayout();
        var reached = GetPassLevel(type);
        var rowsAbove = reached + 1 + (reached + 1 > 2 ? 2 : 0);
        passScrollRect.Offset = Math.Max(0, RowHeight * rowsAbove - passScrollRect.Node.Size.Y);
    }
}
