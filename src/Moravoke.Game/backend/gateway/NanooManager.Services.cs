namespace Moravoke.Game.Backend;

// The small services that belong to no feature.
internal sealed partial class NanooManager
{
    /// <param name="serverTime">Gets the backend's time, in UTC, or the least date on a failure.</param>
    public void GetServerTime(Action<DateTime> serverTime, Action<string>? progress) => Send(new ReadTime(), answer =>
    {
        serverTime(answer.Value?.Date ?? DateTime.MinValue);
        progress?.Invoke(ResultOf(answer));
    });

    /// <param name="progress">
    /// Gets the result ("Complete", "Refused" or "Fail"), and with "Complete" the product id and the receipt.
    /// </param>
    public void ProcessPurchase(string receipt, Action<string, string, string> progress) => Send(new VerifyReceipt(receipt), answer =>
    {
        if (answer.Value is not { } order)
        {
            progress(answer.Code is ErrorCode.Forbidden or ErrorCode.BadRequest ? ProgressRefused : ProgressFail, "", "");
            return;
        }

        Log.Info($"PackageName : {order.PackageName}");
        Log.Info($"OrderId : {order.OrderId}");
        Log.Info($"ProductID : {order.ProductId}");
        progress(ProgressComplete, order.ProductId, receipt);
    });

    public void NotificationSaveToken(string token, Action<string>? progress) => Ask(new SavePushSettings(token, null, null), progress);

    public void NotificationSaveToken(string token, bool isReceive, bool isReceiveNight, Action<string>? progress) =>
        Ask(new SavePushSettings(token, isReceive, isReceiveNight), progress);

    public void NotificationChange(bool isReceive, bool isReceiveNight, Action<string>? progress = null) =>
        Ask(new SavePushSettings(null, isReceive, isReceiveNight), progress);

    public void OpenHelpDesk() => Manager.OpenPage(remoteConfigManager.helpDeskUrl);

    /// <summary>Asks the backend, which alone knows the pass. No verdict counts as a refusal.</summary>
    public void CheckStaffPass(string pass, Action<bool> accepted) =>
        Ask(new CheckStaffPass(pass), Busy(result => accepted(result == ProgressComplete)));
}
