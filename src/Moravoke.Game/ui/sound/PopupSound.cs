namespace Moravoke.Game.UI;

/// <summary>The music of a menu page.</summary>
internal sealed class PopupSound(BGM popupBgm) : Component
{
    public void PlayPopupBgm() => SoundManager.instance.PlayBgm(popupBgm);

    public void PausePopupBgm() => SoundManager.instance.PauseBgm(popupBgm);
}
