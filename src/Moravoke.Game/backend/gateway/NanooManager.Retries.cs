namespace Moravoke.Game.Backend;

// Requests that must succeed are tried again under the overlay, and end the game if they never do.
internal sealed partial class NanooManager
{
    private const int MaxRetryPasses = 5;

    private readonly OrderedDictionary<string, Retry> serverErrorAction = [];
    private Routine? retryRoutine;

    // Why the last try of a request that must succeed failed, which the error scene tells.
    private ErrorCode lastRetryFailure;

    /// <summary>Sends a request that must succeed, and answers once it, a retry or any later request of the same name has.</summary>
    /// <param name="makeRequest">Called for each try. Null gives up with "Fail".</param>
    public void Insist<T>(string funcName, Func<IRequest<T>?> makeRequest, Action<T>? use, Action<string>? progress) where T : class
    {
        if (makeRequest() is not { } request)
        {
            Settle(ProgressFail);
            return;
        }

        Send(request, answer =>
        {
            if (answer.Succeeded)
            {
                use?.Invoke(answer.Value);
                Settle(ProgressComplete);
            }
            else if (answer.Code == ErrorCode.Cancelled)
            {
                progress?.Invoke(ProgressFail);
            }
            else if (ReactToStanding(answer.Failure))
            {
                Settle(ProgressFail);
            }
            else if (answer.Code == ErrorCode.StorageFull && request is WriteStorage)
            {
                // The service's disk is full: play goes on with the local save, and the next upload tries again.
                Log.Warning($"{funcName} failed, for the service's disk is full: {answer.Failure}");
                Settle(ProgressFail);
            }
            else
            {
                Log.Warning($"{funcName} failed and will be tried again: {answer.Failure}");
                lastRetryFailure = answer.Code;
                ServerFunctionFailAction(funcName, () => Insist(funcName, makeRequest, use, null), progress);
            }
        });

        void Settle(string result)
        {
            ServerFunctionCompleteAction(funcName, result);
            progress?.Invoke(result);
        }
    }

    private void ServerFunctionFailAction(string funcName, Action action, Action<string>? waiting)
    {
        if (!serverErrorAction.TryGetValue(funcName, out var retry))
        {
            serverErrorAction.Add(funcName, retry = new(action, []));
            LoadPopup.AddPopupAction(nameof(NanooManager));
        }

        if (waiting is not null) retry.Waiting.Add(waiting);
        if (retryRoutine is not { IsRunning: true }) retryRoutine = StartRoutine(RestartServerFunc());
    }

    private void ServerFunctionCompleteAction(string funcName, string result)
    {
        if (!serverErrorAction.Remove(funcName, out var retry)) return;

        LoadPopup.RemovePopupAction(nameof(NanooManager));
        if (serverErrorAction.Count == 0) retryRoutine?.Stop();
        foreach (var waiting in retry.Waiting) Log.Guard(waiting, result);
    }

    private IEnumerator<Wait> RestartServerFunc()
    {
        for (var pass = 0; pass < MaxRetryPasses; pass++)
        {
            foreach (var funcName in serverErrorAction.Keys.ToArray())
            {
                if (!serverErrorAction.TryGetValue(funcName, out var retry)) continue;

                retry.Action();
                yield return Wait.Seconds(1);
            }

            yield return Wait.Seconds(3);
            Log.Info($"RepeatCount : {pass}");
        }

        if (serverErrorAction.Count > 0)
            EndInErrorScene(lastRetryFailure == ErrorCode.StorageFull ? ErrorCanvas.ErrorType.DiskFull : ErrorCanvas.ErrorType.None);
    }

    private sealed record Retry(Action Action, List<Action<string>> Waiting);
}
