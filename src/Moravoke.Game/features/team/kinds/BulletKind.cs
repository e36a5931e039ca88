/*
 * Describes bullets to the shared team code: which tab, popups, tables, save lists and texts
 * belong to them. It holds no state, since each property reads the save or the tables anew, and
 * the inherited members do the levelling, equipping and exchanging with what is returned here. An
 * item is an index that has to fit the rows, counts and levels alike.
 */
using Moravoke.Game.Missions;
using Moravoke.Game.Screens;
using static Moravoke.Game.Screens.MainBattleCanvas;

namespace Moravoke.Game.Team;

internal sealed class BulletKind : ShotKind
{
    public override TeamBuildingUI.RectType Tab => TeamBuildingUI.RectType.Bullet;
    public override Word Name => Word.Bullet;
    public override IReadOnlyList<BulletRow> Rows => CsvReader.bulletInfo;
    public override List<int> Counts => Save.bulletCount;
    public override List<int> Levels => Save.bulletLevel;
    /// <summary>
    /// LevelledKind.Of finds the kind by this popup or the next two, and throws if two kinds claim
    /// the same one.
    /// </summary>
    public override Popup InfoPopup => Popup.BulletInfo;
    public override Popup MergePopup => Popup.BulletMerge;
    public override Popup ChangePopup => Popup.BulletChangePopup;
    public override MoneyManager.Money SelectTicket => MoneyManager.Money.BulletSelectTicketS;
    public override Phrase DescriptionTitle => WordDis.BulletDescriptionText;
    public override WordDis BatchQuestion => WordDis.BatchLevelUpBulletNotice;
    public override Synergy Synergy => Synergy.Bullet;

    public override KindGuidance Guidance => new(LockContentManager.LockContent.TeamBulletTab, RedDot.CheckType.BulletBatchMerge);

    /// <summary>
    /// These slots carry no hero refresh, so equipping a bullet updates the mission display and
    /// leaves the hero's stats untouched.
    /// </summary>
    protected override TeamSlots Team => TeamSlots.Bullets;
    protected override IReadOnlyList<GradeValuesRow> RequireTable => CsvReader.bulletEnhanceRequireInfo;
    protected override IReadOnlyList<GradeValuesRow> HoldTable => CsvReader.bulletEnhanceBonusStat;
    protected override IReadOnlyList<LevelBonusRow> OptionTable => CsvReader.bulletLevelInfo;
    protected override MissionManager.RepeatMissionType EnhanceMission => MissionManager.RepeatMissionType.BulletEnhanceCount;

    public override Sprite? IconOf(int item) => ResourceManager.GetBulletIcon(Rows[item].Type);

    /// <summary>
    /// The level plays no part: a bullet's text depends on its type alone.
    /// </summary>
    public override string Describe(int item, int level) => WordManager.GetBulletDescription(Rows[item].Type);

    public override string KeyFigure(int item) => Synergy.PointsLine(GameTools.GetBulletCost(Rows[item].Type));

    public override IReadOnlyList<LevelOption> OptionsOf(int item) => OptionsOf(item, WordDis.BulletOptionInfo);

    /// <summary>
    /// Options count levels from 1 and the save from 0, so a saved level of 4 gives the notice for
    /// an option at level 5.
    /// </summary>
    public override string? OptionUnlockNotice(int item) => NoticeIfOptionOpened(item, WordDis.BulletOptionUnlock);
}
