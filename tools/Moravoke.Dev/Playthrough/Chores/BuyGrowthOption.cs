/*
 * Buys growth options strictly in list order: the first one still locked is the only candidate, so
 * a missing grade or price there holds back those behind it.
 */
namespace Moravoke.Dev;

internal sealed class BuyGrowthOption() : Chore(restSeconds: 2)
{
    private static GrowthOptionRow? Next =>
        CsvReader.growthOptionList.FirstOrDefault(option => !Save.growthOptionUnlock[option.RowIndex]) is { } next
        && next.RequiredGrade <= Training.Grade ? next : null;

    protected override bool IsWorthDoing => Next is { } option && Player.Holds(option.Currency) >= option.Price;

    protected override void Perform(Player player)
    {
        player.Open(MainBattleCanvas.MenuPopup.Enhance);
        player.TapAndAgree("Options/Option/Button");
    }
}
