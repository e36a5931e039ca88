namespace Moravoke.Game.BattleView;

/// <summary>A figure on the battle field whose animations are the members of an enum.</summary>
internal abstract class FigureView<TAnimation> : Component where TAnimation : struct, Enum
{
    private readonly Dictionary<TAnimation, Action> completeAction = [];

    protected FigureView(string? path, string name) : base(name)
    {
        Figure = Node.Add(new Figure(path));
        Figure.EventFired += EventAction;
        Figure.Completed += _ => CompleteAction();
    }

    public Figure Figure { get; }

    public bool isLoop => Figure.IsLooping;

    /// <summary>In seconds at speed 1; 0 for an animation that the figure lacks.</summary>
    public float ReturnAnimDuration(TAnimation animationName) => Figure.LengthOf(NameOf(animationName));

    /// <summary>Runs once, after those registered before it, when that animation next completes.</summary>
    public void AddCompleteAction(TAnimation ani, Action act) => completeAction[ani] = completeAction.GetValueOrDefault(ani) + act;

    public void RemoveCompleteAction(TAnimation ani) => completeAction.Remove(ani);

    public virtual void ChangeSkin(string skinName) => Figure.SetSkin(skinName);

    public void ChangeAttachment(string slot, string? attachment) => Figure.SetAttachment(slot, attachment);

    public Rgba GetColor() => Figure.Color;

    public void SetColor(Rgba color) => Figure.Color = color;

    public virtual void ResetAnimation() => Figure.Stop();

    protected virtual string NameOf(TAnimation animation) => Enum.GetName(animation) ?? "";

    /// <summary>The action is taken out before it runs, so that it can ask for the same animation's next completion.</summary>
    protected void CheckCompleteAction(TAnimation animName)
    {
        if (completeAction.Remove(animName, out var action))
            action();
    }

    protected void ForgetCompleteActions() => completeAction.Clear();

    protected abstract void EventAction(string name);

    protected abstract void CompleteAction();
}
