namespace Moravoke.Desktop;

/// <summary>The game cannot start, for a reason that its one-line message lets the player mend.</summary>
internal sealed class StartupException(string message) : Exception(message);
