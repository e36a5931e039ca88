namespace Moravoke.Game;

public sealed partial class UpgradeUI
{
    public readonly TrainingUI trainingUI;
    private readonly TabBar tabs;
    private readonly Image artifactLock;
    public readonly ArtifactUI artifactUI;

    public UpgradeUI() : base(nameof(UpgradeUI))
    {
        tabs = Kit.Tabs(ChangeTabRect, Word.Training, Word.Artifact);
        tabs.Buttons[(int)RectType.Artifact].With(artifactLock = Kit.Icon(Kit.Art("Lock"), 84).Named("Lock"));
        tabs.Buttons[(int)RectType.Artifact].Pointed(GuideFinger.FingerType.ArtifactTab)
            .Dotted(RedDot.CheckType.ArtifactEnhanceAll, RedDot.CheckType.ArtifactMergeAll, RedDot.CheckType.ArtifactSummon);
        tabs.Buttons[(int)RectType.Training].Dotted(RedDot.CheckType.GrowthEnhanceAll, RedDot.CheckType.GrowthOptionAll);
        this.With(Kit.Page(WordName.EnhanceMenu, tabs)
            .Header(new MoneyRect(MoneyManager.Money.Coin), new MoneyRect(MoneyManager.Money.Jewel))
            .Body(trainingUI = new TrainingUI(SetZoffyBankOptionPercent), artifactUI = new ArtifactUI(tabs.SetActive)),
            artifactUI.FadeCover);
    }
}
