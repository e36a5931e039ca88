using static Moravoke.Game.Screens.MainBattleCanvas;
using static Moravoke.Game.Team.PresetPopup;

namespace Moravoke.Game.Team;

/// <summary>Copies a whole team, all four kinds, from the stage's team or another content's preset onto the hub's page.</summary>
[OpensAs(Popup.PresetLoadPopup)]
internal sealed partial class PresetLoadPopup : PopupScreen
{
    /// <summary>The stage's team first, then every content in order.</summary>
    /// <remarks>Filled by a loop: a sequence of the game's own enum through the framework's generic code is compiled as the popup first opens.</remarks>
    private static readonly PresetContent[] Sources = AllSources();

    /// <summary>Where the copy comes from; None is the live team.</summary>
    public PresetContent selectContent { get; private set; } = PresetContent.None;

    private PresetPopup Hub => MainCanvas.GetPopup<PresetPopup>();

    private static PresetContent[] AllSources()
    {
        var sources = new PresetContent[(int)PresetContent.NumOf + 1];
        sources[0] = PresetContent.None;
        for (var content = 0; content < (int)PresetContent.NumOf; content++) sources[content + 1] = (PresetContent)content;
        return sources;
    }

    /// <summary>"Stage" for the live team, otherwise the content's name.</summary>
    public static string LabelOf(PresetContent source) =>
        source == PresetContent.None ? Word.Stage.Text() : WordManager.GetWordName(source.ToString());

    /// <summary>What a source gives: a content always gives its own preset, whichever team it fights with.</summary>
    public static List<int> LineupOf(PresetKind kind, PresetContent source) =>
        kind.PageOf(source == PresetContent.None ? PresetType.Normal : PresetType.Content, source);

    /// <summary>
    /// Writes the source's four kinds over a page. A copy onto the live team rebuilds the hero at once; a preset waits for its
    /// next fight. An item that is not owned, or is there twice, is left out.
    /// </summary>
    public static void Load(PresetContent source, PresetType type, PresetContent content)
    {
        foreach (var kind in PresetKind.All)
            kind.Slots.Overwrite(type, content, LineupOf(kind, source), kind.Kind.Counts);
        if (!TeamSlots.IsLive(type, content) || GameManager.instance?.character is not { } hero) return;

        hero.UpdateDataStat();
        hero.SummonCompanion();
        hero.SummonSynergyEntity();
        hero.UpdateSkillData();
        GameTools.CheckSynergy();
        GameTools.CheckDirectSynergy();
    }

    public override void OpenPopup() => SelectContent(PresetContent.None);

    public void SelectContent(PresetContent content)
    {
        selectContent = content;
        sourceList.SetActive(false);
        UpdateSelectInfo();
    }

    public void UpdateSelectInfo()
    {
        selectTitle.Text = LabelOf(selectContent);
        selectArrow.Sprite = Assets.Sprite(sourceList.Node.Active ? "Sprite/Icon/ArrowUp" : "Sprite/Icon/ArrowDown");
    }

    public void LoadPreset()
    {
        Load(selectContent, Hub.selectPresetType, Hub.selectPresetContent);
        Hub.UpdatePreset(Hub.selectPresetType, Hub.selectPresetContent);
        SoundManager.instance.PlaySfx(Sfx.UI_Decide);
        Close();
        GlobalNotice.SetGlobalNotice(WordDis.PresetLoadComplete.Text());
    }

    private void SetTabRect()
    {
        sourceList.SetActive(!sourceList.Node.Active);
        UpdateSelectInfo();
    }
}
