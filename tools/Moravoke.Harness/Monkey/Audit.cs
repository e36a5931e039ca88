using System.Collections;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Moravoke.Harness;

/// <summary>What must hold whatever the player does. Each check throws a <see cref="PlayException"/> that says what does not.</summary>
internal sealed partial class Audit(HeadlessGame game)
{
    private static readonly FieldInfo[] SaveFields = typeof(DataManager.Data).GetFields();

    /// <summary>What no play takes away again.</summary>
    private static readonly FieldInfo[] Milestones =
    [
        .. SaveFields.Where(field => field.Name is nameof(DataManager.Data.maxStage) or nameof(DataManager.Data.charLevel)
            or nameof(DataManager.Data.guideMissionLevel) or nameof(DataManager.Data.equipmentSummonLevel)),
    ];

    /// <summary>The signed-in account's milestones, as they were first seen.</summary>
    private readonly List<(DateTimeOffset Time, int[] Reached)> history = [];
    private string account = "";

    private static DataManager.Data Save => DataManager.localData;

    /// <summary>A number that went wrong, or a placeholder that nobody filled.</summary>
    [GeneratedRegex(@"\bNaN|Infinity|∞|\{\d+(:\w+)?\}")]
    private static partial Regex Garble { get; }

    /// <summary>What the player typed that looks garbled itself: a name of "NaN" asked back is no number gone wrong.</summary>
    private readonly HashSet<string> typed = [];

    public void Typed(string text)
    {
        if (Garble.IsMatch(text))
            typed.Add(text);
    }

    /// <summary>Garbled, unless every garbled piece lies within the player's own words.</summary>
    private bool IsGarbled(string text) => Garble.Matches(text).Any(match => !typed.Any(words => Echoes(text, words, match)));

    private static bool Echoes(string text, string words, Match match)
    {
        for (var at = text.IndexOf(words, StringComparison.Ordinal); at >= 0; at = text.IndexOf(words, at + 1, StringComparison.Ordinal))
        {
            if (at <= match.Index && match.Index + match.Length <= at + words.Length)
                return true;
        }

        return false;
    }

    /// <summary>The balances, the progress, the log and the texts on the screen.</summary>
    public void Check()
    {
        var balances = Save.inventoryInfo.Concat(Save.moneyBankInfo).Select(entry => ($"{(MoneyManager.Money)entry.Key}", entry.Value));
        foreach (var (name, amount) in balances.Append((nameof(Save.charExp), Save.charExp)))
        {
            if (!double.IsFinite(amount) || amount < 0)
                throw new PlayException($"The balance of {name} is {amount}.");
        }

        if (game.Logged.FirstOrDefault(entry => entry.Level == LogLevel.Error) is { Message: { } error })
            throw new PlayException($"The game logged an error: {error}");

        if (Sight.Labels().FirstOrDefault(label => !label.Literal && IsGarbled(label.PlainText)) is { } garbled)
            throw new PlayException($"{garbled.Node.Path} says \"{garbled.PlainText}\".");

        // The sign-in of another account discards what the last one had not uploaded.
        if (DataManager.instance.Owner is { Length: > 0 } owner && owner != account)
        {
            account = owner;
            history.Clear();
        }

        if (Manager.startGame)
            CheckProgress();
    }

    /// <summary>The whole save: it holds only numbers that can be played with, and a kill now would leave a file that loads.</summary>
    public void CheckSave()
    {
        var fresh = new DataManager.Data();
        foreach (var field in SaveFields)
        {
            // A load fills a list in place, so one of another length loses items, or keeps those of the save before.
            if (!Shape(field.GetValue(Save)).SequenceEqual(Shape(field.GetValue(fresh))))
                throw new PlayException($"The save's {field.Name} has changed its length.");

            // An empty slot and an item that is not owned are -1.
            if (NumbersIn(field.GetValue(Save)).FirstOrDefault(number => !double.IsFinite(number) || number < -1) is not 0 and var bad)
                throw new PlayException($"The save's {field.Name} holds {bad}.");
        }

        try
        {
            DataManager.ReadRecord(Services.Files.Read(DataManager.FileName) ?? throw new PlayException("There is no save."));
        }
        catch (Exception exception) when (exception is IOException or FormatException)
        {
            throw new PlayException($"The save does not load: {exception.Message}");
        }
    }

    /// <summary>Left alone on the main screen, the hero goes on earning, or falls.</summary>
    public void CheckBattle()
    {
        // Unless a game master's switch spares everybody's health, when nobody falls and nothing is won.
        if (TestManager.entityDamageImmune)
            return;

        var before = Earnings();
        game.WaitUntil(
            () => GameManager.instance?.character is not { entityInfo.isAlive: true } || Earnings() != before,
            within: 120,
            "the hero to earn anything");

        static (double, double) Earnings() => (Save.inventoryInfo.GetValueOrDefault((int)MoneyManager.Money.Coin), Save.charExp);
    }

    /// <summary>A kill may cost the last second of play.</summary>
    public void AllowForKill() => history.RemoveAll(seen => seen.Time > game.Device.Now.AddSeconds(-1));

    private static IEnumerable<int> Shape(object? value) =>
        value is IList list ? list.OfType<IList>().Select(group => group.Count).Prepend(list.Count) : [];

    private static IEnumerable<double> NumbersIn(object? value) => value switch
    {
        int whole => [whole],
        double number => [number],
        IList list => list.Cast<object>().SelectMany(NumbersIn),
        _ => [],
    };

    private void CheckProgress()
    {
        int[] now = [.. Milestones.Select(field => (int)field.GetValue(Save)!)];
        var before = history.LastOrDefault().Reached ?? new int[now.Length];
        foreach (var (field, was, value) in Milestones.Zip(before, now))
        {
            // A game master's panel sets progress back on purpose: a fresh save, a stage or a guide mission of their choice.
            if (value < was && !Manager.CheckIsGameMaster())
                throw new PlayException($"Progress was lost: {field.Name} was {was} and is {value}.");
        }

        // Behind a logout or a withdrawal the battle runs on for a moment, and what it wins after the last upload is not kept.
        var mayBeLeaving = LoadPopup.GetPopupActionCount() > 0 || !NanooManager.instance.serverSave;
        if (!mayBeLeaving && !now.SequenceEqual(before))
            history.Add((game.Device.Now, now));
    }
}
