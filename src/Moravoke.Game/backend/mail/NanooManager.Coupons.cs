namespace Moravoke.Game.Backend;

internal sealed partial class NanooManager
{
    private const string CouponAlreadyUsed = "10008";
    private const int CouponMailDays = 10;

    /// <summary>Redeems what the player typed, and tells them how it went.</summary>
    public void UseCoupon(string coupon) => UseCoupon(coupon, Busy(result =>
    {
        if (result == ProgressComplete) TimeManager.SetSaveTime(0);
        GlobalNotice.SetGlobalNotice((result switch
        {
            ProgressComplete => WordDis.CouponComplete,
            CouponAlreadyUsed => WordDis.CouponExists,
            _ => WordDis.CouponError,
        }).Text());
    }));

    /// <summary>Answers "Complete" once the reward is in the inbox, and a refusal with its error code.</summary>
    public void UseCoupon(string code, Action<string> progress) => Send(new RedeemCoupon(code), answer =>
    {
        if (answer.Value is not { } reward)
        {
            progress($"{(int)answer.Code}");
            return;
        }

        var entry = PostBoxManager.PostBoxInfo.Titled(WordDis.CouponReward.Text(), PostBoxManager.PostBoxInfo.Sum(reward.Items));
        var letter = PostBoxManager.Letter(PostBoxManager.PostType.Normal, entry, CouponMailDays, reward.DeliveryId);
        Insist($"{nameof(UseCoupon)} {reward.DeliveryId}", () => letter, null, Then(
            done => postBoxManager.GetPostBoxInfo(PostBoxManager.PostType.Normal, _ => done(ProgressComplete)), progress));
    });
}
