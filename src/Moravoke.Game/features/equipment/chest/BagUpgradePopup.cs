/*
 * Sells the chest's steps and shows the result. A press runs EnhanceBag, which pays through
 * ChestUpgrade.TryEnhance, then animates the ring and marks, celebrates if the level rose, and
 * redraws with UpdateUI. The state lives in the save behind ChestUpgrade; the page keeps none of
 * its own beyond what its parts display.
 */
using Moravoke.Game.Screens;

namespace Moravoke.Game.Equipment;

/// <summary>The page on which the chest is raised, step by step, and on which the odds of its levels are published.</summary>
[OpensAs(MainBattleCanvas.MenuPopup.BagUpgrade)]
internal sealed partial class BagUpgradePopup : MenuPage
{
    private const float FillSeconds = 0.5f;

    public override void OpenPopup()
    {
        // Hides a level-up show that was still running when the page was last closed, and sets the
        // ring and marks without any run-up.
        levelUpShow.SetActive(false);
        FillSteps(0);
    }

    public override void UpdateUI()
    {
        var row = ChestUpgrade.Row;
        bagUnit.ChangeSkin(ChestUpgrade.SkinAt(ChestUpgrade.Level));
        bagLevel.Text = $"Lv.{ChestUpgrade.Level}";
        foreach (var (step, mark) in marks.Index())
            mark.Stat.Text = $"{WordManager.GetStatName(row.StepStats[step])}\n{Percent(row.StepBonuses[step])}";

        bagStatText.Text = $"{WordManager.GetStatName(StatInfo.AllDamage)} : {Percent(ChestUpgrade.TotalBonus)}";
        odds.Show(ChestUpgrade.Level);
        enhanceButton.SetActive(ChestUpgrade.Level < ChestUpgrade.LastLevel);
        maxLevelText.SetActive(ChestUpgrade.Level >= ChestUpgrade.LastLevel);
        // The price is not drawn directly here: UpdatePrice is handed to the wallet, before the
        // wallet is given the currency of the present row.
        wallet.AddMoneyAction(UpdatePrice);
        wallet.ChangeMoney(row.Currency);
    }

    private static string Percent(double value) => StatBonus.Multiplier(StatInfo.AllDamage, value).Amount();

    /// <summary>
    /// The ring does not fill evenly: two steps give 0.41, not 0.5. When the last step is paid the
    /// level rises and the steps are cleared, so the count is 0 again and the ring runs back to
    /// empty.
    /// </summary>
    private static float GetGageAmount(int count) => count switch { 0 => 0, 1 => 0.25f, 2 => 0.41f, 3 => 0.57f, _ => 1 };

    private void UpdatePrice()
    {
        var row = ChestUpgrade.Row;
        enhanceButton.ShowPrice(ResourceManager.GetMoneyImage(row.Currency), PriceText(row.StepPrice), ChestUpgrade.CanEnhance);
        RedDotManager.instance.UpdateMainPopupRedDot(MainBattleCanvas.MenuPopup.BagUpgrade);

        // Late prices have more digits than any button is wide.
        static string PriceText(double price) =>
            price < 1e15 ? WordManager.GetStringNumber(price) : WordManager.GetSplitStringNumber(price);
    }

    private void EnhanceBag()
    {
        // Both are read before paying, because paying moves StepsDone. With three of four steps
        // done the mark is marks[3]; afterwards StepsDone is 0 and would point at the first mark.
        var (level, mark) = (ChestUpgrade.Level, marks[ChestUpgrade.StepsDone]);
        if (!ChestUpgrade.TryEnhance())
        {
            GlobalNotice.Refuse(WordDis.NotEnoughMoney.Text());
            enhanceButton.Node.Require<PressButtton>().ResetTouchDelayTime();
            return;
        }

        SoundManager.instance.PlaySfx(Sfx.UI_UpgradeSound);
        FillSteps(FillSeconds);
        After(FillSeconds, () =>
        {
            // The page can be closed during the half second of filling, and then neither the burst
            // nor the sound should follow.
            if (!IsOpen) return;
            mark.Effect.Play();
            SoundManager.instance.PlaySfx(Sfx.UI_SlotSound);
        });
        // The level differs from the one read above only when this payment was the last step of
        // its level.
        if (ChestUpgrade.Level > level) CelebrateLevel();
        UpdateUI();
    }

    private void CelebrateLevel()
    {
        bagEffect.Play(UIUnit.UiAnimation.Upgrade2);
        // The chest on the main canvas is told separately, since UpdateUI redraws only this page.
        MainCanvas.gearDesk.Chest.UpdateSummonBox();
        levelUpShow.StartUpgradeDirect(ChestUpgrade.Level);
        SoundManager.instance.PlaySfx(Sfx.UI_NewInfo);
        GlobalNotice.SetGlobalNotice(WordDis.EquipChestUpgradeText.Text());
    }

    /// <summary>Runs the ring and the marks to the steps that are done.</summary>
    private void FillSteps(float seconds)
    {
        // A second payment can come while the last run is still going. Without the kill, two
        // tweens would pull the same fill towards different ends.
        Tween.Kill(circleGageFront);
        circleGageFront.TweenFill(GetGageAmount(ChestUpgrade.StepsDone), seconds).SetEase(Ease.OutQuint);
        foreach (var (step, mark) in marks.Index())
        {
            // With two steps done, marks 0 and 1 run to full and the others to empty.
            Tween.Kill(mark);
            Tween.Between(mark, mark.Fill, step < ChestUpgrade.StepsDone ? 1 : 0, seconds, fill => mark.Fill = fill).SetEase(Ease.OutQuint);
        }
    }
}
