namespace Moravoke.Game.Character;

/// <summary>The hero on a lit platform in a costume and the weapon it now carries, as the costume popups show it.</summary>
internal sealed class CostumePreview : Component
{
    private readonly EntityUIUnit unit;

    private const float Scale = 1.3f;

    public CostumePreview(float height = 520) : base("Preview") =>
        this.Tall(height).With(
            Kit.Icon(Kit.Art("Glow"), height).Tinted(Palette.Gold.WithAlpha(0.35f)),
            new Image("Platform", Kit.Art("Platform")).Sized(460, 110).At(Anchor.Bottom, 0, 10),
            unit = new EntityUIUnit().Scaled(Scale).At(Anchor.Bottom, 0, 30));

    public EntityUIUnit Unit => unit;

    /// <param name="shrink">For the grown looks of a special costume, whose wings and crowns would not fit.</param>
    public void Show(string skin, float shrink = 1)
    {
        unit.Node.SetScale(Scale * shrink);
        unit.ChangeSkin(skin);
        GunnerUnit.ShowWeapon(unit.skeletonGraphic, CsvReader.weaponEnhanceInfo[DataManager.localData.canonLevel].Look);
        GunnerUnit.ShowCape(unit.skeletonGraphic, CsvReader.capeEnhanceInfo[DataManager.localData.capeLevel].Look);
    }
}
