using System.Text;
using System.Text.Json;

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
    public sealed record GuildRankingCustomData : IPlainRecord
    {
        public string guildName = "";
        public int flagIndex;
        public int markIndex;
        public int guildMemberCount;
        public int guildMemberMaxCount;

        /// <summary>Who has added score on the day of <see cref="lastGuildScoreAddDate"/>.</summary>
        public List<string> guildScoreAddList = [];

        public string lastGuildScoreAddDate = "";

        public void Write(Utf8JsonWriter writer)
        {
            writer.WriteStartObject();
            JsonByHand.Write(writer, nameof(guildName), guildName);
            writer.WriteNumber(nameof(flagIndex), flagIndex);
            writer.WriteNumber(nameof(markIndex), markIndex);
            writer.WriteNumber(nameof(guildMemberCount), guildMemberCount);
            writer.WriteNumber(nameof(guildMemberMaxCount), guildMemberMaxCount);
            JsonByHand.Write(writer, nameof(guildScoreAddList), guildScoreAddList);
            JsonByHand.Write(writer, nameof(lastGuildScoreAddDate), lastGuildScoreAddDate);
            writer.WriteEndObject();
        }

        [PlainReader]
        public static GuildRankingCustomData Read(ref Utf8JsonReader reader)
        {
            JsonByHand.Start(ref reader);
            var data = new GuildRankingCustomData();
            Span<char> name = stackalloc char[JsonByHand.LongestName];
            for (int length; (length = JsonByHand.Next(ref reader, name)) >= 0;)
            {
                switch (name[..length])
                {
                    case nameof(guildName): data.guildName = JsonByHand.Text(ref reader); break;
                    case nameof(flagIndex): data.flagIndex = reader.GetInt32(); break;
                    case nameof(markIndex): data.markIndex = reader.GetInt32(); break;
                    case nameof(guildMemberCount): data.guildMemberCount = reader.GetInt32(); break;
                    case nameof(guildMemberMaxCount): data.guildMemberMaxCount = reader.GetInt32(); break;
                    case nameof(guildScoreAddList): data.guildScoreAddList = JsonByHand.Texts(ref reader); break;
                    case nameof(lastGuildScoreAddDate): data.lastGuildScoreAddDate = JsonByHand.Text(ref reader); break;
                    default: reader.Skip(); break;
                }
            }
            return data;
        }
    }

    /// <summary>The extra data of the guild skill board: the two buffs that the master chose.</summary>
    public sealed record GuildLeaderboardCustomData : IPlainRecord
    {
        public int guildSkill01;
        public int guildSkill02 = 1;

        public void Write(Utf8JsonWriter writer)
        {
            writer.WriteStartObject();
            writer.WriteNumber(nameof(guildSkill01), guildSkill01);
            writer.WriteNumber(nameof(guildSkill02), guildSkill02);
            writer.WriteEndObject();
        }

        [PlainReader]
        public static GuildLeaderboardCustomData Read(ref Utf8JsonReader reader)
        {
            JsonByHand.Start(ref reader);
            var data = new GuildLeaderboardCustomData();
            Span<char> name = stackalloc char[JsonByHand.LongestName];
            for (int length; (length = JsonByHand.Next(ref reader, name)) >= 0;)
            {
                switch (name[..length])
                {
                    case nameof(guildSkill01): data.guildSkill01 = reader.GetInt32(); break;
                    case nameof(guildSkill02): data.guildSkill02 = reader.GetInt32(); break;
                    default: reader.Skip(); break;
                }
            }
            return data;
        }
    }
}
