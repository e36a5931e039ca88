/*
 * Runs the growth page and its two tabs. OpenPopup starts on training, and ChangeTabRect, the tab
 * bar's callback, switches panels or refuses the artifact tab while the guide hasn't reached its
 * mission. The artifact panel is built on first use, so calls that serve the whole page go through
 * panels.Built and pass over it until then.
 */
using Moravoke.Game.Screens;
using Moravoke.Game.Summons;

namespace Moravoke.Game.Character;

/// <summary>The growth page: training, and artifacts once the guide has come that far.</summary>
[OpensAs(MainBattleCanvas.MenuPopup.Enhance)]
internal sealed partial class UpgradeUI : MenuPage
{
    public const int ArtifactOpenGuideMission = 87;

    public enum RectType { Training, Artifact }

    protected internal override bool HidesBar => false;

    public RectType nowTab { get; private set; }

    /// <summary>
    /// Level 87 itself opens the tab; 86 does not.
    /// </summary>
    private static bool IsArtifactOpen => DataManager.localData.guideMissionLevel >= ArtifactOpenGuideMission;

    public override void InitUI() => trainingUI.InitUI();

    /// <summary>On training, whose rows <see cref="UpdateUI"/> fills once, after this.</summary>
    public override void OpenPopup()
    {
        Show((int)RectType.Training);
        trainingUI.OpenPopup();
        (panels.Built((int)RectType.Artifact) as ArtifactUI)?.OpenPopup();
    }

    public override void UpdateUI()
    {
        // Uses panels.Built for the artifacts below, since the artifactUI property would build the
        // panel just to refresh it.
        trainingUI.UpdateUI();
        (panels.Built((int)RectType.Artifact) as ArtifactUI)?.UpdateUI();
        // The lock and the label trade places: a locked tab shows the icon without its word.
        artifactLock.SetActive(!IsArtifactOpen);
        tabs.Buttons[(int)RectType.Artifact].Label.SetActive(IsArtifactOpen);
    }

    public void ChangeTabRect(int index)
    {
        switch ((RectType)index)
        {
            case RectType.Training:
                Show(index);
                trainingUI.UpdateUI();
                break;
            // Must stay above the plain Artifact case, which then catches just the locked tab and
            // leaves the current one showing.
            case RectType.Artifact when IsArtifactOpen:
                Show(index);
                artifactUI.UpdateUI();
                artifactUI.ScrollToGuidedCard();
                break;
            case RectType.Artifact:
                GlobalNotice.Refuse(WordDis.OpenAtGuideMission.Text(ArtifactOpenGuideMission));
                break;
        }
    }

    /// <summary>
    /// Sets the highlighted tab, nowTab and the visible panel together; changing one elsewhere
    /// would put them out of step.
    /// </summary>
    private void Show(int index)
    {
        (tabs.Selected, nowTab) = (index, (RectType)index);
        panels.Show(index);
    }

    private void SetZoffyBankOptionPercent() =>
        MainCanvas.OpenPopup<SummonPercentPopup>().SetGradePercent(SummonPercentPopup.PercentType.ZoffyBankOption);
}
