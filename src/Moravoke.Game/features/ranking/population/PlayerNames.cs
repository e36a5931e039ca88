namespace Moravoke.Game.Ranking;

/// <summary>How another player's or guild's name is shown: a computer-run one's always says so.</summary>
internal static class PlayerNames
{
    /// <param name="id">The player's user id, or the guild's uid.</param>
    public static string Shown(string id, string name) => ComputerPlayers.Runs(id) ? WordDis.ComputerRunName.Text(name) : name;
}
