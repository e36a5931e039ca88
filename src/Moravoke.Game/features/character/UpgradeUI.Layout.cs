using Moravoke.Game.Screens;

namespace Moravoke.Game.Character;

internal sealed partial class UpgradeUI
{
    private readonly TabBar tabs;
    private readonly Image artifactLock;
    private readonly PageFrame frame;

    /// <summary>Training, which the page opens on; the artifacts, built when the player first turns to them.</summary>
    private readonly TabPanels<Component> panels;

    public UpgradeUI() : base(nameof(UpgradeUI))
    {
        tabs = Kit.Tabs(ChangeTabRect, Word.Training, Word.Artifact);
        tabs.Buttons[(int)RectType.Artifact].With(artifactLock = Kit.Icon(Kit.Art("Lock"), 84).Named("Lock"));
        tabs.Buttons[(int)RectType.Artifact].Pointed(GuideFinger.FingerType.ArtifactTab)
            .Dotted(RedDot.CheckType.ArtifactEnhanceAll, RedDot.CheckType.ArtifactMergeAll, RedDot.CheckType.ArtifactSummon);
        tabs.Buttons[(int)RectType.Training].Dotted(RedDot.CheckType.GrowthEnhanceAll, RedDot.CheckType.GrowthOptionAll);
        panels = new(2, Build);
        this.With(frame = Kit.Page(WordName.EnhanceMenu, tabs)
            .Header(new MoneyRect(MoneyManager.Money.Coin), new MoneyRect(MoneyManager.Money.Jewel)));
    }

    public TrainingUI trainingUI => (TrainingUI)panels[(int)RectType.Training];

    /// <summary>Built on first asking, as when the player turns to its tab.</summary>
    public ArtifactUI artifactUI => (ArtifactUI)panels[(int)RectType.Artifact];

    private Component Build(int tab)
    {
        if ((RectType)tab == RectType.Training)
        {
            var training = new TrainingUI(SetZoffyBankOptionPercent);
            frame.Body(training);
            return training;
        }

        var artifacts = new ArtifactUI(tabs.SetActive);
        frame.Body(artifacts);

        // The fade of a summon lies over the whole page.
        this.With(artifacts.FadeCover);
        artifacts.OpenPopup();
        return artifacts;
    }
}
