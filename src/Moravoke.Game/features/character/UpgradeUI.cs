namespace Moravoke.Game;

/// <summary>The growth page: training, and artifacts once the guide has come that far.</summary>
[OpensAs(MainBattleCanvas.MenuPopup.Enhance)]
public sealed partial class UpgradeUI : MenuPage
{
    public const int ArtifactOpenGuideMission = 87;

    public enum RectType { Training, Artifact }

    protected internal override bool HidesBar => false;

    private static bool IsArtifactOpen => DataManager.localData.guideMissionLevel >= ArtifactOpenGuideMission;

    public override void InitUI() => trainingUI.InitUI();

    public override void OpenPopup()
    {
        ChangeTabRect((int)RectType.Training);
        trainingUI.OpenPopup();
    }

    public override void UpdateUI()
    {
        trainingUI.UpdateUI();
        artifactLock.SetActive(!IsArtifactOpen);
        tabs.Buttons[(int)RectType.Artifact].Label.SetActive(IsArtifactOpen);
    }

    public void ChangeTabRect(int index)
    {
        switch ((RectType)index)
        {
            case RectType.Training:
                tabs.Selected = index;
                trainingUI.UpdateUI();
                break;
            case RectType.Artifact when IsArtifactOpen:
                Pending.Feature("artifacts");
                break;
            case RectType.Artifact:
                GlobalNotice.Refuse(WordDis.OpenAtGuideMission.Text(ArtifactOpenGuideMission));
                break;
        }
    }

    private void SetZoffyBankOptionPercent() =>
        MainCanvas.OpenPopup<SummonPercentPopup>().SetGradePercent(SummonPercentPopup.PercentType.ZoffyBankOption);
}
