
namespace Moravoke.Game.Combat;

internal partial class CharacterEntity
{
    /// <summary>The star gauge lies this far below the feet.</summary>
    private const float SubHudDrop = 0.9f;

    public readonly CharacterUnit characterUnit;
    public readonly CharacterRidingUnit ridingUnit = new();
    public readonly CharSubHud charSubHud = new();

    // The team's places, for a hero who faces right. The camera leaves about eight units behind the hero, which is room for three
    // on foot and three in flight: a fourth walks ahead, or skims the road. The creatures fly over the hero, between the rails.
    private readonly Node[] companionGroundPoint = Points((-3.9f, -2.4f), (-3.9f, 2.8f), (-6.4f, 0), (4.2f, -3));
    private readonly Node[] companionSkyPoint = Points((-2.9f, 7.2f), (-6, 5.6f), (-6, 9.8f), (-4.8f, 1.4f));
    private readonly Node synergySpawnPoint = new Node("SynergySpawnPoint").Placed(2.4f, 10);
    private readonly Node subSynergySpawnPoint = new Node("SubSynergySpawnPoint").Placed(5.6f, 6.2f);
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

    private static Node[] Points(params (float X, float Y)[] places)
    {
        var points = new Node[places.Length];
        for (var index = 0; index < places.Length; index++)
            points[index] = new Node($"Point{index + 1}").Placed(places[index].X, places[index].Y);
        return points;
    }
}
