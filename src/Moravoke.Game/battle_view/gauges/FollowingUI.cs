namespace Moravoke.Game.BattleView;

/// <summary>Keeps its node at the anchored position of another, for as long as that one exists.</summary>
internal sealed class FollowingUI(Node? followObject) : Component
{
    protected override void OnLateFrame()
    {
        if (followObject.Exists())
            Node.AnchoredPosition = followObject.AnchoredPosition;
    }
}
