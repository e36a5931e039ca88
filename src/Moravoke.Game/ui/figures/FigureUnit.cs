namespace Moravoke.Game.UI;

/// <summary>
/// A figure in the interface whose animations are the members of an enum. Set the animation first, then what its events and its
/// completion should do. It stands on its node's pivot.
/// </summary>
internal abstract class FigureUnit<TAnimation> : Component where TAnimation : struct, Enum
{
    private readonly Dictionary<UIUnit.EventName, Action?[]> unitEventAction = [];
    private readonly int[] eventKeyCount = new int[(int)UIUnit.EventName.NumOf];
    private readonly Dictionary<TAnimation, Action> completeAction = [];

    protected FigureUnit(string? path, string name) : base(name)
    {
        skeletonGraphic = Node.Add(new Figure(path));
        skeletonGraphic.EventFired += EventAction;
        skeletonGraphic.Completed += CompleteAction;
    }

    public Figure skeletonGraphic { get; }

    public TAnimation ani { get; private set; }

    public float TimeScale { get => skeletonGraphic.Speed; set => skeletonGraphic.Speed = value; }

    /// <summary>The length of <see cref="ani"/>, in seconds.</summary>
    public float AnimDuration => skeletonGraphic.LengthOf(NameOf(ani));

    /// <summary>Also forgets what the previous animation's events were to do. Completion actions stay.</summary>
    public void SetAnimation(TAnimation name, bool loop = false)
    {
        unitEventAction.Clear();
        Array.Clear(eventKeyCount);
        ani = name;
        skeletonGraphic.Play(NameOf(name), loop);
    }

    /// <summary>The event's first occurrence in each loop runs the first action, its second the second, and so on.</summary>
    public void AddUnitEvent(UIUnit.EventName name, params IEnumerable<Action?> actions) => unitEventAction[name] = [.. actions];

    /// <summary>Runs once, when that animation next reaches its end.</summary>
    public void AddCompleteAction(TAnimation name, Action action) => completeAction[name] = completeAction.GetValueOrDefault(name) + action;

    public void ResetAnimation() => skeletonGraphic.Stop();

    public void SetToSetup() => skeletonGraphic.ResetPose();

    public void ChangeSpine(FigureData? data) => skeletonGraphic.Data = data;

    public virtual void ChangeSkin(string skinName) => skeletonGraphic.SetSkin(skinName);

    public string GetSkinName() => skeletonGraphic.Skin;

    public void ChangeAttachment(string slot, string? attachment) => skeletonGraphic.SetAttachment(slot, attachment);

    public Rgba GetColor() => skeletonGraphic.Color;

    public void SetColor(Rgba color) => skeletonGraphic.Color = color;

    public void ResetColor() => SetColor(Rgba.White);

    public void DoFade(float seconds) => skeletonGraphic.TweenColor(Rgba.White.WithAlpha(0), seconds);

    /// <summary>What the figure calls that animation.</summary>
    protected virtual string NameOf(TAnimation animation) => animation.ToString();

    protected virtual void EventAction(string name)
    {
        if (!Tools.TryParseEnum(name, out UIUnit.EventName key) || key == UIUnit.EventName.NumOf) return;

        var occurrence = eventKeyCount[(int)key]++;
        if (unitEventAction.TryGetValue(key, out var actions) && occurrence < actions.Length) actions[occurrence]?.Invoke();
    }

    /// <summary>The action is taken out before it runs, so that it can ask for the same animation's next completion.</summary>
    protected virtual void CompleteAction(string animation)
    {
        Array.Clear(eventKeyCount);
        if (animation == NameOf(ani) && completeAction.Remove(ani, out var action)) action();
    }
}

internal static class FigureUnitBuilder
{
    /// <summary>For a layout: the animation that the figure loops from the start.</summary>
    public static TUnit Playing<TUnit, TAnimation>(this TUnit unit, TAnimation animation)
        where TUnit : FigureUnit<TAnimation> where TAnimation : struct, Enum
    {
        unit.SetAnimation(animation, loop: true);
        return unit;
    }
}
