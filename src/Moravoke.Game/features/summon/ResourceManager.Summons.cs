using Moravoke.Game.Summons;

namespace Moravoke.Game.UI;

// The pictures of the summons' choices.
internal static partial class ResourceManager
{
    public static Sprite? GetSelectPopupImage(SelectUI.SelectType type) => GetSprite($"Sprite/UI/SelectPopup/{type.ToString()}");
}
