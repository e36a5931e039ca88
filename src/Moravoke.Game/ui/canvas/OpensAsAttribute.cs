namespace Moravoke.Game.UI;

/// <summary>
/// Makes a <see cref="UiScreen"/> the one that a canvas opens for a member of its popup or page enum. A class may stand for
/// several members: each gets its own copy, and a constructor with one parameter is told which.
/// </summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true, Inherited = false)]
internal sealed class OpensAsAttribute(object id) : Attribute
{
    public Enum Id { get; } = (Enum)id;
}
