using static Moravoke.Game.Combat.Companion_Entity.CompanionName;
using static Moravoke.Game.Stage.MainContentManager;

namespace Moravoke.Game.Screens;

/// <summary>
/// A page's illustration, staged with the game's own scenery and figures: meeting the island's friend, facing its boss, and the
/// night on which its star goes home.
/// </summary>
internal sealed class MemoryPicture : Component
{
    private const float Height = 760;
    private const int Landscapes = 10;
    private const int Bosses = 5;

    // The picture shows the landscape from this row of a battle view down, and the cast stands on the path.
    private const float TopRow = 700;
    private const float PathRow = 1520;
    private const float Zoom = PopupFrame.BodyWidth / Screen.ReferenceWidth;

    private static readonly (string Name, float Top, float Bottom)[] Layers =
        [("BackGround", 0, 1240), ("BackDeco01", 640, 1240), ("BackDeco02", 820, 1260), ("BackFloor", 1180, 1880)];

    private static readonly Rgba[] Light = [Rgba.White, Rgba.Hex(0xf5b8a8), Rgba.Hex(0x5f62b0)];

    /// <summary>By difficulty, as the tale in WordMemoryInfo.csv names them.</summary>
    private static readonly Companion_Entity.CompanionName[] Friends =
    [
        AppleBird, Squirrel, Cactus, Dolphin, PenguinB, CabbageZof, Golem, RedDragon, GhostD, Owl,
        Bee, Fox, BlueLizard, Orca, PenguinA, HyeonMu, Cat, EggBoy, BearDoll, BlueDragon,
        EasterBunny, Monkey, Triceratops, MarineShark, KingBear, RabbitNinja, SleepingDragon, Tyranno, MechZof, Devil,
        Deer, ShamanFox, MechTyranno, GhostB, DarkDragon, Reaper, Golem, RedDragon, GhostD, ThunderDragon,
        AppleBird, Squirrel, Cactus, Dolphin, PenguinB, CabbageZof, Cat, EggBoy,
    ];

    /// <summary>From here on the bosses make peace, and stay to watch the star.</summary>
    private const Difficulty FirstPeace = Difficulty.Hell41;

    private readonly Node scene;

    public MemoryPicture() : base("Picture") => this.Tall(Height).Untouchable().With(
        new Node("Window").Fill(12).Clipped().With(scene = new Node("Scene").Sized(0).At(Anchor.Top).Scaled(Zoom)),
        new Image("Frame", Assets.Sprite("Sprite/UI/MemoryFrame")).Fill());

    public void Show(Difficulty difficulty, int page)
    {
        var index = (int)difficulty;
        var chapter = index % Landscapes + 1;
        var friend = $"Companion/{Friends[index]}";
        var monster = $"{chapter * 10 + 1 + index / Landscapes % 2}";
        var boss = $"{301 + index % Bosses}";
        scene.DestroyChildren();
        scene.With(Layers.Select(layer => new Image(layer.Name, Assets.Sprite($"Sprite/BackGround/Chapter{chapter:00}/{layer.Name}"))
            .Tinted(Light[page]).Sized(Screen.ReferenceWidth, layer.Bottom - layer.Top).At(Anchor.Top, 0, TopRow - layer.Top)));
        scene.With(page switch
        {
            0 => [Actor(monster, 570, 0.9f), Actor(friend, 170, 1.7f), Actor("Hero", -300, 1.6f).Mirrored()],
            1 => [Actor(boss, 370, 1.15f), Actor(friend, -540, 1.2f).Mirrored(), Actor("Hero", -240, 1.4f, "Attack1").Mirrored()],
            _ when difficulty >= FirstPeace => [.. Stars(index), Actor(boss, 440, 0.9f), .. Stargazers(friend, -280)],
            _ => [.. Stars(index), .. Stargazers(friend, 0)],
        });
    }

    private static IElement[] Stargazers(string friend, float x) => [Actor(friend, x + 200, 1.4f), Actor("Hero", x - 190, 1.4f).Mirrored()];

    /// <summary>The star just freed, among all those freed before it.</summary>
    private static IEnumerable<IElement> Stars(int earlier) =>
    [
        .. Enumerable.Range(1, earlier).Select(star =>
            Kit.Icon("Icon/Star", 30 + star % 3 * 10).At(star * 523 % 1340 - 670, -50 - star * 137 % 330)),
        Kit.Icon(Kit.Art("Rays"), 620).Tinted(Palette.Gold).At(0, -240).Having(new RotateImage(12)),
        Kit.Icon("Icon/Star", 230).At(0, -240).Having(new ScaleRect(1.1f, 2)),
    ];

    private static Figure Actor(string figure, float x, float scale, string animation = "Idle1") =>
        new Figure($"Skeleton/{figure}", "Actor").At(x, TopRow - PathRow).Scaled(scale).Also(actor => actor.Play(animation, loop: true));
}
