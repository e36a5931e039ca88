namespace Moravoke.Game.Combat;

internal partial class SpineEntity
{
    /// <summary>The health bar floats this far above the head.</summary>
    protected const float HudLift = 0.7f;

    /// <summary>Builds the actor about its figure, whose bones Head, Hit and Muzzle say where its points lie.</summary>
    protected SpineEntity(string name, SpineUnit view) : base(name)
    {
        spineUnit = view;
        this.With(figure.With(hitPoint, headPoint, damagePoint, muzzle, attachEffectRect));

        Vector3 head = BoneAtRest(figure, "Head");
        hitPoint.LocalPosition = BoneAtRest(figure, "Hit");
        muzzle.LocalPosition = BoneAtRest(figure, "Muzzle");
        headPoint.LocalPosition = head;
        damagePoint.LocalPosition = head with { X = 0 };
        hud.Placed(0, head.Y + HudLift, -1);

        // A figure is about as broad as it is tall.
        float breadth = Math.Max(head.Y, 2) * 0.28f;
        ShapeShadow(breadth, breadth * 0.2f, 0.05f);
    }

    protected Figure figure => spineUnit.Figure;

    protected static Vector3 BoneAtRest(Figure figure, string bone) => (figure.RestPosition(bone) / Figure.ArtPerWorldUnit).WithZ();

    protected void ShapeShadow(float width, float height, float lift) =>
        shadow.Placed(0, lift, 0.1f).Node.LocalScale = new(width, height, 1);
}
