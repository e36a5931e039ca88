using Moravoke.Game.Missions;
using static Moravoke.Game.Screens.SideContent;

namespace Moravoke.Game.Screens;

/// <summary>The right rail: the ranking, the missions and the guild, and every other content only while something waits in it.</summary>
internal sealed class SubButtonRect : Rail
{
    public SubButtonRect() : base("RightRail", Anchor.TopRight, keepsPlaces: true)
    {
        AddShortcut(SideContent.Ranking, () => true);
        AddShortcut(Mission, () => true);
        AddShortcut(SideContent.Guild, () => ContentUnlockPopup.WasShown(ContentUnlockPopup.UnlockContent.Guild));
        SideContent[] occasional = [CheckIn, PostBox, TitleContent, Achievement, DiaGacha, SideContent.Farm, SideContent.Work, WorldBoss, RankingContent];
        foreach (var content in occasional) AddShortcut(content);
    }

    /// <param name="isWanted">Without it, the shortcut is wanted while its dot is lit, or while the guide points at it.</param>
    private void AddShortcut(SideContent content, Func<bool>? isWanted = null)
    {
        var dot = new RedDot(content.Dots);
        isWanted ??= () => dot.CheckRedDot() || IsTaught(content.Finger);
        Add(
            Kit.RoundButton(content.Icon, content.Caption, content.Open).Named(content.Name).With(dot).Pointed(content.Finger),
            () => !LockContentManager.CheckCustomLock(content.Lock) && isWanted());
    }

    /// <summary>A lesson may need a shortcut before its dot would call for it: the first diamond draws take fewer tickets than that.</summary>
    private static bool IsTaught(GuideFinger.FingerType finger) =>
        finger != GuideFinger.FingerType.None && MissionManager.InGuideChain && !MissionManager.IsGuideReached
        && GuideFingerManager.nowGuideFingerType.Contains(finger);
}
