using Moravoke.Game.Team;
using static Moravoke.Game.Team.PresetPopup;

namespace Moravoke.Game.Core;

internal static partial class GameTools
{
    public static PresetType GetPresetType(PresetContent presetContent) =>
        presetContent == PresetContent.None ? PresetType.Normal : (PresetType)DataManager.localData.contentPresetIndex[(int)presetContent];

    public static List<int> GetCompanionPresetInfo(PresetContent presetContent) => TeamSlots.Companions.For(presetContent);

    public static void SetCompanionPreset(PresetType type, PresetContent content, int index, int companionIndex) =>
        TeamSlots.Companions.Set(type, content, index, companionIndex);

    public static void SetOffCompanionPreset(PresetType type, PresetContent content, int index) =>
        TeamSlots.Companions.Clear(type, content, index);

    public static List<int> GetSkillPresetInfo(PresetContent presetContent) => TeamSlots.Skills.For(presetContent);

    public static void SetSkillPreset(PresetType type, PresetContent content, int index, int skillIndex) =>
        TeamSlots.Skills.Set(type, content, index, skillIndex);

    public static void SetOffSkillPreset(PresetType type, PresetContent content, int index) =>
        TeamSlots.Skills.Clear(type, content, index);

    public static List<int> GetBulletPresetInfo(PresetContent presetContent) => TeamSlots.Bullets.For(presetContent);

    public static void SetBulletPreset(PresetType type, PresetContent content, int index, int bulletIndex) =>
        TeamSlots.Bullets.Set(type, content, index, bulletIndex);

    public static void SetOffBulletPreset(PresetType type, PresetContent content, int index) =>
        TeamSlots.Bullets.Clear(type, content, index);

    public static List<int> GetStarPresetInfo(PresetContent presetContent) => TeamSlots.Stars.For(presetContent);

    public static void SetStarPreset(PresetType type, PresetContent content, int index, int starIndex) =>
        TeamSlots.Stars.Set(type, content, index, starIndex);

    public static void SetOffStarPreset(PresetType type, PresetContent content, int index) =>
        TeamSlots.Stars.Clear(type, content, index);
}
