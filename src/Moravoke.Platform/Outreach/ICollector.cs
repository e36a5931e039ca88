using System.Text;

namespace Moravoke.Platform;

/// <summary>The way to the analytics collector.</summary>
public interface ICollector
{
    /// <summary>Posts JSON. The task always completes and never faults.</summary>
    Task<CollectorResponse> Post(string url, string json);
}

/// <param name="Status">The HTTP status; 0 when no response arrived.</param>
public sealed record CollectorResponse(int Status, string Body)
{
    public bool Succeeded => Status is > 0 and < 400;
}

/// <summary>
/// Nothing of the HTTP stack is loaded until the first post: a world without a collector, as local play is, never pays for it.
/// </summary>
public sealed class HttpCollector(TimeSpan timeout) : ICollector
{
    private Sender? sender;

    public Task<CollectorResponse> Post(string url, string json) => Task.Run(() => LazyInitializer.EnsureInitialized(ref sender, () => new Sender(timeout)).Post(url, json));

    [System.Diagnostics.CodeAnalysis.SuppressMessage("Reliability", "CA1001", Justification = "One sender lives as long as the process.")]
    private sealed class Sender(TimeSpan timeout)
    {
        private readonly HttpClient http = new() { Timeout = timeout, MaxResponseContentBufferSize = 64 * 1024 };

        public async Task<CollectorResponse> Post(string url, string json)
        {
            try
            {
                using var body = new ByteArrayContent(Encoding.UTF8.GetBytes(json)) { Headers = { ContentType = new("application/json") } };
                using var response = await http.PostAsync(url, body);
                return new CollectorResponse((int)response.StatusCode, await response.Content.ReadAsStringAsync());
            }
            catch (Exception)
            {
                return new CollectorResponse(0, "");
            }
        }
    }
}

public sealed partial record PlatformServices
{
    /// <summary>It stays silent until the operator names a collector.</summary>
    public ICollector Collector { get; init; } = new HttpCollector(TimeSpan.FromSeconds(5));
}
