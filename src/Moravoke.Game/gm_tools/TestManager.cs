namespace Moravoke.Game.GameMaster;

/// <summary>The switches of the game-master panel. None is saved, and none outlives a sign-out.</summary>
internal partial class TestManager
{
    /// <summary>Writes the developer logs and shows the debug objects.</summary>
    public static bool debugMode;

    /// <summary>Every actor, hero and enemy alike, takes no damage.</summary>
    public static bool entityDamageImmune;

    /// <summary>Screens that open from now on hide their controls.</summary>
    public static bool uiOff;

    /// <summary>The hero's skills are ready again at once.</summary>
    public static bool characterSkillNonCool;

    /// <summary>Days by which the day of the week runs ahead of the game clock.</summary>
    public static int addDayOfWeekValue;

    /// <summary>Whether the shop hands over store goods unpaid. The switch alone is not enough for that.</summary>
    public static bool FreeStoreGoods => debugMode && Manager.CheckIsGameMaster();

    public static void ResetTestValues()
    {
        debugMode = entityDamageImmune = uiOff = characterSkillNonCool = false;
        addDayOfWeekValue = 0;
    }
}
