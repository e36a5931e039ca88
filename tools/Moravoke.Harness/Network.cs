namespace Moravoke.Harness;

public enum Loss { None, Request, Answer }

/// <summary>Carries requests to a backend, and loses those that it is told to. Every answer is there by the next frame.</summary>
public sealed class Network(IBackend backend) : IBackend
{
    /// <summary>Asked about each request as it is sent.</summary>
    public Func<object, Loss> Loses { get; set; } = _ => Loss.None;

    public Task<Answer<T>> Send<T>(IRequest<T> request, string accessToken = "") where T : class
    {
        var loss = Loses(request);
        var answer = loss == Loss.Request ? null : backend.Send(request, accessToken).Result;
        return Task.FromResult(loss == Loss.None ? answer! : new Failure(ErrorCode.Unreachable, $"The {loss} was lost."));
    }
}
