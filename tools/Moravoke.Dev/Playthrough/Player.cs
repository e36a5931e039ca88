using static Moravoke.Game.Screens.MainBattleCanvas;

namespace Moravoke.Dev;

/// <summary>The bot's hand. It taps at a person's pace, and sits through whatever the game puts in its way.</summary>
/// <param name="game">The game being played.</param>
/// <param name="timePassed">Called after every tap and every pause.</param>
/// <param name="played">Told whenever a chore has played a daily content.</param>
internal sealed class Player(HeadlessGame game, Action timePassed, Action<Daily> played)
{
    private const double SecondsPerTap = 0.7;
    private const double SecondsPerLook = 0.2;

    /// <summary>Whatever keeps a player from a control for longer than this many seconds counts as a hang.</summary>
    private const double Patience = 90;

    /// <summary>What closes a popup or a page, by the names that the kit gives them.</summary>
    private static readonly string[] WaysOut = ["Close", "Back"];

    public static DataManager.Data Save => DataManager.localData;

    private static bool IsHome =>
        mainBattleCanvas is { TopPopup: null, menuOpenInfo: MenuPopup.None } && !LoadManager.instance.IsCovering && !Interruptions.AreUp;

    public static double Holds(MoneyManager.Money money) => MoneyManager.instance.GetMoney(money);

    /// <summary>From the title to the main screen.</summary>
    public void EnterGame()
    {
        game.SignIn();
        Tap("Start");
        if (!Save.introEnd)
            Tap("Skip");

        GoHome();
    }

    /// <summary>Closes all that is open over the main screen.</summary>
    public void GoHome() => Persist("the main screen", () => IsHome, () => WaysOut.Any(game.TryTap) || LeaveByBar());

    public void Open(MenuPopup page)
    {
        if (mainBattleCanvas?.menuOpenInfo != page)
            Tap($"UnderBar/{page}");
    }

    public void Tap(string target)
    {
        var tapped = false;
        Persist(target, () => tapped, () => tapped = game.TryTap(target));
    }

    /// <summary>Taps the middle of a hand that points, the main guide's or the farm's.</summary>
    public void TapUnder(Component finger)
    {
        game.TapAt(finger.Node.ScreenRect.Center);
        Wait(SecondsPerTap);
    }

    /// <summary>Drags the pointer from a point by so many screen units, as a thumb pans a map.</summary>
    public void Drag(System.Numerics.Vector2 from, System.Numerics.Vector2 by)
    {
        game.Drag(from, by);
        Wait(SecondsPerTap);
    }

    /// <summary>Taps a control that asks before it acts, and agrees.</summary>
    public void TapAndAgree(string target)
    {
        Tap(target);
        Tap("SelectPopup/Yes");
    }

    /// <summary>For a control that the battle may take away before the hand gets there.</summary>
    public bool TapIfThere(string target)
    {
        var tapped = game.TryTap(target);
        Wait(tapped ? SecondsPerTap : SecondsPerLook);
        return tapped;
    }

    public void Played(Daily daily) => played(daily);

    /// <summary>Waits until nothing interrupts any more.</summary>
    public void Settle() => WaitFor("the end of a show", () => !Interruptions.AreUp);

    public void WaitFor(string what, Func<bool> isThere) => Persist(what, isThere, () => false);

    public void Wait(double seconds)
    {
        game.Wait(seconds);
        timePassed();
    }

    /// <summary>A page that keeps the bottom bar in view is closed by its button there.</summary>
    private bool LeaveByBar() => mainBattleCanvas is { menuOpenInfo: not MenuPopup.None and var page } && game.TryTap($"UnderBar/{page}");

    private void Persist(string goal, Func<bool> isReached, Func<bool> tryTap)
    {
        for (var limit = Clock.Time + Patience; !isReached();)
        {
            if (Clock.Time > limit)
                throw game.Failure($"{goal} stayed out of reach for {Patience} s.");

            Wait(Interruptions.Answers().Any(game.TryTap) || tryTap() ? SecondsPerTap : SecondsPerLook);
        }
    }
}
