using Moravoke.Game.Missions;

namespace Moravoke.Game.UI;

// The pictures of passes and achievements.
internal static partial class ResourceManager
{
    public static Sprite? GetPassMainImage(MissionManager.PassMissionType type) => GetSprite($"Sprite/UI/Pass/{type.ToString()}/Main");

    public static Sprite? GetPassGaugeImage(MissionManager.PassMissionType type) => GetSprite($"Sprite/UI/Pass/{type.ToString()}/Gauge");

    public static Sprite? GetPassBigDecoImage(MissionManager.PassMissionType type) => GetSprite($"Sprite/UI/Pass/{type.ToString()}/Deco/Big");

    public static Sprite? GetPassSmallDecoImage(MissionManager.PassMissionType type) => GetSprite($"Sprite/UI/Pass/{type.ToString()}/Deco/Small");

    public static Sprite? GetCollectionDecoBoardImage(AchievementPopup.AchievementType type) =>
        GetSprite($"Sprite/UI/Achievement/{type.ToString()}/Deco");

    public static Sprite? GetCollectionBoardImage(AchievementPopup.AchievementType type, bool isOn) =>
        OnOff($"Sprite/UI/Achievement/{type.ToString()}/", isOn);
}
