namespace Moravoke.Game.Farm;

/// <summary>The post box, opened on the farm.</summary>
[OpensAs(FarmCanvas.Popup.FarmPostBoxPopup)]
internal sealed class FarmPostBoxPopup() : PostBoxPopup(nameof(FarmPostBoxPopup));
