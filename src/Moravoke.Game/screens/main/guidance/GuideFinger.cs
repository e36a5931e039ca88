using Moravoke.Game.Character;
using Moravoke.Game.Equipment;
using Moravoke.Game.Missions;
using Moravoke.Game.Summons;
using Moravoke.Game.Team;
using static Moravoke.Game.Screens.MainBattleCanvas;

namespace Moravoke.Game.Screens;

/// <summary>A hand that taps the middle of its parent while that is a step towards the current guide mission.</summary>
internal sealed partial class GuideFinger : Component
{
    /// <summary>Up to this mission a finger also shows how to collect the reward.</summary>
    private const int LastCollectingLesson = 8;

    /// <summary>The frames between two looks at whether something has come over the parent.</summary>
    private const int LookEvery = 4;

    private readonly UIUnit finger;

    /// <summary>Whether the guide wants this step taken now, covered or not.</summary>
    private bool wanted;

    private int framesToLook;

    public GuideFinger(FingerType kind) : base(nameof(GuideFinger))
    {
        guideFingerType = kind;
        this.Sized(0).Floating().Untouchable()
            .With(finger = new UIUnit("Skeleton/UI/GuideFinger", "Finger").Playing(UIUnit.UiAnimation.Idle1).Hidden());
    }

    public FingerType guideFingerType { get; set; }

    /// <summary>The item, slot or line that the parent stands for.</summary>
    public int customIndex01 { get; set; }

    public bool IsPointing => finger.Node.ActiveInTree;

    private static DataManager.Data Save => DataManager.localData;

    public void UpdateGuideFinger()
    {
        wanted = CheckGuideFinger();
        Point();
    }

    public bool CheckGuideFinger()
    {
        if (!MissionManager.InGuideChain) return false;

        if (guideFingerType == FingerType.GuideMissionComplete && MissionManager.GetGuideMissionLevel() <= LastCollectingLesson)
            return MissionManager.IsGuideReached;

        return GuideFingerManager.nowGuideFingerType.Contains(guideFingerType) && !MissionManager.IsGuideReached && IsOfUse(customIndex01);
    }

    protected override void OnEnabled()
    {
        GuideFingerManager.Register(this);
        UpdateGuideFinger();
    }

    protected override void OnStart() => UpdateGuideFinger();

    protected override void OnDisabled() => GuideFingerManager.Unregister(this);

    /// <summary>A popup, a page or the spotlight's shade may come over the parent between two refreshes.</summary>
    protected override void OnLateFrame()
    {
        if (!wanted || --framesToLook > 0) return;

        framesToLook = LookEvery;
        Point();
    }

    /// <summary>A hand never points at what the player cannot press: it waits while something covers the parent.</summary>
    private void Point() => finger.SetActive(wanted && !IsCovered());

    private bool IsCovered()
    {
        if (Node.Parent is not { } target) return false;

        var reached = UiQuery.HitTest(UiQuery.VisibleRect(target).Center);
        return reached is not null && !reached.IsUnder(target) && !target.IsUnder(reached);
    }

    private static bool IsShut(Popup popup) => mainBattleCanvas?.IsPopupOpen(popup) == false;

    private static bool IsSpare(ItemKind kind, int item) =>
        item >= 0 && item < kind.Rows.Count && kind.Owns(item) && !kind.IsEquipped(item);

    /// <summary>Without the reroll popup the mission cannot end, and these fingers would cover the gear for good.</summary>
    private static bool HasOptions(int slot) =>
        ScreenCatalog.Has(Popup.EquipmentOptionPopup) && Save.equipmentGrade[slot] >= (int)EquipmentManager.EquipmentGrade.A;

    private static bool IsAnotherTabChosen(SummonUI.Summon tab) =>
        mainBattleCanvas is { menuOpenInfo: MenuPopup.Summon } canvas && canvas.GetPage<SummonUI>().nowTab != tab;

    /// <summary>The line of the piece shown in the gear's information, while that piece is of grade A or better.</summary>
    private static bool AwaitsOptions(int line, bool empty) =>
        mainBattleCanvas?.FindOpenPopup<EquipmentInfoPopup>()?.selectEquipIndex is { } slot && HasOptions(slot)
        && (empty ? Save.equipmentOptionIndex[slot][line] < 0 : Save.equipmentOptionOpen[slot][line]);

    private bool IsOfUse(int index) => guideFingerType switch
    {
        FingerType.CanonButton or FingerType.CapeButton => IsShut(Popup.EnhanceInfo),
        FingerType.AdvertisementBuffIcon => IsShut(Popup.AdvertisementPopup),
        FingerType.DiaGachaIcon => IsShut(Popup.DiaGacha),
        FingerType.FortuneIcon => IsShut(Popup.FortunePopup),
        FingerType.CharInfoIcon => mainBattleCanvas is { menuOpenInfo: not MenuPopup.Info },
        FingerType.ArtifactTab => mainBattleCanvas?.FindOpenPage<UpgradeUI>()?.nowTab != UpgradeUI.RectType.Artifact,
        FingerType.ArtifactEnhanceButton => index == Artifacts.GuidedEnhance(),
        FingerType.SkillSummonTab => IsAnotherTabChosen(SummonUI.Summon.Skill),
        FingerType.CompanionSummonTab => IsAnotherTabChosen(SummonUI.Summon.Companion),
        FingerType.HeldSkill => IsSpare(ItemKind.Skill, index),
        FingerType.HeldCompanion => IsSpare(ItemKind.Companion, index),
        FingerType.GrowthOptionUnlock => Training.Grade >= CsvReader.growthOptionList[index].RequiredGrade,
        FingerType.GrowthTab => Training.StatOf(MissionManager.instance.GetCurrentGuideMissionType()) == index,
        FingerType.EquipmentGradeA => HasOptions(index),
        FingerType.CostumeButton =>
            index != 0 && Save.skinUnlock.ElementAtOrDefault(index) && mainBattleCanvas?.IsPopupOpen(Popup.CostumeInfo) != true,
        FingerType.EquipAutoSummonButton => IsShut(Popup.AutoSummon) && !EquipmentManager.instance.playAutoSummon,
        FingerType.EquipAutoSummonStartButton => !EquipmentManager.instance.playAutoSummon,
        FingerType.EquipmentAOption => AwaitsOptions(index, empty: false),
        FingerType.EquipmentAOptionChange => AwaitsOptions(index, empty: true),
        _ => true,
    };
}
