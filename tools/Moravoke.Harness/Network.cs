namespace Moravoke.Harness;

internal enum Loss { None, Request, Answer }

/// <summary>Carries requests to a backend, and loses those that it is told to. Without lag, the next frame has the answer.</summary>
internal sealed class Network(IBackend backend) : IBackend
{
    private readonly Queue<(double Due, Action Arrive)> underWay = [];
    private double time;

    /// <summary>Asked about each request as it is sent.</summary>
    public Func<object, Loss> Loses { get; set; } = _ => Loss.None;

    /// <summary>What a lost request or answer is answered with: by default no verdict, as when the line is down.</summary>
    public ErrorCode LostAs { get; set; } = ErrorCode.Unreachable;

    /// <summary>The seconds of play that an answer takes. None overtakes an earlier one.</summary>
    public double Lag { get; set; }

    /// <summary>How many requests and answers have been lost so far.</summary>
    public int Losses { get; private set; }

    public Task<Answer<T>> Send<T>(IRequest<T> request, string accessToken = "") where T : class
    {
        var loss = Loses(request);
        var answer = loss == Loss.Request ? null : backend.Send(request, accessToken).Result;
        if (loss != Loss.None)
        {
            answer = new Failure(LostAs, $"The {loss} was lost.");
            Losses++;
        }

        var arrival = new TaskCompletionSource<Answer<T>>();
        underWay.Enqueue((time + Lag, () => arrival.SetResult(answer!)));
        Advance(0);
        return arrival.Task;
    }

    /// <summary>Loses the next so many requests, or their answers, and no more.</summary>
    public void Lose(Loss loss, int count) => Loses = _ => count-- > 0 ? loss : Loss.None;

    internal void Advance(double seconds)
    {
        time += seconds;
        while (underWay.TryPeek(out var next) && next.Due <= time)
            underWay.Dequeue().Arrive();
    }
}
