namespace Moravoke.Game.BattleView;

/// <summary>Hands out the short-lived objects of a battle, active, placed and started. Each returns by deactivating itself.</summary>
internal sealed partial class EffectManager : Component
{
    public const string MeleeBulletFolder = "Prefab/Bullet/MeleeBullet";
    public const string RangeBulletFolder = "Prefab/Bullet/RangeBullet";
    public const string NormalEffectFolder = "Prefab/Effect/Normal";
    public const string SpineEffectFolder = "Prefab/SpineEffect/SpineEffect";
    public const string BackGroundEffectFolder = "Prefab/SpineEffect/BackGroundEffect";
    public const string AttachEffectFolder = "Prefab/SpineEffect/AttachEffect";
    public const string DropObjectFolder = "Prefab/DropObject";

    private static EffectManager? current;

    private readonly Pool<MeleeBulletType, MeleeBullet> meleeBulletPool;
    private readonly Pool<RangeBulletType, RangeBullet> rangeBulletPool;
    private readonly Pool<NormalEffectType, Effect> normalEffectPool;
    private readonly Pool<SpineEffectType, SpineEffect> spineEffectPool;
    private readonly Pool<SkillBackGroundType, BackGroundEffectUnit> backGroundSkillPool;
    private readonly Pool<DropObjectType, DropObject> dropObjectPool;

    public EffectManager() : base("EffectManager")
    {
        meleeBulletPool = new(MeleeBulletFolder, Node);
        rangeBulletPool = new(RangeBulletFolder, Node);
        normalEffectPool = new(NormalEffectFolder, Node);
        spineEffectPool = new(SpineEffectFolder, Node);
        backGroundSkillPool = new(BackGroundEffectFolder, Node);
        dropObjectPool = new(DropObjectFolder, Node);
    }

    /// <summary>Every battle has one, and only what lives in a battle asks for it.</summary>
    public static EffectManager instance => current.Exists() ? current : throw new InvalidOperationException("No battle is running.");

    /// <summary>How far the world has been moved along x in all, for those who keep a point of it over several frames.</summary>
    public double TotalShift { get; private set; }

    /// <summary>A strike at the description's start position.</summary>
    public MeleeBullet SetMeleeBullet(Bullet.BulletInfo bulletInfo, MeleeBullet.MeleeBulletInfo? meleeInfo = null)
    {
        var bullet = meleeBulletPool.Take(MeleeBulletType.Normal);
        bullet.InitBullet(bulletInfo, meleeInfo);
        return bullet;
    }

    /// <summary>A shot from the description's start position.</summary>
    public RangeBullet SetRangeBullet(RangeBulletType type, int index, Bullet.BulletInfo bulletInfo, RangeBullet.RangeBulletInfo rangeInfo)
    {
        var bullet = rangeBulletPool.Take(type, index);
        bullet.InitBullet(bulletInfo, rangeInfo);
        return bullet;
    }

    public Effect SetNormalEffect(NormalEffectType normalEffect, int index, Vector3 pos, bool isFlip = false)
    {
        var effect = normalEffectPool.Take(normalEffect, index);
        effect.InitEffect(pos, isFlip);
        return effect;
    }

    public SpineEffect SetSpineEffect(SpineEffectType spineEffect, int index, Vector3 pos, bool isFlip, SpineEffect.Animation startAni) =>
        Started(spineEffectPool.Take(spineEffect, index), pos, isFlip, startAni);

    public BackGroundEffectUnit SetBackGroundSkillUnit(SkillBackGroundType type, int index, bool isFlip, SpineEffect.Animation startAni) =>
        Started(backGroundSkillPool.Take(type, index), Vector3.Zero, isFlip, startAni);

    /// <summary>Such an effect is pooled on the entity and dies with it. The caller places it.</summary>
    public SpineEffect SetAttachEffect(AttachEffectType type, Entity targetEntity, int index, bool isFlip, SpineEffect.Animation startAni)
    {
        if (!targetEntity.attachEffectList.TryGetValue(type, out var worn))
            targetEntity.attachEffectList.Add(type, worn = []);

        var effect = worn.Find(effect => !effect.Node.Active && effect.effectIndex == index);
        if (effect is null)
        {
            effect = Templates.Create($"{AttachEffectFolder}/{type}/{index}").Require<SpineEffect>();
            worn.Add(targetEntity.attachEffectRect.AddChild(effect));
            effect.effectIndex = index;
        }

        effect.Node.Active = true;
        return Started(effect, targetEntity.attachEffectRect.Position, isFlip, startAni);
    }

    /// <summary>The caller starts its flight.</summary>
    public DropObject SetDropObject(DropObjectType type, int index) => dropObjectPool.Take(type, index);

    /// <summary>Destroys all that is pooled here, in use or not. Attached effects stay with their entities.</summary>
    public void ResetEffect()
    {
        meleeBulletPool.DestroyAll();
        rangeBulletPool.DestroyAll();
        normalEffectPool.DestroyAll();
        spineEffectPool.DestroyAll();
        backGroundSkillPool.DestroyAll();
        dropObjectPool.DestroyAll();
    }

    /// <summary>Takes back all that is in use, and keeps it for the next request.</summary>
    public void SetOffEffect()
    {
        foreach (var child in Node.Children)
            child.Active = false;
    }

    /// <summary>Moves all that is in use along with the world. What has been hung on an actor moves with that actor instead.</summary>
    public void Shift(Vector3 offset)
    {
        TotalShift += offset.X;
        foreach (var child in Node.Children)
        {
            if (!child.Active)
                continue;
            child.Position += offset;
            child.Get<Bullet>()?.ShiftCourse(offset);
            child.Get<DropObject>()?.SetPos(offset.X, offset.Y);
        }
    }

    protected override void OnCreated() => current = this;

    private static T Started<T>(T effect, Vector3 pos, bool isFlip, SpineEffect.Animation startAni) where T : SpineEffect
    {
        effect.InitSpineEffect(pos, isFlip);
        effect.SetAnimation(startAni, loop: false);
        return effect;
    }
}
