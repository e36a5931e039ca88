namespace Moravoke.Game;

public partial class CharacterEntity
{
    /// <summary>The star gauge lies this far below the feet.</summary>
    private const float SubHudDrop = 0.9f;

    public readonly CharacterUnit characterUnit;
    public readonly CharacterRidingUnit ridingUnit = new();
    public readonly CharSubHud charSubHud = new();

    // The team's places, for a hero who faces right. The camera leaves about eight units behind the hero.
    private readonly Node[] companionGroundPoint = Points((-3.8f, -1.5f), (-3.4f, 1.6f), (-6.7f, -1), (-6.3f, 2));
    private readonly Node[] companionSkyPoint = Points((-3, 6.4f), (-6.2f, 5.8f), (-5.4f, 9.4f), (-2.2f, 9.9f));
    private readonly Node synergySpawnPoint = new Node("SynergySpawnPoint").Placed(-2.5f, 12.4f);
    private readonly Node subSynergySpawnPoint = new Node("SubSynergySpawnPoint").Placed(1.8f, 10);
    private readonly Node formation = new("SpawnPoint");

    protected CharacterEntity(string name) : this(name, new CharacterUnit())
    {
    }

    private CharacterEntity(string name, CharacterUnit view) : base(name, view)
    {
        characterUnit = view;

        // The weapon turns to its target, and the muzzle with it.
        muzzle.Add(new BoneFollower(figure, "Muzzle"));
        this.With(
            ridingUnit.Hidden(),
            charSubHud.Placed(0, -SubHudDrop, -1),
            formation.With(
                new Node("Ground").With(companionGroundPoint),
                new Node("Sky").With(companionSkyPoint),
                new Node("Synergy").With(synergySpawnPoint, subSynergySpawnPoint)));
        ChangeDirection(CalVector.Right);
    }

    private static Node[] Points(params (float X, float Y)[] places) =>
        [.. places.Select((place, index) => new Node($"Point{index + 1}").Placed(place.X, place.Y))];
}
