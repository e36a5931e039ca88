using System.Text.Json.Serialization;

namespace Moravoke.Backend;

/// <summary>
/// What the database keeps as JSON, and the receipts that the service reads, described when the service is built rather than
/// while it runs. The stored columns use the serializer's defaults, which are this context's.
/// </summary>
[JsonSourceGenerationOptions(GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(VerifiedOrder))]
[JsonSerializable(typeof(MailItem[]))]
[JsonSerializable(typeof(MailMessage[]))]
[JsonSerializable(typeof(IReadOnlyList<MailItem>))]
[JsonSerializable(typeof(IReadOnlyList<MailMessage>))]
[JsonSerializable(typeof(Dictionary<string, string>))]
internal sealed partial class BackendJson : JsonSerializerContext;
