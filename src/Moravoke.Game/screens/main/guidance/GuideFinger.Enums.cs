/*
 * Names the controls a guide finger can stand on; GuideFinger shows a finger when the current
 * mission's list contains its kind and IsOfUse agrees.
 */
namespace Moravoke.Game.Screens;

internal sealed partial class GuideFinger
{
    /// <summary>The controls that a guide mission can point at, by the names that the finger table uses.</summary>
    public enum FingerType
    {
        /// <summary>
        /// None is -1 so that EquipChest starts at 0; inserting a name shifts the numbers after it.
        /// </summary>
        None = -1, EquipChest, GrowthIcon, GrowthTab, GrowthMaxEnhance, CanonButton, CanonEnhance, SummonIcon, SkillSummonTab,
        SkillSummonButton, TeamIcon, SkillTab, HeldSkill, SkillEquipButton, AutoSkillButton, ChestEnhanceIcon, ChestEnhanceButton,
        CompanionSummonTab, CompanionSummonButton, CompanionTab, HeldCompanion, CompanionEquipButton, BossChallenge, GrowthOptionUnlock,
        EquipmentGradeA, EquipmentAOption, EquipmentAOptionChange, AdvertisementBuffIcon, CapeButton, DiaGachaIcon,
        DiaGachaMultipleButton, DungeonIcon, GrowthDungeonTab, KeyDungeonStartButton, OptionDungeonStartButton, DailyDungeonTab,
        DailyDungeonStartButton, FortuneIcon, FortuneCompleteButton, ArtifactDungeonButton, ArtifactTab, ArtifactSummonButton,
        ArtifactEnhanceButton, SkillBatchEnhanceButton, MirrorDungeonStartButton, CharInfoIcon, CostumeTab, CostumeButton,
        /// <summary>
        /// GuideMissionComplete is special: up to mission 8 it points once the mission is reached,
        /// whereas other kinds stop then.
        /// </summary>
        CostumeEquipButton, ArenaTab, ArenaStartButton, GuideMissionComplete, EquipAutoSummonButton, EquipAutoSummonStartButton,
    }
}
