namespace Moravoke.Harness;

internal sealed partial class HeadlessGame
{
    /// <summary>The name of the current scene.</summary>
    public SceneName Scene => Enum.TryParse<SceneName>(Scenes.Root.Name, out var scene) ? scene : SceneName.None;

    /// <summary>
    /// Launches the game if need be, and goes through the title to the main screen, without the intro or the notice board.
    /// </summary>
    /// <param name="prepare">Changes the save just before play begins, as <see cref="Saves.MidGame"/> does.</param>
    public void Play(Action<DataManager.Data>? prepare = null)
    {
        if (!Manager.startGame)
            SignIn();

        DataManager.localData.introEnd = Manager.isNoticeOn = true;
        DataManager.localData.gameLanguage = (int)options.Language;
        prepare?.Invoke(DataManager.localData);
        if (Manager.startGame)
            LoadManager.instance.MoveScene(SceneName.MainBattle);
        else
            Tap("Start");
        Hurry(() => WaitUntil(() => LoadManager.instance.loadScene == SceneName.None));
        WaitUntil(() => !LoadManager.instance.IsCovering);

        // A save that was prepared to skip the welcome also skips the spotlight in which the welcome ends.
        if (prepare is not null && TutorialCanvas.instance is { moveObject: TutorialCanvas.MoveObject.EquipSummonChest } spotlight)
            spotlight.CloseTutorialLayer();
    }

    /// <summary>Goes as far as the title's start button: as a guest, unless the game signs in by itself.</summary>
    public void SignIn() => Hurry(() =>
    {
        if (!IsLaunched)
            Launch();
        else if (Scene != SceneName.TitleScene)
            LoadManager.instance.MoveScene(SceneName.TitleScene);

        for (var steps = 0; ; steps++)
        {
            if (steps == 10)
                throw Failure("The sign-in went round in circles.");

            WaitUntil(() => CanTap("Login/Guest") || CanTap("Terms/SelectAll") || CanTap("Start") || CanTap(NoticeButton), within: 60);
            if (CloseNotice())
                continue;
            if (!CanTap("Login/Guest"))
                break;

            SignInAsGuest();
        }

        if (CanTap("Terms/SelectAll"))
        {
            Tap("Terms/SelectAll");
            Tap("Terms/Agree");
            Wait(2 * GlobalNotice.UsualSeconds);
        }
    });

    /// <summary>From the title's sign-in buttons to its terms or its start button, or to a notice on the way.</summary>
    public void SignInAsGuest()
    {
        Tap("Login/Guest");
        Tap("TogglePopup/Checkbox");
        Tap("TogglePopup/Yes");
        WaitUntil(() => CanTap("Terms/SelectAll") || CanTap("Start") || CanTap(NoticeButton), within: 60);
    }

    /// <summary>What the notices that <see cref="SignIn"/> closed said, the oldest first; take them to hear of the next ones alone.</summary>
    public List<string> Notices { get; } = [];

    private const string NoticeButton = "ConfirmPopup/Yes";

    /// <summary>
    /// Closes a notice that only informs, as a player would, with its one button, and notes what it said. A notice that locks the
    /// dialogs, such as a maintenance window's, leads elsewhere, and is left open.
    /// </summary>
    /// <returns>Whether there was one.</returns>
    private bool CloseNotice()
    {
        if (DefaultCanvas.defaultPopupLock || !CanTap(NoticeButton))
            return false;

        Notices.Add(Find("ConfirmPopup/Message").Require<Label>().Text);
        Tap(NoticeButton);
        return true;
    }

    /// <summary>Shows a piece of interface by itself, in an empty scene if the game was not running.</summary>
    public T Show<T>(T element) where T : IElement
    {
        if (!IsLaunched)
            Launch(SceneName.None);

        var root = new Node("Bench");
        root.Add(new UiRoot());
        root.AddChild(element);
        Scenes.Root.AddChild(root);
        Step();
        return element;
    }

    /// <summary>Plays in long frames, for stretches in which the game only waits.</summary>
    private void Hurry(Action play)
    {
        var usual = FrameLength;
        FrameLength = 0.1f;
        try { play(); }
        finally { FrameLength = usual; }
    }

    /// <summary>Puts the signed-in account on the service's list of game masters, and lets the game read the list again.</summary>
    public void EnlistAsGameMaster()
    {
        Backend.Configure("config.server.gameMasterUid", NanooManager.instance.nanooUserId);
        NanooManager.instance.remoteConfigManager.GetServerRemoteInfo(null);
        Wait(1);
        TestManager.CheckMaster();
        Wait(0.2);
    }
}
