using Moravoke.Game.Missions;
using Moravoke.Game.Screens;
using static Moravoke.Game.BattleView.CharacterRidingUnit;

namespace Moravoke.Game.Team;

/// <summary>Mounts have one slot. Their spare copies merge into the next mount of the table, and the last one's transcend it.</summary>
internal sealed partial class MountKind : ItemKind
{
    public override TeamBuildingUI.RectType Tab => TeamBuildingUI.RectType.Riding;
    public override Word Name => Word.Riding;
    public override MainBattleCanvas.Popup InfoPopup => MainBattleCanvas.Popup.RidingInfoPopup;
    public override IReadOnlyList<RidingRow> Rows => CsvReader.ridingInfo;
    public override List<int> Counts => Save.ridingCount;
    public override List<int> Levels => Save.ridingLevel;
    public override IReadOnlyList<int> Slots => [Save.useRidingIndex];

    public override KindGuidance Guidance => new(LockContentManager.LockContent.TeamRidingTab, RedDot.CheckType.RidingBatchMerge)
    {
        TabDots = [RedDot.CheckType.RidingTranscendence, RedDot.CheckType.RidingOptionMainButton],
    };

    public override IEnumerable<int> ItemsByGrade =>
        ByKey(Rows.Count, mount => Rows[mount].GradeIndex * (long)int.MaxValue * 2 + Rows[mount].Step, reversed: true);

    /// <summary>The look that the ridden mount wears: the chosen one, or else its own.</summary>
    public CustomSkin WornLook => Save.ridingSkinIndex >= 0 ? (CustomSkin)Save.ridingSkinIndex
        : Save.useRidingIndex >= 0 ? LookOf(Save.useRidingIndex)
        : CustomSkin.None;

    /// <summary>The mount's own look at its level.</summary>
    public CustomSkin LookOf(int mount) => Tools.ChangeEnum<CustomSkin>(GameTools.GetRidingSkinName(Rows[mount].Name, Levels[mount]));

    public override string NameOf(int item) => WordManager.GetWordName(LookOf(item).ToString());

    public override Sprite? IconOf(int item) => ResourceManager.GetRidingImage(LookOf(item));

    /// <summary>Its grade, with its step within the grade where there are several.</summary>
    public string RankOf(int mount) =>
        IsTopGrade(mount) ? WordDis.GradeName.Text(GradeOf(mount)) : WordDis.MountGradeStep.Text(GradeOf(mount), Rows[mount].Step);

    public string Describe(int mount) => WordManager.GetWordDis($"{Rows[mount].key}Info");

    /// <summary>What riding it gives.</summary>
    public StatBonus BonusOf(int mount) => IsTopGrade(mount) ? CsvReader.ridingTranscendenceInfo[Levels[mount]].Bonus : Rows[mount].Bonus;

    public override void Equip(int slot, int item)
    {
        bool hadRangeModifier = Hero?.entityInfo.attackRange.GetModifierCount() > 0;
        (Save.useRidingIndex, Save.ridingSkinIndex) = (item, (int)LookOf(item));
        Remount();
        MissionManager.instance.CheckUpdateMissionUI();
        if (hadRangeModifier) GameManager.instance?.FirstAttackBuff();
    }

    public override void Unequip(int slot)
    {
        (Save.useRidingIndex, Save.ridingSkinIndex) = (-1, -1);
        Remount();
    }

    private static void Remount()
    {
        Hero?.UpdateDataStat();
        Hero?.SetRiding(Save.useRidingIndex >= 0);
    }
}
