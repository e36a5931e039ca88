namespace Moravoke.Game.Guilds;

/// <summary>
/// Calls on the guild's service made one after another, each on the answer of the one before, under the busy overlay from the first
/// call to the last answer. A step that fails lets go of the overlay at once and says why; the last says how the whole went.
/// </summary>
internal sealed class GuildCall
{
    private readonly string holder;

    private GuildCall(string holder) => this.holder = holder;

    /// <summary>Holds the overlay from now on.</summary>
    /// <param name="holder">The overlay's key.</param>
    public static GuildCall Hold(string holder)
    {
        LoadPopup.AddPopupAction(holder);
        return new(holder);
    }

    /// <summary>The answer of a step: a failure ends the calls with its notice, a success goes on to the next, still held.</summary>
    public Action<string> Then(WordDis failure, Action next) => result =>
    {
        if (result == NanooManager.ProgressComplete) next();
        else End(failure);
    };

    /// <summary>The answer of the last step, which ends the calls with the notice of either outcome; a success then goes on.</summary>
    public Action<string> Last(WordDis success, WordDis failure, Action? then = null) => result =>
    {
        bool done = result == NanooManager.ProgressComplete;
        End(done ? success : failure);
        if (done) then?.Invoke();
    };

    /// <summary>Lets go of the overlay and tells the player.</summary>
    public void End(WordDis notice)
    {
        Release();
        GlobalNotice.SetGlobalNotice(notice.Text());
    }

    /// <summary>Lets go of the overlay without a word, where what opens next tells the player.</summary>
    public void Release() => LoadPopup.RemovePopupAction(holder);
}
