namespace Moravoke.Game;

public abstract partial class WorkPanel
{
    private const float Margin = 26;

    private readonly Label hourRewardCount;
    private readonly WorkTimeGauge rewardTime;

    /// <param name="name">Of its node, and of its picture below "Sprite/UI/Work/".</param>
    protected WorkPanel(string name, Workplace workplace, RedDot.CheckType rewardDot) : base(name)
    {
        (Workplace, RewardDot) = (workplace, rewardDot);
        this.Fill().Hidden().With(
            new Image("View", Assets.Sprite($"Sprite/UI/Work/{name}")).AlongTop(1600, inset: 20, sides: Margin).With(
                new TutorialZofUnit().Playing(UIUnit.UiAnimation.Idle1).Mirrored().Scaled(1.5f).At(-330, -620),
                Kit.Row(
                        Kit.RoundButton("Icon/Book", Word.Management, () => Open(InfoPopupId)).Named("Info"),
                        Kit.RoundButton("Icon/Gift", Word.Package, () => Open(PackagePopupId)).Named("Package"))
                    .Spaced(50).Hugging().At(Anchor.TopRight, -60, -50)),
            Kit.Column(
                    Kit.ListRow(
                        150,
                        Kit.Text(WordDis.RewardPerHour).Aligned(Anchor.Left).Growing(),
                        Kit.Icon(ResourceManager.GetMoneyImage(workplace.Currency), 100),
                        hourRewardCount = Kit.Text(size: 60).Named("Hourly").Fitted()),
                    Kit.Heading(WordDis.WorkTime),
                    rewardTime = new WorkTimeGauge(),
                    Kit.Row(Kit.Button(Word.Reward, Tone.Green, () => Open(RewardPopupId)).Named("Reward").Wide(560).Dotted(rewardDot)))
                .Spaced(36).Padded(70).Gathered(Anchor.Center).Rigid().On(Surface.Panel).Fill(Margin, 1650, Margin, 20));
    }
}
