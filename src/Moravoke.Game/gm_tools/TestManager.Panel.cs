namespace Moravoke.Game.GameMaster;

/// <summary>
/// The game masters' panel: a floating button over every screen that opens a board of tabs, and steps aside from the panel of the
/// popup in front. It shows only to an account on the service's list, and the service itself refuses every game-master request
/// from anybody else.
/// </summary>
internal sealed partial class TestManager : CanvasScale
{
    /// <summary>The currencies that the form can grant, in their order.</summary>
    public const int CurrencyCount = 62;

    private const int TabsPerRow = 4;

    private static TestManager? instance;

    private readonly Node testRect = new Node("TestRect").Fill().Hidden();
    private readonly KitButton testButton;
    private readonly Node profiler;
    private readonly Node logViewer;
    private Node? testBoard;
    private Label? serverTimeText;
    private Node[] panels = [];
    private TabBar[] tabRows = [];

    private TestManager() : base("GameMaster", CanvasOrder.GameMaster)
    {
        testButton = Kit.Button(Word.Test, Tone.Plum, TurnOnTestBoard).Named("TestButton").Sized(220, 120).At(Anchor.Left, 140, 420)
            .Having(new ScreenDragButton(keepClearOf: () => PopupLayer.Frontmost()?.ShownBox()));
        var frameTime = Kit.Text(size: Screen.Height * 0.03f).Tinted(new Rgba(0, 0.5f, 0.5f, 1)).Aligned(Anchor.TopLeft).Untouchable();
        profiler = frameTime.Named("Profiler").AlongTop(120, inset: 20, sides: 20).Having(new FPSCheck(frameTime)).Hidden().Node;
        var lines = Kit.Text(size: 34).Tinted(Rgba.White).Aligned(Anchor.TopLeft).Fill(24);
        lines.Literal = true;
        logViewer = new Solid("LogViewer").Tinted(Palette.Night.WithAlpha(0.8f)).AlongTop(640, inset: 150, sides: 20).Untouchable()
            .With(lines.Having(new LogViewer(lines))).Hidden().Node;
        safeArea.With(testRect.With(testButton), profiler, logViewer);
    }

    public static void ToggleProfiler() => instance?.profiler.SetActive(!instance.profiler.Active);

    public static void ToggleLogViewer() => instance?.logViewer.SetActive(!instance.logViewer.Active);

    public enum TestTab { Money, Battle, System, Temp, Scene, Guild, Content, Test }

    /// <summary>The tab that the board shows; kept while the board is closed.</summary>
    public static TestTab nowTab { get; private set; }

    /// <summary>Shows the panel exactly to a listed game master. Runs after the sign-in and after a sign-out.</summary>
    public static void CheckMaster()
    {
        if (instance is null) return;
        var master = Manager.CheckIsGameMaster();
        instance.testRect.SetActive(master);
        if (!master) instance.TurnOnTestButton();
    }

    public static bool IsBoardOpen => instance?.testBoard is not null;

    /// <summary>Opens the board where the button stands, as far inside the screen as it must be.</summary>
    public void TurnOnTestBoard() => TestScript.Run(() =>
    {
        testButton.SetActive(false);
        if (testBoard is null)
        {
            testBoard = testRect.AddChild(BuildBoard());
            testBoard.AnchorMin = testBoard.AnchorMax = Anchor.BottomLeft;
            testBoard.RebuildLayout();
            testBoard.AnchoredPosition = testButton.Node.ScreenRect.Center - testRect.ScreenRect.Min;
            testBoard.AnchoredPosition = ScreenDragButton.GetScreenDragPosition(testBoard);
        }
        UpdateDayOfWeekButton();
        ChangeTestTab((int)nowTab);
    });

    public static void CloseBoard() => instance?.TurnOnTestButton();

    /// <summary>Closes the board and shows the button again.</summary>
    public void TurnOnTestButton()
    {
        testBoard?.Destroy();
        (testBoard, serverTimeText, panels, tabRows) = (null, null, [], []);
        testButton.SetActive(true);
        testButton.Node.AnchoredPosition = ScreenDragButton.GetScreenDragPosition(testButton.Node);
    }

    public void ChangeTestTab(int index) => TestScript.Run(() =>
    {
        nowTab = (TestTab)index;
        for (var i = 0; i < panels.Length; i++) panels[i].SetActive(i == index);
        foreach (var (row, tabs) in tabRows.Index()) tabs.Selected = index / TabsPerRow == row ? index % TabsPerRow : -1;
        if (nowTab == TestTab.System) UpdateDayOfWeekButton();
        if (nowTab == TestTab.Money) SetMoneyTab();
    });

    /// <summary>Shows the clock's time while debug mode is on.</summary>
    public static void UpdateServerTime()
    {
        if (instance?.serverTimeText is not { } label) return;
        label.SetActive(debugMode);
        label.Text = WordManager.GetSplitString("{0} : {1}", WordTestDis.ServerTimeNotice.Text(), WordManager.GetDateString(TimeManager.serverTime, seconds: true));
    }

    private Node BuildBoard()
    {
        // Two rows of four, so that every name fits in every language.
        var names = Enum.GetValues<TestTab>().Select(tab => (Phrase)Enum.Parse<Word>(tab.ToString())).ToArray();
        tabRows =
        [
            Kit.Tabs(ChangeTestTab, names[..TabsPerRow]).Tall(110),
            Kit.Tabs(index => ChangeTestTab(index + TabsPerRow), names[TabsPerRow..]).Named("MoreTabs").Tall(110),
        ];
        panels = [MoneyPanel(), .. Enum.GetValues<TestTab>().Skip(1).Select(OperationPanel)];
        serverTimeText = Kit.Text().Named("ServerTime").Tinted(Palette.Accent).Hidden();
        var frame = Kit.Popup(Word.Test, TurnOnTestButton, [.. tabRows, serverTimeText, .. panels]).Named("TestBoard");
        frame.Node.Require<ColumnLayout>().Spaced(16);
        frame.Ribbon.Having(new ScreenDragButton(frame.Node));
        UpdateServerTime();
        return frame.Node;
    }

    private static Node OperationPanel(TestTab tab) =>
        Kit.Scroll(Kit.Grid(3, new(360, 130), [.. Operations(tab).Select(Button)]).Spaced(16).Padded(12)).Tall(1100)
            .Named(tab.ToString()).Node;

    private static KitButton Button(Operation operation) => operation.Hold
        ? Kit.Button(operation.Label, Tone.Gold).Named(operation.Name).Having(new PressButtton(operation.Run))
        : Kit.Button(operation.Label, Tone.Blue, operation.Run).Named(operation.Name);

    /// <summary>Redraws the label that names the day of the week, when the board is open.</summary>
    public static void UpdateDayOfWeekButton()
    {
        var buttons = instance?.testBoard?.GetAllBelow<KitButton>() ?? [];
        foreach (var button in buttons.Where(button => button.Node.Name == nameof(TestKey.ChangeWeekDay)))
            button.Label.Text = TestKeyText.Text(TestKey.ChangeWeekDay);
    }

    /// <summary>The key 0 shows and hides the whole panel; Tab, 1 and 2 strike in the battle.</summary>
    private void OnShortcut(Key key) => TestScript.Run(() =>
    {
        switch (key)
        {
            case Key.Digit0: testRect.SetActive(!testRect.Active); break;
            case Key.Tab: TestScript.KillEnemy(); break;
            case Key.Digit1: TestScript.HitCharacter(); break;
            case Key.Digit2: TestScript.HitEnemy(); break;
        }
    });

    protected override void OnCreated() => instance = this;

    protected override void OnEnabled() => Keyboard.Shortcut += OnShortcut;

    protected override void OnDisabled() => Keyboard.Shortcut -= OnShortcut;

    protected override void OnStart() => Every(1, 1, UpdateServerTime);

    protected override void OnDestroyed() => instance = null;

    [ScenePart(SceneName.Manager, Order = -10)]
    private static TestManager Build() => new TestManager();
}
