namespace Moravoke.Game.Farm;

/// <summary>The post box, opened on the farm.</summary>
[OpensAs(FarmCanvas.Popup.FarmPostBoxPopup)]
public sealed class FarmPostBoxPopup() : PostBoxPopup(nameof(FarmPostBoxPopup));
