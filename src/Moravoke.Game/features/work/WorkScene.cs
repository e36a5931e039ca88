using static Moravoke.Game.UI.UIUnit;

namespace Moravoke.Game.Work;

/// <summary>
/// A workplace as it is at the moment: lit by the afternoon or the night, its worker at work with the best tool equipped, or asleep
/// once the time is full, beside a store that fills in three stages and a box that grows with the hourly pay.
/// </summary>
internal abstract class WorkScene : Component
{
    /// <summary>The afternoon's first hour; the night begins with <see cref="NightFrom"/>.</summary>
    public const int AfternoonFrom = 8;
    public const int NightFrom = 20;

    /// <summary>A store at its first stage below an hour, at its second below this many hours, and at its third from them on.</summary>
    public const int FullStoreHours = 16;

    private readonly Workplace place;
    private int chestIndex;
    private int chestGrade;
    private bool? atCap;

    /// <param name="summonAt">Where the smaller view stands, from the middle of the picture.</param>
    protected WorkScene(string name, Workplace place, Vector2 summonAt) : base($"{name}Scene")
    {
        this.place = place;
        this.Fill().Untouchable().With(
            Worker = new UIUnit($"Skeleton/UI/Work/{name}", "Worker").Mirrored().Scaled(1.4f).At(Anchor.Center, -200, -600),
            SummonUnit = new UIUnit($"Skeleton/UI/Work/{name}Summon", "Summon").Scaled(1.4f).At(Anchor.Center, summonAt.X, summonAt.Y));
    }

    public UIUnit Worker { get; }

    /// <summary>The smaller view that goes with the work.</summary>
    public UIUnit SummonUnit { get; }

    /// <summary>The hourly value up to which the box is at its first size, and then at its second.</summary>
    protected abstract (double Small, double Middle) BoxSteps { get; }

    public static string SkinAt(DateTime time) => time.Hour is >= AfternoonFrom and < NightFrom ? "Afternoon" : "Night";

    public static int ChestStageOf(double workTime) => (workTime / Workplace.MinWorkTime) switch
    {
        < 1 => 0,
        < FullStoreHours => 1,
        _ => 2,
    };

    public int BoxGradeOf(double hourlyValue) => hourlyValue <= BoxSteps.Small ? 0 : hourlyValue <= BoxSteps.Middle ? 1 : 2;

    /// <summary>The equipped tool with the highest hourly value, the earlier slot among equals; the first tool while none is.</summary>
    public int ToolInHand() => place.Slots.Where(tool => tool >= 0)
        .OrderByDescending(tool => (int)place.ToolTable[tool].HourlyValue).DefaultIfEmpty(0).First();

    /// <summary>All that follows the clock, the work time and the pay; each changes the figure only when it differs.</summary>
    public void UpdateScene()
    {
        UpdateSkin();
        UpdateChest(forced: false);
        UpdateBox(forced: false);
        UpdateTool();
        UpdateAnimation();
    }

    protected abstract void ShowChest(int stage);

    protected abstract void ShowBox(int grade);

    protected abstract void ShowTool(int tool);

    protected abstract void ChangeSkin(string skin);

    protected abstract void PlayWork();

    protected abstract void PlayRest();

    private void UpdateSkin()
    {
        var skin = SkinAt(TimeManager.serverTime);
        if (Worker.GetSkinName() == skin) return;

        // A new skin puts every slot back as it was drawn, so the stages shown are put in again.
        ChangeSkin(skin);
        UpdateChest(forced: true);
        UpdateBox(forced: true);
    }

    private void UpdateChest(bool forced)
    {
        var stage = ChestStageOf(place.WorkTime);
        if (stage == chestIndex && !forced) return;

        ShowChest(stage);
        chestIndex = stage;
    }

    private void UpdateBox(bool forced)
    {
        var grade = BoxGradeOf(place.HourlyValue);
        if (grade == chestGrade && !forced) return;

        ShowBox(grade);
        chestGrade = grade;
    }

    private void UpdateTool() => ShowTool(ToolInHand());

    private void UpdateAnimation()
    {
        var full = place.WorkTime >= Workplace.MaxWorkTime;
        if (atCap == full) return;

        atCap = full;
        if (full) PlayRest();
        else PlayWork();
    }

    protected static void Loop(UIUnit unit, UiAnimation animation) => unit.SetAnimation(animation, loop: true);

    protected static Action Sound(Sfx sfx) => () => SoundManager.instance.PlaySfx(sfx);
}

/// <summary>Keys forged at the anvil, a sack of them, and the box at the belt's end; steam from the chimney.</summary>
internal sealed class FactoryScene() : WorkScene("Factory", Workplace.Factory, new(400, 440))
{
    private static readonly Sfx[] Blows =
    [
        Sfx.Sword_Sound4, Sfx.Sword_Sound4, Sfx.Impact_Sound, Sfx.Skill_Sound4, Sfx.Sword_Sound4, Sfx.Sword_Sound4, Sfx.Sword_Sound4,
        Sfx.Impact_Sound, Sfx.Skill_Sound4, Sfx.Sword_Sound4, Sfx.Sword_Sound4, Sfx.Sword_Sound4, Sfx.Impact_Sound, Sfx.Skill_Sound4,
        Sfx.Sword_Sound4,
    ];

    protected override (double Small, double Middle) BoxSteps => (10, 17);

    protected override void ShowChest(int stage) => Worker.ChangeAttachment("KeyOfBag2", stage switch
    {
        0 => null,
        1 => "KeyOfBag2",
        _ => "KeyOfBag3",
    });

    protected override void ShowBox(int grade)
    {
        Worker.ChangeAttachment("exit_B", $"exit{grade + 1}_B");
        Worker.ChangeAttachment("exit_F", $"exit{grade + 1}_F");
    }

    protected override void ShowTool(int tool) => Worker.ChangeAttachment("zof_hammer", $"Hammer{tool + 1}");

    protected override void ChangeSkin(string skin) => Worker.ChangeSkin(skin);

    protected override void PlayRest()
    {
        Loop(Worker, UiAnimation.Idle2);
        Loop(SummonUnit, UiAnimation.Idle1);
    }

    protected override void PlayWork()
    {
        Loop(Worker, UiAnimation.Idle1);
        Loop(SummonUnit, UiAnimation.Start);
        Worker.AddUnitEvent(EventName.Sound, Blows.Select(Sound));
        SummonUnit.AddUnitEvent(EventName.Sound, Sound(Sfx.Cast_Water8), Sound(Sfx.Cast_Water8), Sound(Sfx.Cast_Water8));
    }
}

/// <summary>Ore broken from a rock into a cart that fills and shines; a drop that falls into the pool at every fourth blow.</summary>
internal sealed class MineScene() : WorkScene("Mine", Workplace.Mine, new(-520, -547))
{
    protected override (double Small, double Middle) BoxSteps => (100, 399);

    protected override void ShowChest(int stage)
    {
        Worker.ChangeAttachment("box_light", stage == 2 ? "box_light" : null);
        Worker.ChangeAttachment("Jewel", stage switch
        {
            0 => null,
            1 => "Jewel1",
            _ => "Jewel2",
        });
    }

    protected override void ShowBox(int grade)
    {
        var size = grade == 0 ? "" : $"{grade + 1}";
        Worker.ChangeAttachment("Back", $"U_box{size}");
        Worker.ChangeAttachment("Front", $"O_box{size}");
    }

    protected override void ShowTool(int tool) => Worker.ChangeAttachment("Pickaxe1", $"Pickaxe{tool + 1}");

    protected override void ChangeSkin(string skin)
    {
        Worker.ChangeSkin(skin);
        if (SummonUnit.GetSkinName() != skin) SummonUnit.ChangeSkin(skin);
    }

    protected override void PlayRest() => Loop(Worker, UiAnimation.Idle2);

    /// <summary>Every loop of the work lets a drop fall once, with its splash.</summary>
    protected override void PlayWork()
    {
        Loop(Worker, UiAnimation.Idle1);
        Worker.AddUnitEvent(EventName.Event, LetDropFall);
        Worker.AddUnitEvent(EventName.Sound, Sound(Sfx.UI_AxeSound), Sound(Sfx.UI_AxeSound), Sound(Sfx.Impact_Sound));
    }

    private void LetDropFall()
    {
        SummonUnit.SetAnimation(UiAnimation.Start);
        SummonUnit.AddUnitEvent(EventName.Sound, Sound(Sfx.Cast_Water));
    }
}
