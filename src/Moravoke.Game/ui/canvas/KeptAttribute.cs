namespace Moravoke.Game.UI;

/// <summary>
/// A field or property of a screen that outlives the screen's tree. A closed screen is let go, and built anew when it opens again;
/// what is marked so is handed from the old to the new before <see cref="UiScreen.InitUI"/>. Mark choices that the player would
/// expect to find again, such as the tab of a page that does not reset its tabs, and never nodes or components.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
internal sealed class KeptAttribute : Attribute;
