/*
 * Draws the incubator popup from the save and answers its buttons. Enhancing goes through the
 * level board, which is handed the actual level-up and the redraw as functions. Hatching ends in
 * FarmManager.SummonSheep, whether it is reached by the hatch button or through an advertisement,
 * and UpdateUI then shows the counts that are left. Methods that change the save must redraw
 * afterwards, since the controls do not follow it by themselves.
 */
using Moravoke.Game.Shop;
using static Moravoke.Game.Farm.FarmManager;

namespace Moravoke.Game.Farm;

/// <summary>
/// The incubator: its level and the bonus that it gives, and the three ways to hatch a sheep: the day's free egg, a ticket, or
/// the day's egg for an advertisement.
/// </summary>
[OpensAs(FarmCanvas.Popup.IncubatorInfoPopup)]
internal sealed partial class IncubatorInfoPopup : PopupScreen
{

    private static FarmCanvas Farm => FarmCanvas.instance!;

    private static DataManager.Data Save => DataManager.localData;

    private static int Level => Save.farmObjectLevel[(int)ObjectType.Incubator];

    public override void OpenPopup() => board.Opened();

    public override void UpdateUI()
    {
        UpdateBuildingInfo();
        // The advertisement button disappears with the last egg of its count, while the hatch
        // button stays and only looks unable.
        adsSummon.SetActive(Save.farmSheepAdsSummonCount > 0);
    }

    public void UpdateBuildingInfo()
    {
        board.Show(CsvReader.Table<FarmLevelRow>(CsvReader.CsvList.FarmIncubatorInfo), Level,
            ResourceManager.GetFarmObjectImage(ObjectType.Incubator, GetObjectSkinLevel(ObjectType.Incubator)));
        // While a free egg is left, the pill shows the free count in place of a price and the
        // button looks able even without a ticket. The early return keeps the ticket lines below
        // from overwriting that.
        if (Save.farmSheepFreeSummonCount >= 1)
        {
            summonCost.Show(null, $"{WordDis.FreeOfCharge.Text()} {Save.farmSheepFreeSummonCount} / {DailyFreeSummonCount}", true);
            summonButton.LooksUnable = false;
            return;
        }

        summonCost.Show(Money.SheepSummonTicket, 1);
        summonButton.LooksUnable = MoneyManager.instance.GetMoney(Money.SheepSummonTicket) < 1;
    }

    public override void ClosePopup() => board.Closed(() => Farm.PlayUpgradeEffect(ObjectType.Incubator));

    public void EnhanceBuilding()
    {
        // The level-up and the skin level are passed as functions, not values, because the skin
        // can change with the level and has to be read when the board asks. If the board reports
        // failure, the sound, the farm's refresh and the dots are all skipped.
        if (!board.LevelUp(() => TryLevelUp(ObjectType.Incubator), () => GetObjectSkinLevel(ObjectType.Incubator), UpdateUI)) return;

        SoundManager.instance.PlaySfx(Sfx.UI_UpgradeSound);
        Farm.AfterLevelUp();
        UpdateDots();
    }

    /// <summary>
    /// Refreshes the dots of both screens at once instead of waiting for the manager's next pass,
    /// since a level or an egg can change the main screen's dots as well as this popup's.
    /// </summary>
    private static void UpdateDots()
    {
        FarmRedDotManager.instance?.UpdateMainRedDot(FarmRedDotManager.MainType.Main);
        FarmRedDotManager.instance?.UpdatePopupRedDot(FarmRedDotManager.PopupType.IncubatorInfoPopup);
    }

    /// <summary>The day's free egg goes first; then a ticket.</summary>
    public void SummonSheep()
    {
        // Refuses only when both ways are closed: no ticket but 1 free egg goes on, and so does 1
        // ticket with no free egg.
        if (MoneyManager.instance.GetMoney(Money.SheepSummonTicket) <= 0 && Save.farmSheepFreeSummonCount < 1)
        {
            GlobalNotice.Refuse(WordDis.NotEnoughMoney.Text());
            return;
        }

        MoneyManager.instance.UseMoney(Money.SheepSummonTicket, 1);
        SoundManager.instance.PlaySfx(Sfx.Cast_Light);
        FarmManager.SummonSheep();
        UpdateUI();
        UpdateDots();
    }

    public void SummonAdsSheep()
    {
        if (Save.farmSheepAdsSummonCount < 1)
        {
            GlobalNotice.SetGlobalNotice(WordDis.EnoughSummonCount.Text());
            return;
        }

        // A player for whom advertisements are removed gets the egg at once, without the question,
        // but it still comes off the same daily count.
        if (AdManager.CheckAdRemove())
        {
            Hatch();
            return;
        }

        this.Ask(Word.Notification, WordDis.AdvertiseSummonNotice.Text(Word.Sheep.Text().Highlighted(), "1".Highlighted()),
            () => AdManager.instance.ShowRewardAd(Hatch));

        // The advertisement may pay after the popup has gone; the egg is owed all the same.
        void Hatch()
        {
            // Checked again because time passes between the question and the payment. If two
            // payments arrive with a count of 1, the first takes it to 0 and the second ends here,
            // so the count does not fall below zero.
            if (Save.farmSheepAdsSummonCount < 1) return;

            // Taken off before the redraw, so that UpdateUI sees the new count: going from 1 to 0
            // hides the advertisement button.
            Save.farmSheepAdsSummonCount--;
            FarmManager.SummonSheep();
            if (this.Exists() && IsOpen) UpdateUI();
        }
    }

    private static void OpenSummonInfoPopup() => Farm.OpenPopup(FarmCanvas.Popup.FarmSummonInfoPopup);
}
