using System.Reflection;
using System.Text.Json;

namespace Moravoke.Server;

/// <summary>Puts a backend on HTTP, in the form that <see cref="Wire"/> describes.</summary>
public static class BackendHost
{
    public static WebApplication Create(IBackend backend, string listenUrl)
    {
        var builder = WebApplication.CreateSlimBuilder();
        builder.Logging.SetMinimumLevel(LogLevel.Warning);
        builder.WebHost.UseUrls(listenUrl).ConfigureKestrel(kestrel => kestrel.Limits.MaxRequestBodySize = Wire.MaxBodyBytes);

        var app = builder.Build();
        var fairBackend = new SlowLane(backend);
        var serve = typeof(BackendHost).GetMethod(nameof(Serve), BindingFlags.NonPublic | BindingFlags.Static)!;
        foreach (var (request, answer) in Wire.Requests)
            app.MapPost(Wire.PathOf(request), serve.MakeGenericMethod(request, answer).CreateDelegate<RequestDelegate>(fairBackend));
        return app;
    }

    private static async Task Serve<TRequest, T>(IBackend backend, HttpContext context) where TRequest : IRequest<T> where T : class
    {
        Answer<T> answer;
        try
        {
            var request = await JsonSerializer.DeserializeAsync<TRequest>(context.Request.Body, Wire.Json, context.RequestAborted)
                ?? throw new JsonException("The request is null.");
            var accessToken = context.Request.Headers.Authorization.ToString().Split(' ') is ["Bearer", var token] ? token : "";
            answer = await backend.Send(request, accessToken);
        }
        catch (Exception exception) when (exception is JsonException or BadHttpRequestException)
        {
            context.Response.StatusCode = (exception as BadHttpRequestException)?.StatusCode ?? StatusCodes.Status400BadRequest;
            answer = new Failure(ErrorCode.BadRequest, exception.Message);
        }
        await context.Response.WriteAsJsonAsync(answer, Wire.Json);
    }
}
