/*
 * Supplies what the shared team code needs to handle stars: tables, saved lists, popups, words and
 * the star texts. Equipping and unequipping come from ShotKind, which reloads the hero after each.
 * Rows are addressed by item index, while icons, descriptions and points are looked up by the
 * row's Type.
 */
using Moravoke.Game.Missions;
using Moravoke.Game.Screens;
using static Moravoke.Game.Screens.MainBattleCanvas;

namespace Moravoke.Game.Team;

internal sealed class StarKind : ShotKind
{
    public override TeamBuildingUI.RectType Tab => TeamBuildingUI.RectType.Star;
    public override Word Name => Word.Star;
    public override IReadOnlyList<StarRow> Rows => CsvReader.starInfo;
    public override List<int> Counts => Save.starCount;
    public override List<int> Levels => Save.starLevel;
    public override Popup InfoPopup => Popup.StarInfoPopup;
    public override Popup MergePopup => Popup.StarMergePopup;
    public override Popup ChangePopup => Popup.StarChangePopup;
    public override MoneyManager.Money SelectTicket => MoneyManager.Money.StarSelectTicketS;
    public override Phrase DescriptionTitle => WordDis.StarDescriptionText;
    public override WordDis BatchQuestion => WordDis.BatchLevelUpStarNotice;
    public override Synergy Synergy => Synergy.Star;

    /// <summary>
    /// PresetKind takes its lock for stars from here, so this value also decides when the preset
    /// rows open.
    /// </summary>
    public override KindGuidance Guidance => new(LockContentManager.LockContent.TeamStarTab, RedDot.CheckType.StarBatchMerge);

    protected override TeamSlots Team => TeamSlots.Stars;
    protected override IReadOnlyList<GradeValuesRow> RequireTable => CsvReader.starEnhanceRequireInfo;
    protected override IReadOnlyList<GradeValuesRow> HoldTable => CsvReader.starEnhanceBonusStat;
    /// <summary>
    /// ShotKind searches this by the row's key; a star without a row there has no options.
    /// </summary>
    protected override IReadOnlyList<LevelBonusRow> OptionTable => CsvReader.starLevelInfo;
    protected override MissionManager.RepeatMissionType EnhanceMission => MissionManager.RepeatMissionType.StarEnhanceCount;

    public override Sprite? IconOf(int item) => ResourceManager.GetStarIcon(Rows[item].Type);

    public override string Describe(int item, int level) => WordManager.GetStarDescription(Rows[item].Type, level);

    /// <summary>
    /// Synergy is both a property and a type here; PointsLine is static, so the type is meant.
    /// </summary>
    public override string KeyFigure(int item) => Synergy.PointsLine(GameTools.GetStarCost(Rows[item].Type));

    /// <summary>
    /// Calls ShotKind's two-argument overload, not itself. Levels 5 and -1 with bonuses 10 and 20
    /// give one line, for level 5 with 10.
    /// </summary>
    public override IReadOnlyList<LevelOption> OptionsOf(int item) => OptionsOf(item, WordDis.StarOptionInfo);

    public override string? OptionUnlockNotice(int item) => NoticeIfOptionOpened(item, WordDis.StarOptionUnlock);
}
