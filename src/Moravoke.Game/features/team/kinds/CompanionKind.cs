/*
 * Describes companions to the shared team code, from tab and popups to tables, save lists and
 * texts. The inherited members level, equip and exchange them through these properties, which read
 * the save and tables on each call. Unlike the base kind, it also passes new stats on to the
 * companions in the field.
 */
using Moravoke.Game.Missions;
using Moravoke.Game.Screens;
using static Moravoke.Game.Screens.MainBattleCanvas;

namespace Moravoke.Game.Team;

internal sealed class CompanionKind : LevelledKind
{
    public override TeamBuildingUI.RectType Tab => TeamBuildingUI.RectType.Companion;
    public override Word Name => Word.Companion;
    public override IReadOnlyList<CompanionRow> Rows => CsvReader.companionInfo;
    public override List<int> Counts => Save.companionCount;
    public override List<int> Levels => Save.companionLevel;
    public override Popup InfoPopup => Popup.CompanionInfo;
    public override Popup MergePopup => Popup.CompanionMerge;
    public override Popup ChangePopup => Popup.CompanionChangePopup;
    /// <summary>
    /// An exchange takes two spare copies of a grade S item for one ticket: 5 copies become 3, and
    /// 2 become 0, which still counts as owned.
    /// </summary>
    public override MoneyManager.Money SelectTicket => MoneyManager.Money.CompanionSelectTicketS;
    public override Phrase DescriptionTitle => Word.Effect;
    public override WordDis BatchQuestion => WordDis.BatchLevelUpNotice;
    public override string MaxLevelText => "Lv.Max";
    public override Synergy Synergy => Synergy.Dragon;

    /// <summary>
    /// Names fingers for the tab, the card and the equip button; the batch button keeps the default
    /// of None.
    /// </summary>
    public override KindGuidance Guidance => new(LockContentManager.LockContent.TeamCompanionTab, RedDot.CheckType.CompanionBatchMerge)
    {
        Tab = GuideFinger.FingerType.CompanionTab,
        Card = GuideFinger.FingerType.HeldCompanion,
        Equip = GuideFinger.FingerType.CompanionEquipButton,
    };

    /// <summary>
    /// A change to these live slots copies the line-up to the hero, summons the companions again
    /// and rechecks the synergies.
    /// </summary>
    protected override TeamSlots Team => TeamSlots.Companions;
    protected override IReadOnlyList<GradeValuesRow> RequireTable => CsvReader.companionEnhanceRequireInfo;
    protected override IReadOnlyList<GradeValuesRow> HoldTable => CsvReader.companionEnhanceStat;
    protected override MissionManager.RepeatMissionType EnhanceMission => MissionManager.RepeatMissionType.CompanionEnhanceCount;

    public override string NameOf(int item) => WordManager.GetCompanionName(Rows[item].Name);

    public override Sprite? IconOf(int item) => ResourceManager.GetCompanionImage(Rows[item].Name);

    /// <summary>
    /// The level is passed on, so the text can differ from one level to the next.
    /// </summary>
    public override string Describe(int item, int level) => WordManager.GetCompanionDescription(Rows[item].Name, level);

    public override string KeyFigure(int item) => Synergy.PointsLine(GameTools.GetCompanionCost(Rows[item].Name));

    /// <summary>
    /// Updates the hero's stats first, then those of each companion in use. Without a hero both
    /// steps do nothing.
    /// </summary>
    public override void RefreshHero()
    {
        base.RefreshHero();
        Hero?.useCompanionInfo.ForEach(companion => companion.UpdateStat());
    }
}
