using Moravoke.Game.Screens;

namespace Moravoke.Game.Character;

/// <summary>A normal or content costume: how it looks with the hero's weapon, what owning it adds, and buying or wearing it.</summary>
[OpensAs(MainBattleCanvas.Popup.CostumeInfo)]
internal sealed class CostumeInfoPopup : PopupScreen
{
    /// <summary>In jewels, for a normal costume; content costumes are earned.</summary>
    public const int CostumeValue = 8000;

    private readonly CostumePreview costumeUnit;
    private readonly Label costumeName;
    private readonly StatRow costumeDescription;
    private readonly KitButton costumeEquipButton;
    private readonly Label costumeNotHeld;
    private readonly PriceButton purchaseButton;
    private Action? equipAction;

    public CostumeInfoPopup() : base(nameof(CostumeInfoPopup)) => this.With(Kit.Popup(
        Word.Info,
        Close,
        costumeUnit = new CostumePreview(),
        costumeName = Kit.Outlined(size: 64).Named("Name"),
        Kit.Column(Kit.Heading(WordDis.HoldEffect), costumeDescription = Kit.StatRow()).Spaced(18),
        Kit.Row(
            costumeEquipButton = Kit.Button(Word.Equip, Tone.Blue, () => equipAction?.Invoke()).Named("Equip")
                .Pointed(GuideFinger.FingerType.CostumeEquipButton),
            costumeNotHeld = Kit.Text(Word.NotHeld).Named("NotHeld").Tinted(Palette.Muted),
            purchaseButton = Kit.PriceButton(WordDis.PurchaseCostume, PurchaseSkin).Named("Purchase"))));

    /// <summary>Set by whoever opens the popup, before it opens.</summary>
    public CharacterUnit.CharCostumeName selectCostume { get; set; }

    private CostumeRow Row => CsvReader.characterSkin[(int)selectCostume];

    private bool IsOwned => DataManager.localData.skinUnlock[(int)selectCostume];

    /// <summary>What the equip button does: the page that opened the popup decides.</summary>
    public void SetEquipButtonAction(Action action) => equipAction = action;

    public override void OpenPopup() => UpdateUI();

    public override void UpdateUI()
    {
        costumeName.Text = WordManager.GetWordName(selectCostume.ToString());
        CostumeShop.ShowBonus(costumeDescription, Row.Stat, Row.DamageBonus);
        costumeUnit.Show(selectCostume.ToString());
        bool offered = !IsOwned && Row.Type == CharInfoUI.CostumeType.Normal;
        costumeEquipButton.SetActive(IsOwned);
        purchaseButton.SetActive(offered);
        costumeNotHeld.SetActive(!IsOwned && !offered);
        purchaseButton.ShowPrice(Money.Jewel, CostumeValue);
    }

    /// <summary>Buying does not wear it.</summary>
    public void PurchaseSkin() => CostumeShop.Buy(this, selectCostume, CostumeValue, UpdateUI);
}
