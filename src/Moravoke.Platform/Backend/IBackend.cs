namespace Moravoke.Platform;

/// <summary>The backend service, wherever it runs.</summary>
public interface IBackend
{
    /// <summary>
    /// Sends one request on behalf of whoever holds <paramref name="accessToken"/>. Requests take effect in the order sent. The task
    /// always completes and never faults: a broken connection or a time-out is an answer too.
    /// </summary>
    Task<Answer<T>> Send<T>(IRequest<T> request, string accessToken = "") where T : class;
}

/// <summary>A request whose answer is a <typeparamref name="T"/>.</summary>
public interface IRequest<T> where T : class;

/// <summary>A request that may be made before signing in.</summary>
public interface IOpenRequest<T> : IRequest<T> where T : class;

/// <summary>The answer of a request that has nothing to tell but that it succeeded.</summary>
public sealed record Done
{
    public static readonly Done Value = new();
}
