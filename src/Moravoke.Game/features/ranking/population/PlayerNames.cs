namespace Moravoke.Game;

/// <summary>How another player's name is shown: a computer-run player's always says so.</summary>
public static class PlayerNames
{
    public static string Shown(string userId, string name) =>
        ComputerPlayers.Runs(userId) ? WordDis.ComputerRunName.Text(name) : name;
}
