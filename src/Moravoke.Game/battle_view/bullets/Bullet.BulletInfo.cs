namespace Moravoke.Game.BattleView;

internal abstract partial class Bullet
{
    /// <summary>What a hit does and to how many. A bullet works on a copy, which shares the two lists of callbacks.</summary>
    public sealed record BulletInfo
    {
        /// <summary>The attacker: every actor of another side can be struck.</summary>
        public required Entity userInfo;
        public AttackType attackType;
        public DamageType damageType;

        /// <summary>The radius of a strike, in world units.</summary>
        public float attackRange;
        public Vector3 startPos;

        /// <summary>What is aimed at when there is no <see cref="targetEntity"/>.</summary>
        public Vector3 targetPos;
        public Entity? targetEntity;

        /// <summary>The most actors that one strike reaches. With 0 the bullet is only seen.</summary>
        public int maxHitObjCount = 1;

        /// <summary>How many times each actor struck takes the damage.</summary>
        public int attackCount = 1;

        /// <summary>The most strikes that one actor takes from the bullet; negative for no limit.</summary>
        public int entityMaxHitCount = -1;

        /// <summary>Seconds of battle time between periodic strikes.</summary>
        public float attackDelay;

        /// <summary>Seconds for which the bullet stays, and goes on striking, once its removal has begun.</summary>
        public float bulletDuration;

        /// <summary>In per cent of a plain hit.</summary>
        public double bulletDamage;

        /// <summary>Added to the attacker's critical rate, in per cent.</summary>
        public double bulletCritical;

        /// <summary>Run once for each actor struck, before its damage.</summary>
        public List<Action<Entity, Bullet>> hitAction = [];

        /// <summary>Run after each critical hit.</summary>
        public List<Action<Entity, Bullet>> criticalHitAction = [];

        /// <summary>The variant of the hit effect, or -1 for none.</summary>
        public int hitEffIndex = -1;
        public Sfx hitSfx = Sfx.None;

        public enum AttackType { Melee, Range }

        /// <summary>Only a normal attack profits from the normal-attack damage stat.</summary>
        public enum DamageType { None, Normal, Skill }

        /// <summary>Never lowers it.</summary>
        public void SetBulletCritical(double criticalRate) => bulletCritical = Math.Max(bulletCritical, criticalRate);
    }
}
