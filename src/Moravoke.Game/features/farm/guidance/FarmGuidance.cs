namespace Moravoke.Game.Farm;

/// <summary>The steps of a farm layout that put the farm's hints on a control. Each hint then looks after itself.</summary>
internal static class FarmGuidance
{
    extension<T>(T control) where T : IElement
    {
        /// <summary>A dot of the farm's main screen.</summary>
        public T FarmDotted(int index, params FarmRedDot.CheckType[] kinds) =>
            control.With(new FarmRedDot([FarmRedDotManager.MainType.Main], [], kinds) { checkIndex01 = index });

        /// <summary>A dot inside one of the farm's popups.</summary>
        public T FarmDotted(FarmRedDotManager.PopupType popup, int index, int line, params FarmRedDot.CheckType[] kinds) =>
            control.With(new FarmRedDot([], [popup], kinds) { checkIndex01 = index, checkIndex02 = line });

        public T FarmPointed(FarmGuideFinger.FingerType kind) => control.With(new FarmGuideFinger(kind));
    }
}
