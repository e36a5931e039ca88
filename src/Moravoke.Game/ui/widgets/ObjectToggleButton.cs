namespace Moravoke.Game.UI;

/// <summary>A click on its node shows or hides something else.</summary>
internal sealed class ObjectToggleButton(IElement toggleObject) : Component, IPressHandler
{
    void IPressHandler.OnClick() => toggleObject.SetActive(!toggleObject.Node.Active);
}
