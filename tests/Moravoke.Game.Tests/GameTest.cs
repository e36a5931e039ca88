using System.Runtime.CompilerServices;

namespace Moravoke.Game.Tests;

/// <summary>
/// Gives each test fresh static state and a game that is not launched yet: call <c>game.Play()</c>, <c>game.Launch()</c> or
/// <c>game.Show(...)</c>, or none of them for a rule that needs no screen. A logged exception, or a missing asset or text, fails the test.
/// </summary>
public abstract class GameTest : IDisposable
{
    private protected readonly HeadlessGame game;

    private protected GameTest(HeadlessOptions? options = null) => game = new(options);

    private protected static DataManager.Data Save => DataManager.localData;

    /// <summary>An upload of the save, rather than the refresh of the own world's copy that follows every timed save.</summary>
    private protected static bool IsUpload(object request) => request is WriteStorage && !NanooManager.instance.IsWorldCopy(request);

    /// <summary>What the open reward dialog reads for each currency, once every square has landed.</summary>
    private protected Dictionary<MoneyManager.Money, string> RewardCounts()
    {
        game.WaitUntil(() => DefaultCanvas.instance.IsPopupOpen(DefaultCanvas.Popup.RewardPopup), within: 20);
        game.Wait(2);
        return game.Find("RewardPopup").GetAllBelow<ItemRect>()
            .ToDictionary(slot => slot.money, slot => slot.Node.Find("Count")!.Require<Label>().Text);
    }

    public virtual void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Notes the initial state before any test, of this class or not, can change it.</summary>
    [ModuleInitializer]
    internal static void NoteInitialState() => StaticState.Reset();
}
