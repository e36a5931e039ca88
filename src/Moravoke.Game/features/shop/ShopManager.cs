using Moravoke.Game.Farm;
using Moravoke.Game.Screens;

namespace Moravoke.Game.Shop;

/// <summary>
/// The rules of every good: its shop, its limit and its delivery. It takes no payment: whoever asks for a delivery has already had
/// the coins spent, the ad watched or the receipt verified.
/// </summary>
internal sealed partial class ShopManager
{
    private const int ShiningPackageDailyLimit = 3;
    private const int PurchaseInboxDays = 365;
    private const float LongNotice = 3.5f;

    /// <summary>By the good's number: a set of the goods would have the runtime compile its comparer of them as the shop opens.</summary>
    private static readonly bool[] MileageGoods = Marked(
    [
        ShopItem.SkillSelectTicketS, ShopItem.CompanionSelectTicketS, ShopItem.OptionDungeonTicket, ShopItem.ArtifactDungeonTicket,
        ShopItem.KeyDungeonTicket, ShopItem.RidingTicket, ShopItem.CompanionTicket, ShopItem.SkillTicket, ShopItem.MileagePackage01,
        ShopItem.StarSelectTicketS, ShopItem.StarTicket, ShopItem.MileageCustomPackage01, ShopItem.PickaxeSelectTicketS,
        ShopItem.MileagePickaxePackage01, ShopItem.MileageHammerPackage01, ShopItem.HammerSelectTicketS, ShopItem.PickaxeTicket,
        ShopItem.HammerTicket,
    ]);

    private ShopManager()
    {
    }

    public static ShopManager instance => field ??= new();

    private static DataManager.Data Save => DataManager.localData;

    /// <summary>The farm's canvas, set as the farm starts so that its package popup is redrawn too; absent once it is gone.</summary>
    public static FarmCanvas? farmCanvas
    {
        get => field.Exists() ? field : null;
        set;
    }

    public static ShopType GetItemShopType(ShopItem item) =>
        item >= 0 && item < ShopItem.NumOf && MileageGoods[(int)item] ? ShopType.Mileage : ShopType.Normal;

    private static bool[] Marked(ShopItem[] goods)
    {
        var marked = new bool[(int)ShopItem.NumOf];
        foreach (var good in goods) marked[(int)good] = true;
        return marked;
    }

    /// <summary>The good's row in the table of its shop.</summary>
    public static ShopRow GetShopRow(ShopItem item) => CsvReader.GetShopInfo(GetItemShopType(item)).First(row => row.Item == item);

    /// <summary>The good's name for the store: one id serves every store.</summary>
    public static string ProductId(ShopItem item) => $"{PurchaseManager.ShopPrefix}{item.ToString().ToLowerInvariant()}";

    /// <summary>Whether the good cannot be bought now: sold out for its period, or cooling down.</summary>
    public bool GetItemLimit(ShopItem item)
    {
        if (item is < 0 or >= ShopItem.NumOf) return false;

        if (item == ShopItem.ShiningPackage) return ShiningCoolTimeLeft() > TimeSpan.Zero;

        return Counter(item) is { } counter && counter[GetShopLimitationIndex(item)] >= GetShopRow(item).Limit;
    }

    /// <summary>Counts one purchase against the good's limit.</summary>
    public void UpdateShopItemData(ShopItem item)
    {
        if (item is <= ShopItem.ShiningPackage or >= ShopItem.NumOf || Counter(item) is not { } counter) return;

        counter[GetShopLimitationIndex(item)]++;
    }

    /// <summary>The rewards of one purchase, in order, with each currency once.</summary>
    public static OrderedDictionary<Money, double> GetRewards(ShopItem item)
    {
        var row = GetShopRow(item);
        var rewards = new OrderedDictionary<Money, double>();
        var slot = 0;
        foreach (var (name, amount) in row.AllRewards)
        {
            if (Tools.TryParseEnum(name, out ItemRect.ShopCustom _))
            {
                if (GetChoice(item, slot++) is { } choice) Add(choice.Money, choice.Amount);
            }
            else
            {
                Add(Tools.ChangeEnum<Money>(name), amount);
            }
        }

        return rewards;

        void Add(Money money, double amount) => rewards[money] = rewards.GetValueOrDefault(money) + amount;
    }

    /// <summary>Delivers and counts one purchase whose price has been paid.</summary>
    /// <param name="deliveryId">Of a store order: however often it is delivered, its mail arrives once.</param>
    public void GetShopReward(ShopItem item, string? deliveryId = null)
    {
        var row = GetShopRow(item);
        if (row.ItemType == ItemType.Special)
        {
            Count(item);
            return;
        }

        var rewards = GetRewards(item);
        if (row.PurchaseType == PurchaseType.Purchase)
        {
            Mail(item, rewards, deliveryId);
        }
        else if (item == ShopItem.ShiningPackagePlus)
        {
            if (Save.shiningPackPlusCount >= 1)
            {
                GlobalNotice.SetGlobalNotice(WordDis.DailyPurchaseError.Text());
                return;
            }

            Save.shiningPackPlusCount++;
            Pay(rewards);
        }
        else if (item == ShopItem.ShiningPackage)
        {
            if (!TryStartShiningCoolTime()) return;

            TimeManager.instance.UpdateServerTime(result =>
            {
                if (result != NanooManager.ProgressComplete) return;

                Save.normalShopCoolTime[GetShopLimitationIndex(item)] = Tools.DateText(TimeManager.serverTime);
                Save.shiningPackCount++;
                Pay(rewards);
                PurchaseUpdate();
            });
        }
        else
        {
            Pay(rewards);
        }

        Count(item);
    }

    /// <summary>Redraws whichever shop screen is open: the shop, the passes and every package popup, on the farm too.</summary>
    public static void PurchaseUpdate()
    {
        if (farmCanvas?.FindOpenPopup<FarmPackagePopup>() is { } farmPackage) farmPackage.UpdateUI();
        if (MainBattleCanvas.mainBattleCanvas is not { } canvas) return;

        if (canvas.menuOpenInfo == MainBattleCanvas.MenuPopup.Shop) canvas.GetPage<ShopUI>().UpdateUI();
        if (canvas.menuOpenInfo == MainBattleCanvas.MenuPopup.Pass) canvas.GetPage<PassUI>().UpdateUI();
        foreach (var popup in PackagePopups)
        {
            if (canvas.IsPopupOpen(popup)) canvas.GetPopup<PopupScreen>(popup).UpdateUI();
        }
    }

    private static readonly MainBattleCanvas.Popup[] PackagePopups =
    [
        MainBattleCanvas.Popup.ChuseokPackagePopup, MainBattleCanvas.Popup.WinterPackagePopup, MainBattleCanvas.Popup.GrowthPackagePopup,
        MainBattleCanvas.Popup.ChristmasPackagePopup, MainBattleCanvas.Popup.UpdatePackage01Popup, MainBattleCanvas.Popup.PickaxePackagePopup,
        MainBattleCanvas.Popup.NewYearPackagePopup, MainBattleCanvas.Popup.HammerPackagePopup, MainBattleCanvas.Popup.RankingPackagePopup,
        MainBattleCanvas.Popup.FamilyDayPackagePopup,
    ];

    private static void Count(ShopItem item)
    {
        Manager.AddShopData(item, 1);
        instance.UpdateShopItemData(item);
        PurchaseUpdate();
        TimeManager.SetSaveTime(0);
    }

    /// <summary>Refuses a fourth ad of the day, and one while the last still cools down.</summary>
    private static bool TryStartShiningCoolTime()
    {
        if (Save.shiningPackCount >= ShiningPackageDailyLimit)
        {
            GlobalNotice.SetGlobalNotice(WordDis.DailyPurchaseError.Text());
            return false;
        }

        var left = ShiningCoolTimeLeft();
        if (left <= TimeSpan.Zero) return true;

        var remaining = WordManager.GetRemainTimeString(left, WordManager.GetRemainTimeSplit(left));
        GlobalNotice.SetGlobalNotice(WordDis.GuildRewardDateError.Text(remaining));
        return false;
    }

    /// <summary>Of the last ShiningPackage; not positive once it may be watched again.</summary>
    public static TimeSpan ShiningCoolTimeLeft()
    {
        var index = GetShopLimitationIndex(ShopItem.ShiningPackage);
        if (!Tools.TryParseDate(Save.normalShopCoolTime[index], out var bought)) return TimeSpan.Zero;

        return bought.AddSeconds(GetShopRow(ShopItem.ShiningPackage).Limit) - TimeManager.serverTime;
    }

    private static void Pay(OrderedDictionary<Money, double> rewards)
    {
        Reward.Pay(rewards.Select(reward => new Reward(reward.Key, reward.Value)));
        GlobalNotice.SetGlobalNotice(WordDis.GotRewardNotice.Text(), LongNotice);
    }

    /// <summary>Ad removal is granted at once; every other store good waits in the purchase inbox.</summary>
    private static void Mail(ShopItem item, OrderedDictionary<Money, double> rewards, string? deliveryId)
    {
        var name = WordManager.GetWordName(item.ToString());
        if (item == ShopItem.AdRemove)
        {
            AdManager.instance.SetAdRemove();
            GlobalNotice.SetGlobalNotice(WordDis.ShopPurchaseCompleteNormal.Text(name), LongNotice);
            return;
        }

        var letter = new PostBoxManager.PostBoxInfo
        {
            moneyInfo = rewards,
            messages = [new(LocalizeTool.GetLanguageString(), WordDis.ShopPurchaseTitle.Text(name), "")],
        };
        var postBox = NanooManager.instance.postBoxManager;
        postBox.SendItem(PostBoxManager.PostType.Purchase, letter, PurchaseInboxDays, result =>
        {
            if (result == NanooManager.ProgressComplete) postBox.GetPostBoxInfo(PostBoxManager.PostType.Purchase, null);
        }, deliveryId);
        GlobalNotice.SetGlobalNotice(WordDis.ShopPurchaseComplete.Text(name), LongNotice);
    }

    /// <summary>The save's counter of the good's limit; null for a good that is never sold out.</summary>
    private static List<int>? Counter(ShopItem item) => item switch
    {
        ShopItem.WeeklyPack01 or ShopItem.WeeklyPack02 or ShopItem.WeeklyPack03 or ShopItem.WeeklyPack04 or ShopItem.WeeklyPack05
            or ShopItem.PickaxePackage01 or ShopItem.HammerPackage01 => Save.normalShopWeekly,
        ShopItem.MileagePackage01 or ShopItem.MileageCustomPackage01 or ShopItem.MileagePickaxePackage01
            or ShopItem.MileageHammerPackage01 => Save.mileageShopWeekly,
        ShopItem.ShiningPackagePlus or ShopItem.FarmPackage01 => Save.normalShopDaily,
        >= ShopItem.DiamondPackage01 and <= ShopItem.DiamondPackageMax => null,
        _ when GetItemShopType(item) == ShopType.Mileage => null,
        ShopItem.ShiningPackage => null,
        _ => Save.normalShopAccount,
    };
}
