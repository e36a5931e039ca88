/*
 * Finds the pictures of passes, achievements, gifts and events by building their paths from names
 * and flags. Paths with an enum use the member's name as a folder, so renaming a member or moving
 * a folder breaks the match without a compile error. The on/off pictures pass their folder and the
 * flag to OnOff. The results are nullable, so callers must be ready for no picture.
 */
using Moravoke.Game.Missions;

namespace Moravoke.Game.UI;

// The pictures of passes and achievements.
internal static partial class ResourceManager
{
    /// <summary>
    /// PlayTime, for example, gives Sprite/UI/Pass/PlayTime/Main.
    /// </summary>
    public static Sprite? GetPassMainImage(MissionManager.PassMissionType type) => GetSprite($"Sprite/UI/Pass/{type.ToString()}/Main");

    public static Sprite? GetPassGaugeImage(MissionManager.PassMissionType type) => GetSprite($"Sprite/UI/Pass/{type.ToString()}/Gauge");

    public static Sprite? GetPassBigDecoImage(MissionManager.PassMissionType type) => GetSprite($"Sprite/UI/Pass/{type.ToString()}/Deco/Big");

    public static Sprite? GetPassSmallDecoImage(MissionManager.PassMissionType type) => GetSprite($"Sprite/UI/Pass/{type.ToString()}/Deco/Small");

    public static Sprite? GetCollectionDecoBoardImage(AchievementPopup.AchievementType type) =>
        GetSprite($"Sprite/UI/Achievement/{type.ToString()}/Deco");

    /// <summary>
    /// The path ends in a slash because it is only the folder; OnOff picks the picture in it by the
    /// flag.
    /// </summary>
    public static Sprite? GetCollectionBoardImage(AchievementPopup.AchievementType type, bool isOn) =>
        OnOff($"Sprite/UI/Achievement/{type.ToString()}/", isOn);

    /// <summary>
    /// The board's name goes into the path as it is, so it must match the picture's name.
    /// </summary>
    public static Sprite? GetDailyGiftBoardImage(string board) => GetSprite($"Sprite/UI/DailyGift/Board/{board}");

    public static Sprite? GetGuideMissionBoard(bool isOn) => OnOff("Sprite/UI/GuideMission/", isOn);

    public static Sprite? GetFortunePointBoard(bool isOn) => OnOff("Sprite/UI/FortunePoint/", isOn);

    public static Sprite? GetMissionBoardImage(bool isOn) => OnOff("Sprite/UI/Mission/Board/", isOn);

    public static Sprite? GetReturnEventBoard(bool isOn) => OnOff("Sprite/UI/ReturnEvent/Board/", isOn);

    public static Sprite? GetReturnEventBox(bool isOn) => OnOff("Sprite/UI/ReturnEvent/Box/", isOn);

    public static Sprite? GetMarbleButtonImage(bool isOn) => OnOff("Sprite/UI/Marble/Button/", isOn);

    public static Sprite? GetRouletteButtonImage(bool isOn) => OnOff("Sprite/UI/Roulette/Button/", isOn);

    public static Sprite? GetChuseokEventBoard(bool isOn) => OnOff("Sprite/UI/ChuseokEvent/Board/", isOn);

    public static Sprite? GetWinterEventBoard(bool isOn) => OnOff("Sprite/UI/WinterEvent/Board/", isOn);

    public static Sprite? GetNewYearEventBoard(bool isOn) => OnOff("Sprite/UI/NewYearEvent/Board/", isOn);

    public static Sprite? GetUpdateEventBoard(bool isOn) => OnOff("Sprite/UI/UpdateEvent/Board/", isOn);

    public static Sprite? GetSpringEventBoard(bool isOn) => OnOff("Sprite/UI/SpringEvent/Board/", isOn);

    /// <summary>
    /// On wins over special: a square that is both shows On, and Special appears only while it is
    /// off. The parentheses are needed, since + binds more tightly than the conditional.
    /// </summary>
    public static Sprite? GetMarbleBoardImage(bool isOn, bool isSpecial) =>
        GetSprite("Sprite/UI/Marble/Board/" + (isOn ? "On" : isSpecial ? "Special" : "Off"));
}
