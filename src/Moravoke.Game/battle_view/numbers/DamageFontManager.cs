namespace Moravoke.Game;

/// <summary>Shows what each hit, dodge and heal came to, unless the player has turned the numbers off.</summary>
public sealed class DamageFontManager() : Component("DamageFontManager")
{
    public static DamageFontManager? instance;

    // Fresh numbers over one actor. Critical hits and heals still find room when the plain ones are at their limit.
    private const int MostPlainAtOnce = 3, MostAtOnce = 5;

    private readonly List<DamageFont> usedFont = [];

    public void SetDamageFont(DamageFont.FontType type, Entity target, string text)
    {
        if (DataManager.localData.damageFontIndex == 0)
            return;

        DamageFont? free = null;
        var (shown, placesTaken) = (0, 0u);
        foreach (var font in usedFont)
        {
            if (!font.Node.Active)
            {
                free ??= font.fontType == type ? font : null;
                continue;
            }

            shown++;
            if (font.IsFreshOver(target))
                placesTaken |= 1u << font.FanPlace;
        }

        // A full team hits faster than anyone can read, and more numbers would only hide the fight.
        var fresh = BitOperations.PopCount(placesTaken);
        if (fresh >= (type is DamageFont.FontType.Normal or DamageFont.FontType.Evade ? MostPlainAtOnce : MostAtOnce))
            return;

        if (free is null)
            usedFont.Add(free = Node.AddChild(new DamageFont(type)));
        free.InitFont(target, text, fontOrder: shown, fanPlace: BitOperations.TrailingZeroCount(~placesTaken));
    }

    public void Shift(Vector3 offset)
    {
        foreach (var font in usedFont)
            font.Node.Position += offset;
    }

    protected override void OnCreated() => instance = this;

    protected override void OnDestroyed() => instance = instance == this ? null : instance;
}
