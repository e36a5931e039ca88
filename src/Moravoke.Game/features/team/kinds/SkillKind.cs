/*
 * Supplies what the shared team code needs to handle skills: which tables, saved lists, popups and
 * words to use, plus the texts that only skills have. An item is an index into Rows, and Levels is
 * read with the same index. Level options sit in a table of their own, which OptionRows looks up
 * by the row's Skill for both OptionsOf and KeyFigure.
 */
using Moravoke.Game.Missions;
using Moravoke.Game.Screens;
using static Moravoke.Game.Screens.MainBattleCanvas;
using static Moravoke.Game.Combat.SkillInfo;

namespace Moravoke.Game.Team;

internal sealed class SkillKind : LevelledKind
{
    public override TeamBuildingUI.RectType Tab => TeamBuildingUI.RectType.Skill;
    public override Word Name => Word.Skill;
    public override IReadOnlyList<SkillRow> Rows => CsvReader.skillInfo;
    public override List<int> Counts => Save.skillCount;
    /// <summary>
    /// Stored from zero: a stored 0 is shown as Lv.1, hence the + 1 wherever it meets an option's
    /// level.
    /// </summary>
    public override List<int> Levels => Save.skillLevel;
    public override Popup InfoPopup => Popup.SkillInfo;
    public override Popup MergePopup => Popup.SkillMerge;
    public override Popup ChangePopup => Popup.SkillChangePopup;
    public override MoneyManager.Money SelectTicket => MoneyManager.Money.SkillSelectTicketS;
    public override Phrase DescriptionTitle => WordDis.SkillDescriptionText;
    public override WordDis BatchQuestion => WordDis.BatchLevelUpSkillNotice;

    public override KindGuidance Guidance => new(LockContentManager.LockContent.None, RedDot.CheckType.SkillBatchMerge)
    {
        TabDots = [RedDot.CheckType.EmptyUnlockSkillSlot],
        Tab = GuideFinger.FingerType.SkillTab,
        Card = GuideFinger.FingerType.HeldSkill,
        Equip = GuideFinger.FingerType.SkillEquipButton,
        Batch = GuideFinger.FingerType.SkillBatchEnhanceButton,
    };

    protected override TeamSlots Team => TeamSlots.Skills;
    protected override IReadOnlyList<GradeValuesRow> RequireTable => CsvReader.skillEnhanceRequireInfo;
    protected override IReadOnlyList<GradeValuesRow> HoldTable => CsvReader.skillEnhanceBonusStat;
    protected override MissionManager.RepeatMissionType EnhanceMission => MissionManager.RepeatMissionType.SkillEnhanceCount;

    public override Sprite? IconOf(int item) => ResourceManager.GetSkillIcon(Rows[item].Skill);

    public override int SlotOpensAt(int slot) => CsvReader.skillSlotOpenInfo[slot].OpensAtStage;

    public override string Describe(int item, int level) => WordManager.GetSkillDescription(Rows[item].Skill, level);

    public override string KeyFigure(int item)
    {
        double seconds = Rows[item].CoolTime;
        // Each option takes its percentage of the base time, so reductions add up instead of
        // compounding: 10 and 20 on 30 seconds save 3 + 6 = 9. A stored level of 4 counts options
        // up to level 5.
        double saved = OptionRows(item).Where(option => ShortensCoolTime(option) && option.level <= Levels[item] + 1)
            .Sum(option => option.optionValue / 100 * seconds);
        var line = FormattableString.Invariant($"{Word.CoolTime.Text()} : {seconds}{Word.Second.Text()}");
        // The base time stays as it is and the saving follows in colour. The cast to float drops
        // the rounding noise of the double sum, so 0.30000000000000004 prints as 0.3.
        return saved > 0 ? line + WordManager.GetColorString(FormattableString.Invariant($" (-{(float)saved})"), Palette.Loss) : line;
    }

    /// <summary>
    /// Options that the skill has not reached yet are listed too, each with its level; only rows of
    /// type None are dropped.
    /// </summary>
    public override IReadOnlyList<LevelOption> OptionsOf(int item) =>
    [
        .. OptionRows(item).Where(option => option.type != SkillOptionType.None)
            .Select(option => new LevelOption(option.level, WordManager.GetSkillLevelOptionInfo(Rows[item].Skill, option.type))),
    ];

    public override string? OptionUnlockNotice(int item) => NoticeIfOptionOpened(item, WordDis.SkillOptionUnlock);

    /// <summary>Also readies every skill at once.</summary>
    public override void RefreshHero()
    {
        base.RefreshHero();
        // The skill data is refreshed before the skills are initialised. With no hero, both calls
        // are skipped.
        Hero?.UpdateSkillData();
        Hero?.InitializeSkill();
    }

    private static bool ShortensCoolTime(SkillLevelOption option) =>
        option.type is SkillOptionType.SkillCoolTimeDecrease01 or SkillOptionType.SkillCoolTimeDecrease02;

    private IReadOnlyList<SkillLevelOption> OptionRows(int item) => CsvReader.skillLevelInfo.Row(Rows[item].Skill).Options;
}
