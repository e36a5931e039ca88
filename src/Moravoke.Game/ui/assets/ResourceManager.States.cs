/*
 * Turns a flag into one of two file names in a board's folder.
 */
namespace Moravoke.Game.UI;

// Boards that come in a lit and an unlit form.
internal static partial class ResourceManager
{
    public static Sprite? GetSkillAutoImage(bool isOn) => OnOff("Sprite/UI/SkillAuto/", isOn);

    public static Sprite? GetChapterSelectBoard(bool isOn) => OnOff("Sprite/UI/ChapterBoard/", isOn);

    /// <summary>
    /// Its files are named Yes and No, so it cannot go through OnOff.
    /// </summary>
    public static Sprite? GetSynergySkillGaugeImage(bool isOn) =>
        GetSprite(isOn ? "Sprite/UI/SynergySkillGauge/Yes" : "Sprite/UI/SynergySkillGauge/No");

    /// <summary>
    /// Joined as it stands, so the prefix must end in a slash.
    /// </summary>
    private static Sprite? OnOff(string prefix, bool isOn) => GetSprite(prefix + (isOn ? "On" : "Off"));
}
