namespace Moravoke.Backend;

/// <summary>Short-lived proofs that are good once, and only for the purpose that they were issued for.</summary>
internal static class Tickets
{
    private const long Lifetime = 15 * 60;

    public static string Issue(Call call, string purpose, string subject)
    {
        var ticket = Secrets.NewToken();
        call.Execute(
            """
            DELETE FROM tickets WHERE expires_at <= @Now;
            INSERT INTO tickets VALUES (@hash, @purpose, @subject, @Now + @Lifetime);
            """,
            ("hash", Secrets.HashToken(ticket)), ("purpose", purpose), ("subject", subject), ("Now", call.Now), ("Lifetime", Lifetime));
        return ticket;
    }

    /// <returns>The subject that the ticket was issued for.</returns>
    public static string Redeem(Call call, string purpose, string ticket) =>
        call.Scalar<string>(
            "DELETE FROM tickets WHERE hash = @hash AND purpose = @purpose AND expires_at > @Now RETURNING subject",
            ("hash", Secrets.HashToken(ticket)), ("purpose", purpose), ("Now", call.Now))
        ?? throw new Refusal(ErrorCode.Unauthorized, "The token or key is unknown, used or too old.");
}
