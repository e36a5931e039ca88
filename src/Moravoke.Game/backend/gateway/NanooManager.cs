
namespace Moravoke.Game.Backend;

/// <summary>
/// The one gateway to the backend. Every operation answers its callback once, on the main thread, with a result text; one that must
/// succeed answers when a retry does.
/// </summary>
internal sealed partial class NanooManager : Component
{
    public const string ProgressComplete = "Complete";
    public const string ProgressFail = "Fail";

    /// <summary>The nickname is taken.</summary>
    public const string ProgressException = "Exception";

    /// <summary>The receipt was looked at and is no good. After "Fail" there was no verdict, and the purchase must stay pending.</summary>
    public const string ProgressRefused = "Refused";

    public const int NameLengthMax = Nickname.MaxLength;
    public const int NameLengthMin = Nickname.MinLength;

    /// <summary>In days.</summary>
    public const int WithdrawPeriodTime = 15;

    private const float SessionCheckSeconds = 5;

    public readonly ChatManager chatManager = new();
    public readonly VersionManager versionManager = new();
    public readonly RemoteConfigManager remoteConfigManager = new();
    public readonly PostBoxManager postBoxManager = new();

    public string nanooUserId = "";
    public string nanooUserNickname = "";
    public LoginType loginType;

    /// <summary>The cloud copy has been read, or is known not to exist, so an upload cannot bury progress.</summary>
    public bool serverSave;

    /// <summary>The staff pass has been given: no forced update and no maintenance.</summary>
    public bool skipServerCheck;

    private string nanooLoginToken = "";
    private string nanooRefreshToken = "";
    private string withdrawKey = "";

    /// <summary>A request has found that a later sign-in ended this session.</summary>
    private bool duplicateData;

    /// <summary>Counts the resets, so that an answer meant for one sign-in never touches the next.</summary>
    private int generation;

    private NanooManager() : base(nameof(NanooManager))
    {
    }

    public enum LoginType { None, Guest, Google, Apple }

    public static NanooManager instance => field ??= new();

    public static string ResultOf<T>(Answer<T> answer) where T : class => answer.Succeeded ? ProgressComplete : ProgressFail;

    /// <summary>Sends a request as the signed-in player.</summary>
    public void Send<T>(IRequest<T> request, Action<Answer<T>> answered) where T : class => Send(request, nanooLoginToken, answered);

    /// <summary>Sends a request, hands a successful answer to <paramref name="use"/>, and then reports "Complete" or "Fail".</summary>
    public void Ask<T>(IRequest<T> request, Action<string>? progress, Action<T>? use = null) where T : class => Send(request, answer =>
    {
        if (answer.Succeeded) use?.Invoke(answer.Value);
        progress?.Invoke(ResultOf(answer));
    });

    /// <summary>Returns to the signed-out state. Whoever still waits for a retry is given up, so nothing may stay on the overlay.</summary>
    public void InitServerData()
    {
        generation++;
        StopAllRoutines();
        serverErrorAction.Clear();
        LoadPopup.ClearPopupAction();
        ForgetSession();
        duplicateData = skipServerCheck = false;
    }

    protected override void OnStart() => Every(SessionCheckSeconds, SessionCheckSeconds, () =>
    {
        if (nanooLoginToken != "") Ask(new CheckSession(), null);
    });

    protected override void OnFrame()
    {
        if (duplicateData) EndInErrorScene(ErrorCanvas.ErrorType.AccountDuplicate);
        chatManager.Service();
    }

    [ScenePart(SceneName.Manager, Order = -20)]
    private static NanooManager Build() => instance;

    private static Action<string> Busy(Action<string>? progress) => LoadPopup.Until(nameof(NanooManager), progress);

    private void Send<T>(IRequest<T> request, string accessToken, Action<Answer<T>> answered) where T : class
    {
        var sentIn = generation;
        Runtime.When(Services.Backend.Send(request, accessToken), answer =>
        {
            if (sentIn != generation)
                answer = new Failure(ErrorCode.Cancelled, "The game has signed out since.");
            else if (answer.Code == ErrorCode.SignedInElsewhere && accessToken != "" && accessToken == nanooLoginToken)
                duplicateData = true;
            answered(answer);
        });
    }

    private void ForgetSession()
    {
        googleLoginToken = appleLoginToken = nanooLoginToken = nanooUserId = nanooUserNickname = "";
        loginType = LoginType.None;
        serverSave = false;
    }
}
