namespace Moravoke.Game.BattleView;

/// <summary>An unseen bullet that strikes where it is placed, on its first frame.</summary>
internal sealed class MeleeBullet : Bullet
{
    private MeleeBulletInfo.ActiveType activeType;

    // A lasting strike lands on its first frame, and its period counts from that frame on.
    private bool strikesAtOnce;

    public void InitBullet(BulletInfo info, MeleeBulletInfo? meleeInfo)
    {
        InitBullet(info);
        activeType = meleeInfo?.activeType ?? MeleeBulletInfo.ActiveType.Arrive;
        strikesAtOnce = true;
    }

    protected override void OnFrame()
    {
        if (!InFlight)
            return;
        if (activeType == MeleeBulletInfo.ActiveType.Arrive)
        {
            ActiveBullet();
        }
        else if (strikesAtOnce)
        {
            strikesAtOnce = false;
            ActiveBullet();
        }
        else
        {
            CheckDelayTime(Manager.GetDeltaTime());
        }
    }

    public sealed class MeleeBulletInfo
    {
        public ActiveType activeType;

        /// <summary>While the bullet lasts, it strikes on every frame (Arrive) or once in every attack delay (Delay).</summary>
        public enum ActiveType { Arrive, Delay }
    }
}
