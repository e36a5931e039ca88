namespace Moravoke.Game.Screens;

/// <summary>The steps of a layout that put the game's hints on a control. Each hint then looks after itself.</summary>
internal static class Guidance
{
    extension<T>(T control) where T : IElement
    {
        public T Dotted(params RedDot.CheckType[] kinds) => control.Dotted(0, 0, kinds);

        public T Dotted(int index, params RedDot.CheckType[] kinds) => control.Dotted(index, 0, kinds);

        public T Dotted(int index, int line, params RedDot.CheckType[] kinds) =>
            control.With(new RedDot(kinds) { checkIndex01 = index, checkIndex02 = line });

        public T Pointed(GuideFinger.FingerType kind, int index = 0) => control.With(new GuideFinger(kind) { customIndex01 = index });

        public T Spotlit(TutorialCanvas.MoveObject name) => control.Having(new SpotlightTarget(name));

        public T LockedBy(LockContentManager.LockContent content) => control.With(new LockObject(content));
    }

    /// <summary>For a tab, which has no room for both: the padlock takes the place of its name.</summary>
    public static KitButton NamelessWhileLocked(this KitButton tab, LockContentManager.LockContent content)
    {
        tab.Label.SetActive(false);
        return tab.With(new LockObject(content) { unlockAction = () => tab.Label.SetActive(true) });
    }
}
