using System.Globalization;
using System.Text.Json;

namespace Moravoke.Harness;

/// <summary>
/// A player without a plan. It touches the game only through the lines of a <see cref="Script"/>, so the same lines play the same
/// game again on the same seed.
/// </summary>
/// <param name="transcript">Gets each line before it is played.</param>
/// <param name="gameMaster">Plays as an account on the service's list of game masters, with the panel that they alone see.</param>
internal sealed partial class Monkey(HeadlessGame game, int seed, TextWriter transcript, bool gameMaster = false)
{
    private readonly Script script = new(game, TextWriter.Null);
    private Random random = new(seed);
    private readonly Curiosity curiosity = new();

    private readonly HashSet<Enum> screensSeen = [];

    private bool asGameMaster = gameMaster;

    /// <summary>The save of a game master: the late-game save of an account on the service's list, with their panel.</summary>
    public const string GameMasterSave = "master";

    /// <summary>The scenes, pages and popups that it has seen.</summary>
    public IReadOnlySet<Enum> Reached => screensSeen.Union(game.ScenesSeen.Where(scene => scene != SceneName.None).Cast<Enum>()).ToHashSet();

    /// <summary>The paths of the controls that it has pressed.</summary>
    public IReadOnlyCollection<string> Pressed => curiosity.Pressed;

    public int Steps { get; private set; }

    /// <param name="save">See <see cref="Saves.Named"/>, or <see cref="GameMasterSave"/>. A new player starts on the title.</param>
    /// <exception cref="PlayException">The game failed, at the last line of the transcript.</exception>
    public void Play(string save, int steps)
    {
        // The games of a seed twist their saves and play each in a way of its own.
        random = new(unchecked((seed * 31) + save.Sum(letter => letter)));
        if (save == GameMasterSave)
            (save, asGameMaster) = ("late", true);

        Do("fps 30");
        if (save != "new")
        {
            Do($"play {save}");
            PrepareGuild(save);
            TwistSave();
            Chatter();
        }

        // The list takes the account that is signed in, once the restart after the twists has led back to the battle.
        if (asGameMaster && save != "new")
        {
            Do("home");
            Do("master");
        }

        while (Steps < steps)
        {
            Step();
            Do("check");
            if (++Steps % 10 == 0)
                Do("draw");
            if (Steps % 50 == 0)
                Do("check save");
        }

        // However it has left the game, a restart on a sound line leads back to it.
        foreach (var line in (string[])["home", "lose none", "lag 0", "restart", "home", "check battle", "check", "check save"])
            Do(line);
    }

    private void Step()
    {
        if (asGameMaster && !Manager.CheckIsGameMaster() && NanooManager.instance.nanooUserId != "" && game.Scene == SceneName.MainBattle)
            Do("master");
        else if (game.Device.QuitRequested || (game.Scene == SceneName.ErrorScene && Chance(0.2)))
            Do($"restart {Absence()}");
        else if (Keyboard.Focus is not null && Chance(0.7))
            Type();
        else if (game.Scene != SceneName.MainBattle && Chance(0.03))
            Do("home");
        else if (!PannedTheFarm())
            Weighted(Moves, move => move.Weight).Make(this);
    }

    private void Do(string line)
    {
        transcript.WriteLine(line);
        script.Run(line);

        // A burst of taps may close again what its first tap opened.
        screensSeen.UnionWith(Sight.OpenScreens().Select(screen => screen.Id!));
    }

    private bool Chance(double share) => random.NextDouble() < share;

    private T Any<T>(params T[] choices) => choices[random.Next(choices.Length)];

    private T Weighted<T>(IReadOnlyList<T> choices, Func<T, double> weight)
    {
        var left = random.NextDouble() * choices.Sum(weight);
        return choices.FirstOrDefault(choice => (left -= weight(choice)) < 0, choices[^1]);
    }

    /// <summary>In seconds: a blink, a nap, a night, and past the turn of a week and of a month.</summary>
    private int Absence() => Any(0, 6, 90, 3_600, 30_000, 90_000, 700_000, 3_000_000);

    private void Pause() => Do($"wait {Any("0", "0.1", "0.3", "0.3", "0.5", "0.5", "1")}");

    private string Anywhere() => Text(new(random.Next((int)Screen.Width), random.Next((int)Screen.Height)));

    private string OnControl()
    {
        var controls = Sight.Controls().Select(node => (Node: node, node.Path)).ToList();
        if (controls.Count == 0)
            return Anywhere();

        curiosity.See([.. controls.Select(control => control.Path)]);
        var (node, path) = Weighted(controls, control => Math.Pow(curiosity.Of(control.Path), 2) * Temptation(control.Path));
        curiosity.Press(path);
        transcript.WriteLine($"# {path}");
        return Text(Sight.PressPoint(node)!.Value);
    }

    private static string Text(Vector2 point) => string.Create(CultureInfo.InvariantCulture, $"{point.X:0} {point.Y:0}");

    private static string Json(object value) => JsonSerializer.Serialize(value);
}
