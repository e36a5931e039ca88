namespace Moravoke.Game;

public partial class NanooManager
{
    public void CheckStaffPass(string text, Action<bool> answer) => answer(false);
    public void UseCoupon(string code) => Pending.Feature("coupons");
}

public partial class GameManager
{
    public void PlayMainBgm() => Pending.Feature("battle music");
    public void PauseMainBgm() => Pending.Feature("battle music");
}

public partial class LockContentManager
{
    public static void CustomNoticeWarning(LockContent content) => Pending.Feature("content locks");
}
