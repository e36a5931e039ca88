using Moravoke.Game.Screens;

namespace Moravoke.Game.Character;

/// <summary>A costume in one of the hero page's grids: its picture, whether it is worn, and a padlock while it is not owned.</summary>
internal sealed class CostumeCard : Button
{
    public static readonly Vector2 Size = new(Side, Side);

    private const float Side = 300;

    private static readonly Rgba Faded = Palette.Sand.WithAlpha(0.5f);

    private readonly Image picture;
    private readonly Image equipped;
    private readonly Image notOwned;

    /// <param name="costume">The costume's index in its table.</param>
    /// <param name="content">The content that must open first, for the special and event costumes.</param>
    public CostumeCard(int costume, LockContentManager.LockContent? content = null)
        : base(((CharacterUnit.CharCostumeName)costume).ToString())
    {
        Costume = costume;
        this.Sized(Side).Having(new PunchButton()).With(
            new Image("Board", Kit.Art("Slot")).Fill().Untouchable(),
            picture = Kit.Icon(ResourceManager.GetCharacterCostumeImage((CharacterUnit.CharCostumeName)costume), 0).Named("Costume").Fill(26),
            notOwned = Kit.Icon(Kit.Art("Lock"), 80).Named("Lock").At(Anchor.TopRight, -14, -14),
            equipped = new Image("Equipped", Kit.Art("Focus")).Fill(-8).Untouchable().With(
                Kit.Board(Surface.Pill).Sized(210, 60).CenteredOn(Anchor.Bottom, 0, 16).With(
                    Kit.Text(Word.Equipped, 36).Tinted(Palette.Gold).Fill(8, 2, 8, 2))));
        if (content is { } lockContent) Lock = Node.AddChild(new LockObject(lockContent));
    }

    public int Costume { get; }

    /// <summary>The content lock of a special or event costume, which is apart from owning it.</summary>
    public LockObject? Lock { get; }

    public bool IsOwned => DataManager.localData.skinUnlock[Costume];

    public void Redraw()
    {
        var save = DataManager.localData;
        equipped.SetActive(save.charSkin == Costume);
        notOwned.SetActive(!IsOwned);
        picture.Color = IsOwned ? Rgba.White : Faded;
        Lock?.UpdateLock();
    }
}
