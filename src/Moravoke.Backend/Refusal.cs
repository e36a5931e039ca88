/*
 * Checks what a request brings and turns a failed check into an exception that carries the error
 * code to answer with. The checks all come down to one method that throws, so code after a check
 * can rely on its condition. Code that catches exceptions broadly must let this one through, as
 * the upkeep of the computer-run players does.
 */
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Moravoke.Backend;

/// <summary>Ends a request with a failure answer, and undoes whatever it had changed.</summary>
internal sealed class Refusal(ErrorCode code, string message) : Exception(message)
{
    public ErrorCode Code => code;

    /// <summary>The account whose owner is to be given a key that restores it.</summary>
    public string? WithdrawingUserId { get; init; }
}

internal static class Require
{
    /// <summary>
    /// The attribute tells the compiler that the condition holds once the call returns, so a null
    /// check made here counts for the lines after it.
    /// </summary>
    public static void That([DoesNotReturnIf(false)] bool condition, ErrorCode code, string message)
    {
        if (!condition)
            throw new Refusal(code, message);
    }

    public static void Right([DoesNotReturnIf(false)] bool condition, string message) => That(condition, ErrorCode.Forbidden, message);

    public static void Found([DoesNotReturnIf(false)] bool condition, string what) =>
        That(condition, ErrorCode.NotFound, $"No such {what}.");

    /// <summary>
    /// Both bounds are included, and null fails even where min is 0. By default the message names
    /// the argument as the caller wrote it.
    /// </summary>
    public static void Length(string? text, int min, int max, [CallerArgumentExpression(nameof(text))] string name = "") =>
        That(text is not null && text.Length >= min && text.Length <= max, ErrorCode.BadRequest,
            $"{name} must have {min} to {max} characters.");

    public static void Range(long value, long min, long max, [CallerArgumentExpression(nameof(value))] string name = "") =>
        That(value >= min && value <= max, ErrorCode.BadRequest, $"{name} must be from {min} to {max}.");

    /// <summary>A name that other players will read.</summary>
    public static void Name(string text, int min, int max, [CallerArgumentExpression(nameof(text))] string name = "")
    {
        // Comes first because the pattern match below cannot take null. Without the name passed
        // on, the message would speak of "text" instead of the caller's argument.
        Length(text, min, max, name);
        That(!Names.SpecialCharacter.IsMatch(text), ErrorCode.BadRequest, $"{name} must hold only letters and digits.");
    }
}
