namespace Moravoke.Game;

/// <summary>Shows what each hit, dodge and heal came to, unless the player has turned the numbers off.</summary>
public sealed class DamageFontManager() : Component("DamageFontManager")
{
    public static DamageFontManager? instance;

    private readonly List<DamageFont> usedFont = [];

    public void SetDamageFont(DamageFont.FontType type, Entity target, string text)
    {
        if (DataManager.localData.damageFontIndex == 0)
            return;

        DamageFont? free = null;
        var (shown, fresh) = (0, 0);
        foreach (var font in usedFont)
        {
            if (!font.Node.Active)
            {
                free ??= font.fontType == type ? font : null;
                continue;
            }

            shown++;
            if (font.IsFreshOver(target))
                fresh++;
        }

        if (free is null)
            usedFont.Add(free = Node.AddChild(new DamageFont(type)));
        free.InitFont(target, text, fontOrder: shown, crowd: fresh);
    }

    public void Shift(Vector3 offset)
    {
        foreach (var font in usedFont)
            font.Node.Position += offset;
    }

    protected override void OnCreated() => instance = this;

    protected override void OnDestroyed() => instance = instance == this ? null : instance;
}
