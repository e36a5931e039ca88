using Moravoke.Game.Screens;

namespace Moravoke.Game.Team;

internal sealed partial class TeamBuildingUI
{
    private readonly PageFrame frame;
    private readonly TeamStage stage;
    private readonly TabBar tabBar;
    private readonly GuideFinger[] tabFingers = [.. ItemKind.All.Select(kind => new GuideFinger(kind.Guidance.Tab))];

    /// <summary>
    /// Of the tabs, only the one in sight is built as the page opens, so that the four that it hides do not lengthen that frame.
    /// The others follow one a frame once the page has come up, or at once when the player turns to one before that.
    /// </summary>
    private readonly TabPanels<TeamTab> teamRectList;

    public TeamBuildingUI() : base(nameof(TeamBuildingUI))
    {
        tabBar = Kit.Tabs(ChangeRect, ItemKind.All.Count, index => ItemKind.All[index].Name);
        this.With(frame = Kit.Page(WordDis.SkillBuilding, tabBar)
            .Body(stage = new TeamStage().AlongTop(TeamTab.StageHeight)));
        teamRectList = new(ItemKind.All.Count, tab => Build((RectType)tab));
        foreach (var (button, kind, finger) in tabBar.Buttons.Zip(ItemKind.All, tabFingers))
            button.NamelessWhileLocked(kind.Guidance.Lock).With(finger).Dotted([kind.Guidance.BatchDot, .. kind.Guidance.TabDots]);
    }

    private IEnumerable<TeamTab> BuiltTabs => teamRectList.All;

    /// <summary>Hidden, behind the stage as every tab lies.</summary>
    private TeamTab Build(RectType tab)
    {
        TeamTab built = tab switch
        {
            RectType.Skill => new LevelledTab(ItemKind.Skill, WordDis.CurrentHoldSkill),
            RectType.Companion => new LevelledTab(ItemKind.Companion, WordDis.CurrentHoldCompanion),
            RectType.Riding => new MountTab(),
            RectType.Bullet => new LevelledTab(ItemKind.Bullet, WordDis.CurrentHoldBullet),
            _ => new LevelledTab(ItemKind.Star, WordDis.CurrentHoldStar),
        };
        frame.Body(built);
        return built;
    }
}
