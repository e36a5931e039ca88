/*
 * Shows one special costume and lets the player buy, enhance or wear it. The opener sets
 * selectCostumeIndex and selectLevel first; UpdateInfo then redraws everything from the save and
 * the level table. Two levels are in play: selectLevel decides the preview and the bonus shown,
 * while OwnLevel decides the price, the chance and the attempt itself. EnhanceSkin asks, takes the
 * money, settles the attempt against the save, redraws, and ends in EnhanceSuccessDirect or
 * EnhanceFailDirect.
 */
using Moravoke.Game.Screens;

namespace Moravoke.Game.Character;

/// <summary>A special costume: bought once, then raised level by level, each attempt likelier after every failure.</summary>
[OpensAs(MainBattleCanvas.Popup.SpecialCostumeInfoPopup)]
internal sealed class SpecialCostumeInfoPopup : PopupScreen
{
    /// <summary>
    /// In jewels. UpdateInfo shows it and PurchaseSkin charges it, so the label and the cost stay
    /// equal.
    /// </summary>
    public const int SpecialPrice = 30000;

    private readonly Label skinName;
    private readonly Label skinLevel;
    private readonly CostumePreview skinUnit;
    private readonly Button levelPreviousButton;
    private readonly Button levelNextButton;
    private readonly StatRow skinEffect;
    private readonly Node normalButtonRect;
    private readonly Label upgradePercent;
    private readonly PriceButton upgradeButton;
    private readonly Label upgradeMaxLevel;
    private readonly PriceButton purchaseButton;
    private readonly Burst upgradeFailDustUnit;

    public SpecialCostumeInfoPopup() : base(nameof(SpecialCostumeInfoPopup)) => this.With(Kit.Popup(
        Word.Info,
        Close,
        skinName = Kit.Outlined(size: 64).Named("Name"),
        Kit.Row(
            levelPreviousButton = Kit.IconButton("Icon/Minus", Tone.Blue, () => MoveLevel(-1)).Named("Previous"),
            skinUnit = new CostumePreview(480).Wide(560).With(upgradeFailDustUnit = new Burst("CostumeDust").At(Anchor.Bottom, 0, 60)),
            levelNextButton = Kit.IconButton("Icon/Plus", Tone.Blue, () => MoveLevel(1)).Named("Next")).Rigid(480).Spaced(20),
        skinLevel = Kit.Outlined(size: 52).Named("Level").Tinted(Palette.Gold),
        Kit.Text(WordDis.CostumeLevelDescription, 38).Named("LevelNotice").Tinted(Palette.Muted).Wrapped().Tall(100),
        Kit.Column(Kit.Heading(WordDis.HoldEffect), skinEffect = Kit.StatRow()).Spaced(18),
        normalButtonRect = Kit.Column(
            upgradePercent = Kit.Text(size: 42).Named("Percent").Highlighting(),
            upgradeMaxLevel = Kit.Outlined("MAX", 64).Named("MaxLevel").Tinted(Palette.Gold),
            Kit.Row(
                Kit.Button(Word.Equip, Tone.Blue, EquipCostume).Named("Equip"),
                upgradeButton = Kit.PriceButton(Word.Enhance, EnhanceSkin).Named("Enhance"))).Spaced(18).Node,
        purchaseButton = Kit.PriceButton(WordDis.PurchaseCostume, PurchaseSkin).Named("Purchase")));

    /// <summary>Set by whoever opens the popup, with <see cref="selectLevel"/>, before it opens.</summary>
    public int selectCostumeIndex { get; set; }

    /// <summary>The level being looked at, which browsing changes; an attempt always starts from the costume's own.</summary>
    public int selectLevel { get; set; }

    private static DataManager.Data Save => DataManager.localData;

    /// <summary>
    /// Levels count from zero, so the last one is Levels - 1, and a saved level of 4 reads as
    /// "Lv.5".
    /// </summary>
    private static int Levels => CsvReader.characterSpecialSkinLevelInfo.Count;

    /// <summary>
    /// The same number is the enum value and the index into the save's costume arrays, so the enum
    /// and those arrays must keep one order.
    /// </summary>
    private CharacterUnit.CharCostumeName Costume => (CharacterUnit.CharCostumeName)selectCostumeIndex;

    private bool IsOwned => Save.skinUnlock[selectCostumeIndex];

    private int OwnLevel => Save.skinLevel[selectCostumeIndex];

    public override void UpdateUI() => UpdateInfo();

    public void UpdateInfo()
    {
        // The selected level must exist in the table. MoveLevel keeps it so while browsing, but
        // the opener's first value is not checked here.
        var viewed = CsvReader.characterSpecialSkinLevelInfo[selectLevel];
        var own = CsvReader.characterSpecialSkinLevelInfo[OwnLevel];
        skinName.Text = WordManager.GetWordName(Costume.ToString());
        skinLevel.Text = $"Lv.{selectLevel + 1}";
        CostumeShop.ShowBonus(skinEffect, viewed.Stat, viewed.DamageBonus);
        skinUnit.Show(GameTools.GetCharSkinName(selectCostumeIndex, selectLevel), ShrinkOf(viewed.Look));
        levelPreviousButton.SetActive(selectLevel > 0);
        levelNextButton.SetActive(selectLevel + 1 < Levels);
        purchaseButton.SetActive(!IsOwned);
        normalButtonRect.SetActive(IsOwned);
        purchaseButton.ShowPrice(Money.Jewel, SpecialPrice);

        // Judged by the costume's own level, not the one in view: with 10 levels, an own level of
        // 9 shows MAX even while level 3 is being browsed.
        bool atTop = OwnLevel >= Levels - 1;
        upgradeButton.SetActive(!atTop);
        upgradePercent.SetActive(!atTop);
        upgradeMaxLevel.SetActive(atTop);
        upgradeButton.ShowPrice(own.Currency, own.Price);
        int failures = Save.skinEnhanceFailCount[selectCostumeIndex];
        // Base chance and failure bonus are written apart here. A base of 30 with 5 per failure
        // and 2 failures reads "30% +10%", where GetEnhancePercent returns their sum, 40. Without
        // failures the second figure is left out.
        upgradePercent.Text = $"{WordDis.SuccessPercent.Text()} {own.SuccessPercent}%"
            + (failures > 0 ? WordManager.GetColorString($" +{own.PercentPerFailure * failures}%", Palette.Gain) : "");
    }

    /// <summary>Browses the levels; past either end it stays.</summary>
    public void MoveLevel(int addLevel)
    {
        // UpdateInfo hides the arrow at either end; this check holds the range for any other
        // caller of this public method.
        int next = selectLevel + addLevel;
        if (next < 0 || next >= Levels) return;
        selectLevel += addLevel;
        UpdateInfo();
    }

    /// <summary>
    /// The chance of the next attempt in percent, reckoned from the costume's own level even when
    /// another is in view. The sum is not capped here.
    /// </summary>
    public double GetEnhancePercent()
    {
        var own = CsvReader.characterSpecialSkinLevelInfo[OwnLevel];
        return own.SuccessPercent + own.PercentPerFailure * Save.skinEnhanceFailCount[selectCostumeIndex];
    }

    /// <summary>
    /// Ownership is read from the save at each redraw, so the callback's UpdateInfo is what swaps
    /// the purchase button for the equip and enhance buttons.
    /// </summary>
    public void PurchaseSkin() => CostumeShop.Buy(this, Costume, SpecialPrice, () =>
    {
        SoundManager.instance.PlaySfx(Sfx.UI_GetReward);
        UpdateInfo();
    });

    public void EnhanceSkin()
    {
        // The table row and the chance are taken before the question and captured by the
        // confirmation, so the player pays the price and gets the odds that the question named.
        var own = CsvReader.characterSpecialSkinLevelInfo[OwnLevel];
        double chance = GetEnhancePercent();
        string Orange(string text) => WordManager.GetColorString(text, Palette.Accent);
        var question = WordDis.CostumeEnhanceWarning.Text(WordManager.GetWordName(Costume.ToString()),
            Orange(WordManager.GetMoneyName(own.Currency)), Orange(WordManager.GetStringNumber(own.Price)), Orange($"{chance}%"));
        // What a failure would add is mentioned only while the chance is still short of 100.
        if (chance < 100)
            question += "\n\n" + WordManager.GetColorString($"{WordDis.EnhanceAdjustedRate.Text()} : {own.PercentPerFailure}%", Palette.Loss);
        this.Ask(WordDis.CostumeEnhance, question, () =>
        {
            // The balance is checked on confirming, not on pressing the button, so the question
            // opens even without enough money. A refusal leaves before anything is spent or
            // rolled.
            if (MoneyManager.instance.GetMoney(own.Currency) < own.Price)
            {
                GlobalNotice.Refuse(WordDis.NotEnoughMoney.Text());
                return;
            }

            // Payment comes before the roll, so a failed attempt costs as much as a successful
            // one.
            MoneyManager.instance.UseMoney(own.Currency, own.Price);
            bool success = LuckyAttempt.Settle(
                Mathematics.CalPercentage(chance), Save.skinLevel, Save.skinEnhanceFailCount, selectCostumeIndex);
            // Read again after the attempt, so the view returns to the costume's own level,
            // wherever the player had browsed.
            selectLevel = OwnLevel;
            UpdateInfo();
            // The info page may not be open and the hero may not exist, so both refreshes are
            // optional.
            MainCanvas.FindOpenPage<CharInfoUI>()?.UpdateUI();
            GameManager.instance?.character?.UpdateDataStat();
            TimeManager.SetSaveTime(0);
            // The effects come last because the failure animation plays on the preview that
            // UpdateInfo has just shown again.
            if (success) EnhanceSuccessDirect();
            else EnhanceFailDirect();
        });
    }

    public void EnhanceSuccessDirect()
    {
        MainCanvas.OpenPopup<CostumeEnhanceCompletePopup>(complete => complete.selectCostumeIndex = selectCostumeIndex);
        // The skin's name depends on level as well as costume, so the hero is given the chance to
        // change looks along with the stats.
        if (GameManager.instance?.character is { } hero)
        {
            hero.UpdateDataStat();
            hero.ChangeSkin();
        }

        GlobalNotice.SetGlobalNotice(WordDis.CostumeEnhanceSuccess.Text(WordManager.GetWordName(Costume.ToString())));
        SoundManager.instance.PlaySfx(Sfx.UI_UpgradeSound5);
    }

    /// <summary>From the third look on a costume carries more than it did, and the preview steps back to show it whole.</summary>
    internal static float ShrinkOf(int look, float shrink = 0.8f) => look >= 3 ? shrink : 1;

    public void EnhanceFailDirect()
    {
        upgradeFailDustUnit.Play(UIUnit.UiAnimation.Fail1);
        skinUnit.Unit.SetAnimation(EntityUIUnit.AnimationName.Dead1);
        // Without this the preview would not be sent back to its looping idle once the fall has
        // ended.
        skinUnit.Unit.AddCompleteAction(EntityUIUnit.AnimationName.Dead1, () => skinUnit.Unit.SetAnimation(EntityUIUnit.AnimationName.Idle1, loop: true));
        GlobalNotice.SetGlobalNotice(WordDis.CostumeEnhanceFail.Text(WordManager.GetWordName(Costume.ToString())));
        SoundManager.instance.PlaySfx(Sfx.Boom_Fire);
    }

    public void EquipCostume()
    {
        // The button is hidden for a costume not owned, but the method is public and so checks for
        // itself.
        if (!IsOwned) return;
        CostumeShop.Wear(Costume);
        MainCanvas.FindOpenPage<CharInfoUI>()?.UpdateUI();
        Close();
    }
}
