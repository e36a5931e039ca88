namespace Moravoke.Game;

public sealed partial class TeamBuildingUI
{
    private readonly PageFrame frame;
    private readonly TeamStage stage;
    private readonly TabBar tabBar;
    private readonly GuideFinger[] tabFingers = [.. ItemKind.All.Select(kind => new GuideFinger(kind.Guidance.Tab))];
    private readonly TeamTab[] teamRectList =
    [
        new LevelledTab(ItemKind.Skill, WordDis.CurrentHoldSkill),
        new LevelledTab(ItemKind.Companion, WordDis.CurrentHoldCompanion),
        new MountTab(),
        new LevelledTab(ItemKind.Bullet, WordDis.CurrentHoldBullet),
        new LevelledTab(ItemKind.Star, WordDis.CurrentHoldStar),
    ];

    public TeamBuildingUI() : base(nameof(TeamBuildingUI))
    {
        tabBar = Kit.Tabs(ChangeRect, ItemKind.All.Select(kind => (Phrase)kind.Name));
        this.With(frame = Kit.Page(WordDis.SkillBuilding, tabBar)
            .Body(stage = new TeamStage().AlongTop(TeamTab.StageHeight))
            .Body(teamRectList));
        foreach (var (button, kind, finger) in tabBar.Buttons.Zip(ItemKind.All, tabFingers))
            button.NamelessWhileLocked(kind.Guidance.Lock).With(finger).Dotted([kind.Guidance.BatchDot, .. kind.Guidance.TabDots]);
    }
}
