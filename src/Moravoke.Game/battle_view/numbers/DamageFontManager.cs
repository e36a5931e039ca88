namespace Moravoke.Game.BattleView;

/// <summary>Shows what each hit, dodge and heal came to, unless the player has turned the numbers off.</summary>
internal sealed class DamageFontManager() : Component("DamageFontManager")
{
    public static DamageFontManager? instance;

    // The places over an actor's damage point, in world units. The first clears the health bar.
    private static readonly Vector2[] Places = [new(0, 1.6f), new(0.6f, 3.4f), new(-0.5f, 5.2f)];

    // The art rows at the top of the view that the screens' bars cover across the middle, and the corner buttons at the sides,
    // which reach this far in from either edge.
    private const float CoveredRows = 560, CornerRows = 980, CornerWidth = 420;

    // World units between a number and a side of the view.
    private const float SideMargin = 0.2f;

    private readonly List<DamageFont> usedFont = [];

    // The result banner that crosses the field now, which no number may cover.
    private Node? banner;

    /// <summary>
    /// A full team hits faster than anyone can read, so no number lies on another: a new one takes the first place over its target
    /// that holds no fresh number and clears it, or is left out.
    /// </summary>
    public void SetDamageFont(DamageFont.FontType type, Entity target, string text)
    {
        if (DataManager.localData.damageFontIndex == 0 || banner is { ActiveInTree: true })
            return;

        var font = Spare(type);
        font.InitFont(target, text);
        if (!TryPlace(font, target, overPlain: false) && (font.IsPlain || !TryPlace(font, target, overPlain: true)))
            return;

        foreach (var other in usedFont)
            other.Node.Active &= !font.Overlaps(other);
        font.Play();
    }

    /// <summary>
    /// While the banner is up, the numbers that are up go and no new one shows, so that the fight's last hits do not cover it.
    /// </summary>
    public void MakeWayFor(Node shown)
    {
        banner = shown;
        foreach (var font in usedFont)
            font.Node.Active = false;
    }

    public void Shift(Vector3 offset)
    {
        foreach (var font in usedFont)
            font.Node.Position += offset;
    }

    protected override void OnCreated() => instance = this;

    /// <summary>
    /// Numbers of different kinds rise at different paces, and an older one speeds up as it goes: where one comes to cover another on
    /// the way, the older, which has been read, gives way.
    /// </summary>
    protected override void OnLateFrame()
    {
        for (var i = 0; i < usedFont.Count; i++)
        {
            if (!usedFont[i].Node.Active) continue;
            for (var j = i + 1; j < usedFont.Count && usedFont[i].Node.Active; j++)
            {
                var (one, other) = (usedFont[i], usedFont[j]);
                if (!other.Node.Active || !one.Overlaps(other)) continue;
                (one.Age >= other.Age ? one : other).Node.Active = false;
            }
        }
    }

    protected override void OnDestroyed() => instance = instance == this ? null : instance;

    private DamageFont Spare(DamageFont.FontType type)
    {
        foreach (var font in usedFont)
        {
            if (!font.Node.Active && font.fontType == type)
                return font;
        }

        usedFont.Add(Node.AddChild(new DamageFont(type).Hidden()));
        return usedFont[^1];
    }

    private bool TryPlace(DamageFont font, Entity target, bool overPlain)
    {
        foreach (var place in Places)
        {
            font.Node.Position = KeptInView(font, target.damagePoint.Position + place.WithZ(0));
            if (!IsBlocked(font, overPlain))
                return true;
        }

        return false;
    }

    /// <summary>
    /// Lowers a number that would rise into the top of the view, under the bars and the corner buttons, far enough that it fades
    /// while still in the open field; over a flier high in a corner it then reads beside it rather than behind a button. A number
    /// over an actor at a side of the view moves in, so that the side does not cut it.
    /// </summary>
    private Vector3 KeptInView(DamageFont font, Vector3 place)
    {
        if (Node.Parent?.Get<BattleField>()?.Camera is not { } camera)
            return place;

        var view = camera.cam.VisibleRect;
        var (left, right) = (view.Min.X + font.HalfWidth + SideMargin, view.Max.X - font.HalfWidth - SideMargin);
        var x = left < right ? Math.Clamp(place.X, left, right) : view.Center.X;
        var fromMiddle = Math.Abs(x - camera.pos.X) * Figure.ArtPerWorldUnit;
        var covered = fromMiddle > Screen.ReferenceWidth / 2f - CornerWidth ? CornerRows : CoveredRows;
        var ceiling = camera.pos.Y + camera.cam.Size - covered / Figure.ArtPerWorldUnit;
        return place with { X = x, Y = Math.Min(place.Y, ceiling - font.Reach) };
    }

    private bool IsBlocked(DamageFont font, bool overPlain)
    {
        foreach (var other in usedFont)
        {
            if (other is { Node.Active: true, IsFresh: true } && !(overPlain && other.IsPlain) && font.Overlaps(other))
                return true;
        }

        return false;
    }
}
