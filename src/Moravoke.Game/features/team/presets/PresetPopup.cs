using static Moravoke.Game.Screens.MainBattleCanvas;

namespace Moravoke.Game.Team;

/// <summary>
/// The hub of one content's presets: whether it fights with the live team or with a line-up of its own, that line-up's four
/// rows, the editors of each row, and a copy of a whole team from elsewhere.
/// </summary>
[OpensAs(Popup.PresetPopup)]
internal sealed partial class PresetPopup : PopupScreen
{
    /// <summary>Run after each change of the content's choice, until the hub closes. The preset buttons follow it so.</summary>
    public List<Action> saveAction { get; } = [];

    public PresetType selectPresetType { get; private set; }

    public PresetContent selectPresetContent { get; private set; } = PresetContent.KeyDungeon;

    private static DataManager.Data Save => DataManager.localData;

    public override void UpdateUI() => UpdatePreset(selectPresetType, selectPresetContent);

    public override void ClosePopup()
    {
        saveAction.Clear();
        TimeManager.SetSaveTime(30);
    }

    /// <summary>Shows a page: the live team for Normal, the content's own line-up for Content.</summary>
    public void UpdatePreset(PresetType type, PresetContent content)
    {
        (selectPresetType, selectPresetContent) = (type, content);
        foreach (var row in rows) row.Redraw(type, content);
        tabs.Selected = (int)type;
        selectPresetTitle.Text = type == PresetType.Content
            ? $"{WordManager.GetWordName(content.ToString())} {WordDis.PresetContentTitle.Text()}"
            : WordDis.PresetNormalTitle.Text();
        presetNotice.Text = (type == PresetType.Content ? WordDis.PresetContentNotice : WordDis.PresetNormalNotice).Text();
    }

    /// <summary>A tab: the content fights with that page from now on.</summary>
    public void ChangeRect(PresetType type)
    {
        UpdatePreset(type, selectPresetContent);
        PresetSave();
        GlobalNotice.SetGlobalNotice(WordDis.PresetChangeNotice.Text());
    }

    /// <summary>Writes the page shown as the content's choice.</summary>
    public void PresetSave()
    {
        Save.contentPresetIndex[(int)selectPresetContent] = (int)selectPresetType;
        foreach (var action in saveAction.ToList()) action();
    }

    /// <summary>Any slot of a row opens that row's editor on the page shown, unless the row is still locked.</summary>
    public void OpenPresetEditor(PresetKind kind)
    {
        if (kind.Refuses()) return;
        MainCanvas.OpenPopup<PresetEditPopup>(
            kind.Editor, editor => (editor.presetType, editor.presetContent) = (selectPresetType, selectPresetContent));
    }

    /// <summary>Opened by the main screen for one content, on the page that the content fights with.</summary>
    internal void Prepare(PresetContent content) => (selectPresetType, selectPresetContent) = (GameTools.GetPresetType(content), content);

    private void SaveAndClose()
    {
        PresetSave();
        SoundManager.instance.PlaySfx(Sfx.UI_Decide);
        Close();
    }

    private void OpenLoadPopup() => MainCanvas.OpenPopup(Popup.PresetLoadPopup);
}
