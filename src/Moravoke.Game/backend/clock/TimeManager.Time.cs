namespace Moravoke.Game;

public partial class TimeManager
{
    /// <summary>The periods after which something is reset.</summary>
    public enum Time { Monthly, Weekly, Daily }
}
