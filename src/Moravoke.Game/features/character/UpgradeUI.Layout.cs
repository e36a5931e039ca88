namespace Moravoke.Game;

public sealed partial class UpgradeUI
{
    private const float TabsHeight = 130;

    private readonly TrainingUI trainingUI;
    private readonly TabBar tabs;
    private readonly Image artifactLock;

    public UpgradeUI() : base(nameof(UpgradeUI))
    {
        var page = Kit.Page(WordName.EnhanceMenu, Close)
            .Header(new MoneyRect(MoneyManager.Money.Coin), new MoneyRect(MoneyManager.Money.Jewel), Kit.CloseButton(Close))
            .Body(
                (trainingUI = new TrainingUI(SetZoffyBankOptionPercent)).Fill(0, 0, 0, TabsHeight + 16),
                tabs = Kit.Tabs(ChangeTabRect, Word.Training, Word.Artifact).AlongBottom(TabsHeight, inset: 20, sides: Kit.Gap));

        // The main screen's own bar stays, in the place of the page's.
        page.Bottom.SetActive(false);
        tabs.Buttons[(int)RectType.Artifact].With(artifactLock = Kit.Icon(Kit.Art("Lock"), 84).Named("Lock").At(0, 6));
        tabs.Buttons[(int)RectType.Training].Dotted(RedDot.CheckType.GrowthEnhanceAll, RedDot.CheckType.GrowthOptionAll);
        this.With(page);
    }
}
