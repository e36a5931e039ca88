namespace Moravoke.Game;

public partial class MeleeBullet
{
    public sealed partial record MeleeBulletInfo
    {
        /// <summary>It strikes on every frame, or at once and then periodically.</summary>
        public enum ActiveType { Arrive, Delay }

        public ActiveType activeType;
    }
}
