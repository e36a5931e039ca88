namespace Moravoke.Desktop;

/// <summary>
/// The backend while it is still being opened, so that the game can start alongside: what is sent meanwhile goes on, in the order
/// sent, once it is open. Should it fail to open, each request is answered all the same.
/// </summary>
internal sealed class OpeningBackend(Task<IBackend> opening) : IBackend
{
    private readonly Lock gate = new();

    /// <summary>Done once every request sent so far has been passed on.</summary>
    private Task passedOn = opening;

    public Task<Answer<T>> Send<T>(IRequest<T> request, string accessToken = "") where T : class
    {
        lock (gate)
        {
            if (passedOn.IsCompleted)
                return PassOn(request, accessToken);

            var passing = passedOn.ContinueWith(
                _ => PassOn(request, accessToken), CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
            passedOn = passing;
            return passing.Unwrap();
        }
    }

    private Task<Answer<T>> PassOn<T>(IRequest<T> request, string accessToken) where T : class =>
        opening.IsCompletedSuccessfully
            ? opening.Result.Send(request, accessToken)
            : Task.FromResult<Answer<T>>(new Failure(ErrorCode.Unreachable, "The service could not be opened."));
}
