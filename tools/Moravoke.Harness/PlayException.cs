namespace Moravoke.Harness;

/// <summary>The game logged a fault, or a player could not do or see what was asked.</summary>
public sealed class PlayException(string message) : Exception(message);
