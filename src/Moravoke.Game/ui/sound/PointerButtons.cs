namespace Moravoke.Game.UI;

/// <summary>Sounds as the pointer goes down on its node.</summary>
internal sealed class PointerDownButton(Sfx buttonSfx = Sfx.UI_Click) : Component, IPressHandler
{
    void IPressHandler.OnPress() => SoundManager.instance.PlaySfx(buttonSfx);
}

/// <summary>Sounds as the pointer comes up on its node, but not when the press turned into a drag.</summary>
internal sealed class PointerUpButton(Sfx buttonSfx = Sfx.UI_Click) : Component, IPressHandler
{
    void IPressHandler.OnClick() => SoundManager.instance.PlaySfx(buttonSfx);
}
