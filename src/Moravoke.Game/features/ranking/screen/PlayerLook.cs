namespace Moravoke.Game.Ranking;

/// <summary>
/// What the rankings show of a player's build: the name, the costume and the weapon that the portrait and the podium's figure wear,
/// the best stage, and the power. Each is worked out once for each snapshot text, since a screen of rankings would otherwise read
/// every snapshot several times in the frame that it opens, and again at each read of the board, though most of the players on it
/// have not changed; and only these are kept of it, as a whole build is many times their size.
/// </summary>
[ProcessWide]
internal sealed class PlayerLook
{
    /// <summary>Some boards' worth; past that the oldest are forgotten together.</summary>
    private const int Kept = 300;

    /// <summary>By the snapshot's bytes, which the record keeps: a key of its own would hold each snapshot twice.</summary>
    private static readonly Dictionary<byte[], PlayerLook> Looks = new(SameBytes.Instance);

    /// <summary>Until its power is worked out.</summary>
    private CharacterInfo? build;

    private HugeNumber? power;

    private PlayerLook(CharacterInfo build)
    {
        this.build = build;
        UserName = build.userName;
        Skin = build.skin;
        SkinLevel = build.costumeLevel.Count > build.skin && build.skin >= 0 ? build.costumeLevel[build.skin] : 0;
        CanonLevel = build.canonLevel;
        MaxStage = build.maxStage;
    }

    public string UserName { get; }

    public int Skin { get; }

    /// <summary>The level of the costume that it wears, which picks its look.</summary>
    public int SkinLevel { get; }

    public int CanonLevel { get; }

    public int MaxStage { get; }

    public HugeNumber Power
    {
        get
        {
            if (power is null)
                (power, build) = (GameTools.GetCharAttackPower(build!), null);
            return power.Value;
        }
    }

    /// <summary>An empty or unreadable snapshot gives a new player's.</summary>
    public static PlayerLook Of(LeaderBoardManager.RecordInfo record)
    {
        var key = record.ExtraBytes;
        if (Looks.TryGetValue(key, out var look)) return look;

        if (Looks.Count >= Kept) Looks.Clear();
        var read = key.Length > 0 ? PlainJson.Read<CharacterReadData>(record.extraData) : null;
        return Looks[key] = new PlayerLook(GameTools.GetCharacterDataOrDefault(read));
    }

    /// <summary>The look of a build at hand, such as the player's own, which is not kept.</summary>
    public static PlayerLook Of(CharacterInfo build) => new(build);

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

/// <summary>Compares snapshots by what they hold.</summary>
internal sealed class SameBytes : IEqualityComparer<byte[]>
{
    public static SameBytes Instance { get; } = new();

    public bool Equals(byte[]? x, byte[]? y) => x.AsSpan().SequenceEqual(y);

    public int GetHashCode(byte[] bytes)
    {
        var hash = new HashCode();
        hash.AddBytes(bytes);
        return hash.ToHashCode();
    }
}
