namespace Moravoke.Game.BattleView;

/// <summary>The body of a collectable bullet or star in flight: one figure, with a skin named after each item.</summary>
internal sealed class ItemView<TItem>(string path) : Component("Body") where TItem : struct, Enum
{
    public void Show(TItem item)
    {
        var figure = Node.Get<Figure>() ?? Node.Add(new Figure(path));
        figure.SetSkin(Enum.GetName(item) ?? "");
        figure.Play(nameof(UnitAnimation.Idle1), loop: true);
    }
}
