namespace Moravoke.Game.BattleView;

/// <summary>What rides on a falling meteor. The meteor itself strikes nobody; its landing hits all around.</summary>
internal abstract class MeteorItem : Component
{
    // Above the landing point, and in front of those who stand round it.
    private static readonly Vector3 BurstOffset = new(0, 2, -5);

    protected static Bullet.BulletInfo LandingHit(RangeBullet meteor, double damage) => ItemEffects.AreaHit(
        meteor.bulletInfo.userInfo, meteor.bulletInfo.targetPos, range: 20, victims: 20, damage, hitEffect: 1, Sfx.Hit_Monster);

    protected static void Land(RangeBullet meteor, Bullet.BulletInfo hit, EffectManager.SpineEffectType burst, string skin)
    {
        // Read only now: the world may have been shifted while the meteor fell.
        hit.startPos = meteor.bulletInfo.targetPos;
        EffectManager.instance.SetMeleeBullet(hit);
        EffectManager.instance.SetSpineEffect(burst, 0, hit.startPos + BurstOffset, isFlip: false, SpineEffect.Animation.Skill1)
            .ChangeSkin(skin);
        SoundManager.instance.PlaySfx(Sfx.Boom_Sound6, SoundManager.SfxType.Battle);
    }
}
