using System.Text.Json.Serialization;

namespace Moravoke.Game.Backend;

/// <summary>
/// The JSON that the game writes and reads, made when the game is built rather than while it runs: what players' games exchange
/// through the backend, the reports for the collector and the store's receipts. A feature's own records are in a context of the
/// feature's, which <see cref="JsonContractsAttribute"/> adds. A type that is missing from all of them fails loudly.
/// </summary>
/// <remarks>
/// Public fields count, as in <see cref="PlainJson"/>; its further options are set there. Only the types' descriptions are made, not
/// writers of their own, which options other than the context's could not use.
/// </remarks>
[JsonSourceGenerationOptions(IncludeFields = true, GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(List<string>))]
[JsonSerializable(typeof(ChatManager.MessageData))]
[JsonSerializable(typeof(ChatManager.MessageAdditionalData))]
[JsonSerializable(typeof(RemoteConfigManager.NoticeInfo))]
[JsonSerializable(typeof(OrderedDictionary<string, string?>))]
[JsonSerializable(typeof(OrderedDictionary<string, string>))]
[JsonSerializable(typeof(GameEvent.StoreReceiptWrapper))]
[JsonSerializable(typeof(GameEvent.GooglePayload))]
[JsonSerializable(typeof(GameEvent.GoogleInnerJson))]
[JsonSerializable(typeof(GameEvent.StampReport))]
[JsonSerializable(typeof(GameEvent.SessionReport))]
[JsonSerializable(typeof(GameEvent.UserReport))]
[JsonSerializable(typeof(GameEvent.DeletionReport))]
[JsonSerializable(typeof(EventStorage.JsonWrapper))]
[JsonSerializable(typeof(EventStorage.FailureReport))]
[JsonSerializable(typeof(VerifiedOrder))]

// Attribution events, whose values are of any of these types.
[JsonSerializable(typeof(IReadOnlyDictionary<string, object>))]
[JsonSerializable(typeof(Dictionary<string, object>))]
[JsonSerializable(typeof(string))]
[JsonSerializable(typeof(bool))]
[JsonSerializable(typeof(int))]
[JsonSerializable(typeof(long))]
[JsonSerializable(typeof(float))]
[JsonSerializable(typeof(double))]
internal sealed partial class GameJson : JsonSerializerContext;

/// <summary>On a static method that returns a feature's <see cref="JsonSerializerContext"/>: <see cref="PlainJson"/> reads and writes its types too.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class JsonContractsAttribute : Attribute;
