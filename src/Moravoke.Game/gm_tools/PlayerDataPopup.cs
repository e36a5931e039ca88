using Moravoke.Game.Screens;
using Moravoke.Game.Shop;

namespace Moravoke.Game.GameMaster;

/// <summary>The player's statistics, for the game masters: what the player did, and what the player bought.</summary>
[OpensAs(MainBattleCanvas.Popup.PlayerDataPopup)]
internal sealed partial class PlayerDataPopup : PopupScreen
{
    /// <summary>Most of the time in one duration.</summary>
    private const int DurationParts = 4;

    private const string PurchaseSuffix = "Purchase";

    public enum Tab { Normal, Shop }

    public Tab nowTab { get; private set; }

    public override void OpenPopup() => ChangeTab((int)Tab.Normal);

    public void ChangeTab(int index)
    {
        nowTab = (Tab)index;
        tabs.Selected = index;
        UpdateUI();
    }

    public override void UpdateUI()
    {
        var lines = nowTab == Tab.Normal
            ? Enum.GetValues<NormalData>().Select(row => Line(row.ToString()))
            : Enum.GetValues<ShopData>().Select(row => Line(row.ToString()));
        var shown = lines.ToList();
        foreach (var (i, (title, value)) in rows.Index())
        {
            title.Node.Parent!.SetActive(i < shown.Count);
            if (i >= shown.Count) continue;
            (title.Text, value.Text) = (WordTable.UserData[shown[i].Key], shown[i].Value);
        }
    }

    /// <summary>A statistic's title key and its value as shown.</summary>
    private static (string Key, string Value) Line(string key)
    {
        if (key.EndsWith(PurchaseSuffix, StringComparison.Ordinal)
            && Tools.TryParseEnum(key[..^PurchaseSuffix.Length], out ShopManager.ShopItem item))
            return (key, WordManager.GetStringNumber(DataManager.localData.shopPurchaseCount[(int)item]));

        var value = Manager.GetUserData(Enum.Parse<UserData>(key));
        return (key, key == nameof(UserData.OnlinePlayTime)
            ? WordManager.GetElapsedTimeString(TimeSpan.FromSeconds(value), DurationParts)
            : WordManager.GetStringNumber(value));
    }

    /// <summary>What the first tab shows, in its order. Each is a <see cref="UserData"/> of the same name.</summary>
    public enum NormalData
    {
        OnlinePlayTime, PurchaseCount, UsingKeyCount, UsingOptionTicketCount, ArtifactSummonCount, SkillSummonCount,
        CompanionSummonCount, RidingSummonCount, BulletSummonCount, StarSummonCount, PickaxeSummonCount, HammerSummonCount, UseJewel,
        UsingCompanionSTicket, UsingCompanionSSelect, CompanionSGradeCount, UsingSkillSTicket, UsingSkillSSelect, SkillSGradeCount,
        UsingBulletSTicket, UsingBulletSSelect, BulletSGradeCount, UsingStarSTicket, UsingStarSSelect, StarSGradeCount, ArenaTryCount,
        SpecialDungeonPlayCount, SpecialDungeonFeverCount, SummonSheepCount, MergeSheepCount, MergeSheepSGradeCount,
        ArenaRevengeRewardCount, UsingPickaxeSTicket, UsingPickaxeSSelect, PickaxeSGradeCount, ArenaRevengeWeekCount, KeyDungeonComplete,
        OptionDungeonComplete, ArtifactDungeonComplete, DailyDungeonComplete, WorldBossComplete, WorldBossKillCount, UsingHammerSTicket,
        UsingHammerSSelect, HammerSGradeCount, RankingMatchingCount, RankingRewardCount, RankingRewardValue,
    }

    /// <summary>
    /// What the second tab shows. The first two are <see cref="UserData"/>; each of the others names a good of the shop before
    /// "Purchase", and shows how often it was bought.
    /// </summary>
    public enum ShopData
    {
        UsingMileage, WatchAdvertiseCount, ShiningPackagePurchase, ShiningPackagePlusPurchase, AdRemovePurchase, BeginnerPackPurchase,
        PlayTimePassPurchase, DiamondPassPurchase, EquipSummonPassPurchase, ArenaPassPurchase, WeeklyPack01Purchase,
        WeeklyPack02Purchase, WeeklyPack03Purchase, WeeklyPack04Purchase, WeeklyPack05Purchase, DiamondPackage01Purchase,
        DiamondPackage02Purchase, DiamondPackage03Purchase, DiamondPackageMaxPurchase, ChuseokPackage01Purchase,
        ChuseokPackage02Purchase, MileagePackage01Purchase, MileageCustomPackage01Purchase, FarmPackage01Purchase,
        MileagePickaxePackage01Purchase, MileageHammerPackage01Purchase,
    }
}
