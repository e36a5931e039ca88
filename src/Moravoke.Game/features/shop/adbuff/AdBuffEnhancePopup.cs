/*
 * Shows the present and the next enhancement level side by side, with the chance and price of a
 * try, and carries the try out. A tap runs EnhanceButton, which checks top level, stage and money
 * and then asks for confirmation; only the confirmed Enhance spends, rolls and changes the save.
 * The level and the failure count live in the save, and the level is also the index of its row in
 * the enhancement table. UpdateEnhanceInfo redraws everything from there, so it has to run after
 * each change.
 */
using Moravoke.Game.Screens;

namespace Moravoke.Game.Shop;

/// <summary>Enhances the buff for jewels. Each failure raises the chance of the next try, until a success.</summary>
[OpensAs(MainBattleCanvas.Popup.AdBuffEnhancePopup)]
internal sealed class AdBuffEnhancePopup : PopupScreen
{
    private const int StarsInARow = 5;

    /// <summary>
    /// Created before the constructor body runs, which places these same images in the layout; they
    /// stay without a picture until ShowStars gives them one.
    /// </summary>
    private readonly Image[] beforeStars = Stars();
    private readonly Image[] afterStars = Stars();
    private readonly Label beforeOption;
    private readonly Label afterOption;
    private readonly Node chanceRect;
    private readonly Label chanceText;
    private readonly Node priceRect;
    private readonly Image priceIcon;
    private readonly Label priceText;
    private readonly KitButton enhanceButton;
    private readonly Image stageLock;
    private readonly Burst failEffect;

    public AdBuffEnhancePopup() : base(nameof(AdBuffEnhancePopup)) => this.With(Kit.Popup(
        Word.Transcendence,
        Close,
        Kit.Heading(WordDis.AdvertisementBuff),
        Kit.Row(
            Side("Before", beforeStars, beforeOption = Option()),
            Kit.Icon(Kit.Art("Next"), 90),
            Side("After", afterStars, afterOption = Option())).Spaced(16),
        chanceRect = Kit.Row(Kit.Text(WordDis.SuccessPercent).Growing().Aligned(Anchor.Left), chanceText = Kit.Text(size: 52).Named("Chance").Aligned(Anchor.Right).Wide(360))
            .Padded(30, 10).On(Surface.Well).Node,
        Kit.Paragraph(WordDis.AdBuffTranscendenceDescription, size: 40).Tinted(Palette.Muted),
        Kit.Column(
            priceRect = Kit.Row(priceIcon = Kit.Icon(sprite: null, 80), priceText = Kit.Text(size: 48).Named("PriceText").Aligned(Anchor.Left).Wide(480)).Node,
            Kit.Row(enhanceButton = Kit.Button(Word.Transcendence, Tone.Gold, EnhanceButton).Named("Transcend").Sized(380, 140)),
            stageLock = Kit.LockCover()).Spaced(10),
        failEffect = new Burst("MergeEffect").At(0, 120).Scaled(2.5f)));

    /// <summary>
    /// Null past the end of the table, where there is no next level.
    /// </summary>
    private static AdBuffEnhanceRow? Row(int level) =>
        level < CsvReader.advertisementBuffEnhanceInfo.Count ? CsvReader.advertisementBuffEnhanceInfo[level] : null;

    /// <summary>
    /// Levels count from 0, so a table of six rows has its top at level 5.
    /// </summary>
    private static bool IsTop(int level) => level >= CsvReader.advertisementBuffEnhanceInfo.Count - 1;

    /// <summary>Of the next try: the level's chance, raised by each failure since the last success.</summary>
    public static double GetEnhancePercent()
    {
        var save = DataManager.localData;
        var row = CsvReader.advertisementBuffEnhanceInfo[save.adBuffEnhanceLevel];
        // A row of 30% with 5% per failure gives 40% after two failures.
        return row.SuccessPercent + save.adBuffEnhanceFailCount * row.PercentPerFailure;
    }

    public override void UpdateUI() => UpdateEnhanceInfo();

    private static Image[] Stars() => [.. Enumerable.Range(0, StarsInARow).Select(_ => Kit.Icon(sprite: null, 50))];

    private static Label Option() => Kit.Text(size: 44).Named("Option").Tinted(Palette.Gain).Wrapped();

    private static ColumnLayout Side(string name, Image[] stars, Label option) =>
        Kit.Column(Kit.Row(stars).Named("Stars").Spaced(-4).Tall(56), option.Tall(120)).Named(name).Padded(16).On(Surface.Card).Growing();

    private static string Effect(AdBuffEnhanceRow row) => WordDis.AdBuffInfo.Text(WordManager.GetSplitStringNumber(row.Bonus.Value));

    private void UpdateEnhanceInfo()
    {
        var save = DataManager.localData;
        int level = save.adBuffEnhanceLevel;
        var row = CsvReader.advertisementBuffEnhanceInfo[level];
        bool isTop = IsTop(level);

        // ShowStars hides every star at level 0, so a buff not yet enhanced has an empty row on
        // the left.
        AdvertisementBuffPopup.ShowStars(beforeStars, level);
        AdvertisementBuffPopup.ShowStars(afterStars, isTop ? level : level + 1);
        // Level 0 has a row for the price and chance of the first try, but its bonus is shown as
        // no effect.
        beforeOption.Text = level == 0 ? WordDis.NoEffect.Text() : Effect(row);
        // Below the top the next row exists, so the null that Row can return does not occur here.
        afterOption.Text = isTop ? WordDis.MaxGradeComplete.Text() : Effect(Row(level + 1)!);
        chanceRect.SetActive(!isTop);
        priceRect.SetActive(!isTop);
        enhanceButton.SetActive(!isTop);
        // The cover tells of a missing stage only while there is still a level to reach.
        stageLock.SetActive(!isTop && row.StageNeeded > save.maxStage);
        // At the top the chance and price are hidden, so there is nothing left to fill in.
        if (isTop) return;

        // The label keeps the base chance and the part earned by failures apart, as in 30% +10%;
        // their sum is what GetEnhancePercent rolls with.
        var added = save.adBuffEnhanceFailCount * row.PercentPerFailure;
        chanceText.Text = $"{WordManager.GetStringNumber(row.SuccessPercent)}%"
            + (save.adBuffEnhanceFailCount > 0 ? WordManager.GetColorString($" +{WordManager.GetStringNumber(added)}%", Palette.Gain) : "");
        var held = MoneyManager.instance.GetMoney(row.Currency);
        priceIcon.Sprite = ResourceManager.GetMoneyImage(row.Currency);
        // Reads as held/needed, green once the price can be met.
        priceText.Text = $"{held:#,0}/{row.Price:#,0}";
        priceText.Color = held >= row.Price ? Palette.Gain : Palette.Loss;
    }

    private void EnhanceButton()
    {
        int level = DataManager.localData.adBuffEnhanceLevel;
        // Tested first because the top row has no further level to buy.
        if (IsTop(level))
        {
            GlobalNotice.SetGlobalNotice(WordDis.MaxLevelComplete.Text());
            return;
        }

        var row = CsvReader.advertisementBuffEnhanceInfo[level];
        if (row.StageNeeded > DataManager.localData.maxStage)
        {
            GlobalNotice.Refuse(WordDis.StageRequire.Text(GameTools.GetBracketedStageLabel(row.StageNeeded - 1)));
            return;
        }

        if (MoneyManager.instance.GetMoney(row.Currency) < row.Price)
        {
            GlobalNotice.Refuse(WordDis.NotEnoughMoney.Text());
            return;
        }

        // Taken from the same method as the roll, so the question states the chance that will be
        // used.
        var chance = GetEnhancePercent();
        var question = WordDis.AdBuffEnhanceWarning.Text(
            WordManager.GetWordName(row.Currency.ToString()).Highlighted(),
            $"{row.Price:#,0}".Highlighted(),
            $"{WordManager.GetStringNumber(chance)}%".Highlighted());
        // Below 100% the try can fail, so the question adds how much each failure raises the next
        // chance.
        if (chance < 100)
        {
            question += "\n\n" + WordManager.GetColorString(
                $"{WordDis.EnhanceAdjustedRate.Text()} : {WordManager.GetStringNumber(row.PercentPerFailure)}%", Palette.Loss);
        }

        // Nothing is spent yet; the row is kept with the question so that Enhance can tell which
        // level was agreed to.
        DefaultCanvas.instance.SetSelectPopup(Word.Transcendence.Text(), question, () => Enhance(row));
    }

    private void Enhance(AdBuffEnhanceRow row)
    {
        // The balance may have changed while the question stood open, so it is checked again just
        // before spending.
        if (MoneyManager.instance.GetMoney(row.Currency) < row.Price)
        {
            GlobalNotice.Refuse(WordDis.NotEnoughMoney.Text());
            return;
        }

        var save = DataManager.localData;
        // A confirmation counts only for the level it was asked at. If the question was for level
        // 2 and the save is already at 3, nothing is spent or rolled.
        if (save.adBuffEnhanceLevel != row.RowIndex) return;

        // Paid before the roll, so a failure costs as much as a success.
        MoneyManager.instance.UseMoney(row.Currency, row.Price);
        // Rolled before the level and the failure count change, since both feed the chance.
        if (Mathematics.CalPercentage(GetEnhancePercent()))
        {
            save.adBuffEnhanceLevel++;
            // The raised chance belongs to one level only; the next starts from its own base.
            save.adBuffEnhanceFailCount = 0;
            GlobalNotice.SetGlobalNotice(WordDis.TranscendenceSuccess.Text());
            Manager.AddUserData(UserData.AdBuffTranscendenceSuccess, 1);
            // Comes after the increment, so the celebration shows the level just reached.
            MainCanvas.OpenPopup<AdBuffEnhanceSuccessPopup>().Show(save.adBuffEnhanceLevel);
            SoundManager.instance.PlaySfx(Sfx.UI_UpgradeSound5);
        }
        else
        {
            save.adBuffEnhanceFailCount++;
            GlobalNotice.SetGlobalNotice(WordDis.TranscendenceFail.Text());
            Manager.AddUserData(UserData.AdBuffTranscendenceFail, 1);
            failEffect.Play(UIUnit.UiAnimation.Fail1);
            SoundManager.instance.PlaySfx(Sfx.UI_Defeat);
        }

        UpdateUI();
        // The buff's own popup may be open as well, and its stars come from the same level.
        MainCanvas.FindOpenPopup<AdvertisementBuffPopup>()?.UpdateUI();
        RedDotManager.instance.UpdateRedDot();
        // Runs after a failure too, since both outcomes share these closing steps.
        GameManager.instance?.character?.UpdateDataStat();
        TimeManager.SetSaveTime(0);
    }
}
