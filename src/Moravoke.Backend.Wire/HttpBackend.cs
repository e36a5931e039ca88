using System.Net.Http.Json;
using System.Text.Json;

namespace Moravoke.Backend;

/// <summary>A service that runs elsewhere, under <c>./dev serve</c>.</summary>
public sealed class HttpBackend(Uri server) : IBackend, IDisposable
{
    private readonly HttpClient http = new() { BaseAddress = new Uri(server.AbsoluteUri.TrimEnd('/') + "/") };

    /// <summary>One request at a time, so that an older save cannot overtake a newer one.</summary>
    private readonly SemaphoreSlim turn = new(1);

    /// <summary>Counted from <see cref="Send"/>, the wait for earlier requests included.</summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(15);

    public async Task<Answer<T>> Send<T>(IRequest<T> request, string accessToken = "") where T : class
    {
        using var deadline = new CancellationTokenSource(Timeout);
        try
        {
            await turn.WaitAsync(deadline.Token).ConfigureAwait(false);
            try { return await Task.Run(() => Exchange(request, accessToken, deadline.Token)).ConfigureAwait(false); }
            finally { turn.Release(); }
        }
        catch (Exception exception)
        {
            return new Failure(ErrorCode.Unreachable, exception is OperationCanceledException ? "Timed out." : exception.Message);
        }
    }

    /// <summary>Gives the requests already sent, such as a last save, a moment to get out.</summary>
    public void Dispose()
    {
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(3));
        if (Task.WaitAny(turn.WaitAsync(patience.Token)) == 0 && !patience.IsCancellationRequested)
            turn.Release();
        http.Dispose();
    }

    private async Task<Answer<T>> Exchange<T>(IRequest<T> request, string accessToken, CancellationToken deadline) where T : class
    {
        // The server would hang up in the middle of it, which looks like a passing fault.
        var body = JsonSerializer.SerializeToUtf8Bytes(request, request.GetType(), Wire.Json);
        if (body.Length > Wire.MaxBodyBytes)
            return new Failure(ErrorCode.BadRequest, "The request is too large.");

        using var message = new HttpRequestMessage(HttpMethod.Post, Wire.PathOf(request.GetType()));
        message.Content = new ByteArrayContent(body);
        message.Content.Headers.ContentType = new("application/json");
        if (accessToken != "")
            message.Headers.Authorization = new("Bearer", accessToken);

        using var response = await http.SendAsync(message, deadline);
        var answer = await response.Content.ReadFromJsonAsync<Answer<T>>(Wire.Json, deadline);
        return answer is not null && (answer.Value is null) != (answer.Failure is null)
            ? answer
            : new Failure(ErrorCode.Unreachable, $"The server answered {(int)response.StatusCode} without a verdict.");
    }
}
