using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Moravoke.Backend;

/// <summary>A request travels as JSON in a POST to "api/" and its type's name, with the access token as bearer token.</summary>
public static class Wire
{
    /// <summary>Room for the longest stored text, even if every character is escaped.</summary>
    public const int MaxBodyBytes = 6 * WriteStorage.MaxLength + 1024;

    public static JsonSerializerOptions Json { get; } = new()
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = WireJson.Default,
    };

    /// <summary>Every kind of request, with the type of its answer.</summary>
    public static IEnumerable<(Type Request, Type Answer)> Requests =>
        from type in typeof(IBackend).Assembly.GetExportedTypes()
        from contract in type.GetInterfaces()
        where type.IsClass && contract.IsGenericType && contract.GetGenericTypeDefinition() == typeof(IRequest<>)
        select (type, contract.GenericTypeArguments[0]);

    public static string PathOf(Type request) => $"api/{request.Name}";
}
