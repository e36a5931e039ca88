using Moravoke.Game.Missions;
using Moravoke.Game.Screens;

namespace Moravoke.Game.Character;

/// <summary>What the costume popups share: what a costume adds, buying one for jewels, and wearing one.</summary>
internal static class CostumeShop
{
    /// <summary>What owning the costume adds to the hero: the stat, and its bonus as a per cent.</summary>
    public static void ShowBonus(StatRow effect, StatInfo stat, double bonus)
    {
        effect.Name.Text = WordManager.GetStatName(stat);
        effect.Show(WordManager.GetSplitStatStringNumber(bonus, StatModType.PercentMulti, false));
    }

    /// <summary>Asks first. Buying does not wear it.</summary>
    public static void Buy(UiScreen asker, CharacterUnit.CharCostumeName costume, int price, Action bought)
    {
        var name = WordManager.GetWordName(costume.ToString());
        asker.Ask(WordDis.PurchaseCostume, WordDis.PurchaseCostumeNotice.Text(name), () =>
        {
            if (MoneyManager.instance.GetMoney(Money.Jewel) < price)
            {
                GlobalNotice.Refuse(WordDis.NotEnoughMoney.Text());
                return;
            }

            MoneyManager.instance.UseMoney(Money.Jewel, price);
            DataManager.localData.skinUnlock[(int)costume] = true;
            bought();
            MainBattleCanvas.mainBattleCanvas?.FindOpenPage<CharInfoUI>()?.UpdateUI();
            GameManager.instance?.character?.UpdateDataStat();
            TimeManager.SetSaveTime(10);
        });
    }

    public static void Wear(CharacterUnit.CharCostumeName costume)
    {
        DataManager.localData.charSkin = (int)costume;
        MissionManager.instance.AddGuideMissionData(MissionManager.GuideCountingMission.ChangeCostume, 1);
        if (GameManager.instance?.character is { } hero)
        {
            hero.UpdateDataStat();
            hero.ChangeSkin();
        }

        MainBattleCanvas.mainBattleCanvas?.mainBattleUI.UpdateCharImage();
        SoundManager.instance.PlaySfx(Sfx.UI_Decide);
        TimeManager.SetSaveTime(10);
    }
}
