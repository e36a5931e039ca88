/*
 * Shows one event costume and offers to wear it, to buy it, or neither, with a notice in that
 * case. UpdateUI makes the choice from the save and the Family Day lock, so it has to run again
 * after either changes. Both actions go through CostumeShop; the popup only checks ownership and
 * refreshes what is on screen.
 */
using Moravoke.Game.Screens;

namespace Moravoke.Game.Character;

/// <summary>An event costume: earned in its event, and two of them also sold while the Family Day event runs.</summary>
[OpensAs(MainBattleCanvas.Popup.EventCostumeInfoPopup)]
internal sealed class EventCostumeInfoPopup : PopupScreen
{
    /// <summary>
    /// In jewels, and the same for each costume in OnSale.
    /// </summary>
    public const int SpecialCostumePrice = 20000;

    private static readonly CharacterUnit.CharCostumeName[] OnSale =
        [CharacterUnit.CharCostumeName.CostumeSanta, CharacterUnit.CharCostumeName.CostumeNewYear];

    private readonly CostumePreview costumeUnit;
    private readonly Label costumeName;
    private readonly KitButton costumeEquipButton;
    private readonly Label costumeHeldNotice;
    private readonly PriceButton costumePurchaseButton;

    public EventCostumeInfoPopup() : base(nameof(EventCostumeInfoPopup)) => this.With(Kit.Popup(
        Word.Info,
        Close,
        costumeUnit = new CostumePreview(),
        costumeName = Kit.Outlined(size: 64).Named("Name"),
        costumeHeldNotice = Kit.Paragraph().Named("Notice").Tinted(Palette.Muted),
        Kit.Row(
            costumeEquipButton = Kit.Button(Word.Equip, Tone.Blue, EquipSelectCostume).Named("Equip"),
            costumePurchaseButton = Kit.PriceButton(WordDis.PurchaseCostume, PurchaseSkin).Named("Purchase"))));

    /// <summary>Set by whoever opens the popup, before it opens.</summary>
    public CharacterUnit.CharCostumeName selectCostume { get; set; }

    private bool IsOwned => DataManager.localData.skinUnlock[(int)selectCostume];

    /// <summary>The two costumes of the winter events are sold again while the Family Day event runs.</summary>
    private bool IsOffered => !IsOwned && OnSale.Contains(selectCostume) && !CheckEventLock();

    /// <summary>
    /// True while the event is closed, which is why IsOffered negates it.
    /// </summary>
    public static bool CheckEventLock() => LockContentManager.CheckCustomLock(LockContentManager.LockContent.FamilyDayEvent);

    public override void OpenPopup() => UpdateUI();

    public override void UpdateUI()
    {
        costumeName.Text = WordManager.GetWordName(selectCostume.ToString());
        costumeUnit.Show(selectCostume.ToString());
        costumeEquipButton.SetActive(IsOwned);
        costumePurchaseButton.SetActive(IsOffered);
        // Just one of the three shows: the equip button if owned, the price if on sale, and this
        // notice otherwise.
        costumeHeldNotice.SetActive(!IsOwned && !IsOffered);
        // The key is the costume's name plus Notice, such as CostumeSantaNotice, so a new event
        // costume needs a text under that key.
        costumeHeldNotice.Text = WordManager.GetWordDis($"{selectCostume}Notice");
        costumePurchaseButton.ShowPrice(Money.Jewel, SpecialCostumePrice);
    }

    /// <summary>
    /// Buy marks the costume as owned before it calls UpdateUI, so the price gives way to the equip
    /// button and the popup stays open.
    /// </summary>
    public void PurchaseSkin() =>
        CostumeShop.Buy(this, selectCostume, SpecialCostumePrice, UpdateUI);

    public void EquipSelectCostume()
    {
        if (!IsOwned) return;
        CostumeShop.Wear(selectCostume);
        // Wear does not redraw the hero page, so the worn frame and the hero's look are updated
        // here if that page is open.
        if (MainCanvas.FindOpenPage<CharInfoUI>() is { } page)
        {
            page.UpdateEventCostume();
            page.UpdateCharUnit();
        }

        Close();
    }
}
