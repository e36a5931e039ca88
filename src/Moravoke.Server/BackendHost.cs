using System.Net;
using System.Reflection;
using System.Text.Json;

namespace Moravoke.Server;

/// <summary>Puts a backend on HTTP, in the form that <see cref="Wire"/> describes, within the limits of <see cref="HostLimits"/>.</summary>
public static class BackendHost
{
    /// <param name="trustsProxy">
    /// Whether an address is a proxy whose <c>X-Forwarded-For</c> names the client that counts; by default none is.
    /// </param>
    public static WebApplication Create(
        IBackend backend, string listenUrl, HostLimits? limits = null, Func<IPAddress, bool>? trustsProxy = null)
    {
        var builder = WebApplication.CreateSlimBuilder();
        builder.Logging.SetMinimumLevel(LogLevel.Warning);
        builder.WebHost.UseUrls(listenUrl).ConfigureKestrel(kestrel =>
        {
            kestrel.Limits.MaxRequestBodySize = Wire.MaxBodyBytes;

            // A body that waits for its turn holds no more than this of the server's memory.
            kestrel.Limits.MaxRequestBufferSize = 64 * 1024;
        });

        var app = builder.Build();
        var gate = (limits ?? new()).Open();
        app.Lifetime.ApplicationStopped.Register(gate.Dispose);

        var client = ClientOf(trustsProxy ?? (_ => false));
        var fairBackend = new SlowLane(backend);
        var serve = typeof(BackendHost).GetMethod(nameof(Serve), BindingFlags.NonPublic | BindingFlags.Static)!;
        foreach (var (request, answer) in Wire.Requests)
        {
            var handle = serve.MakeGenericMethod(request, answer)
                .CreateDelegate<Func<IBackend, HostLimits.Gate, IPAddress, HttpContext, Task>>();
            app.MapPost(Wire.PathOf(request), context => handle(fairBackend, gate, client(context), context));
        }
        return app;
    }

    /// <summary>
    /// The address that the limits count: the connection's, or for a trusted proxy the last that its header names, which is the one
    /// that the proxy itself took the request from. Anything before it came from the client, which may write what it likes there.
    /// </summary>
    private static Func<HttpContext, IPAddress> ClientOf(Func<IPAddress, bool> trustsProxy) => context =>
    {
        var peer = context.Connection.RemoteIpAddress ?? IPAddress.None;
        if (!trustsProxy(peer))
            return peer;
        var named = context.Request.Headers["X-Forwarded-For"].ToString().Split(',')[^1].Trim();
        return IPAddress.TryParse(named, out var client) ? client : peer;
    };

    private static async Task Serve<TRequest, T>(IBackend backend, HostLimits.Gate gate, IPAddress client, HttpContext context)
        where TRequest : IRequest<T> where T : class
    {
        using var admitted = gate.Admit(client, typeof(TRequest));
        if (admitted is null)
        {
            context.Response.StatusCode = StatusCodes.Status429TooManyRequests;
            await context.Response.WriteAsJsonAsync<Answer<T>>(
                new Failure(ErrorCode.TooManyRequests, "Too many requests from this address; try again later."), Wire.Json);
            return;
        }

        Answer<T> answer;
        try
        {
            using var room = await gate.MakeRoom(context.Request.ContentLength, context.RequestAborted);
            var request = await Read<TRequest>(context.Request) ?? throw new JsonException("The request is null.");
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

    /// <summary>
    /// A body of known length is read into one array of its size, and parsed from there: the parser's own buffer would grow to twice
    /// the longest text, and its pool would keep it.
    /// </summary>
    private static async ValueTask<TRequest?> Read<TRequest>(HttpRequest request)
    {
        if (request.ContentLength is not (> HostLimits.LargeBodyBytes and <= Wire.MaxBodyBytes and var length))
            return await JsonSerializer.DeserializeAsync<TRequest>(request.Body, Wire.Json, request.HttpContext.RequestAborted);

        var body = new byte[length];
        await request.Body.ReadExactlyAsync(body, request.HttpContext.RequestAborted);
        return JsonSerializer.Deserialize<TRequest>(body, Wire.Json);
    }
}
