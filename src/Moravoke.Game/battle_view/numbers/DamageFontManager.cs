namespace Moravoke.Game;

/// <summary>Shows what each hit, dodge and heal came to, unless the player has turned the numbers off.</summary>
public sealed class DamageFontManager() : Component("DamageFontManager")
{
    public static DamageFontManager? instance;

    // The places over an actor's damage point, in world units. The first clears the health bar.
    private static readonly Vector2[] Places = [new(0, 1.6f), new(0.6f, 3.4f), new(-0.5f, 5.2f)];

    private readonly List<DamageFont> usedFont = [];

    /// <summary>
    /// A full team hits faster than anyone can read, so no number lies on another: a new one takes the first place over its target
    /// that holds no fresh number and clears it, or is left out.
    /// </summary>
    public void SetDamageFont(DamageFont.FontType type, Entity target, string text)
    {
        if (DataManager.localData.damageFontIndex == 0)
            return;

        var font = Spare(type);
        font.InitFont(target, text);
        if (!TryPlace(font, target, overPlain: false) && (font.IsPlain || !TryPlace(font, target, overPlain: true)))
            return;

        foreach (var other in usedFont)
            other.Node.Active &= !font.Overlaps(other);
        font.Play();
    }

    public void Shift(Vector3 offset)
    {
        foreach (var font in usedFont)
            font.Node.Position += offset;
    }

    protected override void OnCreated() => instance = this;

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
            font.Node.Position = target.damagePoint.Position + place.WithZ(0);
            if (!IsBlocked(font, overPlain))
                return true;
        }

        return false;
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
