namespace Moravoke.Game.Missions;

/// <summary>
/// Plays that cost a token each: the dice board's throws and its roulette's spins. With the player's auto switch on, a press starts
/// a run in which each play follows the last by itself, until a press stops it at the end of the play on show or the tokens run out.
/// </summary>
internal sealed class AutoPlay(Money token, WordDis runOut)
{
    /// <summary>Seconds between the end of one play of a run and the next.</summary>
    public const float Pause = 0.1f;

    /// <summary>A run is under way.</summary>
    public bool Playing { get; private set; }

    public bool HasToken => MoneyManager.instance.GetMoney(token) > 0;

    /// <summary>The play button: it stops a run, and otherwise starts a play, and a run too with the switch on, unless one is on show.</summary>
    /// <param name="busy">A play is on show.</param>
    /// <param name="wanted">The player's auto switch.</param>
    public void Press(bool busy, bool wanted, Action play)
    {
        if (Playing)
        {
            Playing = false;
            return;
        }

        if (!HasToken)
        {
            GlobalNotice.Refuse(WordDis.NotEnoughMoney.Text());
            return;
        }

        if (busy) return;

        if (wanted) Playing = true;
        play();
    }

    /// <summary>Takes the token of one play.</summary>
    /// <returns>False, with a word to the player, when there is none.</returns>
    public bool TryPay()
    {
        if (!HasToken)
        {
            GlobalNotice.Refuse(WordDis.NotEnoughMoney.Text());
            return false;
        }

        MoneyManager.instance.UseMoney(token, 1);
        return true;
    }

    /// <summary>A switch of the board, which a run leaves as it is.</summary>
    public void Flip(ref bool option)
    {
        if (!Playing) option = !option;
    }

    /// <summary>After a play of a run: the next play, or, once the tokens are spent or the run was stopped, its end.</summary>
    public void AfterPlay(Action next, Action end)
    {
        if (!HasToken)
        {
            Playing = false;
            end();
            GlobalNotice.SetGlobalNotice(runOut.Text());
            return;
        }

        if (Playing) next();
        else end();
    }

    /// <summary>The board has closed: whatever was on show is over.</summary>
    public void Stop() => Playing = false;
}
