/*
 * Opens the web pages whose addresses the remote settings hold. Each address is read at the call,
 * so changed settings count from the next one.
 */
namespace Moravoke.Game.Core;

// The addresses are the operator's settings.
internal partial class Manager
{
    private static RemoteConfigManager Remote => NanooManager.instance.remoteConfigManager;

    public void MoveToTerms() => OpenPage(Remote.termsUrl);

    public void MoveToPolicy() => OpenPage(Remote.policyUrl);

    public void MoveToInfo() => OpenPage(Remote.communityUrl);

    public void MoveToPercentInfo() => OpenPage(Remote.probabilityUrl);

    public void OpenStore() => OpenPage(Remote.storeUrl);

    public static void OpenPage(string address)
    {
        // An empty address shows the player a notice instead of opening anything.
        if (address.Length > 0)
            Services.Device.OpenUrl(address);
        else
            GlobalNotice.SetGlobalNotice(WordDis.NoWebPage.Text());
    }
}
