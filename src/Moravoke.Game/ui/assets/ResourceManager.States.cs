namespace Moravoke.Game.UI;

// Boards that come in a lit and an unlit form.
internal static partial class ResourceManager
{
    public static Sprite? GetSkillAutoImage(bool isOn) => OnOff("Sprite/UI/SkillAuto/", isOn);

    public static Sprite? GetChapterSelectBoard(bool isOn) => OnOff("Sprite/UI/ChapterBoard/", isOn);

    public static Sprite? GetGrowthOptionBoard(bool isOn) => OnOff("Sprite/UI/GrowthOptionBoard/", isOn);

    public static Sprite? GetGuideMissionBoard(bool isOn) => OnOff("Sprite/UI/GuideMission/", isOn);

    public static Sprite? GetFortunePointBoard(bool isOn) => OnOff("Sprite/UI/FortunePoint/", isOn);

    public static Sprite? GetMissionBoardImage(bool isOn) => OnOff("Sprite/UI/Mission/Board/", isOn);

    public static Sprite? GetDailyContentDifficultFlag(bool isOn) => OnOff("Sprite/UI/DailyDungeon/Flag/", isOn);

    public static Sprite? GetArenaMatchFrame(bool isOn) => OnOff("Sprite/UI/ArenaMatchFrame/", isOn);

    public static Sprite? GetReturnEventBoard(bool isOn) => OnOff("Sprite/UI/ReturnEvent/Board/", isOn);

    public static Sprite? GetReturnEventBox(bool isOn) => OnOff("Sprite/UI/ReturnEvent/Box/", isOn);

    public static Sprite? GetMarbleButtonImage(bool isOn) => OnOff("Sprite/UI/Marble/Button/", isOn);

    public static Sprite? GetRouletteButtonImage(bool isOn) => OnOff("Sprite/UI/Roulette/Button/", isOn);

    public static Sprite? GetSynergySkillGaugeImage(bool isOn) =>
        GetSprite(isOn ? "Sprite/UI/SynergySkillGauge/Yes" : "Sprite/UI/SynergySkillGauge/No");

    public static Sprite? GetChuseokEventBoard(bool isOn) => OnOff("Sprite/UI/ChuseokEvent/Board/", isOn);

    public static Sprite? GetTrainBonusRewardBoard(bool isOn) => OnOff("Sprite/UI/TrainBonusBoard/", isOn);

    public static Sprite? GetWinterEventBoard(bool isOn) => OnOff("Sprite/UI/WinterEvent/Board/", isOn);

    public static Sprite? GetNewYearEventBoard(bool isOn) => OnOff("Sprite/UI/NewYearEvent/Board/", isOn);

    public static Sprite? GetUpdateEventBoard(bool isOn) => OnOff("Sprite/UI/UpdateEvent/Board/", isOn);

    public static Sprite? GetWorldBossKillRewardBoard(bool isOn) => OnOff("Sprite/UI/WorldBoss/UI/KillReward/", isOn);

    public static Sprite? GetWorldBossWorldRewardBoard(bool isOn) => OnOff("Sprite/UI/WorldBoss/UI/WorldReward/", isOn);

    public static Sprite? GetSpringEventBoard(bool isOn) => OnOff("Sprite/UI/SpringEvent/Board/", isOn);

    public static Sprite? GetMarbleBoardImage(bool isOn, bool isSpecial) =>
        GetSprite("Sprite/UI/Marble/Board/" + (isOn ? "On" : isSpecial ? "Special" : "Off"));

    private static Sprite? OnOff(string prefix, bool isOn) => GetSprite(prefix + (isOn ? "On" : "Off"));
}
