/*
 * Signs in to a game whose outreach service is the nested Phone, which answers with a known push
 * token, and checks where that token ends up. The network hook collects the token of each push
 * settings request, and the log is then searched for the same text. The hook must be set before
 * the sign-in, because a request can be noted only as it passes.
 */
namespace Moravoke.Game.Tests;

public sealed class PushTokenTests() : GameTest(new() { Rewire = services => services with { Outreach = new Phone() } })
{
    private const string Token = "push-7f3a9c41e25b";

    [Fact]
    public void The_push_token_reaches_the_service_but_not_the_log()
    {
        List<string?> registered = [];
        // The loss rule doubles as an observer: it notes the token and answers Loss.None, so the
        // request still goes through.
        game.Network.Loses = request =>
        {
            if (request is SavePushSettings settings) registered.Add(settings.Token);
            return Loss.None;
        };

        game.SignIn();

        Assert.Contains(Token, registered);
        Assert.DoesNotContain(game.Logged, entry => entry.Message.Contains(Token, StringComparison.Ordinal));
    }

    private sealed class Phone : IOutreach
    {
        public InstallOrigin Origin => new(SystemFamily.Android);

        public void StartTracking()
        {
        }

        public void Track(string category, IReadOnlyDictionary<string, object> semantic, IReadOnlyDictionary<string, object>? custom)
        {
        }

        public void ReportActivation()
        {
        }

        public void AllowAppEvents(bool allowed)
        {
        }

        public Task<string> GetPushToken() => Task.FromResult(Token);

        public Task<PushPermission> RequestPushPermission() => Task.FromResult(PushPermission.Allowed);

        public Task RequestReview() => Task.CompletedTask;
    }
}
