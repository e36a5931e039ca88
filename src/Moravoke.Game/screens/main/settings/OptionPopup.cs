/*
 * Switches between the two tabs and handles the game tab, whose controls are filled from the save
 * whenever it is shown and write back to it when used. Opening starts on the game tab. Each change
 * handler stores the value first and then updates the marker or the sound manager.
 */
namespace Moravoke.Game.Screens;

/// <summary>The settings. Each is written straight into the save, and takes effect where it is read.</summary>
[OpensAs(MainBattleCanvas.Popup.OptionPopup)]
internal sealed partial class OptionPopup : PopupScreen
{
    public enum OptionTab { Game, Account }

    private static DataManager.Data Save => DataManager.localData;

    public override void OpenPopup() => ChangeTabRect((int)OptionTab.Game);

    public void ChangeTabRect(int index)
    {
        tabs.Selected = index;
        foreach (var (tab, page) in settingRectList.Index()) page.SetActive(tab == index);
        if (index == (int)OptionTab.Game) UpdateGameTab();
        else UpdateAccountInfo();
    }

    private void UpdateGameTab()
    {
        (bgmSlider.Value, sfxSlider.Value) = (Save.bgmSound, Save.sfxSound);
        frameRect.Show(Save.frameIndex);
        damageFontRect.Show(Save.damageFontIndex);
        cameraShakeRect.Show(Save.cameraShakeIndex);
    }

    /// <summary>
    /// The cast drops the fraction, so 62.9 is saved as 62.
    /// </summary>
    private static void UpdateBgmVolume(float percent)
    {
        Save.bgmSound = (int)percent;
        SoundManager.instance.UpdateBgmVolume();
    }

    private static void UpdateSfxVolume(float percent)
    {
        Save.sfxSound = (int)percent;
        SoundManager.instance.UpdateSfxVolume();
    }

    private void ChangeFrame(int index)
    {
        // The assignment yields the index, so one expression stores the choice and slides the
        // marker to it.
        frameRect.Show(Save.frameIndex = index, slide: true);
        Manager.SetGameOptionToData();
    }

    private void ChangeDamageFont(int index) => damageFontRect.Show(Save.damageFontIndex = index, slide: true);

    private void ChangeCameraShake(int index) => cameraShakeRect.Show(Save.cameraShakeIndex = index, slide: true);
}
