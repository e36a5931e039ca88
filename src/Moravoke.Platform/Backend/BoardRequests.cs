namespace Moravoke.Platform;

public sealed record DescribeBoard(string TableCode) : IRequest<BoardInfo>;

/// <param name="Rotation">"None" or "Monthly".</param>
/// <param name="RotationTimeLeft">In seconds.</param>
/// <param name="RecordType">"Latest" or "Sum": what a new score does to a record.</param>
public sealed record BoardInfo(string Rotation, int RotationCount, int RotationTimeLeft, string RecordType, string SortType, long TotalIds);

/// <param name="Rank">From 1, highest score first; of equal scores, the one reached first.</param>
public sealed record BoardRecord(int Rank, int RotationCount, string RecordId, int Score, string ExtraData);

/// <summary>Reads the ranks from <paramref name="First"/> to <paramref name="Last"/>, both included and clamped to the board.</summary>
public sealed record ReadRanks(string TableCode, int First, int Last) : IRequest<BoardRecords>;

public sealed record BoardRecords(IReadOnlyList<BoardRecord> Items);

public sealed record ReadRecord(string TableCode, string RecordId) : IRequest<BoardRecord>;

/// <summary>Always replaces the extra data. Scores are truncated, and saturate at 32 bits.</summary>
public sealed record WriteRecord(string TableCode, string RecordId, double Score, string ExtraData) : IRequest<Done>
{
    /// <summary>The one record of a world-boss board, to which every player adds.</summary>
    public const string BossRecordId = "Boss";
}

public sealed record DeleteRecord(string TableCode, string RecordId) : IRequest<Done>;
