namespace Moravoke.Platform;

public static class ChatChannels
{
    /// <summary>Every other channel is a guild's, and is named by the guild's id.</summary>
    public const string PublicPrefix = "Default_Public_";

    /// <summary>Ends the name of a public channel that is open only to game masters and to the test version.</summary>
    public const string StaffSuffix = "GM";
}

/// <summary>Reads the newest <paramref name="Count"/> lines after the cursor, but for those of players whom the caller blocks.</summary>
/// <param name="After">The cursor of the previous answer, or 0.</param>
public sealed record ReadChat(string Channel, string AppVersion, long After, int Count) : IRequest<ChatLines>;

/// <param name="Lines">Oldest first.</param>
public sealed record ChatLines(IReadOnlyList<ChatLine> Lines, long Cursor);

/// <summary>The sender's id and name are the service's word, not the sender's.</summary>
public sealed record ChatLine(string UserId, string UserName, string Text);

public sealed record SendChat(string Channel, string AppVersion, string Text) : IRequest<Done>;

public sealed record ReadBlockList : IRequest<BlockList>;

public sealed record BlockList(IReadOnlyList<BlockedPlayer> Players)
{
    public const int Capacity = 20;
}

public sealed record BlockedPlayer(string UserId, string UserName);

public sealed record BlockPlayer(string UserId, string UserName) : IRequest<Done>;

public sealed record UnblockPlayer(string UserId) : IRequest<Done>;
