namespace Moravoke.Game.BattleView;

/// <summary>A fighter on the hero's rig, which raises its weapon towards what it shoots at.</summary>
internal abstract class GunnerUnit() : NormalUnit("Skeleton/Hero")
{
    private const string WeaponBone = "Bomb";
    private const string WeaponFlashSlot = "Bomb_Sub";
    private const string CapeSlot = "tail";
    private const float LevelDegree = -90;
    private const float TurnSeconds = 0.1f, HoldSeconds = 0.7f, LowerSeconds = 0.3f;

    public float GetWeaponDegree() => GetBoneDegree(WeaponBone);

    public void ChangeWeaponDegree(float degree) => ChangeBoneDegree(WeaponBone, degree);

    /// <summary>Arms any figure on the hero's rig. Looks are counted from 0.</summary>
    public static void ShowWeapon(Figure figure, int look)
    {
        var attachment = $"Basic_Bomb{look + 1}";
        figure.SetAttachment(WeaponBone, attachment);
        figure.SetAttachment(WeaponFlashSlot, attachment);
    }

    protected void ShowWeapon(int look) => ShowWeapon(Figure, look);

    /// <summary>
    /// Puts the grown cape, in the colour of its look, on the basic costume; every other costume wears a cape of its own. Call it after
    /// the costume is put on.
    /// </summary>
    public static void ShowCape(Figure figure, int look) => figure.SetAttachment(
        CapeSlot, figure.Skin == nameof(CharacterUnit.CharCostumeName.CostumeZof) ? $"Cape{look:00}" : "Costume");

    protected override void Attack()
    {
        // The bone is mirrored with the figure, so only the elevation counts. The weapon never points at the ground.
        var aim = entity?.GetTargetDirection() ?? Vector3.Zero;
        var elevation = Math.Max(0, float.RadiansToDegrees(MathF.Atan2(aim.Y, Math.Abs(aim.X))));
        Tween.Kill(this);
        Tween.To(this, GetWeaponDegree, ChangeWeaponDegree, LevelDegree + elevation, TurnSeconds);
        Tween.To(this, GetWeaponDegree, ChangeWeaponDegree, LevelDegree, LowerSeconds).SetDelay(HoldSeconds);
        base.Attack();
    }
}
