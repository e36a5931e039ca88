namespace Moravoke.Game.Character;

/// <summary>
/// A step up that may fail, as an artifact's or a special costume's: each failure in a row counts towards a likelier next try, and
/// the success that raises the level forgets them.
/// </summary>
internal static class LuckyAttempt
{
    /// <returns>Whether the level rose.</returns>
    public static bool Settle(bool success, List<int> levels, List<int> failures, int index)
    {
        if (success)
        {
            levels[index]++;
            failures[index] = 0;
        }
        else
        {
            failures[index]++;
        }

        return success;
    }
}
