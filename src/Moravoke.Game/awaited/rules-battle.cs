namespace Moravoke.Game;

// The views below are added to the node of their Figure by the actors' layouts; Hud and CharSubHud come with a node, in world units.
public partial class SpineUnit : Component
{
    public UnitAnimation idleAni = UnitAnimation.Idle1, runAni = UnitAnimation.Run1, attackAni = UnitAnimation.Attack1, deadAni = UnitAnimation.Dead1;
    public bool canChangeAni = true;
    public UnitAnimation PlayingAni => UnitAnimation.None;
    public float AnimDuration => 0;
    public float ReturnAnimDuration(UnitAnimation animationName) => 0;
    public void SetAnimation(UnitAnimation animationName, bool loop, bool over = false, float maxTime = -1) { }
    public void SetTimeScale(float timeScale) { }
    public void ResetAnimation() => Pending.Feature("unit views");
    public void PauseSpine() => Pending.Feature("unit views");
    public void UnPauseSpine() => Pending.Feature("unit views");
    public void ChangeSkin(string skinName) => Pending.Feature("unit views");
    public void AddCompleteAction(UnitAnimation ani, Action act) => Pending.Feature("unit views");
    public void RemoveCompleteAction(UnitAnimation ani) => Pending.Feature("unit views");
    public void HitEffect(Rgba hitColor) => Pending.Feature("unit views");
    public void HitSize(float rate) => Pending.Feature("unit views");
}

public partial class CharacterUnit : SpineUnit { public void ChangeWeaponAttachment() => Pending.Feature("unit views"); }

public partial class NormalUnit : SpineUnit;

public partial class CompanionSpineUnit : SpineUnit;

public partial class DroneSpineUnit : SpineUnit;

// At the "Attack" event of Skill1 it calls Synergy_Entity.ReleaseChargedSkills.
public partial class SynergySpineUnit : SpineUnit;

public partial class SubSynergySpineUnit : SpineUnit;

public partial class SpineDeco : Component;

// ChangeSkin points the follower at the look's bone. The hero keeps its own figure in front of the mount.
public partial class CharacterRidingUnit(BoneFollower boneFollower) : Component
{
    public enum Animation { None }
    public readonly BoneFollower boneFollower = boneFollower;
    public Animation idleAni, runAni;
    public Animation PlayingAni => Animation.None;
    public void SetAnimation(Animation animationName, bool loop, bool over = false, float maxTime = -1) => Pending.Feature("mount view");
    public void SetTimeScale(float timeScale) => Pending.Feature("mount view");
    public void ChangeSkin(string skinName) => Pending.Feature("mount view");
}

public partial class Hud(Entity targetEntity) : Component("Hud")
{
    public readonly Entity targetEntity = targetEntity;
    public void UpdateGage() => Pending.Feature("health bars");
}

public partial class CharSubHud() : Component("SubHud")
{
    public enum HudType { SkillGauge }
    public void ToggleHud(HudType type, bool isOn) => Pending.Feature("star gauge");
    public void UpdateSkillGaugeHud(int count) => Pending.Feature("star gauge");
}

public partial class Bullet : Component { public required BulletInfo bulletInfo; }

public partial class RangeBullet : Bullet;

public partial class MeleeBullet : Bullet;

// InitBullet and InitStar also dress the item's view and start its Idle1.
public partial class SpecialBullet : Component
{
    public bool effectLock;
    public void InitBullet(BulletType type, RangeBullet bullet, int level) => Pending.Feature("bullet items");
}

public partial class StarBullet : Component
{
    public bool effectLock;
    public void InitStar(StarType type, RangeBullet bullet, int level) => Pending.Feature("star items");
}

public partial class SynergyStarBullet : Component
{
    public bool effectLock;
    public void InitStar(StarType type, RangeBullet bullet, int level) => Pending.Feature("star items");
}

public partial class SynergySpecialBullet : Component
{
    public bool effectLock;
    public void InitBullet(BulletType type, Entity entity, bool lockBullet) => Pending.Feature("bullet items");
}

public partial class SpineEffect : Component
{
    public float duration, defaultDuration;
    public void ChangeSkin(string skinName) => Pending.Feature("effects");
    public void AddUnitEvent(EventName eventName, List<Action> actions) => Pending.Feature("effects");
}

public partial class BackGroundEffectUnit : SpineEffect
{
    public const float zPos = 6.5f;
    public Camera? targetCamera;
    public bool unLockYPos;
}

public partial class DropObject : Component
{
    public void InitObject(Vector3 start, Vector3 end, float height, float rate, bool randomRotation, Action action) => action();
}

public partial class EffectManager : Component
{
    public static EffectManager? instance;

    public RangeBullet SetRangeBullet(RangeBulletType type, int index, Vector2 startPos, Bullet.BulletInfo bulletInfo, RangeBullet.RangeBulletInfo rangeInfo) =>
        Unbuilt(new RangeBullet { bulletInfo = bulletInfo });

    public MeleeBullet SetMeleeBullet(MeleeBulletType type, int index, Bullet.BulletInfo bulletInfo, MeleeBullet.MeleeBulletInfo meleeInfo) =>
        Unbuilt(new MeleeBullet { bulletInfo = bulletInfo });

    public void SetNormalEffect(NormalEffectType type, int index, Vector3 pos, bool isFlip) => Pending.Feature("effects");

    public SpineEffect SetSpineEffect(SpineEffectType type, int index, Vector3 pos, bool isFlip, SpineEffect.Animation startAni) =>
        Unbuilt(new SpineEffect());

    public BackGroundEffectUnit SetBackGroundSkillUnit(SkillBackGroundType type, int index, bool isFlip, SpineEffect.Animation startAni) =>
        Unbuilt(new BackGroundEffectUnit());

    public DropObject SetDropObject(DropObjectType type, int index) => Unbuilt(new DropObject());

    private static T Unbuilt<T>(T effect) where T : Component
    {
        Pending.Feature("effects");
        return new Node("Effect").Add(effect);
    }
}

public partial class DamageFontManager
{
    public static DamageFontManager? instance;
    public void SetDamageFont(DamageFont.FontType type, Entity target, string text) => Pending.Feature("damage numbers");
}

public partial class DropMoneyManager
{
    public static DropMoneyManager? instance;
    public void SetMoney(MoneyManager.Money money, Vector3 startPos, float minHeight, float maxHeight) => Pending.Feature("flying drops");
}

// The engine's Camera is on the same node.
public partial class BattleCamera() : Component("BattleCamera")
{
    public void ShakeBattleCamera(float duration, float strength, int vibrato, float randomness, Ease ease) => Pending.Feature("camera");
}

public partial class GameManager
{
    public readonly List<Entity> gameEntityList = [];
    public readonly List<SummonEntity> summonEntityList = [];
    public BattleType battleType;
    public BattleCanvas? battleCanvas;
    public BattleCamera battleCamera = new();
    public Node defaultYPos = new("DefaultYPos");

    public List<Entity> GetAliveEntityWithoutTypeList(Entity.EntityType type) =>
        gameEntityList.FindAll(entity => entity.IsTargetable && entity.entityInfo.entityType != type);

    public void RemoveEntityList(Entity entity) => gameEntityList.Remove(entity);
    public virtual void Defeat() => Pending.Feature("battle");
    public virtual void FirstAttackBuff() => Pending.Feature("battle");
}

public partial class GameUI
{
    public SkillUI? skillUI;
    public void UpdateAttackPower() => Pending.Feature("battle HUD");
}

public partial class MainBossBattleUI : GameUI { public void UpdateBossHpBar() => Pending.Feature("battle HUD"); }

public partial class SkillUI : Component
{
    public void InitPlayerSkillUI() => Pending.Feature("skill bar");
    public void UsingSkillUI(int index) => Pending.Feature("skill bar");
    public void ResetUsingSkillUI() => Pending.Feature("skill bar");
    public void LockSkillUI(int index) => Pending.Feature("skill bar");
}

public partial class SkillInfoManager : Component
{
    public void UseSkillIndex(SkillManager.Skill skill, SkillInfo info) => Pending.Feature("skills");
}

public partial class BuffManager : Component;

// It also refreshes the hero's stat sheet when that is open.
public partial class MainBattleCanvas { public void UpdateAttackPower() => Pending.Feature("combat power board"); }

public partial class MissionManager
{
    public void AddKillEnemyMissionData(Entity.EntityType type, double value) => Pending.Feature("missions");
}
