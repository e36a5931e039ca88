/*
 * Holds guilds, memberships and members in memory and turns them to and from the backend's text.
 * The From methods copy a backend answer into a record and parse its ExtraData through the
 * ParseStringTo methods; in the other direction ParseGuildDataToString makes the JSON that edits
 * send. GuildCustomData and GuildMemberCustomData handle their JSON field by field, so a new field
 * needs a line in both Write and Read. Where PlainJson.Read gives null, a record of defaults takes
 * its place, so callers need no null check.
 */
using System.Text.Json;

namespace Moravoke.Game.Guilds;

internal partial class GuildManager
{
    /// <summary>A guild's head count as every screen writes it: "Members: 2/11".</summary>
    public static string MembersText(int count, int limit) => $"{WordDis.MemberCount.Text()}: {count:#,0}/{limit:#,0}";

    /// <summary>
    /// The fields can change after construction, and a with expression copies only references. A
    /// copy therefore shares the custom data and the member list with its source unless they are
    /// replaced, as GetPersonalGuildInfo does with the list.
    /// </summary>
    public sealed record GuildData
    {
        /// <summary>Empty means no guild.</summary>
        public string guildUid = "";

        public string guildName = "";
        public double guildPoint;
        public string guildMasterUid = "";
        public string guildMasterName = "";
        public int guildMemberCount;
        public int guildMemberMaxCount;
        public bool guildAutoJoin;
        public string guildCreateDate = "";
        public GuildCustomData guildCustomData = new();

        /// <summary>Filled only by a read of the members.</summary>
        public List<GuildMemberData> guildMemberData = [];

        internal static GuildData From(Guild guild) => new()
        {
            guildUid = guild.Uid,
            guildName = guild.Name,
            guildPoint = guild.Point,
            guildMasterUid = guild.MasterId,
            guildMasterName = guild.MasterNickname,
            guildMemberCount = guild.MemberCount,
            guildMemberMaxCount = guild.MemberLimit,
            guildAutoJoin = guild.AutoJoin,
            guildCreateDate = guild.InDate,
            guildCustomData = ParseStringToGuildData(guild.ExtraData),
        };
    }

    public sealed record PersonalGuildData
    {
        public GuildData guildData = new();
        /// <summary>
        /// The grade as text, empty without a guild. IsMaster compares it with Guild.MasterGrade
        /// formatted the same way, so both must be written alike.
        /// </summary>
        public string personalGrade = "";
        public double personalPoint;
        /// <summary>
        /// JoinedAt parses this as the moment of joining. If it does not parse, CheckGuildInDate is
        /// false and GetGuildContentCheckTime is zero.
        /// </summary>
        public string personalInDate = "";
    }

    /// <summary>A member or an applicant.</summary>
    public sealed record GuildMemberData
    {
        public string userId = "";
        public string name = "";
        public string lastLoginData = "";
        public GuildMemberCustomData customData = new();

        internal static GuildMemberData From(GuildMember member) => new()
        {
            userId = member.UserId,
            name = member.Nickname,
            lastLoginData = member.LastLoginDate,
            customData = ParseStringToMemberCustomData(member.ExtraData),
        };
    }

    /// <summary>The master's settings. Other games read it as JSON, so the fields' names are fixed.</summary>
    public sealed record GuildCustomData : IPlainRecord
    {
        public int guildFlag;
        public int guildMark;
        public List<int> guildSkill = [];
        public string guildNotification = "";
        public string guildIntroduce = "";

        /// <summary>
        /// The JSON names come from nameof, so renaming a field changes the format and data already
        /// stored under the old name is no longer found.
        /// </summary>
        public void Write(Utf8JsonWriter writer)
        {
            writer.WriteStartObject();
            writer.WriteNumber(nameof(guildFlag), guildFlag);
            writer.WriteNumber(nameof(guildMark), guildMark);
            JsonByHand.Write(writer, nameof(guildSkill), guildSkill);
            JsonByHand.Write(writer, nameof(guildNotification), guildNotification);
            JsonByHand.Write(writer, nameof(guildIntroduce), guildIntroduce);
            writer.WriteEndObject();
        }

        [PlainReader]
        public static GuildCustomData Read(ref Utf8JsonReader reader)
        {
            JsonByHand.Start(ref reader);
            var data = new GuildCustomData();
            // Taken once, before the loop: stack memory is freed only when the method returns, so
            // taking it on each pass would add up.
            Span<char> name = stackalloc char[JsonByHand.LongestName];
            // Next puts a property's name in the buffer and returns its length; a negative number
            // ends the loop. The reader then stands on the value, which the chosen case has to
            // consume. For guildFlag the length is 9, and the slice of 9 characters matches that
            // case.
            for (int length; (length = JsonByHand.Next(ref reader, name)) >= 0;)
            {
                switch (name[..length])
                {
                    case nameof(guildFlag): data.guildFlag = reader.GetInt32(); break;
                    case nameof(guildMark): data.guildMark = reader.GetInt32(); break;
                    case nameof(guildSkill): data.guildSkill = JsonByHand.Numbers(ref reader); break;
                    case nameof(guildNotification): data.guildNotification = JsonByHand.Text(ref reader); break;
                    case nameof(guildIntroduce): data.guildIntroduce = JsonByHand.Text(ref reader); break;
                    // An unknown field is passed over with everything nested in it, so data with
                    // additional fields still reads. A field that is missing keeps its default.
                    default: reader.Skip(); break;
                }
            }
            return data;
        }
    }

    /// <summary>What a player tells its guild about itself. Other games read it as JSON, so the fields' names are fixed.</summary>
    public sealed record GuildMemberCustomData : IPlainRecord
    {
        public int level;
        public int guildContentProgress;
        public int charSkin;
        public int maxStage;
        /// <summary>
        /// Calculated anew for each publication by GetPersonalCustomData, not taken from a stored
        /// figure.
        /// </summary>
        public HugeNumber attackPower;

        /// <summary>A date that parses, or empty.</summary>
        public string lastSaveTime = "";

        public double contribution;

        public void Write(Utf8JsonWriter writer)
        {
            writer.WriteStartObject();
            writer.WriteNumber(nameof(level), level);
            writer.WriteNumber(nameof(guildContentProgress), guildContentProgress);
            writer.WriteNumber(nameof(charSkin), charSkin);
            writer.WriteNumber(nameof(maxStage), maxStage);
            // The converter writes only the value, so the property name has to go first.
            writer.WritePropertyName(nameof(attackPower));
            HugeNumberJsonConverter.Write(writer, attackPower);
            JsonByHand.Write(writer, nameof(lastSaveTime), lastSaveTime);
            writer.WriteNumber(nameof(contribution), contribution);
            writer.WriteEndObject();
        }

        [PlainReader]
        public static GuildMemberCustomData Read(ref Utf8JsonReader reader)
        {
            JsonByHand.Start(ref reader);
            var data = new GuildMemberCustomData();
            Span<char> name = stackalloc char[JsonByHand.LongestName];
            // Works as the loop in GuildCustomData.Read does; a name that comes twice keeps the
            // later value.
            for (int length; (length = JsonByHand.Next(ref reader, name)) >= 0;)
            {
                switch (name[..length])
                {
                    // GetInt32 throws on a fraction or on a number beyond the range of int, so
                    // these figures must stay whole numbers in the JSON.
                    case nameof(level): data.level = reader.GetInt32(); break;
                    case nameof(guildContentProgress): data.guildContentProgress = reader.GetInt32(); break;
                    case nameof(charSkin): data.charSkin = reader.GetInt32(); break;
                    case nameof(maxStage): data.maxStage = reader.GetInt32(); break;
                    case nameof(attackPower): data.attackPower = HugeNumberJsonConverter.Read(ref reader); break;
                    case nameof(lastSaveTime): data.lastSaveTime = JsonByHand.Text(ref reader); break;
                    case nameof(contribution): data.contribution = reader.GetDouble(); break;
                    default: reader.Skip(); break;
                }
            }
            return data;
        }
    }

    public static string ParseGuildDataToString(GuildCustomData data) => PlainJson.Write(data);

    public static string ParseGuildDataToString(GuildMemberCustomData data) => PlainJson.Write(data);

    public static GuildCustomData ParseStringToGuildData(string data) => PlainJson.Read<GuildCustomData>(data) ?? new();

    public static GuildMemberCustomData ParseStringToMemberCustomData(string data)
    {
        var member = PlainJson.Read<GuildMemberCustomData>(data) ?? new();
        // Keeps the rule that lastSaveTime parses or is empty: "soon" becomes "", while a readable
        // date stays as it was written. The with expression preserves the other figures.
        return Tools.TryParseDate(member.lastSaveTime, out _) ? member : member with { lastSaveTime = "" };
    }

    /// <summary>
    /// Takes the figures from the save at the moment of the call, for EditPersonalInfo to send. The
    /// guild sees them as they were then, so they have to be published again when they change.
    /// guildContentProgress is the day's count of guild dungeon plays, which is why a new day calls
    /// for a publication.
    /// </summary>
    public static GuildMemberCustomData GetPersonalCustomData()
    {
        var save = DataManager.localData;
        return new()
        {
            level = save.charLevel,
            guildContentProgress = save.guildDungeonDailyPlayCount,
            charSkin = save.charSkin,
            maxStage = save.maxStage,
            attackPower = GameTools.GetCharAttackPower(GameTools.GetCharacterData()),
            lastSaveTime = Tools.DateText(TimeManager.serverTime),
            contribution = save.guildContribution,
        };
    }
}
