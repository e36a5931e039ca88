namespace Moravoke.Game.UI;

/// <summary>A row of a recycling list. Its constructor builds it and gives it its size; it then shows one item after another.</summary>
internal abstract class RecyclableScrollSlot<T>(string name) : Component(name)
{
    public abstract void UpdateSlot(T data);
}
