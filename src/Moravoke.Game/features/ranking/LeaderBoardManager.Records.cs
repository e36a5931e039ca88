using System.Text;

namespace Moravoke.Game.Ranking;

internal sealed partial class LeaderBoardManager
{
    public sealed record RecordInfo
    {
        /// <summary>From 1; 0 or less when there is no record.</summary>
        public int rank;

        public int rotationCount;
        public string recordId = "";
        public int score;

        /// <summary>
        /// Kept as UTF-8, half the memory of the text: the boards hold a hundred or so players' builds of several kilobytes each
        /// for as long as the game runs, and their texts are read only as a ranking opens.
        /// </summary>
        private byte[] extra = [];

        /// <summary>Written by another player's game: read it with <see cref="PlainJson.Read"/>.</summary>
        public string extraData
        {
            get => extra.Length == 0 ? "" : Encoding.UTF8.GetString(extra);
            set => extra = Encoding.UTF8.GetBytes(value);
        }

        /// <summary>The same as <see cref="extraData"/>, not copied: nothing may write to it.</summary>
        internal byte[] ExtraBytes => extra;

        public bool Equals(RecordInfo? other) =>
            other is not null && (rank, rotationCount, recordId, score) == (other.rank, other.rotationCount, other.recordId, other.score)
            && extra.AsSpan().SequenceEqual(other.extra);

        public override int GetHashCode() => HashCode.Combine(rank, rotationCount, recordId, score, extra.Length);

        internal static RecordInfo From(BoardRecord record) => new()
        {
            rank = record.Rank,
            rotationCount = record.RotationCount,
            recordId = record.RecordId,
            score = record.Score,
            extraData = record.ExtraData,
        };
    }

    /// <summary>The extra data of the guild score board.</summary>
    public sealed record GuildRankingCustomData
    {
        public string guildName = "";
        public int flagIndex;
        public int markIndex;
        public int guildMemberCount;
        public int guildMemberMaxCount;

        /// <summary>Who has added score on the day of <see cref="lastGuildScoreAddDate"/>.</summary>
        public List<string> guildScoreAddList = [];

        public string lastGuildScoreAddDate = "";
    }

    /// <summary>The extra data of the guild skill board: the two buffs that the master chose.</summary>
    public sealed record GuildLeaderboardCustomData
    {
        public int guildSkill01;
        public int guildSkill02 = 1;
    }
}
