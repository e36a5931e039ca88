namespace Moravoke.Game.Backend;

// The start button.
internal sealed partial class TitleCanvas
{
    private static void StartGame()
    {
        // Without a user the sign-in has been ended, and another scene is on its way.
        if (Gateway.nanooUserId == "") return;

        // A game master's scene button leads back here in a game that has started: it goes on as it was.
        if (Manager.startGame)
        {
            if (!LoadManager.instance.IsCovering) LoadManager.instance.MoveScene(SceneName.MainBattle);
            return;
        }

        var save = DataManager.localData;
        LoadManager.instance.MoveScene(save.introEnd ? SceneName.MainBattle : SceneName.IntroScene);
        Gateway.versionManager.VersionFunc();
        Gateway.NanooDataSave();
        TimeManager.instance.CalSaveTime();
        Manager.SetStartGame(true);
        Manager.SetSystemLanguage();
        Manager.SetServerIndex();

        Moments.Run(Moment.GameStarts);
        EventLogManager.instance.InitGame(Gateway.nanooUserId);
        EventLogManager.instance.StartSession();
        if (Gateway.remoteConfigManager.updateArena) save.arenaUpdate = false;
        StartDataMethod(save);
    }

    /// <summary>An event's days count from the first time that the player starts a game that has it.</summary>
    private static void StartDataMethod(DataManager.Data save)
    {
        var now = Tools.DateText(TimeManager.serverTime);
        Begin(ref save.chuseokStartDate, ref save.chuseokCheckDate);
        Begin(ref save.winterStartDate, ref save.winterCheckDate);
        Begin(ref save.christmasStartDate, ref save.christmasCheckDate);
        Begin(ref save.newYearStartDate, ref save.newYearCheckDate);
        Begin(ref save.newYearEventStartDate, ref save.newYearEventCheckDate);
        Begin(ref save.updateEventStartDate, ref save.updateEventCheckDate);
        Begin(ref save.springEventStartDate, ref save.springEventCheckDate);
        Begin(ref save.familyDayEventStartDate, ref save.familyDayEventCheckDate);

        void Begin(ref string startDate, ref string checkDate)
        {
            if (startDate == "") startDate = now;
            if (checkDate == "") checkDate = now;
        }
    }
}
