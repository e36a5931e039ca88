namespace Moravoke.Server;

/// <summary>
/// Lets the requests that check a passphrase into the service one at a time. Anybody may send them and each is slow on purpose, so a
/// crowd of them in the service's one queue would time out every player's save.
/// </summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Reliability", "CA1001", Justification = "The lane lives as long as the service.")]
internal sealed class SlowLane(IBackend backend) : IBackend
{
    private readonly SemaphoreSlim turn = new(1);

    public async Task<Answer<T>> Send<T>(IRequest<T> request, string accessToken = "") where T : class
    {
        if (request is not (ProveIdentity or CheckStaffPass))
            return await backend.Send(request, accessToken);

        await turn.WaitAsync();
        try
        {
            return await backend.Send(request, accessToken);
        }
        finally
        {
            turn.Release();
        }
    }
}
