using Moravoke.Game.Screens;

namespace Moravoke.Game.GameMaster;

/// <summary>
/// What the game masters' panel does to the running game. Every operation first asks whether the account is on the service's list of
/// game masters, so that no other way of reaching one does anything for anybody else.
/// </summary>
internal static partial class TestScript
{
    /// <summary>The overlay entry of the operations that wait for the service.</summary>
    private const string Busy = nameof(TestScript);

    private static DataManager.Data Save => DataManager.localData;

    private static MainBattleCanvas? Main => MainBattleCanvas.mainBattleCanvas;

    /// <summary>The operation, for a game master only.</summary>
    public static void Run(Action operation)
    {
        if (Manager.CheckIsGameMaster()) operation();
    }

    /// <summary>
    /// Asks for a whole number and hands it over. An answer that is none, or that <paramref name="accepts"/> turns down, shows
    /// <paramref name="refusal"/> and changes nothing.
    /// </summary>
    private static void AskWhole(string title, string text, WordTestDis refusal, Action<int> apply, Func<int, bool>? accepts = null) =>
        AskWhole(title, text, refusal.Text(), apply, accepts);

    /// <inheritdoc cref="AskWhole(string, string, WordTestDis, Action{int}, Func{int, bool}?)"/>
    private static void AskWhole(string title, string text, string refusal, Action<int> apply, Func<int, bool>? accepts = null) =>
        DefaultCanvas.instance.SetInputPopup(title, text, typed => Run(() =>
        {
            if (GameMasterInput.TryReadWhole(typed, out var value) && accepts?.Invoke(value) != false) apply(value);
            else GlobalNotice.Refuse(refusal);
        }));

    /// <inheritdoc cref="AskWhole(string, string, WordTestDis, Action{int}, Func{int, bool}?)"/>
    private static void AskNumber(string title, string text, WordTestDis refusal, Action<double> apply, Func<double, bool>? accepts = null) =>
        DefaultCanvas.instance.SetInputPopup(title, text, typed => Run(() =>
        {
            if (GameMasterInput.TryReadNumber(typed, out var value) && accepts?.Invoke(value) != false) apply(value);
            else GlobalNotice.Refuse(refusal.Text());
        }));

    /// <summary>Rebuilds the hero from the save, in the battle of the main screen.</summary>
    private static void ReloadHero()
    {
        if (Main is not null) GameManager.instance?.character?.UpdateDataStat();
    }
}
