namespace Moravoke.Game;

public partial class Bullet
{
    /// <summary>The description of one attack. A bullet is bound to a copy, which shares the two lists of actions.</summary>
    public sealed partial record BulletInfo
    {
        public enum AttackType { Melee, Range }

        /// <summary>Only Normal earns the attacker's bonus on normal attacks.</summary>
        public enum DamageType { None, Normal, Skill }

        /// <summary>The attacker: its stats feed the damage, and every other side is struck.</summary>
        public required Entity userInfo;
        public AttackType attackType;
        public DamageType damageType;

        /// <summary>In per cent of the attacker's plain hit.</summary>
        public double bulletDamage;

        /// <summary>Added to the attacker's critical chance, in per cent.</summary>
        public double bulletCritical;

        /// <summary>The radius of a strike.</summary>
        public float attackRange;
        public Vector3 startPos;

        /// <summary>Where it aims when there is no <see cref="targetEntity"/>.</summary>
        public Vector3 targetPos;
        public Entity? targetEntity;

        /// <summary>The most actors that one strike reaches.</summary>
        public int maxHitObjCount = 1;

        /// <summary>The hits that one strike deals to each actor.</summary>
        public int attackCount = 1;

        /// <summary>The most strikes that one actor takes from this bullet; negative for no limit.</summary>
        public int entityMaxHitCount = -1;

        /// <summary>Seconds between periodic strikes.</summary>
        public float attackDelay;

        /// <summary>Seconds that it stays once its removal has begun.</summary>
        public float bulletDuration;

        /// <summary>Run once for every actor struck, before its damage.</summary>
        public List<Action<Entity, Bullet>> hitAction = [];

        /// <summary>Run after every critical hit.</summary>
        public List<Action<Entity, Bullet>> criticalHitAction = [];

        /// <summary>The variant of the hit effect; -1 for none.</summary>
        public int hitEffIndex = -1;
        public Sfx hitSfx = Sfx.None;

        /// <summary>Only ever raises the chance.</summary>
        public void SetBulletCritical(double criticalRate) => bulletCritical = Math.Max(bulletCritical, criticalRate);
    }
}
