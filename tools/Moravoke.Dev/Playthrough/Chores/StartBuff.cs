namespace Moravoke.Dev;

/// <summary>Takes the buff's first start, which is free. Later starts cost an ad, and the bot leaves them alone.</summary>
internal sealed class StartBuff : Chore
{
    protected override bool IsWorthDoing => IsOpen(LockContentManager.LockContent.AdvertisementBuff) && Save.adBuffCount == 0
        && !GameTools.IsAdvertisementBuffActive();

    protected override void Perform(Player player)
    {
        player.Tap("LeftRail/Buff");
        player.Tap("AdvertisementBuffPopup/Activate");
        player.WaitFor("the buff", GameTools.IsAdvertisementBuffActive);
        player.GoHome();
    }
}
