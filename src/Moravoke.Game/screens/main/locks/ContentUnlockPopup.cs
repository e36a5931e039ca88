/*
 * Plays the show of one content, then hands the screen on. StartUnlock sets the picture and title
 * and hides the picture until an event in the padlock's animation reveals it. Finish looks for
 * another stage show, then a dialogue, then the spotlight.
 */
namespace Moravoke.Game.Screens;

/// <summary>A padlock bursts open and reveals the content that has just opened.</summary>
[OpensAs(MainBattleCanvas.Popup.ContentUnlockPopup)]
internal sealed partial class ContentUnlockPopup : HeldPopup
{
    protected internal override float DimAlpha => 0.88f;

    /// <summary>Whether that content's show has played.</summary>
    public static bool WasShown(UnlockContent content) => DataManager.localData.contentUnlock[(int)content];

    public void StartUnlock(UnlockContent content)
    {
        revealed.Picture.Sprite = ResourceManager.GetUnlockContentImage(content);
        unlockContentTitle.Text = TitleOf(content);
        revealed.Hide();
        unlockEffect.SetAnimation(UIUnit.UiAnimation.Unlock);
        unlockEffect.AddUnitEvent(UIUnit.EventName.Event, revealed.Reveal);
        SoundManager.instance.PlaySfx(Sfx.Cast_Light2);
    }

    private static string TitleOf(UnlockContent content)
    {
        // The content's own name is the key, first as a Word and otherwise as text for
        // WordManager.
        var name = Tools.TryParseEnum($"{content}", out Word word) ? word.Text() : WordManager.GetWordName($"{content}");
        return content == UnlockContent.AutoSummon ? WordDis.FeatureUnlock.Text(name) : WordDis.ContentUnlock.Text(name);
    }

    private void Finish()
    {
        // Released first, because the next show is refused while this popup counts as open.
        Release();
        MainCanvas.CheckToStageUnlockContent();
        TutorialManager.CheckToOpenPopup();
        TutorialManager.ResumeSpotlight();
    }
}
