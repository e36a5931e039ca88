namespace Moravoke.Game.Work;

internal sealed partial class WorkFactoryUI
{
    /// <summary>In the row order of the hammer table, weakest first.</summary>
    public enum Hammer
    {
        Hammer1, Hammer2, Hammer3, Hammer4, Hammer5, Hammer6, Hammer7, Hammer8, Hammer9, Hammer10, Hammer11, Hammer12, Hammer13,
        Hammer14, Hammer15, Hammer16, Hammer17, Hammer18, Hammer19, Hammer20, Hammer21, Hammer22, Hammer23,
    }

    public enum HammerGrade { D, C, B, A, S }
}
