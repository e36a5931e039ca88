namespace Moravoke.Game;

/// <summary>
/// What a player record's snapshot shows: the build, checked against our tables, and its power. Each is worked out once for each
/// snapshot text, since a screen of rankings would otherwise read every snapshot several times in the frame that it opens, and
/// again at each read of the board, though most of the players on it have not changed.
/// </summary>
[ProcessWide]
public sealed class PlayerLook
{
    /// <summary>Some boards' worth; past that the oldest are forgotten together.</summary>
    private const int Kept = 300;

    private static readonly Dictionary<string, PlayerLook> Looks = new(StringComparer.Ordinal);

    private HugeNumber? power;

    private PlayerLook(string extraData) =>
        Build = GameTools.GetCharacterDataOrDefault(extraData.Length > 0 ? PlainJson.Read<CharacterReadData>(extraData) : null);

    /// <summary>An empty or unreadable snapshot gives a new player's. Shown, never changed.</summary>
    public CharacterInfo Build { get; }

    public HugeNumber Power => power ??= GameTools.GetCharAttackPower(Build);

    public static PlayerLook Of(LeaderBoardManager.RecordInfo record)
    {
        if (Looks.TryGetValue(record.extraData, out var look)) return look;

        if (Looks.Count >= Kept) Looks.Clear();
        return Looks[record.extraData] = new PlayerLook(record.extraData);
    }

    /// <summary>Reads the records' looks ahead, one a frame, so that a ranking screen opens on them without a stall.</summary>
    public static IEnumerator<Wait> ReadAhead(IReadOnlyList<LeaderBoardManager.RecordInfo> records)
    {
        foreach (var record in records)
        {
            _ = Of(record).Power;
            yield return Wait.NextFrame;
        }
    }
}
