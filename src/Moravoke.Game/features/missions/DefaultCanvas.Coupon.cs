using Moravoke.Game.Missions;

namespace Moravoke.Game.UI;

// Coupons are for players some way along the guide's missions.
internal sealed partial class DefaultCanvas
{
    /// <summary>Coupons open with the guide mission after this one.</summary>
    private const int CouponGuideLevel = 150;

    public void OpenCouponPopup()
    {
        if (MissionManager.GetGuideMissionLevel() > CouponGuideLevel)
            SetInputPopup(WordDis.InputCoupon.Text(), WordDis.InputCouponDescription.Text(), code => NanooManager.instance.UseCoupon(code));
        else
            GlobalNotice.SetGlobalNotice(WordDis.OpenAtGuideMission.Text(CouponGuideLevel));
    }
}
