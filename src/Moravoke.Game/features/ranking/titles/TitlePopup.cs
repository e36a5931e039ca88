/*
 * Shows one title of the ladder and lets the player take the next one. The saved titleLevel is the
 * row of the highest title held, while nowTitle is only the row on show, so browsing never changes
 * the save. OpenPopup and ChangeTitleInfo set nowTitle, CompleteTitle raises the level, and
 * UpdateTitleMission redraws everything from these two numbers.
 */
using Moravoke.Game.Missions;
using Moravoke.Game.Screens;
using static Moravoke.Game.Missions.MissionManager;

namespace Moravoke.Game.Ranking;

/// <summary>The ladder of titles, one at a time: what the next one asks, what it gives, and the button that takes it.</summary>
[OpensAs(MainBattleCanvas.Popup.TitlePopup)]
internal sealed partial class TitlePopup : PopupScreen
{
    private static readonly Rgba Met = new(1, 1, 1), Unmet = new(1, 0, 0);
    private static readonly Rgba BonusAhead = Rgba.FromBytes(230, 230, 230, 160), BonusHeld = Rgba.FromBytes(253, 255, 58);

    /// <summary>The title on show; opening the popup always brings it back to the next one to take.</summary>
    public int nowTitle { get; private set; }

    private static int Titles => CsvReader.titleInfo.Count;

    private static int Level => DataManager.localData.titleLevel;

    /// <summary>The next title can be taken now.</summary>
    public static bool CheckNowTitleMission() => Level + 1 < Titles && CsvReader.titleInfo[Level + 1].IsMet;

    /// <summary>
    /// With 60 titles, level 58 opens on row 59, and level 59, the last, stays there.
    /// </summary>
    public override void OpenPopup() => nowTitle = Level < Titles - 1 ? Level + 1 : Level;

    public override void UpdateUI() => UpdateTitleMission();

    public void ChangeTitleInfo(int addNumber)
    {
        // A step past either end is dropped whole, not shortened: -2 from row 1 leaves row 1 on
        // show.
        if (nowTitle + addNumber < 0 || nowTitle + addNumber > Titles - 1) return;
        nowTitle += addNumber;
        UpdateTitleMission();
    }

    public void CompleteTitle()
    {
        if (Level >= Titles - 1) return;

        // Redraws first, so a refused attempt still leaves current progress on show.
        UpdateTitleMission();
        if (!CheckNowTitleMission())
        {
            GlobalNotice.SetGlobalNotice(WordDis.ContentRequirementWarning.Text());
            return;
        }

        // The level rises at once, but the popup keeps showing the title just taken until the
        // effect raises its event.
        DataManager.localData.titleLevel++;
        missionTitleEffect.SetActive(true);
        missionTitleEffect.SetAnimation(UIUnit.UiAnimation.Upgrade1);
        missionTitleEffect.AddUnitEvent(UIUnit.EventName.Event, () =>
        {
            // Held at the last row, since no title follows the last one.
            nowTitle = Math.Min(Level + 1, Titles - 1);
            UpdateTitleMission();
        });
        SoundManager.instance.PlaySfx(Sfx.UI_UpgradeSound);
        GameManager.instance?.character?.UpdateDataStat();
        MissionManager.instance.AddRepeatMissionData(RepeatMissionType.TitleUpgradeCount, 1);
        RedDotManager.instance.UpdatePopupRedDot(MainBattleCanvas.Popup.TitlePopup);
        TimeManager.SetSaveTime(0);
    }

    private void UpdateTitleMission()
    {
        var shown = Math.Min(nowTitle, Titles - 1);
        var row = CsvReader.titleInfo[shown];
        var held = Level >= shown;
        foreach (var (index, line) in requirementLines.Index())
        {
            line.Board.SetActive(index < row.Requirements.Count);
            if (index >= row.Requirements.Count) continue;

            var (type, target) = row.Requirements[index];
            // A held title counts as met whatever the mission counters say now.
            var met = held || GetTitleMissionData(type) >= target;
            line.Text.Text = WordManager.GetTitleMissionInfo(type, target);
            line.Text.Color = met ? Met : Unmet;
            line.Check.SetActive(met);
        }

        var title = (TitleType)shown;
        titleImage.Sprite = ResourceManager.GetTitleBoardImage(title);
        titleText.Text = missionTitleName.Text = WordManager.GetWordName($"{title}");
        var bonus = row.Bonus;
        titleEffectDescription.Text = $"{WordManager.GetStatName(bonus.Stat)} "
            + WordManager.GetStatValueType(bonus.Type, WordManager.GetSplitStringNumber(bonus.Value));
        titleEffectDescription.Color = held ? BonusHeld : BonusAhead;
        // At level 2, row 3 is the next title and shows no lock; row 4 and beyond do.
        titleLocked.SetActive(Level + 1 < shown);
        var canAdvance = shown == Level + 1 && CheckNowTitleMission();
        titleCompleteButton.SetActive(canAdvance);
        // Covers held titles, which read Complete, and the next one while its requirements are
        // unmet, which reads Progress.
        titleProgressText.SetActive(!canAdvance && Level + 1 >= shown);
        titleProgressText.Say(shown == Level + 1 ? Word.Progress : Word.Complete);
        // The arrows only dim at the ends; ChangeTitleInfo is what ignores the tap.
        titlePreviewButton.Node.Opacity = shown > 0 ? 1 : 0.4f;
        titleNextButton.Node.Opacity = shown < Titles - 1 ? 1 : 0.4f;
        pageText.Text = $"{shown + 1} / {Titles}";
    }
}
