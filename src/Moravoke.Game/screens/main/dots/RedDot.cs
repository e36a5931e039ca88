namespace Moravoke.Game.Screens;

/// <summary>The red dot on its parent's corner, lit while any of its kinds has something for the player to do.</summary>
internal sealed partial class RedDot : Component
{
    private readonly Image dotImage;

    public RedDot(params CheckType[] kinds) : base(nameof(RedDot))
    {
        checkType = kinds;
        this.Sized(48).CenteredOn(Anchor.TopRight, -14, -14).Floating().Untouchable()
            .With(dotImage = Kit.Dot().Named("Dot").Fill().Hidden());
    }

    public CheckType[] checkType { get; set; }

    /// <summary>The item, slot or row that the kinds speak of.</summary>
    public int checkIndex01 { get; set; }

    /// <summary>For the kinds that speak of one option line of that item.</summary>
    public int checkIndex02 { get; set; }

    /// <summary>Lights the dot whatever its kinds say.</summary>
    public bool forceCheck { get; private set; }

    public bool IsLit => dotImage.Node.Active;

    public void UpdateDot() => dotImage.SetActive(forceCheck || CheckRedDot());

    /// <summary>For a screen that knows by itself whether there is something to do.</summary>
    public void Force(bool lit)
    {
        forceCheck = lit;
        UpdateDot();
    }

    public bool CheckRedDot()
    {
        foreach (var kind in checkType)
        {
            if (Holds(kind, checkIndex01, checkIndex02) == true) return true;
        }

        return false;
    }

    protected override void OnEnabled()
    {
        RedDotManager.instance.Register(this);
        UpdateDot();
    }

    protected override void OnStart()
    {
        UpdateDot();
    }

    protected override void OnDisabled() => RedDotManager.instance.Unregister(this);
}
