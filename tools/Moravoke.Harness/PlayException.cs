namespace Moravoke.Harness;

/// <summary>The game logged a fault, or a player could not do or see what was asked.</summary>
internal sealed class PlayException(string message) : Exception(message);
