using Moravoke.Game.Farm;
using Moravoke.Game.Missions;
using Moravoke.Game.Screens;
using static Moravoke.Game.Screens.LockContentManager;
using static Moravoke.Game.Shop.ShopManager;

namespace Moravoke.Game.Shop;

/// <summary>
/// The card of one good: its rewards, its price, its limit, and whether it is sold out or locked. It hides its whole row when the
/// good is not offered. A good paid by an ad is bought on the card; any other opens the good's popup, which takes the price.
/// </summary>
internal sealed class ShopBoard : Component
{
    private const int MostRewards = 5;
    private const float RewardSize = 150, RewardGap = 12;
    private const float NameLeft = 290, NameGap = 24;

    /// <summary>What the name, the picture and the button leave of the card's width to the rewards.</summary>
    private const float RewardMargins = 290 + 400;

    private readonly Label nameText;
    private readonly Label limitText;
    private readonly KitButton purchaseButton;
    private readonly Image soldOutRect;
    private readonly Label soldOutText;
    private readonly Image soldOutImage;
    private readonly Node lockImage;
    private readonly Label lockText;

    /// <summary>The board of the lock's words: a strip of its own along the card's foot, clear of the reward counts beneath.</summary>
    private readonly Node lockCaption;
    private readonly ItemRect[] rewardRectList =
        [.. Enumerable.Range(0, MostRewards).Select(index => new ItemRect(RewardSize).Named($"Reward{index}"))];
    private readonly Node rewardRow;
    private bool purchaseProgress;

    public ShopBoard(ShopItem item, Node masterRect) : base($"{item}")
    {
        (this.item, this.masterRect) = (item, masterRect);
        this.Tall(330).On(Surface.Card).With(
            Kit.Icon(ResourceManager.GetShopItemSprite(item), 250).Named("Picture").CenteredOn(Anchor.Left, 150),
            nameText = Kit.Text(size: 50).Named("Name").Aligned(Anchor.Left).Fill(NameLeft, 22, 40, 250),
            limitText = Kit.Text(size: 38).Named("Limit").Tinted(Palette.Muted).Aligned(Anchor.Right).Fill(290, 30, 40, 250),
            rewardRow = Kit.Row(rewardRectList).Named("Money").Spaced(RewardGap).Fill(290, 100, 400, 40).Node,
            purchaseButton = Kit.Button("", Tone.Gold, Purchase).Named("Purchase").Sized(330, 140).CenteredOn(Anchor.BottomRight, -200, 100),
            soldOutRect = Kit.Board(Surface.NightWell).Named("SoldOut").Tinted(Rgba.White.WithAlpha(0.75f)).Fill(4).Floating().With(
                soldOutImage = Kit.Icon("UI/Shop/SoldOut", 260).Named("Image"),
                soldOutText = Kit.Outlined(size: 64).Named("Text").Fill()),
            lockImage = Kit.Pressable("Lock", SetLockNotice).Fill(4).Floating().With(
                Kit.LockCover(),
                lockCaption = Kit.Board(Surface.NightCard).Named("Caption").AlongBottom(80, inset: 18, sides: 24).Hidden().With(
                    lockText = Kit.Outlined(size: 40).Named("Text").Fill(20, 0, 20, 0)).Node).Node);
        purchaseType = GetShopRow(item).PurchaseType;
        if (purchaseType == PurchaseType.Mileage)
        {
            purchaseButton.With(Kit.Icon(ResourceManager.GetMoneyImage(MileagePrice(item).Currency), 72).Named("PriceIcon")
                .CenteredOn(Anchor.Left, 56).Untouchable());
        }

        if (item == ShopItem.ShiningPackage) purchaseButton.Dotted(RedDot.CheckType.ShopShiningReward);
        if (item == ShopItem.ShiningPackagePlus) purchaseButton.Dotted(RedDot.CheckType.ShopShiningPlusReward);
    }

    public ShopItem item { get; }

    /// <summary>The row that holds the board; hiding it hides the board.</summary>
    public Node masterRect { get; }

    public PurchaseType purchaseType { get; }

    public bool IsSoldOut => soldOutRect.Node.Active;

    /// <summary>The reward slots, in order: a package's choice slots come first.</summary>
    public IReadOnlyList<ItemRect> RewardSlots => rewardRectList;

    /// <summary>Says on the lock what opens the good.</summary>
    public void ShowLockCaption(string text)
    {
        lockText.Text = text;
        lockCaption.SetActive(text != "");
    }

    /// <summary>Puts the card on a board of its own.</summary>
    public void SetBoard(Sprite? board)
    {
        if (board is not null && Node.Get<Image>() is { } image) image.Sprite = board;
    }

    /// <summary>Writes the time left of a good that cools down.</summary>
    public void ShowCoolTime(string text) => soldOutText.Text = text;

    public void UpdateShopBoard()
    {
        var row = GetShopRow(item);
        var save = DataManager.localData;
        bool locked = CheckShopBoardLock();
        nameText.Text = WordManager.GetWordName(item.ToString());
        ShowLimit(row);
        purchaseButton.Label.Text = PriceText(item, purchaseType);

        bool soldOut = ShopManager.instance.GetItemLimit(item);
        soldOutRect.SetActive(soldOut);
        purchaseButton.SetActive(!soldOut);
        soldOutText.SetActive(soldOut && item == ShopItem.ShiningPackage);
        soldOutImage.SetActive(soldOut && item != ShopItem.ShiningPackage);
        lockImage.SetActive(locked);

        bool shown = !locked && row.Shown;
        if (item == ShopItem.ShiningPackage) shown = !save.adRemover;
        else if (item == ShopItem.ShiningPackagePlus) shown = save.adRemover;
        else if (IsLevelPackage(item))
        {
            if (locked) nameText.Text += $" - {WordManager.GetColorString(WordDis.AchieveLevel.Text($"{row.LockValue:#,0}"), Palette.Rose)}";
            shown = !soldOut && (item == ShopItem.LevelPackage01
                ? save.charLevel >= row.LockValue - 1
                : ShopManager.instance.GetItemLimit(item - 1));
        }

        masterRect.SetActive(shown);

        UpdateRewardRect(row);
    }

    /// <summary>
    /// The level packages are offered one after another: each once the one before it is sold out, the first once the hero has
    /// its level. A package so offered may still wait for its own level, which its name then says in red.
    /// </summary>
    public static bool IsLevelPackage(ShopItem item) => item is >= ShopItem.LevelPackage01 and <= ShopItem.LevelPackage09;

    /// <summary>The store's text for a store good; a mileage good's price, red when the player is short of it; an ad's word.</summary>
    public static string PriceText(ShopItem item, PurchaseType type)
    {
        if (PurchaseManager.instance.TryGetPrice(item, out var price)) return price;

        return type switch
        {
            PurchaseType.Mileage when MileagePrice(item) is var cost =>
                WordManager.GetColorString(
                    WordManager.GetSplitStringMoneyNumber(cost.Currency, cost.Price),
                    MoneyManager.instance.GetMoney(cost.Currency) >= cost.Price ? Rgba.White : Palette.Rose),
            PurchaseType.Ads when item == ShopItem.ShiningPackagePlus => "FREE",
            PurchaseType.Ads => WordDis.WatchAdToGetReward.Text(),
            _ => WordDis.FreeOfCharge.Text(),
        };
    }

    public static ShopPriceRow MileagePrice(ShopItem item) => CsvReader.mileageShopPrice.First(row => row.key == item.ToString());

    public bool CheckShopBoardLock()
    {
        var row = GetShopRow(item);
        return row.LockType switch
        {
            LockType.Guide => row.LockValue >= MissionManager.GetGuideMissionLevel(),
            LockType.Stage => row.LockValue > DataManager.localData.maxStage,
            LockType.Level => row.LockValue - 1 > DataManager.localData.charLevel,
            _ => false,
        };
    }

    private void ShowLimit(ShopRow row)
    {
        limitText.SetActive(item != ShopItem.ShiningPackage && row.Limitation != Limitation.None);
        var save = DataManager.localData;
        bool mileage = GetItemShopType(item) == ShopType.Mileage;
        (List<int>? counts, WordDis sentence) = row.Limitation switch
        {
            Limitation.Week => (mileage ? save.mileageShopWeekly : save.normalShopWeekly, WordDis.ShopWeekPurchase),
            Limitation.Month => (mileage ? save.mileageShopMonthly : save.normalShopMonthly, WordDis.ShopMonthPurchase),
            Limitation.Account => (mileage ? save.mileageShopAccount : save.normalShopAccount, WordDis.ShopAccountPurchase),
            Limitation.Daily => (mileage ? save.mileageShopDaily : save.normalShopDaily, WordDis.ShopDailyPurchase),
            _ => (null, default),
        };
        if (counts is not null) limitText.Text = sentence.Text($"{counts[GetShopLimitationIndex(item)]}/{row.Limit}");

        // A long name shrinks short of the limit rather than running into it.
        var limitWidth = limitText.Node.Active ? limitText.PreferredSize.X + NameGap : 0;
        nameText.Fill(NameLeft, 22, 40 + limitWidth, 250);
    }

    private void UpdateRewardRect(ShopRow row)
    {
        var rewards = row.AllRewards;

        // A narrow card, as in a popup, shrinks a long row of rewards rather than letting it run under the button.
        var width = Node.Size.X > 0 ? Node.Size.X : PopupFrame.BodyWidth;
        var needed = rewards.Length * (RewardSize + RewardGap) - RewardGap;
        var scale = Math.Clamp((width - RewardMargins) / needed, 0.6f, 1);
        rewardRow.LocalScale = new(scale, scale, 1);
        foreach (var (index, slot) in rewardRectList.Index())
        {
            slot.SetActive(index < rewards.Length);
            if (index >= rewards.Length) continue;

            slot.ReadableAt(scale);

            var (name, amount) = rewards[index];
            if (Tools.TryParseEnum(name, out MoneyManager.Money money))
            {
                slot.Show(money, WordManager.GetStringNumber(amount));
            }
            else if (Tools.TryParseEnum(name, out ItemRect.ShopCustom _))
            {
                slot.ShowChoice(item, index);
                slot.SetMoneyAction(OpenChoices);
            }
            else
            {
                slot.ShowPicture(ResourceManager.GetMoneyImage(name));
            }
        }
    }

    /// <summary>Lets the player choose the package's rewards; the board keeps the choice and shows it.</summary>
    private void OpenChoices()
    {
        if (Seller.Current is not (var canvas, _, var choices)) return;

        var popup = canvas.GetPopup<CustomPackagePopup>(choices);
        popup.item = item;
        popup.SetConfirmAction(() =>
        {
            SetChoices(item, popup.popupSelectIndex);
            TimeManager.SetSaveTime(10);
            UpdateShopBoard();
        });
        canvas.OpenPopup(choices);
    }

    private void SetLockNotice()
    {
        if (LockNotice() is { } notice) GlobalNotice.Refuse(notice);
    }

    /// <summary>What opens the good, in a sentence; null for a good that nothing locks.</summary>
    public string? LockNotice()
    {
        var row = GetShopRow(item);
        return row.LockType switch
        {
            LockType.Stage => WordDis.StageRequire.Text(GameTools.GetBracketedStageLabel(row.LockValue - 1)),
            LockType.Guide => WordDis.OpenAtGuideMission.Text($"{row.LockValue:#,0}"),
            LockType.Level => WordDis.AchieveLevelOpenNotice.Text($"{row.LockValue:#,0}"),
            _ => null,
        };
    }

    private void Purchase()
    {
        if (IsSoldOut) return;

        if (lockImage.Active)
        {
            SetLockNotice();
            return;
        }

        if (ShopManager.instance.GetItemLimit(item))
        {
            GlobalNotice.SetGlobalNotice(WordDis.PurchaseCountError.Text());
            return;
        }

        if (purchaseProgress) return;

        purchaseProgress = true;
        if (purchaseType == PurchaseType.Ads)
        {
            if (AdManager.CheckAdRemove()) Reward();
            else
            {
                DefaultCanvas.instance.SetSelectPopup(
                    Word.Notification.Text(), WordDis.ADRewardNotice.Text(), () => AdManager.instance.ShowRewardAd(Reward));
            }
        }
        else if (!GetCustomShopDataCanPurchase(item))
        {
            GlobalNotice.SetGlobalNotice(WordDis.CanPurchaseSelectAllCustom.Text());
        }
        else
        {
            if (Seller.Current is (var canvas, var info, _)) canvas.OpenPopup<ShopItemInfoPopup>(info).Show(item);
        }

        purchaseProgress = false;
    }

    private void Reward()
    {
        ShopManager.instance.GetShopReward(item);
        PurchaseUpdate();
        EventLogManager.instance.AdEvent($"Shop_{item}");
    }

    /// <summary>Where a board's popups open: on the main screen, or on the farm, which has copies of its own, where there is none.</summary>
    private readonly record struct Seller(Canvas Canvas, Enum ItemInfo, Enum Choices)
    {
        public static Seller? Current => MainBattleCanvas.mainBattleCanvas is { } main
            ? new(main, MainBattleCanvas.Popup.ShopItemInfoPopup, MainBattleCanvas.Popup.CustomPackagePopup)
            : ShopManager.farmCanvas is { } farm ? new(farm, FarmCanvas.Popup.ShopItemInfoPopup, FarmCanvas.Popup.CustomPackagePopup) : null;
    }
}
