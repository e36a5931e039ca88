/*
 * Signs in a second guest account at the backend and sends requests under that account's token,
 * blocking on each answer and turning a refusal into a PlayException.
 */
namespace Moravoke.Harness;

/// <summary>Somebody else in the same world, who speaks to the backend without a game.</summary>
internal sealed class OtherPlayer
{
    private readonly IBackend backend;
    private readonly Session session;

    public OtherPlayer(IBackend backend, string nickname)
    {
        this.backend = backend;
        session = Get(new GuestSignIn($"the installation of {nickname}"));
        Get(new ChangeNickname(nickname));
    }

    public string Id => session.UserId;

    public T Get<T>(IRequest<T> request) where T : class
    {
        // The constructor's sign-in passes through here before the session is assigned, so that
        // first request goes out with an empty token.
        var answer = backend.Send(request, session?.AccessToken ?? "").Result;
        return answer.Value ?? throw new PlayException($"{request.GetType().Name} was refused: {answer.Failure}");
    }

    public void Say(string channel, string message, ChatManager.MessageAdditionalData profile) =>
        Get(new SendChat(channel, "", PlainJson.Write(new ChatManager.MessageData
        {
            message = message,
            chatTime = "12:00:00",
            data = PlainJson.Write(profile),
        })));
}
