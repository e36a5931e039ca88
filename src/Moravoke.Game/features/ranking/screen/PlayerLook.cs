using System.Runtime.CompilerServices;

namespace Moravoke.Game;

/// <summary>
/// What a player record's snapshot shows: the build, checked against our tables, and its power. Each is worked out once for a
/// record, for as long as its extra data stays the same, since a screen of rankings would otherwise read every snapshot several
/// times in the frame that it opens.
/// </summary>
[ProcessWide]
public sealed class PlayerLook
{
    // Keyed by the record itself, not by its value: the records are replaced on each read, and their looks go with them.
    private static readonly ConditionalWeakTable<LeaderBoardManager.RecordInfo, PlayerLook> Looks = [];

    private readonly string extraData;
    private HugeNumber? power;

    private PlayerLook(string extraData)
    {
        this.extraData = extraData;
        Build = GameTools.GetCharacterDataOrDefault(extraData.Length > 0 ? PlainJson.Read<CharacterReadData>(extraData) : null);
    }

    /// <summary>An empty or unreadable snapshot gives a new player's. Shown, never changed.</summary>
    public CharacterInfo Build { get; }

    public HugeNumber Power => power ??= GameTools.GetCharAttackPower(Build);

    public static PlayerLook Of(LeaderBoardManager.RecordInfo record)
    {
        if (Looks.TryGetValue(record, out var look) && ReferenceEquals(look.extraData, record.extraData)) return look;

        look = new PlayerLook(record.extraData);
        Looks.AddOrUpdate(record, look);
        return look;
    }
}
