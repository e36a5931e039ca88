namespace Moravoke.Game.UI;

// Events, gifts and packages.
public static partial class ResourceManager
{
    public static Sprite? GetDailyGiftBoardImage(string board) => GetSprite($"Sprite/UI/DailyGift/Board/{board}");

    public static Sprite? GetDiaGachaFrame(string grade) => GetSprite($"Sprite/UI/DiaGacha/SelectBoard/{grade}");

    public static Sprite? GetDiaGachaBoardImage(string grade) => GetSprite($"Sprite/UI/DiaGacha/Board/{grade}");

    public static Sprite? GetGrowthPackageBoard(string pack) => GetSprite($"Sprite/UI/GrowthPackage/Board/{pack}");

    public static Sprite? GetChristmasCompleteImage(string complete) => GetSprite($"Sprite/UI/ChristmasEvent/Complete/{complete}");

    public static Sprite? GetChristmasMissionImage(string mission) => GetSprite($"Sprite/UI/ChristmasEvent/Mission/{mission}");

    public static Sprite? GetNewYearMissionImage(string mission) => GetSprite($"Sprite/UI/NewYear/Mission/{mission}");

    public static Sprite? GetFamilyDayMissionImage(string mission) => GetSprite($"Sprite/UI/FamilyDay/Mission/{mission}");

    public static Sprite? GetFamilyDayBackGroundImage(string type) => GetSprite($"Sprite/UI/FamilyDay/BackGround/{type}");
}
