/*
 * Shows one board for each collection grade and carries out the level-ups. A board's button calls
 * LevelUpCollection, which checks the saved progress again, raises the saved level and then has
 * the hero's stats, the board, the repeating mission and the red dots follow. The boards stand in
 * the order of AchievementType, so a type's number also finds its board.
 */
using Moravoke.Game.Screens;

namespace Moravoke.Game.Missions;

/// <summary>The five collections, whose levels strengthen the hero.</summary>
[OpensAs(MainBattleCanvas.Popup.CollectionPopup)]
internal sealed partial class AchievementPopup : PopupScreen
{
    private const int SaveWithinSeconds = 3;

    private readonly CollectionBoard[] boards;

    public AchievementPopup() : base(nameof(AchievementPopup))
    {
        // NumOf is a count and not a grade, so it gets no board.
        var types = Enum.GetValues<AchievementType>().Where(type => type != AchievementType.NumOf);
        boards = [.. types.Select(type => new CollectionBoard(type, () => LevelUpCollection(type)))];
        this.With(Kit.Popup(Word.Achievement, Close, Kit.Column(boards)));
    }

    public override void UpdateUI()
    {
        foreach (var board in boards) board.UpdateUI();
    }

    private void LevelUpCollection(AchievementType type)
    {
        // The board follows a level-up only at its effect's flash, so a quick second click can find the button still there.
        UpdateUI();
        // CanLevelUpCollection is false for a complete collection too; testing completion first
        // lets that case end without the requirement notice.
        if (MissionManager.IsCollectionComplete(type)) return;

        if (!MissionManager.CanLevelUpCollection(type))
        {
            GlobalNotice.SetGlobalNotice(WordDis.ContentRequirementWarning.Text());
            return;
        }

        // Raised before Celebrate, whose animation event redraws the board from the saved level.
        DataManager.localData.collectionLevel[(int)type]++;
        GlobalNotice.SetGlobalNotice(WordDis.CollectionLevelUp.Text());
        GameManager.instance?.character?.UpdateDataStat();
        boards[(int)type].Celebrate();
        MissionManager.instance.AddRepeatMissionData(MissionManager.RepeatMissionType.CollectionUpgradeCount, 1);
        RedDotManager.instance.UpdatePopupRedDot(MainBattleCanvas.Popup.CollectionPopup);
        SoundManager.instance.PlaySfx(Sfx.UI_UpgradeSound);
        TimeManager.SetSaveTime(SaveWithinSeconds);
    }
}
