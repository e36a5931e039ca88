/*
 * Runs one provider attempt at a time, for signing in or for linking. BeginAttempt starts a
 * routine that waits on loginQueue, then opens the provider's page; the page's callback stores the
 * id token and queues whether there was one. That entry wakes AwaitProvider, which reports a
 * failure, links the account or signs in. Google's token passes through OnDeepLink and its state
 * check, while Apple's is queued directly.
 */
using System.Security.Cryptography;

namespace Moravoke.Game.Backend;

// Signing in with, or linking to, a provider, whose page hands back an id token for the backend to verify.
internal sealed partial class NanooManager
{
    private readonly Queue<bool> loginQueue = [];
    private string googleLoginToken = "";
    private string appleLoginToken = "";
    private Routine? providerRoutine;

    /// <summary>What a returning link must quote. It is good once, and only while its attempt waits.</summary>
    private string? linkState;

    public static string? ExtractIdToken(string url) => FragmentValue(url, "id_token=");

    public void GoogleLogin(Action<string>? progress) => BeginAttempt(Provider.Google, isLink: false, progress);

    public void AppleLogin(Action<string>? progress) => BeginAttempt(Provider.Apple, isLink: false, progress);

    public void GoogleSocialChange(Action<string>? progress) => BeginAttempt(Provider.Google, isLink: true, progress);

    public void AppleSocialChange(Action<string>? progress) => BeginAttempt(Provider.Apple, isLink: true, progress);

    public void PlatformLogOut() => googleLoginToken = appleLoginToken = "";

    public void OnDeepLink(string url)
    {
        // A link without a state gives null here, which differs from linkState, so it is dropped
        // like one with the wrong state.
        if (providerRoutine is not { IsRunning: true } || linkState is null || FragmentValue(url, "state=") != linkState) return;

        linkState = null;
        googleLoginToken = ExtractIdToken(url) ?? "";
        loginQueue.Enqueue(googleLoginToken != "");
    }

    /// <summary>
    /// From "x#state=AB&amp;id_token=T", the key "state=" gives "AB". Null means no fragment or no
    /// such item; an item with nothing after its key gives "".
    /// </summary>
    private static string? FragmentValue(string url, string key) =>
        url.Split('#').ElementAtOrDefault(1)?.Split('&')
            .FirstOrDefault(item => item.StartsWith(key, StringComparison.Ordinal))?[key.Length..];

    private void BeginAttempt(Provider provider, bool isLink, Action<string>? progress)
    {
        // The old routine and its queued results must go first, or a leftover entry would wake the
        // new attempt at once.
        providerRoutine?.Stop();
        loginQueue.Clear();
        providerRoutine = StartRoutine(AwaitProvider(provider, isLink, progress));

        // The callback captures its own attempt's state, so a page left over from an earlier
        // attempt quotes a value that no longer matches linkState. For Apple linkState is null,
        // which makes OnDeepLink ignore links.
        var state = linkState = provider == Provider.Google ? RandomNumberGenerator.GetHexString(32) : null;
        ProviderPage.Open(provider, idToken =>
        {
            if (provider == Provider.Google)
                OnDeepLink($"moravoke://sign-in#state={state}&id_token={idToken}");
            else
                loginQueue.Enqueue((appleLoginToken = idToken) != "");
        });
    }

    private IEnumerator<Wait> AwaitProvider(Provider provider, bool isLink, Action<string>? progress)
    {
        yield return Wait.Until(() => loginQueue.Count > 0);
        // The tokens are read only after the wait, since the callback stores them before it queues
        // its entry.
        var (type, idToken, notice) = provider == Provider.Google
            ? (LoginType.Google, googleLoginToken, WordDis.GoogleLoginError)
            : (LoginType.Apple, appleLoginToken, WordDis.AppleLoginError);

        if (!loginQueue.Dequeue())
        {
            GlobalNotice.SetGlobalNotice(notice.Text());
            progress?.Invoke(ProgressFail);
        }
        else if (isLink)
        {
            OpenSession(new LinkAccount(provider, idToken), nanooLoginToken, WordDis.GuestLoginError, type, Busy(progress));
        }
        else
        {
            SignIn(new ProviderSignIn(provider, idToken, DataManager.instance.Owner), notice, type, progress);
        }
    }
}
