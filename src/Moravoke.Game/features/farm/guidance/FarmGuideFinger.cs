namespace Moravoke.Game.Farm;

/// <summary>A hand that taps the middle of its parent while the farm's tutorial step is about it.</summary>
internal sealed partial class FarmGuideFinger : Component
{
    private readonly UIUnit finger;

    public FarmGuideFinger(FingerType kind) : base(nameof(FarmGuideFinger))
    {
        guideFingerType = kind;
        this.Sized(0).Floating().Untouchable()
            .With(finger = new UIUnit("Skeleton/UI/GuideFinger", "Finger").Playing(UIUnit.UiAnimation.Idle1).Hidden());
    }

    public FingerType guideFingerType { get; }

    public bool IsPointing => finger.Node.ActiveInTree;

    /// <summary>
    /// How near the sides a pointed building may stand and still be in view, as a share of the picture: the farm's first view shows
    /// its outer buildings near the sides; the header and the bottom bar cover more of the top and the bottom.
    /// </summary>
    private static readonly Vector2 ClearOfEdges = new(0.08f, CameraControl.EdgeShare);

    /// <summary>Shows the hand while its step wants it; a hand that comes up on the map beyond the view brings the camera to it.</summary>
    public void UpdateGuideFinger()
    {
        var wasPointing = IsPointing;
        finger.SetActive(
            FarmGuideFingerManager.instance is { } fingers && fingers.nowGuideFingerType.Contains(guideFingerType)
            && CheckGuideFinger(guideFingerType, popup => FarmCanvas.instance?.IsPopupOpen(popup) == true));
        if (!wasPointing && IsPointing && Node.Parent is { } control && FarmMapLayer.WorldPointOf(control) is { } point)
            FarmCanvas.instance?.cameraControl?.BringIntoView(point, ClearOfEdges);
    }

    protected override void OnEnabled()
    {
        FarmGuideFingerManager.instance?.Register(this);
        UpdateGuideFinger();
    }

    protected override void OnDisabled() => FarmGuideFingerManager.instance?.Unregister(this);
}

/// <summary>Knows which of the farm's fingers the tutorial's step wants, and keeps those on the screen.</summary>
internal sealed class FarmGuideFingerManager : Component
{
    private readonly List<FarmGuideFinger> guideFingerList = [];

    private FarmGuideFingerManager() : base(nameof(FarmGuideFingerManager))
    {
    }

    public static FarmGuideFingerManager? instance { get; private set; }

    public IReadOnlyList<FarmGuideFinger.FingerType> nowGuideFingerType { get; private set; } = [];

    public IReadOnlyList<FarmGuideFinger> Fingers => guideFingerList;

    /// <summary>The kinds of the current step; none once the tutorial is over, or for a step without a row.</summary>
    public void SetGuideFingerType() =>
        nowGuideFingerType = CsvReader.farmTutorialFingerType.ElementAtOrDefault(DataManager.localData.farmTutorialLevel)?.Fingers ?? [];

    public void UpdateGuideFingers()
    {
        foreach (var finger in guideFingerList.ToArray()) finger.UpdateGuideFinger();
    }

    internal void Register(FarmGuideFinger finger)
    {
        if (!guideFingerList.Contains(finger)) guideFingerList.Add(finger);
    }

    internal void Unregister(FarmGuideFinger finger) => guideFingerList.Remove(finger);

    protected override void OnCreated()
    {
        if (SoleComponent.Yields(instance, this)) return;

        instance = this;
        SetGuideFingerType();
    }

    protected override void OnStart() => UpdateGuideFingers();

    protected override void OnDestroyed() => instance = SoleComponent.Gone(instance, this);

    [ScenePart(SceneName.FarmScene, Order = -9)]
    private static FarmGuideFingerManager Build() => new FarmGuideFingerManager();
}
