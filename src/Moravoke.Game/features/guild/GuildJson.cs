using System.Text.Json.Serialization;
using Moravoke.Game.Ranking;

namespace Moravoke.Game.Guilds;

/// <summary>What a guild keeps on the backend beside its name: its look, its members' figures and its standings.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(GuildManager.GuildCustomData))]
[JsonSerializable(typeof(GuildManager.GuildMemberCustomData))]
[JsonSerializable(typeof(LeaderBoardManager.GuildRankingCustomData))]
[JsonSerializable(typeof(LeaderBoardManager.GuildLeaderboardCustomData))]
internal sealed partial class GuildJson : JsonSerializerContext
{
    [JsonContracts]
    private static GuildJson Contracts() => Default;
}
