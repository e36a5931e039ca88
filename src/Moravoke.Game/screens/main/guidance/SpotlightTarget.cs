namespace Moravoke.Game.Screens;

/// <summary>Marks its node as the control that the spotlight table means by <paramref name="name"/>.</summary>
internal sealed class SpotlightTarget(TutorialCanvas.MoveObject name) : Component
{
    public TutorialCanvas.MoveObject Name => name;
}
