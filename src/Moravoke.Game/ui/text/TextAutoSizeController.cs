namespace Moravoke.Game.UI;

/// <summary>Gives a group of labels one font size: the largest at which all of them fit.</summary>
internal sealed class TextAutoSizeController(params Label[] labels) : Component
{
    protected override void OnStart()
    {
        Node.RebuildLayout();
        var size = labels.Min(label => (float?)label.ShownFontSize);
        foreach (var label in labels) label.FontSize = size ?? label.FontSize;
    }
}
