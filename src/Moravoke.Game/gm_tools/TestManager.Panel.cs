namespace Moravoke.Game;

/// <summary>
/// The game masters' panel: a floating button over every screen that opens a board of tabs. It shows only to an account on the
/// service's list, and the service itself refuses every game-master request from anybody else.
/// </summary>
public sealed partial class TestManager : CanvasScale
{
    /// <summary>The currencies that the form can grant, in their order.</summary>
    public const int CurrencyCount = 62;

    private static TestManager? instance;

    private readonly Node testRect = new Node("TestRect").Fill().Hidden();
    private readonly KitButton testButton;
    private Node? testBoard;

    private TestManager() : base("GameMaster", CanvasOrder.GameMaster)
    {
        testButton = Kit.Button(Word.Test, Tone.Plum, TurnOnTestBoard).Named("TestButton").Sized(220, 120).At(Anchor.Left, 140, 420);
        safeArea.With(testRect.With(testButton));
    }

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

    public void TurnOnTestBoard() => TestScript.Run(() =>
    {
        testButton.SetActive(false);
        testBoard ??= testRect.AddChild(BuildBoard());
        ChangeTestTab((int)nowTab);
    });

    public void TurnOnTestButton()
    {
        testBoard?.Destroy();
        testBoard = null;
        (panels, tabRows) = ([], []);
        testButton.SetActive(true);
    }

    private const int TabsPerRow = 4;

    private Node[] panels = [];
    private TabBar[] tabRows = [];

    public void ChangeTestTab(int index) => TestScript.Run(() =>
    {
        nowTab = (TestTab)index;
        for (var i = 0; i < panels.Length; i++) panels[i].SetActive(i == index);
        foreach (var (row, tabs) in tabRows.Index()) tabs.Selected = index / TabsPerRow == row ? index % TabsPerRow : -1;
        if (nowTab == TestTab.Money) SetMoneyTab();
    });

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
        var frame = Kit.Popup(Word.Test, TurnOnTestButton, [.. tabRows, .. panels]);
        frame.Node.Require<ColumnLayout>().Spaced(16);
        return new Node("TestBoard").Fill().With(new Solid("Dim").Tinted(Palette.Night.WithAlpha(0.5f)).Fill(), frame);
    }

    private static Node OperationPanel(TestTab tab) =>
        Kit.Grid(3, new(360, 130), [.. Operations(tab).Select(entry => Kit.Button(entry.Label, Tone.Blue, entry.Run).Named(entry.Name))])
            .Named(tab.ToString()).Spaced(16).Node;

    internal readonly record struct Operation(string Name, Phrase Label, Action Run);

    /// <summary>What each tab offers, in its order.</summary>
    internal static IEnumerable<Operation> Operations(TestTab tab) => tab switch
    {
        TestTab.Battle =>
        [
            Op(TestKey.AllKill, TestScript.KillEnemy), Op(TestKey.SingleKill, TestScript.KillSolo),
            Op(TestKey.CharHalfDamage, TestScript.HitCharacter), Op(TestKey.EnemyDamage, TestScript.HitEnemy),
            Op(TestKey.CharHeal30, TestScript.HealCharacter), Op(TestKey.Invincibility, TestScript.ChangeEntityImmune),
            Op(TestKey.CharInvincibility, TestScript.CharacterInvincibility), Op(TestKey.SkillCoolLimit, TestScript.AllSkillCoolTime),
            Op(TestKey.ChangeGameSpeed, TestScript.ChangeGameSpeed),
        ],
        TestTab.System =>
        [
            Op(TestKey.ToggleDebugMode, TestScript.ChangeDebugMode), Op(TestKey.RemoveUI, TestScript.UiToggle),
            Op(TestKey.AdRemove, TestScript.ChangeAdRemover), Op(TestKey.ChangeWeekDay, TestScript.AddDayOfWeek),
            Op(TestKey.ResetWeekDay, TestScript.ResetDayOfWeek), Op(TestKey.LoadUserData, TestScript.LoadPlayerData),
        ],
        TestTab.Temp =>
        [
            Op(TestKey.DailyReset, TestScript.TestDailyReset), Op(TestKey.WeeklyReset, TestScript.TestWeeklyReset),
            Op(TestKey.MonthlyReset, TestScript.TestMonthReset), Op(TestKey.ResetAllCurrency, TestScript.ResetAllMoney),
        ],
        TestTab.Guild => [Op(TestKey.ResetGuildJoinTime, TestScript.GuildWithdrawTimeReset)],
        TestTab.Scene => Enum.GetValues<SceneName>()
            .Where(scene => scene is >= SceneName.TitleScene and <= SceneName.WorldBossDungeon)
            .Select(scene => new Operation(scene.ToString(), scene.ToString(), () => TestScript.MoveScene(scene))),
        _ => [],
    };

    private static Operation Op(TestKey key, Action run) => new(key.ToString(), new Phrase(() => TestKeyText.Text(key)), run);

    /// <summary>Redraws the label that names the day of the week, when the board is open.</summary>
    public static void UpdateDayOfWeekButton()
    {
        var buttons = instance?.testBoard?.GetAllBelow<KitButton>() ?? [];
        foreach (var button in buttons.Where(button => button.Node.Name == nameof(TestKey.ChangeWeekDay)))
            button.Label.Text = TestKeyText.Text(TestKey.ChangeWeekDay);
    }

    protected override void OnCreated() => instance = this;

    protected override void OnDestroyed() => instance = null;

    [ScenePart(SceneName.Manager, Order = -10)]
    private static IElement Build() => new TestManager();
}
