namespace Moravoke.Game.Backend;

// What a chat message carries. Other games read these as JSON, so the fields' names and order are fixed.
internal sealed partial class ChatManager
{
    /// <summary>The sender wrote it: check every number before it indexes anything. An unreadable profile gives the default one.</summary>
    public static MessageAdditionalData ConvertAdditionalDataInfo(string data) => PlainJson.Read<MessageAdditionalData>(data) ?? new();

    public sealed class MessageData
    {
        public string messageUserType = "";
        public string userName = "";
        public string userId = "";

        /// <summary>A <see cref="MessageAdditionalData"/> as JSON.</summary>
        public string data = "";

        public string message = "";
        public string chatTime = "";
    }

    /// <summary>The sender's profile. A negative index is an empty slot.</summary>
    public sealed class MessageAdditionalData
    {
        public int costumeIndex;
        public int costumeLevel;
        public int level;
        public int maxStage;
        public string guildName = "";
        public int guildFlag;
        public int guildMark;
        public List<int> skillInfo = [];
        public List<int> companionInfo = [];
        public int synergyIndex;
        public int ridingIndex = -1;
        public int ridingLevel;
        public int canonLevel;
        public int personalRank = 9999;
    }
}
